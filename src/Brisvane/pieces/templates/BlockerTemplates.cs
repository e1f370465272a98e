/*
 * Describes how each blocker is put together: its game component, its pictures and the clips that
 * the component can have played by name. All lists the templates, with the levelled ones from
 * OfLevel and one cauldron and one potion per hue, while Casket stands apart. The builder methods
 * receive an empty object and return it dressed. Clips that show a state, such as SetLevelDown or
 * InputJam, read it from the component when they start, so the component has to be up to date
 * before it starts them.
 */
using static Brisvane.Artwork;
using static Brisvane.BoardLayers;

namespace Brisvane;

/// <summary>The bodies of the blockers.</summary>
internal static class BlockerTemplates
{
    /// <summary>The coins, then the chests from the first grade to the third.</summary>
    public static readonly string[] Treasures = ["silver-coins", "chest-gold", "chest-silver", "chest-bronze"];

    /// <summary>
    /// Cage, birds, water sprite and forge name their idle clip with this one constant, which ties
    /// them to AnimationController.
    /// </summary>
    private const string Fidget = AnimationController.IdleAnimationName;
    /// <summary>
    /// Stones, earths, pegs, knots and potions share this count, so raising it calls for another
    /// picture in each of those families.
    /// </summary>
    private const int Levels = 3;

    /// <summary>
    /// Family becomes part of the template's name; Find is the picture set into the earth, or null
    /// for plain earth. Treasures must stay declared above, because its entries are read while this
    /// array is built.
    /// </summary>
    private static readonly (string Family, string? Find)[] Earths =
    [
        ("normal", null),
        ("normal_Candy", Treasures[0]),
        ("normal_Treasure_G1", Treasures[1]),
        ("normal_Treasure_G2", Treasures[2]),
        ("normal_Treasure_G3", Treasures[3]),
        ("Question_b1", "dig-rune-blast"),
        ("Question_b2", "dig-rune-moves"),
        ("Question_b3", "dig-rune-column"),
    ];

    /// <summary>
    /// Not part of All, so whoever needs it reads it here; every read builds a new template.
    /// </summary>
    public static Template Casket => Template("FruitsBox", o => Still(o, new FruitsBox(), "casket").With(new FruitsBoxDragEnable()));

    /// <summary>
    /// Computed anew on every read, so keep the result instead of reading it repeatedly. The
    /// components are created inside the builders, so each run of a builder gets its own and no
    /// state is shared between the objects.
    /// </summary>
    public static IEnumerable<Template> All =>
    [
        Template("ChocolateJail", Cage),
        Template("Eff_Crow_idle", o => Bird(o, new Crow(), "crow", restScale: 0.9f)),
        Template("Eff_MC_idle", o => Bird(o, new MagicalCrow(), "crow-wizard", restScale: 0.8f)),
        Template("Obstacle_gingerman_idle", WaterSprite),
        Template("Obstacle_pastrybag_idle", Forge),
        Template("Obstacle_pastrybag_tray", o => o.Draws("forge-tray", CellMark).Object),
        Template("Obstacle_Slime_body_idle", Slime),
        Template("Obstacle_Slime_idle", o =>
            o.With(new GreenSlimeChild()).Shows("slime-spawn", Cover, part => part.Swell(2, -0.04f).Looped())),
        Template("Obstacle_D_Blank", o => o.With(new DigBlank()).Draws("bedrock", Piece).Object),
        Template("Obstacle_MilkCarton", o => Still(o, new MilkCarton(), "urn").Rising("bubble", Tints.Water, 26)),
        Template("Obstacle_Pocket", o => Still(o, new Pocket(), "socket").Shimmer(2, 22, Tints.Water)),
        Template("Obstacle_Number_Chocolate", LockedRune),
        Template("ConnectionObj", o => Still(o, new ConnectionObj(), "waystone")),
        Template("BlockCrush", o => o.Rubble(Tints.Earth, 12).With(new ParticleEffect { sortingOrder = Debris }).Twinkle(Tints.Gold)),
        Template("Yarn", o => o.With(new Yarn())),
        Template("YarnImg", o => o.Draws("rope", Blocker).Object),
        Template("Ribbon", o => o.With(new Ribbon()).With(new RibbonPicture(o.Art("ribbon-straight", Blocker)))),
        .. Enumerable.Range(1, Levels).SelectMany(OfLevel),
        .. Hue.All.Select(hue => Template($"Eff_jam_{hue.Letter}", o => Cauldron(o, hue))),
        .. Hue.All.Select(hue => Template($"Obstacle_Sprite_Drink_{hue.Letter}", o => Potion(o, hue))),
    ];

