/*
 * Maps block types to the methods that build them, for the Blocks pool. Playable pieces go through
 * Dressed, which hangs the picture on a child and puts the chip, the entrance and the named clips
 * on the item; Special, PlusMoves, Crown and Rune add to that. The item's own transform is left to
 * the rules of the board, and the visible motion happens on children. Births, rolling orbs and
 * prisms are pure show, while the mix effects mostly carry only a component.
 */
using static Brisvane.BoardLayers;
using Kind = Brisvane.SpawnStringBlockType;

namespace Brisvane;

/// <summary>The "Blocks" pool: the pieces, the effects that they are born in, and the combinations.</summary>
internal static class PieceTemplates
{
    /// <summary>
    /// The position matters: Crown casts it to BringDownSpriteType, and GoalEffects uses it to pick
    /// the crown that flies off. A reordered list must still match that enum.
    /// </summary>
    public static readonly string[] Crowns = ["crown-ruby", "crown-sapphire", "crown-emerald"];

    /// <summary>Pieces rest enlarged; their pictures undo that, to keep the size that they were drawn at.</summary>
    public static readonly float Native = 1 / Chip.baseScale.X;

    /// <summary>
    /// Static initialisers run from top to bottom, and this one reads Crowns.Length at once, so
    /// Crowns has to stay declared above it. The looks themselves run later, when an item is built.
    /// </summary>
    public static Looks<Kind> All { get; } = new()
    {
        { Kind.SimpleBlockRed, (o, hue) => Dressed(o, new SimpleChip { id = (int)hue.Id }, hue.Gem) },
        { Kind.PlusMoveChipRed, PlusMoves },
        { Kind.BombRed, (o, hue) => Special(o, new SimpleBomb { id = (int)hue.Id }, $"{hue.Gem}-bomb", hue.Tint) },
        { Kind.HBombRed, (o, hue) => Special(o, new ColorHBomb { id = (int)hue.Id }, $"{hue.Gem}-row", hue.Tint) },
        { Kind.VBombRed, (o, hue) => Special(o, new ColorVBomb { id = (int)hue.Id }, $"{hue.Gem}-column", hue.Tint) },
        { Kind.RainbowBomb, o => Special(o, new RainbowBomb(), "prism", Color.White) },
        { Kind.SmallCandy, o => Special(o, new CandyChip(), "orb", Tints.Water) },
        { Kind.BringDownObjectHat, Crowns.Length, Crown },
        { Kind.OreoCracker, o => Dressed(o, new OreoCracker(), "pearl").Shimmer(1, 44, Color.White) },
        { Kind.NumberChocolate, Rune },

        { Kind.BombMakeRed, (o, hue) => Birth(o, $"{hue.Gem}-bomb", hue.Tint) },
        { Kind.HBombMakeRed, (o, hue) => Birth(o, $"{hue.Gem}-row", hue.Tint) },
        { Kind.VBombMakeRed, (o, hue) => Birth(o, $"{hue.Gem}-column", hue.Tint) },
        { Kind.RainbowBombMake, o => Birth(o, "prism", Color.White).Sparks(18, 110, 0.1f, Tints.Rainbow) },
        { Kind.SmallCandyMake, o => Birth(o, "orb", Tints.Water) },
        { Kind.LargeCandyMake, o => LargeOrb(o, part => part.PopIn(0.45f)).Gather(Tints.Water, 380, 0.4f) },
        { Kind.SmallCandyRolling, RollingOrb },
        { Kind.LargeCandyRolling, o => LargeOrb(o, part => part.Spin(-0.9f)).Shimmer(40, 200, Tints.Water, Tints.Gold) },
        { Kind.RainbowBombUse, PrismAtWork },
        { Kind.RainbowRainbowMixMake, o => o.At(1, -19, TwinPrisms) },

        { Kind.SimpleSimpleMixEffect, Unseen<SimpleSimpleMixEffect> },
        { Kind.HVBombMixEffect, Unseen<HVBombMixEffect> },
        { Kind.SimpleHBombMixEffect, Unseen<SimpleHBombMixEffect> },
        { Kind.SimpleVBombMixEffect, Unseen<SimpleVBombMixEffect> },
        { Kind.RainbowChipMixEffect, Unseen<RainbowChipMixEffect> },
        { Kind.RainbowRainbowMixEffect, Unseen<RainbowRainbowMixEffect> },
        { Kind.RainbowSimpleMixEffect, o => o.With(new RainbowBombMixEffect { targetBomb = Powerup.SimpleBomb }) },
        { Kind.RainbowHBombMixEffect, o => o.With(new RainbowBombMixEffect { targetBomb = Powerup.ColorHBomb }) },
        { Kind.RainbowVBombMixEffect, o => o.With(new RainbowBombMixEffect { targetBomb = Powerup.ColorVBomb }) },
        { Kind.LargeCandyMixEffect, Unseen<LargeCandyMixEffect> },
        { Kind.SmallCandyMixEffect, Unseen<SmallCandyMixEffect> },
        { Kind.SmallCandyHVBombMixEffect, Unseen<SmallCandyHVBombMixEffect> },
        { Kind.SmallCandySimpleBombMixEffect, Unseen<SmallCandySimpleBombMixEffect> },
        { Kind.SmallCandyRainbowBombMixEffect, RainbowOrb },
        { Kind.CandyAfterMixEffectBomb, Unseen<CandyAfterMixEffectBomb> },
        { Kind.CandyAfterMixEffectHVBomb, Unseen<HVBombMixEffect> },
    };

