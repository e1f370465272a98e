/*
 * Builds two groups of effects from layers, mostly a low boom or thump for weight, noise or a
 * sweeping beam for motion, and short notes on top. Recipes.All gathers what Specials and Boosters
 * return. Ray supplies the sweep that several clips share, while Shatter and Sparkle come from
 * elsewhere in the same partial class. Clips ending in _start, _loop and _end are separate
 * recipes, each mixed on its own.
 */
using static Brisvane.Content.Instruments;
using static Brisvane.Content.Noises;

namespace Brisvane.Content;

internal static partial class Recipes
{
    /// <summary>
    /// The length of the loop, its sixteen notes of 0.1 seconds and the held time of the pad derive
    /// from this, so they stay in step.
    /// </summary>
    private const double PrismLoopTime = 1.6;

    /// <summary>
    /// The 14_1 and 14_2 clips play the same six shard notes in opposite order over a falling ray.
    /// In 5151 the whoosh peaks at 0.85 of 0.6 seconds, 0.51, as the boom enters at 0.5; the eleven
    /// rising notes, 0.045 apart, have all begun by 0.45. In 4133 the rays start 0.11 apart, each
    /// higher and fainter than the one before.
    /// </summary>
    private static Recipe[] Specials() =>
    [
        new("TL_ingame_sfx_fusion", mix => mix
            .Add(Whoosh(0.2, 600, 3600, 0.8, 4), gain: 0.6)
            .Play(Glass, "G5 C6 D6", 0.04, gain: 0.45)
            .Play(Celesta, "C5 G6", at: 0.14, gain: 0.7), Level: -2),
        new("TL_ingame_sfx_14_1", mix => mix.Ray(2100, 390).Play(Shard, "C7 A6 G6 E6 D6 C6", 0.04, 0.04, 0.35)),
        new("TL_ingame_sfx_14_2", mix => mix.Ray(1570, 294).Play(Shard, "C6 D6 E6 G6 A6 C7", 0.04, 0.04, 0.35)),
        new("TL_ingame_sfx_33", mix => mix.Add(Boom(75, 0.8)).Shatter(10, 0.4, 0.02, 0.25), Level: 1),
        new("TL_ingame_sfx_3333", mix => mix
            .Add(Boom(80, 0.5), gain: 0.7)
            .Add(Boom(52, 1.5), 0.16)
            .Play(Bell, "C4", at: 0.16, gain: 0.25)
            .Shatter(20, 0.9, 0.18, 0.25), Level: 2, Room.Hall),
        new("TL_ingame_sfx_4133", mix => mix
            .Add(Boom(62, 1.1), gain: 1.5)
            .Ray(1760, 220, 0.05, 0.7)
            .Ray(2100, 262, 0.16, 0.6)
            .Ray(2640, 330, 0.27, 0.5)
            .Shatter(12, 0.7, 0.1, 0.3), Level: 2, Room.Hall),
        new("TL_ingame_sfx_4141", mix => mix
            .Ray(2100, 262)
            .Ray(520, 1570, 0.1)
            .Add(Thump(80, 0.4), gain: 0.7)
            .Shatter(12, 0.5, 0.08, 0.35), Level: 1),
        new("TL_ingame_sfx_5151", mix => mix
            .Play(Glass, Rising, 0.045, gain: 0.3)
            .Add(Whoosh(0.6, 300, 5000, 0.85), gain: 0.6)
            .Add(Boom(48, 1.8), 0.5, 1.6)
            .Play(Bell, "C4 G4 E5 C6", at: 0.5, gain: 0.3)
            .Play(Pad, "C4 G4 E5", at: 0.3, gain: 0.2, held: 1)
            .Sparkle(1.4, 0.55), Level: 2, Room.Hall),

        new("TL_ingame_sfx_15_start", mix => mix
            .Play(Glass, Rising, 0.035, gain: 0.5)
            .Add(Whoosh(0.55, 500, 5000, 0.7, 4), gain: 0.6), Level: -1, Room.Hall),
        new("TL_ingame_sfx_15_loop", mix => mix
            .Play(Glass, "C6 G6 E6 A6 D6 G6 E6 C7 C6 A6 E6 G6 D6 C7 G6 D7", PrismLoopTime / 16, gain: 0.4)
            .Play(Pad, "C4 G4 D5", gain: 0.25, held: PrismLoopTime), Level: -7, Room.Hall, PrismLoopTime),
        new("TL_ingame_sfx_15_firework", mix => mix
            .Add(Slide(0.22, 1050, 2640, 0.25), gain: 0.4)
            .Add(Whoosh(0.25, 2000, 6000, 0.25, 4)), Level: -8),
        new("TL_ingame_sfx_15_boom", mix => mix
            .Add(Thump(165, 0.14))
            .Add(Crack(0.14, 2000), gain: 0.8)
            .Play(Shard, "A6 E7", 0.03, gain: 0.5), Level: -6),
        new("TL_ingame_sfx_15_end", mix => mix
            .Play(Bell, "C5 G5 E6", 0.015, gain: 0.6)
            .Add(Whoosh(0.7, 5000, 700, 0.1), gain: 0.6)
            .Add(Thump(65, 0.5), gain: 0.6)
            .Sparkle(0.6, 0.05), Room: Room.Hall),

        new("TL_ingame_sfx_22_start", mix => mix
            .Add(Slide(0.22, 196, 587, 0.3))
            .Play(Marimba, "G4 D5", 0.08, gain: 0.8)
            .Add(Whoosh(0.3, 400, 1600), gain: 0.5), Level: -2),
        new("TL_ingame_sfx_22_loop", mix => mix
            .Add(Roll(1.6, 420, 9))
            .Scatter(Wood, "G4 A4 C5", 14, 1.4, gain: 0.4), Level: -6, Room.Close),
        new("TL_ingame_sfx_22_end", mix => mix
            .Add(Thump(120, 0.25))
            .Add(Slide(0.18, 780, 260, 0.1), gain: 0.7)
            .Shatter(7, 0.25, 0.02, 0.5), Level: -1),
        new("TL_ingame_sfx_2222_loop", mix => mix
            .Add(Roll(2.2, 250, 7))
            .Add(Roll(2.2, 620, 12), gain: 0.5)
            .Scatter(Marimba, "C4 E4 G4 A4", 20, 1.9, gain: 0.25), Level: -4),
        new("TL_ingame_sfx_2222_end", mix => mix
            .Add(Boom(90, 0.7), gain: 1.5)
            .Play(Marimba, "C4 G4 C5 G5", 0.05, gain: 0.45)
            .Shatter(14, 0.5, 0.03, 0.35), Level: 1),
    ];

