/*
 * Maps effect types to the looks of crushed gems, fired specials and combined ones, for the
 * GameEffect pool. Most strikes have two stages: a picture swells while light gathers, then beams,
 * shards or explosions start after a delay equal to the wind-up. Line, Cross and WideLine each
 * take that delay from one constant, so it must stay the same across the calls in a chain. Score
 * differs, since it also adds a ScoreEffect component and keeps its digit sprites in a static
 * field shared by the score objects.
 */
using static Brisvane.BoardLayers;
using static Brisvane.SpawnStringEffectType;

namespace Brisvane;

/// <summary>What gems, specials and their combinations leave behind when they go off.</summary>
internal static class PieceEffects
{
    // How long each kind gathers itself before its first strike.
    private const float LineWindUp = 0.18f;
    /// <summary>
    /// Used by Flashes and Cross together, because the pictures from one must give way to the beams
    /// of the other.
    /// </summary>
    private const float CrossWindUp = 0.13f;
    private const float WideWindUp = 0.3f;

    public static Looks<SpawnStringEffectType> All { get; } = new()
    {
        { SimpleChipCrushRed, (o, hue) => o.Shows(hue.Gem, Piece, part => part.PopOut(0.14f)).Shatter(hue.Tint, 0.04f) },
        { BombCrushRed, (o, hue) => o.Shows($"{hue.Gem}-bomb", Actor, part => part.PopOut(0.16f)).Explosion(hue.Tint, 2.4f) },
        { HBombCrushRed, (o, hue) => Line(o, $"{hue.Gem}-row", hue.Tint, 0) },
        { VBombCrushRed, (o, hue) => Line(o, $"{hue.Gem}-column", hue.Tint, 90) },
        { RainbowThrow, Spark },
        { RainbowIdleAnimation, o => o.Shimmer(6, 54, Tints.Rainbow) },
        { BombBombMixCrush, o => o.Ring(Tints.Fire, 560, 0.5f).Explosion(Tints.Fire, 3.4f, 0.14f).Smoke(Tints.Soot, 10, 0.2f) },
        { HBombBombMixCrush, o => WideLine(o, "goal-row", 0) },
        { VBombBombMixCrush, o => WideLine(o, "goal-column", 90) },
        { HVBombMixCrush, o => Cross(Flashes(Flashes(o, "goal-row"), "goal-column"), Tints.Gold) },
        { RainbowRainbowMixRemove, RainbowWave },

        { CandyCrush, o => o.Shatter(Tints.Water) },
        { LargeCandyCrush, o => o.Explosion(Tints.Water, 2) },
        { SmallCandyHVMixMakeRed, ChargeOrb },
        { SmallCandyBombMixMakeRed, ChargeOrb },
        { SmallCandyHVMixLineRed, (o, hue) => Halo(o, "flare", hue.Tint) },
        { SmallCandyBombMixLineRed, (o, hue) => Halo(o, "rays", hue.Tint) },
        { SmallCandyHVMixRemoveRed, (o, hue) => Cross(o, hue.Tint) },
        { SmallCandyBombMixRemoveRed, (o, hue) => o.Ring(hue.Tint, 400, 0.6f, 0.08f).Shards(12, 480, 0, Tints.Water) },

        { ChameleonChipIdle, o => o.Plays(o.Art("opal-ring", Cover, scale: PieceTemplates.Native).Transform.Spin(-7)) },
        { ChameleonChipAction, o => o.At(0, 22, part => part.Gather(Tints.Magic, 130, 0.55f).Twinkle(Color.White, 0.55f)) },
        { SpawnStringEffectType.ScoreEffect, Score },
    };

    /// <summary>
    /// The picture's clip outlasts the wind-up by 0.08 seconds: it runs 0.26 and peaks at 70%,
    /// about 0.18, just as the beam fires, then shrinks away beneath it. Zero degrees sweeps the
    /// row and 90 the column.
    /// </summary>
    private static SceneObject Line(SceneObject effect, string sprite, Color color, float degrees) => effect
        .Shows(sprite, Actor, part => part.Size(LineWindUp + 0.08f, (0, 1), (0.7f, 1.45f), (1, 0)))
        .Gather(color, 170, LineWindUp).Shatter(color, LineWindUp).Flare(190, 0.35f, LineWindUp).Beam(color, degrees, LineWindUp);

    /// <summary>
    /// Returns the effect itself, so it can be nested to lay the row and column pictures over each
    /// other before Cross adds the blast.
    /// </summary>
    private static SceneObject Flashes(SceneObject effect, string sprite) =>
        effect.Shows(sprite, Actor, part => part.Size(CrossWindUp + 0.08f, (0, 1), (0.7f, 1.8f), (1, 0)));