    /// <summary>
    /// Gives 11 templates for a level: stone, peg, knot and the eight earths. Level 2 yields names
    /// such as Obstacle_Crunky_lv2, ribbon_02_before and Obstacle_D_normal_Candy_lv2.
    /// </summary>
    private static IEnumerable<Template> OfLevel(int level) =>
    [
        Template($"Obstacle_Crunky_lv{level}", o => Crumbling(o, new Crunky { level = level }, "stone", Tints.Stone)),
        Template($"ribbon_0{level}_before", o => o.Draws($"peg-{level}", Cover).Object),
        Template($"Obstacle_Knot_{level}", o => o.Draws($"knot-{level}", Cover).Object),
        .. Earths.Select(earth => Template(
            $"Obstacle_D_{earth.Family}_lv{level}", o => Crumbling(o, new Dig { level = level }, "earth", Tints.Earth, earth.Find))),
    ];

    private static SceneObject Still(SceneObject item, BlockInterface blocker, string sprite) =>
        item.With(blocker).Draws(sprite, Blocker).Object;

    private static SceneObject Cage(SceneObject item) => item
        .With(new ChocolateJail { CrushPoolTemplate = BlockerEffects.CageBreak })
        .Answers(item.Art("cage", Cover).Transform.Wobble(0.9f, 5, 4).Named(Fidget));

    /// <summary>
    /// Builds a block that loses its level in stages. The block must come with a level from 1 to 3,
    /// since level - 1 picks its first picture.
    /// </summary>
    private static SceneObject Crumbling(SceneObject item, CrumblingBlock block, string family, Color dust, string? find = null)
    {
        var stages = Numbered(family, 1, Levels);

        // A stone leaves a rim of its cell bare, so that a tile beneath it shows.
        var body = item.Art(stages[block.level - 1].Name, Blocker, scale: block is Crunky ? 0.9f : 1);
        if (find is not null)
        {
            // Hung on the body, so the find disappears together with it at level 0.
            body.Object.Art(find, Blocker, scale: 0.76f);
        }

        // Debris is a child of the item and not of the body, so it can still fly after the body is
        // switched off. OnCue gives back the action that sets it off.
        var crumble = item.Child("Debris").Rubble(dust, 11).Smoke(dust, 4).Flare(70, 0.2f).OnCue();
        return item.With(block).Answers(body.Transform.Swell(0.3f, -0.12f).And(body.Transform.Wobble(0.3f, 7)) with
        {
            Name = "SetLevelDown",
            OnStart = () =>
            {
                // The block's level must already be lowered here. Level 2 shows stages[1]; at 0,
                // Max keeps the index at 0 instead of -1, and the next line hides the body anyway.
                body.Sprite = stages[Math.Max(block.level, 1) - 1];
                body.Object.SetActive(block.level > 0);
                crumble();
            },
        });
    }

    /// <summary>
    /// Puts moon and bird under ObjHide, so the crow can hide or scale them as one. It takes a
    /// Crow, which lets the magical crow use the same body.
    /// </summary>
    private static SceneObject Bird(SceneObject item, Crow crow, string sprite, float restScale)
    {
        // A dark bird on a dark cell needs the moon behind it.
        crow.ObjHide = item.Child("Body");
        crow.ObjHide.Transform.LocalScale = new Vector2(restScale);
        // Dividing by restScale cancels the scale of the parent: at 0.8 the moon gets 1.3 and ends
        // at 1.04, and the bird gets 1.125 and ends at 0.9.
        crow.ObjHide.Art("moon", Blocker, scale: 1.04f / restScale);
        var bird = crow.ObjHide.Art(sprite, Blocker, scale: 0.9f / restScale).Transform;
        // Both motions act on the bird alone, so the moon behind it stays still.
        return item.With(crow).Answers(bird.Wobble(1.2f, 16, 3).And(bird.Bob(1.2f, y: 6)).Named(Fidget));
    }

