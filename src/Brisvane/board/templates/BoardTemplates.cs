/*
 * Builds the scene object of the board and the catalogue of templates it is furnished from. Board
 * puts a BoardManager on a fresh object and hands it the cell sprites and border pieces; Content
 * files the furniture here, with the blocker and booster templates, under category names. The
 * private builders each take a bare item, hang pictures, clips and components on it, and return it
 * as the template's root.
 */
using static Brisvane.Artwork;
using static Brisvane.BoardLayers;

namespace Brisvane;

/// <summary>The board itself: its cells, the layers on them and the furniture around them.</summary>
public static class BoardTemplates
{
    public static Template TutorialOutline => Template(nameof(TutorialOutline), o =>
        o.Plays(o.Draws("hint-frame", Hint).Fade(1, (0, 1), (0.5f, 0.7f), (1, 1)).Looped()));

    /// <summary>The fingertip, not the middle of the hand, is on the object.</summary>
    public static Template TutorialCursor => Template(nameof(TutorialCursor), o => o.Art("hint-hand", Hint, 4, -42).Object.Parent!);

    /// <summary>
    /// Read inside the template's builder, not when the list is made, so the level in MapData.main
    /// at that moment decides the picture.
    /// </summary>
    private static string EntrySign => MapData.main.target == GoalTarget.CollectCracker ? "pearl-entry" : "crown-entry";

    /// <summary>
    /// A builder must return the root. Draws renders on the item itself, so its Object will do; Art
    /// makes a child, hence the step to Parent. The grail names join height and width: width 3
    /// gives Eff_Saveginger_63.
    /// </summary>
    private static IEnumerable<Template> Furniture =>
    [
        Template("SlotEmpty", EmptyCell),
        Template("SlotEmptyRail", EmptyCell),
        Template("RockCandy", Tiles),
        Template("JellyLayer", o => o.Draws("gold-tile", GoldTile).Object),
        Template("MilkLayer", WaterTile),
        Template("Wall", o => o.With(new Wall()).Draws("wall", BoardLayers.Wall).Object),
        Template("BringDownStartInfo", o => o.With(new AnimationBringdownEntry()).Art(EntrySign, Marker, y: -4).Object.Parent!),
        Template("BringDownEndInfo", o => o.With(new AnimationBringdownExit()).Shows("arrow", Marker, Beckon, y: 4)),
        Template("CowBell", o => o.Shows("bell", Marker, part => part.Wobble(2.4f, 16, 4).Looped(), y: 24)),
        Template("TarnivelGate", o => o.Draws("sluice", Sluice).Object),
        Template("Eff_straw_arrow2", o => o.With(new AnimationTarnivelExit()).Shows("arrow", Marker, Beckon, y: 28)),
        Template("Eff_TLmode_fillmilk", o => o.Shows("sluice-water", Sluice, part => part.Swell(0.5f, 0.06f).Looped(), y: -25)),
        Template("DragLine", o => o.Lamp("hint-frame", Tints.Gold, 18).Object.Parent!),
        Template("Lightning", Bolt),
        .. Enumerable.Range(1, 4).Select(width => Template($"Eff_Saveginger_{2 * width}{width}", o => HiddenGrail(o, width))),
        .. Hue.All.Select(hue => Template($"EffPotal{hue.Letter}", o => Portal(o, hue.Tint))),
    ];

    public static SceneObject Board()
    {
        var board = new SceneObject("Board").With(new BoardManager
        {
            SpritesSlotBackground = [Sprite.Named("cell-light"), Sprite.Named("cell-dark")],
            PrefabBoardOutlines = BorderTemplates.All,
        });
        // Glints moves its own transform onto a gem at each flash, so it needs a child; on the
        // board object it would drag the whole board along.
        board.Child(nameof(Glints)).Add<Glints>();
        return board;
    }

    public static ContentAssistant Content() => new()
    {
        cItems =
        [
            .. Filed("Board", Furniture),
            .. Filed("Blockers", BlockerTemplates.All),
            .. Filed("Boosters", BoosterTemplates.All),
        ],
    };