    /// <summary>
    /// The wake template is made anew for each item built, and its objects are dressed only when
    /// that template is used.
    /// </summary>
    private static SceneObject RainbowOrb(SceneObject item) => item.With(new SmallCandyRainbowBombMixEffect
    {
        RollingEffectTemplate = Artwork.Template("RainbowWake", o => o.Stardust(Tints.Rainbow)),
    });

    /// <summary>
    /// The item gets the mix component and no picture, so whatever is seen comes from effects that
    /// the component brings out. The constraint lets T be built without arguments; mixes that need
    /// a setting, such as targetBomb, are written out in the table.
    /// </summary>
    private static SceneObject Unseen<T>(SceneObject item) where T : BombMixEffect, new() => item.With(new T());

    /// <summary>
    /// Adds the picture before anything else of its own, so on a bare item it becomes Children[0],
    /// which Special, PlusMoves and Rune rely on. The clips are found by name: Entrance plays
    /// "Enter" each time the piece is taken from its pool, and the others carry the names that Chip
    /// and AnimationController define, so renaming one here would leave it unanswered. There is no
    /// default clip, so the piece rests until asked.
    /// </summary>
    private static SceneObject Dressed(SceneObject item, Chip chip, string sprite)
    {
        var body = item.Art(sprite, Piece, scale: Native).Transform;
        return item.With(chip).With(new Entrance()).Answers(
            body.Size(0.2f, (0, 0), (1, 1)).Named(Entrance.ClipName),
            body.Squash(0.42f, 0.16f).Named(Chip.BounceTrigger),
            body.Swell(0.3f, 0.18f).And(body.Wobble(0.3f)).Named(Chip.ClickTrigger),
            body.Swell(0.7f, 0.16f).And(body.Sway(0.7f, 6)).Looped().Named(Chip.HintFlag),
            body.Swell(0.6f, 0.08f).Named(Chip.idleAnimationName),
            body.Wobble(1).Named(AnimationController.IdleAnimationName));
    }

    private static SceneObject Special(SceneObject item, Chip chip, string sprite, Color light)
    {
        // Dressed must run before the lamps are hung, or Children[0] would be a light instead of
        // the piece's picture.
        var body = Dressed(item, chip, sprite).Children[0];
        item.Lamp("glow", light, 104, Aura).Moving(part => part.Swell(1.3f, 0.22f).Looped());
        if (chip is not LineBomb)
        {
            item.Lamp("rays", Color.Lerp(light, Tints.Gold, 0.5f), 104, Aura).Moving(part => part.Spin(-9));
        }

        // The piece's own picture, added to itself, makes it throb in its own colours.
        var sheen = body.Lamp(sprite, Color.White, Artwork.Cell);
        // Hung on the body, the sheen follows its bounces and wobbles, but its own animator keeps
        // it looping whichever clip the piece plays. Its 1.3 seconds match the glow's swell, so
        // the two throb together, peaking at 0.4 opacity halfway.
        sheen.Object.Plays(sheen.Fade(1.3f, (0, 0), (0.5f, 0.4f), (1, 0)).Looped());
        return chip is RainbowBomb ? item.Shimmer(6, 54, Tints.Rainbow) : item.Shimmer(2.5f, 46, light);
    }

    private static SceneObject PlusMoves(SceneObject item, Hue hue)
    {
        Dressed(item, new SimpleChip { id = (int)hue.Id, increaseMoveCount = true }, hue.Gem);
        // The badge is a child of the gem's picture rather than of the item, so it bounces and
        // wobbles with the gem.
        item.Children[0].Art("plus-five", Piece, 16, -16, scale: 0.5f);
        return item;
    }