    private static SceneObject WaterSprite(SceneObject item)
    {
        var body = item.Art("water-sprite", Blocker).Transform;
        // The endless bob and the named squash move the same body.
        return item.With(new RescueFriend()).Plays(body.Bob(1.8f, y: 4).Looped(), body.Squash(0.8f, -0.2f).Named(Fidget));
    }

    private static SceneObject Forge(SceneObject item)
    {
        // Has to come before the glow: the idle clip below squashes Children[0], which must be the
        // forge.
        BlockerEffects.Forge(item, "forge", part => part.Swell(1.6f, 0.02f).Looped());
        item.At(-1.7f, -24, part => part.Lamp("glow", Tints.Fire, 52).Moving(fire => fire.Swell(0.45f, 0.25f).Looped()).Object);
        return item.With(new PastryBag()).Answers(item.Children[0].Transform.Squash(0.6f).Named(Fidget));
    }

    /// <summary>
    /// The loop bears the name that GreenSlimeParent declares, so the component can call for it
    /// without knowing the picture.
    /// </summary>
    private static SceneObject Slime(SceneObject item) => item
        .With(new GreenSlimeParent())
        .Plays(item.Art("slime", Blocker).Transform.Squash(2.2f, 0.08f).Looped().Named(GreenSlimeParent.IdleAnimationName));

    /// <summary>
    /// Starts on the first locked picture; the sprites run from number 1, so number n is at index n
    /// - 1.
    /// </summary>
    private static SceneObject LockedRune(SceneObject item) => item.With(new NumberChocolateBlock
    {
        spriteRenderer = item.Draws("rune-locked-1", Blocker),
        deactiveBlockSprites = Numbered("rune-locked", 1, NumberChocolateChip.NumbersPerColor),
    });

    /// <summary>
    /// Starts with the picture of the highest level, while levelSprites runs upward from level 1 at
    /// index 0. The alcove isn't handed to SpriteDrink, so a change of level leaves it alone.
    /// </summary>
    private static SceneObject Potion(SceneObject item, Hue hue)
    {
        item.Draws("alcove", Piece);
        return item.With(new SpriteDrink
        {
            spriteRenderer = item.Art($"potion-{hue.Name}-{Levels}", Blocker),
            levelSprites = Numbered($"potion-{hue.Name}", 1, Levels),
        });
    }

    /// <summary>
    /// A pot with three lamps that show how far its factory has been filled. The clips capture this
    /// item's own factory and lamps.
    /// </summary>
    private static SceneObject Cauldron(SceneObject item, Hue hue)
    {
        var factory = item.Add(new CandyFactory { SpewCandyID = (int)hue.Id });
        item.Lamp("glow", hue.Tint, 124, Aura);
        var pot = item.Art($"cauldron-{hue.Name}", Blocker).Transform;
        // The lamps are children of the pot and move with its squash and sway. They start clear,
        // which means unlit.
        var lamps = Array.ConvertAll(
            [-10f, 0, 10], x => pot.Object.Art("droplet", Blocker, x, -21, scale: 0.45f).Tinted(Color.Clear));
        var splash = item.Child("Splash", 0, 16).Splash(hue.Tint, 8).OnCue();

        // Lights the first count lamps from the left and clears the rest, with a splash each time,
        // even for 0.
        void Light(int count)
        {
            splash();
            foreach (var (index, lamp) in lamps.Index())
            {
                lamp.Color = index < count ? hue.Tint : Color.Clear;
            }
        }

        // InputJam lights what has been delivered: with two still needed, 3 - 2 leaves one lamp
        // on. The factory's count is read when the clip starts, so it has to be lowered first.
        // ExplodeJam loops with the three lamps lit, and EndWating puts them out.
        return item.Rising("bubble", hue.Tint, 20).Answers(
            pot.Squash(0.5f) with { Name = "InputJam", OnStart = () => Light(lamps.Length - factory.needCreateCandyCount) },
            pot.Sway(0.16f, 5).Looped() with { Name = "ExplodeJam", OnStart = () => Light(lamps.Length) },
            pot.Squash(0.6f, -0.3f) with { Name = "EndWating", OnStart = () => Light(0) });
    }
}
