/*
 * Builds the lookup from a key to the sprites and title that the editor shows for it. One method
 * for each group, from pieces to goals, yields its pictures, and All joins them into a dictionary
 * once, when the class is initialised. Colour digits in the keys come from Colors, and hit counts
 * run from 1 to Strengths. The templates index All by key, so a code without a picture here ends
 * in an exception there, not in an empty box.
 */
namespace Brisvane;

/// <summary>The picture and the name of everything that the editor paints or counts, by its key.</summary>
public static class BlockPictures
{
    /// <summary>
    /// Equals the number of TN keys in Lines, TN1 to TN6. Those keys have no leading zero, unlike
    /// the ribbons, which run from RBN01 to RBN10.
    /// </summary>
    public const int TunnelCount = 6;
    public const int RibbonCount = 10;
    /// <summary>
    /// Rails yields four straights, eight turns and four straights at a portal, which makes 16, so
    /// a rail added there has to be counted here too.
    /// </summary>
    public const int RailCount = 16;

    /// <summary>Pictures are a little smaller than their cell; a line that goes on in the next one makes up for it.</summary>
    private const float EdgeToEdge = 1.12f;

    /// <summary>
    /// Stones, potions, earth, knots and pegs share this limit, and the hit count is part of their
    /// sprite names. Raising it to 4 would ask for stone-4, earth-4, knot-4, peg-4 and a fourth
    /// potion of each colour.
    /// </summary>
    private const int Strengths = 3;

    /// <summary>
    /// Keys have to be unique across all the groups, because ToDictionary throws on a duplicate and
    /// the class then fails to initialise. That is why a goal such as O2 has a key of its own
    /// beside the paintable O2.1 to O2.3.
    /// </summary>
    public static IReadOnlyDictionary<string, BlockPicture> All { get; } =
        ((BlockPicture[])[.. Pieces(), .. Blockers(), .. Earth(), .. Marks(), .. Lines(), .. Rails(), .. Goals()])
        .ToDictionary(picture => picture.Key);

    /// <summary>The keys of the arrows, by <see cref="DropDirection"/>.</summary>
    public static string[] ArrowKeys => ["DD", "DR", "DL", "DU"];

    /// <summary>
    /// GetValues returns the members sorted by their numeric value, so Skip drops the lowest one,
    /// whatever its place in the declaration. A new size must therefore not become the lowest, or
    /// it would go missing and the one now skipped would appear.
    /// </summary>
    public static IEnumerable<RescueGingerManSize> FigureSizes => Enum.GetValues<RescueGingerManSize>().Skip(1);

    /// <summary>
    /// The digit is the hue's place in Hue.All plus one, so the first hue owns N1, O3.1, O11.1 and
    /// O13.1. Reordering Hue.All would give existing keys another colour.
    /// </summary>
    private static IEnumerable<(int Digit, string Name)> Colors => Hue.All.Select((hue, index) => (index + 1, hue.Name));

    /// <summary>
    /// Width comes before height, so a figure 2 wide and 1 high gets RB21. The palette of grails
    /// reads the two numbers back as single characters, which limits each side to one digit.
    /// </summary>
    public static string FigureKey(RescueGingerManSize size) =>
        $"RB{Utils.GetRescueGingerManSizeWidth(size)}{Utils.GetRescueGingerManSizeHeight(size)}";

    /// <summary>
    /// Needs a word of at least one letter, since word[0] throws on an empty string.
    /// </summary>
    private static string Capital(string word) => char.ToUpperInvariant(word[0]) + word[1..];

    private static string Hits(int count) => count == 1 ? "1 hit" : $"{count} hits";