    /// <summary>
    /// In the mh clip iron and celesta strike at 0.1, close to the peak of the whoosh at 0.6 of 0.2
    /// seconds. The hammer starts thump, iron and crack at the same moment, so they fuse into one
    /// blow, and the shards follow 0.02 later.
    /// </summary>
    private static Recipe[] Boosters() =>
    [
        new("TL_ingame_item_mh", mix => mix
            .Add(Whoosh(0.2, 500, 1800, 0.6), gain: 0.7)
            .Play(Iron, "E5", at: 0.1, gain: 0.6)
            .Play(Celesta, "E6", at: 0.1, gain: 0.5), Level: -3),
        new("TL_ingame_item_cb", mix => mix
            .Play(Bubble, "C5 E5 A5", 0.06)
            .Add(Whoosh(0.45, 4500, 6500, 0.3), gain: 0.3)
            .Play(Glass, "A6", at: 0.17, gain: 0.5), Level: -3),
        new("TL_ingame_item_hammer", mix => mix
            .Add(Thump(95, 0.3))
            .Play(Iron, "C5", gain: 0.9)
            .Add(Crack(0.15, 1500))
            .Shatter(9, 0.35, 0.02, 0.4), Level: 1),
        new("TL_ingame_item_cb_used", mix => mix
            .Add(Boom(68, 1), gain: 1.6)
            .Play(Glass, "C6 E6 G6 C7 E7", 0.05, 0.05, 0.3)
            .Scatter(Bubble, High, 8, 0.5, 0.1, 0.25), Level: 1, Room.Hall),
    ];

    /// <summary>
    /// Pairs the beam with noise that lies 2.5 times higher and lasts 0.05 seconds longer, both
    /// scaled by gain. For a ray from 2100 to 390 hertz the noise sweeps from 5250 to 975. When
    /// from is the lower of the two the ray rises, as the second one in 4141 does.
    /// </summary>
    private static Mix Ray(this Mix mix, double from, double to, double at = 0, double gain = 1) =>
        mix.Add(Beam(0.45, from, to), at, 0.55 * gain).Add(Whoosh(0.5, 2.5 * from, 2.5 * to, 0.12), at, gain);
}