    /// <summary>
    /// The glow comes first here, so Children[0] is the light and not the crown; code that reaches
    /// for the picture by position cannot be used on this piece.
    /// </summary>
    private static SceneObject Crown(SceneObject item, int index)
    {
        item.Lamp("glow", Tints.Gold.WithAlpha(0.6f), 92, Aura);
        item.Shimmer(1.5f, 46, Tints.Gold);
        return Dressed(item, new BringDownChip { spriteType = (BringDownSpriteType)index }, Crowns[index]);
    }

    private static SceneObject Rune(SceneObject item)
    {
        // One flat list, colour after colour, with numbers counted from 1: number n of the hue at
        // place h sits at h * NumbersPerColor + n - 1. The first rune of the second hue is
        // therefore at NumbersPerColor.
        var runes = Hue.All.SelectMany(hue => Artwork.Numbered($"rune-{hue.Name}", 1, NumberChocolateChip.NumbersPerColor));
        var rune = new NumberChocolateChip { activeBlockSprites = [.. runes] };
        // The chip is handed the renderer of the picture that Dressed has just made, so that it
        // can swap runes on it; the blue one is only the first picture.
        rune.spriteRenderer = Dressed(item, rune, "rune-blue-1").Children[0].Require<SpriteRenderer>();
        return item.Twinkle(Tints.Gold).Shimmer(2.5f, 46, Tints.Gold);
    }

    /// <summary>
    /// The light bursts begin about 0.1 seconds in, while the gathering is still closing and the
    /// picture is popping in, so the special seems to come out of the flash.
    /// </summary>
    private static SceneObject Birth(SceneObject item, string sprite, Color light)
    {
        item.Art(sprite, Actor, scale: Native).Moving(part => part.PopIn(0.42f));
        return item.Gather(light, 210, 0.2f).Glow(light, 170, 0.35f, 0.1f).Sunburst(light, 220, 0.35f, 0.1f).Flare(130, 0.3f, 0.08f);
    }

    private static SceneObject RollingOrb(SceneObject item)
    {
        item.Lamp("glow", Tints.Water, 140, BoardLayers.Trail);
        item.Art("orb", Actor, scale: 1.25f).Moving(part => part.Spin(-0.45f));
        return item.Trail(Tints.Water);
    }

    /// <summary>
    /// The caller's motion moves only the orb's picture, a pop when it is made and a spin when it
    /// rolls; the glow stays still behind it.
    /// </summary>
    private static SceneObject LargeOrb(SceneObject item, Func<Transform, Clip> motion)
    {
        item.Lamp("glow", Tints.Water, 340, Aura);
        item.Art("orb-large", Actor, scale: 1.65f).Moving(motion);
        return item;
    }

    private static SceneObject PrismAtWork(SceneObject item)
    {
        item.Lamp("rays", Color.White, 230, Marker).Moving(part => part.Spin(3));
        item.Lamp("glow", Tints.Magic, 190, Marker).Moving(part => part.Swell(0.3f, 0.25f).Looped());
        item.Art("prism", Actor, scale: 1.15f).Moving(part => part.Spin(-1.1f));
        return item.Ring(Color.White, 240, 0.45f).Shimmer(26, 110, Tints.Rainbow);
    }

    /// <summary>Two prisms circle ever faster and fall into each other as the board-wide blast begins.</summary>
    private static SceneObject TwinPrisms(SceneObject item)
    {
        const float fuse = 2.5f;
        var pair = item.Child("Pair");
        var (left, right) = (pair.Art("prism", Actor).Transform, pair.Art("prism", Actor).Transform);
        pair.Lamp("rays", Color.White, 250, Marker);
        pair.Lamp("glow", Tints.Magic, 220, Marker);
        left.Object.Stardust(Tints.Rainbow);
        right.Object.Stardust(Tints.Rainbow);
        // Each prism's distance from the centre, so the gap between them is twice this: 40 units
        // at first, 104 at 30% and none at the end.
        var apart = new Curve((0, 20), (0.3f, 52), (1, 0));
        item.Plays(pair.Transform.Size(fuse, (0, 0.8f), (0.92f, 1.6f), (1, 0)).And(new Clip("Circle", fuse, t =>
        {
            // Squaring t makes the turning speed up steadily: 550 degrees by half time, 2200 by
            // the end, a little over six turns. The prisms only slide along the pair's own axis;
            // turning the pair is what makes them circle.
            pair.Transform.LocalRotation = -2200 * t * t;
            (left.LocalPosition, right.LocalPosition) = (new Vector2(-apart.At(t), 0), new Vector2(apart.At(t), 0));
        })));
        // Colours stream in one after another by id. Id 5, for instance, starts at 1.8 seconds and
        // lasts 0.6, ending at 2.4, just inside the 2.5 second fuse.
        return Hue.All.Aggregate(item, (effect, hue) => effect.Gather(hue.Tint, 560, 0.6f, delay: 0.36f * (int)hue.Id));
    }
}