    /// <summary>
    /// Each hue yields four pictures: the bare digit is the gem, and H, V or B after it makes the
    /// row, column or area bomb. The hue's name is also part of the sprite name, so renaming a hue
    /// calls for renamed sprites.
    /// </summary>
    private static IEnumerable<BlockPicture> Pieces() =>
    [
        .. Colors.SelectMany(color => (BlockPicture[])
        [
            new($"N{color.Digit}", $"{Capital(color.Name)} gem", $"gem-{color.Name}"),
            new($"N{color.Digit}H", $"{Capital(color.Name)} row bomb", $"gem-{color.Name}-row"),
            new($"N{color.Digit}V", $"{Capital(color.Name)} column bomb", $"gem-{color.Name}-column"),
            new($"N{color.Digit}B", $"{Capital(color.Name)} area bomb", $"gem-{color.Name}-bomb"),
        ]),
        new("N0W", "Prism", "prism"),
        new("N0D", "Crown to bring down", "crown-ruby"),
        new("N0L", "Rolling orb", "orb"),
        new("N0R", "Shifting opal", "opal"),
        new("N0O", "Pearl", "pearl"),
        new("E", "No piece at the start", "editor-empty"),
        new("RA", "Gem of a random colour", "editor-random"),
    ];

    /// <summary>
    /// Variants follow the blocker's number after a dot. Potions carry both colour and hits, so
    /// O11.2.H3 is the second hue with 3 hits, while stones carry only hits and cauldrons only a
    /// colour. Rune stones use 0 for the random colour, which cannot clash because colour digits
    /// start at 1.
    /// </summary>
    private static IEnumerable<BlockPicture> Blockers() =>
    [
        new("O1", "Cage", "cage"),
        .. Enumerable.Range(1, Strengths).Select(hits => new BlockPicture($"O2.{hits}", $"Stone, {Hits(hits)}", $"stone-{hits}")),
        .. Colors.Select(color => new BlockPicture($"O3.{color.Digit}", $"{Capital(color.Name)} cauldron", $"cauldron-{color.Name}")),
        new("O4", "Crow", "moon", "crow"),
        new("O5", "Stranded sprite", "water-sprite"),
        new("O6", "Forge that throws cages", "forge"),
        new("O7", "Wizard crow", "moon", "crow-wizard"),
        new("O9", "Slime", "slime"),
        new("O10", "Urn", "urn"),
        .. Colors.SelectMany(color => Enumerable.Range(1, Strengths).Select(hits =>
            new BlockPicture($"O11.{color.Digit}.H{hits}", $"{Capital(color.Name)} potion, {Hits(hits)}", $"potion-{color.Name}-{hits}"))),
        new("O12", "Socket for orbs", "socket"),
        new("O13.0", "Rune stone of a random colour", "rune-locked-1"),
        .. Colors.Select(color => new BlockPicture($"O13.{color.Digit}", $"{Capital(color.Name)} rune stone", $"rune-{color.Name}-1")),
    ];

    /// <summary>
    /// Yields eight pictures for each hit count, 24 in all. The hit count follows the letter H for
    /// plain earth, coins and runes, but follows G, S or B for chests, so O8.G2.T1 is a gold chest
    /// in earth that takes 2 hits.
    /// </summary>
    private static IEnumerable<BlockPicture> Earth() => Enumerable.Range(1, Strengths).SelectMany(hits =>
    {
        // The content is the second layer and so is drawn over the earth, at 0.76 of the picture's
        // width to leave a rim of earth visible around it.
        BlockPicture Holding(string key, string title, string sprite) =>
            new($"O8.{key}", $"Earth with {title}, {Hits(hits)}", $"earth-{hits}", new PictureLayer(sprite, 0.76f));

        return (BlockPicture[])
        [
            new($"O8.H{hits}", $"Earth, {Hits(hits)}", $"earth-{hits}"),
            Holding($"H{hits}.C1", "silver coins", "silver-coins"),
            Holding($"H{hits}.B1", "a blast rune", "dig-rune-blast"),
            Holding($"H{hits}.B2", "a moves rune", "dig-rune-moves"),
            Holding($"H{hits}.B3", "a column rune", "dig-rune-column"),
            Holding($"G{hits}.T1", "a gold chest", "chest-gold"),
            Holding($"S{hits}.T1", "a silver chest", "chest-silver"),
            Holding($"B{hits}.T1", "a bronze chest", "chest-bronze"),
        ];
    });