    private static IEnumerable<ContentAssistantItem> Filed(string category, IEnumerable<Template> templates) =>
        templates.Select(template => new ContentAssistantItem(template, category));

    /// <summary>
    /// CellMarks requires the Slot on the same object when it starts, so the two belong together.
    /// </summary>
    private static SceneObject EmptyCell(SceneObject item)
    {
        // Artwork has a Cell as well, and both classes are imported statically, so the bare name
        // would be ambiguous.
        item.Draws("cell-dark", BoardLayers.Cell);
        return item.With(new Slot { gravity = true }).With(new SlotForChip()).With(new SlotGravity()).With(new CellMarks());
    }

    private static Clip Beckon(Transform arrow) => arrow.Bob(1.1f, y: -6).Looped();

    private static SceneObject Tiles(SceneObject item) => item.With(new RockCandy
    {
        spriteRenderer = item.Draws("tile-1", Tile),
        effectRenderer = item.Art("tile-1", Tile),
        sprites = Numbered("tile", 1, 2),
        effSpeed = 0.3f,
    });

    /// <summary>
    /// The ripples sit on a child, so they sway without moving the water. Sway and fade both last
    /// 2.6 seconds and so loop in step.
    /// </summary>
    private static SceneObject WaterTile(SceneObject item)
    {
        item.Draws("water", Water);
        var ripples = item.Art("water-ripples", Ripples);
        ripples.Moving(part => part.Bob(2.6f, x: 4).And(ripples.Fade(2.6f, (0, 1), (0.5f, 0.4f), (1, 1))).Looped());
        return item.With(new AnimationMilk { milk = ripples.Object });
    }

    /// <summary>A grail so many cells wide and twice as tall. One that lies on its side stands up when it is freed.</summary>
    private static SceneObject HiddenGrail(SceneObject item, int width)
    {
        var niche = item.Art("grail-niche", Grail, scale: width);
        var grail = item.Art("grail", Grail, scale: width / 2f).Transform;
        // The hints lie above the tiles (-170 against -180), while the niche and grail lie below
        // at -190. As children they follow the scaling and turning of what they outline.
        niche.Object.Art("grail-frame", GrailHint);
        grail.Object.Art("grail", GrailHint).Alpha = 0.35f;
        var cheer = item.Child("Cheer").Sunburst(Tints.Gold, 260 * width, 1).Sparks(20, 100 * width, 0, Tints.Gold).OnCue();
        // Key times are fractions of the clip: the niche has shrunk to nothing after 0.4 of 0.8
        // seconds, or 0.32, while the grail is still swelling.
        var rise = grail.Swell(0.8f, 0.25f).And(niche.Transform.Size(0.8f, (0, 1), (0.4f, 0))) with { OnStart = cheer };
        // OutBack overshoots, so the grail swings past -90 degrees and settles there. The
        // near-instant Rotation clip below does nothing but lead on to this one.
        var standUp = rise.And(new Clip("Turn", rise.Duration, t => grail.LocalRotation = -90 * Ease.OutBack.At(t)));
        return item.With(new AnimationGingermanUnderTile()).Answers(
            grail.Wobble(1, 4).Named(AnimationController.IdleAnimationName),
            rise.Named("NoRotation"),
            new Clip("Rotation", float.Epsilon, static _ => { }) { Next = "Rotation_90" },
            standUp.Named("Rotation_90"));
    }

    /// <summary>
    /// Half a cell up puts the portal on the cell's top edge.
    /// </summary>
    private static SceneObject Portal(SceneObject item, Color color)
    {
        item.Art("portal", Marker, y: Artwork.Cell / 2).Tinted(color).Moving(part => part.Swell(1.2f, 0.1f).Looped());
        return item.With(new AnimationRailPortal());
    }

    /// <summary>
    /// The fade is filed under Lightning's own clip name, so the two must stay in step.
    /// </summary>
    private static SceneObject Bolt(SceneObject item)
    {
        var line = item.Add(new LineRenderer { Sprite = Sprite.Named("beam"), Additive = true, StartWidth = 22, EndWidth = 22 });
        return item.With(new Lightning()).Answers(line.Fade(0.2f, (0, 1), (1, 0)).Named(Lightning.FadeOutClip));
    }
}