    private static SceneObject Cross(SceneObject effect, Color color) => effect
        .Gather(color, 260, CrossWindUp).Explosion(color, 1.4f, CrossWindUp).Beam(color, 0, CrossWindUp).Beam(color, 90, CrossWindUp);

    /// <summary>
    /// Sweeps three lanes: a gold beam through the middle and a fire beam one cell, 68 units, to
    /// either side. The clip lasts 0.4 seconds and peaks at 75%, exactly at the 0.3 second strike.
    /// </summary>
    private static SceneObject WideLine(SceneObject effect, string sprite, float degrees) => effect
        .Shows(sprite, Actor, part => part.Size(WideWindUp + 0.1f, (0, 1), (0.75f, 2.8f), (1, 0)))
        .Gather(Tints.Gold, 380, WideWindUp).Explosion(Tints.Fire, 1.5f, WideWindUp).Beam(Tints.Gold, degrees, WideWindUp)
        .Beam(Tints.Fire, degrees, WideWindUp, aside: Artwork.Cell).Beam(Tints.Fire, degrees, WideWindUp, aside: -Artwork.Cell);

    private static SceneObject Spark(SceneObject effect)
    {
        effect.Lamp("glow", Tints.Magic.WithAlpha(0.7f), 70);
        effect.Lamp("flare", Color.White, 64).Moving(part => part.Spin(0.8f));
        return effect.Trail(Tints.Water).Stardust(Tints.Rainbow);
    }

    /// <summary>
    /// The explosion and sparks are laid once as the seed, then each hue adds its ring to the same
    /// object. The delay follows the hue's id rather than its place in the list: id 3 starts at
    /// 0.24 seconds.
    /// </summary>
    private static SceneObject RainbowWave(SceneObject effect) => Hue.All.Aggregate(
        effect.Explosion(Tints.Magic, 3).Sparks(60, 420, 0.1f, Tints.Rainbow),
        (wave, hue) => wave.Ring(hue.Tint.WithAlpha(0.5f), 1150, 1.1f, delay: 0.08f * (int)hue.Id));

    private static SceneObject ChargeOrb(SceneObject effect, Hue hue) =>
        effect.Shows("orb", Actor, part => part.Swell(0.5f, 0.4f)).Gather(hue.Tint, 220, 0.45f).Glow(hue.Tint, 180, 0.5f);

    /// <summary>
    /// The spin belongs to the lamp's own child, so the effect's transform stays free to be moved
    /// or turned by others.
    /// </summary>
    private static SceneObject Halo(SceneObject effect, string sprite, Color color)
    {
        effect.Lamp(sprite, color, 170, Marker).Moving(part => part.Spin(1.2f));
        return effect.Stardust(color);
    }

    /// <summary>
    /// The digits 0 to 9 in each gem colour. A board's worth of score effects is made on every visit to a level, and
    /// baked sprites never change, so the fonts are looked up once and every score effect reads the same ones.
    /// </summary>
    private static Sprite[][]? digitFonts;

    private static SceneObject Score(SceneObject effect)
    {
        const int places = 6;
        // Fonts are stored in the order of Enum.GetValues but read by the colour's number, so
        // ChipColor must count up from 0 without gaps, and Hue.All must follow the same order. A
        // break in either would show digits of the wrong colour or run off the array.
        var fonts = digitFonts ??=
            [.. Enum.GetValues<ChipColor>().Select(color => Artwork.Numbered($"digit-{Hue.All[(int)color].Name}", 0, 10))];
        Sprite[] Font(ChipColor color) => fonts[(int)color];

        // The six digit renderers hang on one child, so a single clip scales the whole number
        // while the effect's own transform is left alone. They start as a red zero, only a first
        // picture.
        var number = effect.Child("Number");
        effect.Add(new ScoreEffect
        {
            ImageScoresDigit = [.. Enumerable.Range(0, places).Select(_ => number.Art("digit-red-0", Text))],
            DigitSpacing = -6,
            SpriteImageFontRed = Font(ChipColor.Red),
            SpriteImageFontOrange = Font(ChipColor.Orange),
            SpriteImageFontYellow = Font(ChipColor.Yellow),
            SpriteImageFontGreen = Font(ChipColor.Green),
            SpriteImageFontBlue = Font(ChipColor.Blue),
            SpriteImageFontPurple = Font(ChipColor.Purple),
        });
        // The clip takes its length from ScoreEffect, so the two keep the same time. The number
        // overshoots to 1.3, settles at 1.05 and is gone after 75% of it.
        var pop = number.Transform.Size(
            ScoreEffect.TweenTimeValue, (0, 0.2f), (0.12f, 1.3f), (0.22f, 1.05f), (0.6f, 1.05f), (0.75f, 0));
        return effect.Plays(pop).OverHud();
    }
}