    /// <summary>
    /// Positive degrees turn a sprite counterclockwise. The arrow points down when unturned, so 90
    /// makes it point right and -90 left; the wall stands upright and needs 90 to lie above the
    /// cell.
    /// </summary>
    private static IEnumerable<BlockPicture> Marks() =>
    [
        new("SLOT", "Add or remove the cell", "editor-cell"),
        new("Eraser", "Eraser", "editor-eraser"),
        new("Moving", "Moving area", "editor-slide"),
        new("Rotation", "Rotating area", "editor-turn"),
        new("B1", "Tile, 1 layer", "tile-1"),
        new("B2", "Tile, 2 layers", "tile-2"),
        new("J", "Gold tile", new PictureLayer("gold-tile", EdgeToEdge)),
        new("MK", "Water", new PictureLayer("water", EdgeToEdge), "water-ripples"),
        new("G", "Generator with a fixed list", "editor-generator"),
        new("GS", "Generator with weights", "editor-weights"),
        new("DD", "Pieces fall down", "editor-arrow"),
        new("DR", "Pieces fall to the right", new PictureLayer("editor-arrow", Degrees: 90)),
        new("DL", "Pieces fall to the left", new PictureLayer("editor-arrow", Degrees: -90)),
        new("DU", "Pieces fall up", new PictureLayer("editor-arrow", Degrees: 180)),
        new("BDS", "Crowns and pearls enter (BringDown, CollectCracker only)", "editor-badge", new PictureLayer("crown-ruby", 0.8f)),
        new("BDE", "Crowns and pearls leave (BringDown, CollectCracker only)", "editor-badge", new PictureLayer("arrow", 0.7f)),
        new("GateEnter", "Channel entrance", "editor-gate-in"),
        new("GateExit", "Channel exit", "editor-gate-out"),
        new("Tutorial", "Tutorial swap (mark two cells)", "editor-badge", new PictureLayer("hint-hand", 0.85f)),
        new("Safe", "Safe from thrown blockers", "editor-shield"),
        new("WH", "Wall above the cell", new PictureLayer("wall", EdgeToEdge, 90)),
        new("WV", "Wall to the right of the cell", new PictureLayer("wall", EdgeToEdge)),
    ];

    /// <summary>
    /// A few sprites serve each family by turning. The tunnel corner joins bottom and right at 0
    /// degrees, so 90 makes it right and top, 180 top and left, and -90 left and bottom; ribbon
    /// corners follow the same angles.
    /// </summary>
    private static IEnumerable<BlockPicture> Lines()
    {
        static PictureLayer Line(string sprite, float degrees) => new(sprite, EdgeToEdge, degrees);
        // One half of a rope, from the middle of the cell outwards. The offset turns with the
        // sprite, so Rope(90) lies in the upper half. With its longer side along the offset, the
        // piece is 0.56 long and centred at 0.27, reaching from -0.01 to 0.55: opposite halves
        // overlap slightly in the middle instead of leaving a gap.
        static PictureLayer Rope(float degrees) => new("rope", EdgeToEdge / 2, degrees, Offset: new Vector2(0.27f, 0).Rotated(degrees));

        return
        [
            new("ImgTunnel", "Tunnels", "tunnel-corner"),
            new("TN1", "Tunnel, left to right", Line("tunnel-straight", 0)),
            new("TN2", "Tunnel, top to bottom", Line("tunnel-straight", 90)),
            new("TN3", "Tunnel, bottom and left", Line("tunnel-corner", -90)),
            new("TN4", "Tunnel, bottom and right", Line("tunnel-corner", 0)),
            new("TN5", "Tunnel, top and right", Line("tunnel-corner", 90)),
            new("TN6", "Tunnel, top and left", Line("tunnel-corner", 180)),
            new("ImgRibbon", "Ribbons and knots", "ribbon-straight", new PictureLayer("knot-2", 0.8f)),
            new("RBN01", "Ribbon, left to right", Line("ribbon-straight", 0)),
            new("RBN02", "Ribbon, top to bottom", Line("ribbon-straight", 90)),
            new("RBN03", "Ribbon, bottom and left", Line("ribbon-corner", -90)),
            new("RBN04", "Ribbon, bottom and right", Line("ribbon-corner", 0)),
            new("RBN05", "Ribbon, top and right", Line("ribbon-corner", 90)),
            new("RBN06", "Ribbon, top and left", Line("ribbon-corner", 180)),
            new("RBN07", "Ribbon end, open to the left", Line("ribbon-end", 180)),
            new("RBN08", "Ribbon end, open to the right", Line("ribbon-end", 0)),
            new("RBN09", "Ribbon end, open to the top", Line("ribbon-end", 90)),
            new("RBN10", "Ribbon end, open to the bottom", Line("ribbon-end", -90)),
            new("ImgYarn", "Ropes and pegs", Rope(0), Rope(180), new PictureLayer("peg-2", 0.7f)),
            new("YARN", "Rope", Rope(0), Rope(90), Rope(180), Rope(270)),
            .. Enumerable.Range(1, Strengths).SelectMany(hits => (BlockPicture[])
            [
                new($"KNOT.{hits}", $"Knot, {Hits(hits)} (on a straight ribbon)", $"knot-{hits}"),
                new($"CBTN.{hits}", $"Peg, {Hits(hits)} (on a rope)", $"peg-{hits}"),
            ]),
        ];
    }

    /// <summary>
    /// Direction matters for rails, so each turn exists in both ways. A mirrored sprite supplies
    /// the second four, and PictureView mirrors before it turns: unturned, the sprite runs from
    /// bottom to right, mirrored it runs from bottom to left, and 90 degrees more make that right
    /// to bottom.
    /// </summary>
    private static IEnumerable<BlockPicture> Rails()
    {
        (string Way, float Degrees)[] straights =
            [("left to right", -90), ("right to left", 90), ("top to bottom", 180), ("bottom to top", 0)];
        (string Way, float Degrees, bool IsMirrored)[] turns =
        [
            ("bottom to right", 0, false), ("left to bottom", -90, false), ("top to left", 180, false), ("right to top", 90, false),
            ("right to bottom", 90, true), ("top to right", 180, true), ("left to top", -90, true), ("bottom to left", 0, true),
        ];
        (string Title, PictureLayer[] Layers)[] rails =
        [
            .. straights.Select(rail => ($"Rail, {rail.Way}", (PictureLayer[])[new("rail-straight", EdgeToEdge, rail.Degrees)])),
            .. turns.Select(rail => ($"Rail, {rail.Way}", (PictureLayer[])[new("rail-turn", EdgeToEdge, rail.Degrees, rail.IsMirrored)])),
            .. straights.Select(rail => ($"Rail at a portal, {rail.Way}",
                (PictureLayer[])[new("rail-straight", EdgeToEdge, rail.Degrees), new("ring", 0.6f, Tint: Color.Hex(0x6fd3ff))])),
        ];
        // Position in the list decides the key: straights are RI1 to RI4, turns RI5 to RI12 and
        // rails at a portal RI13 to RI16. The third turn, top to left, has index 6 and so becomes
        // RI7. Inserting a rail anywhere but at the end would shift the keys after it.
        return
        [
            new("ImgRail", "Rails", "rail-turn"),
            new("Rail", "Rail: click a cell, then the cell that follows it", "editor-rail"),
            .. rails.Select((rail, index) => new BlockPicture($"RI{index + 1}", rail.Title, rail.Layers)),
        ];
    }

    /// <summary>The goals that are not also something to paint.</summary>
    private static IEnumerable<BlockPicture> Goals() =>
    [
        new("X", "No goal", "editor-empty"),
        new("RB", "Grail", "goal-grail"),
        new("B", "Tiles", "tile-2"),
        new("N0B", "Area bombs", "goal-bomb"),
        new("N0H", "Row bombs", "goal-row"),
        new("N0V", "Column bombs", "goal-column"),
        new("N0P", "Orbs in sockets", "socket", new PictureLayer("orb", 0.6f)),
        new("O2", "Stones", "stone-2"),
        new("O8", "Earth and its silver coins", "earth-2", new PictureLayer("silver-coins", 0.76f)),
        new("O8.1", "Gold chests", "chest-gold"),
        new("O8.2", "Silver chests", "chest-silver"),
        new("O8.3", "Bronze chests", "chest-bronze"),
        new("O11", "Potions", "potion-purple-3"),
        .. Colors.Select(color => new BlockPicture($"O11.{color.Digit}", "Potions", $"potion-{color.Name}-3")),
        new("O13", "Rune stones", "rune-locked-1"),
    ];
}
