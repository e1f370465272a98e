/*
 * Lays out jingles, menu sounds and rewards as recipes, each pairing a clip name with a function
 * that fills a Mix. Building the arrays makes no sound; the functions run later and may run in
 * parallel with others. The extension methods at the end take a Mix and return it, so they chain
 * with Play and Add. Times are in seconds from the start of the clip.
 */
using static Brisvane.Content.Instruments;
using static Brisvane.Content.Noises;

namespace Brisvane.Content;

internal static partial class Recipes
{
    /// <summary>
    /// Sets both the spacing of the eight notes and the length of the loop: 0.48 / 8 = 0.06 seconds
    /// a note, so the run fills the loop exactly.
    /// </summary>
    private const double CountLoopTime = 0.48;

    /// <summary>
    /// Layers are timed to meet, so move them together. In the first jingle seven harp notes, 0.05
    /// apart from 0.66, put the last at 0.96, where the cadence strikes. In TL_ingame_bgm_SF_end
    /// the drum hits at 0.33 and 0.66 fall on the horn chords. The festival loop takes its length
    /// from the song, so a new tempo carries over.
    /// </summary>
    private static Recipe[] Jingles() =>
    [
        new("TL_ingame_bgm_mode_FE", mix => mix
            .Play(Horn, "G4 C5 E5", 0.16, gain: 0.6, held: 0.12)
            .Play(Horn, "B4 D5 G5", at: 0.48, gain: 0.35, held: 0.26)
            .Play(Horn, "F5", at: 0.8, gain: 0.6, held: 0.12)
            .Play(Timpani, "G2", at: 0.48, gain: 0.6)
            .Play(Harp, "C4 E4 G4 C5 E5 G5 C6", 0.05, 0.66, 0.25)
            .Cadence("G4 C5 E5", at: 0.96, held: 0.7)),
        new("TL_ingame_bgm_gameover", mix => mix
            .Play(Celesta, "E5 D5 C5 B4", 0.26, gain: 0.7)
            .Play(Flute, "E5 D5 C5 B4", 0.26, gain: 0.3)
            .Play(Harp, "D3 A3 F4", 0.03, gain: 0.4)
            .Play(Harp, "E3 G#3 E4", 0.03, 0.52, 0.4)
            .Play(Harp, "A2 E3 C4 A4", 0.06, 1.1, 0.45)
            .Play(Flute, "A4", at: 1.1, gain: 0.35, held: 0.8)
            .Play(Pad, "A3 C4 E4", at: 1, gain: 0.15, held: 0.9), Level: -2, Room.Hall),
        new("TL_ingame_sfx_SF", mix => mix.Firework(0, 105).Firework(0.35, 125).Firework(0.75, 88), Level: -2, Room.Hall),
        new("TL_ingame_bgm_SF", mix => mix
            .Play(Harp, Rising, 0.03, gain: 0.35)
            .Play(Horn, "C5 E5 G5", 0.094, 0.09, 0.55, held: 0.07)
            .Cadence("E5 G5 C6", at: 0.375, held: 0.35), Room: Room.Hall),
        new("TL_ingame_bgm_SF_loop", mix => Songs.Festival().Perform(mix), Level: -5, Loop: Songs.Festival().Seconds),
        new("TL_ingame_bgm_SF_end", mix => mix
            .Play(Horn, "G4 G4 G4", 0.11, gain: 0.6, held: 0.06)
            .Play(Horn, "Ab3 Eb4 Ab4 C5", at: 0.33, gain: 0.3, held: 0.26)
            .Play(Horn, "Bb3 F4 Bb4 D5", at: 0.66, gain: 0.3, held: 0.26)
            .Play(Timpani, "Ab2 Bb2", 0.33, 0.33, 0.7)
            .Cadence("C4 G4 C5 E5", at: 1, held: 1)
            .Play(Celesta, "C6 E6 G6 C7", 0.09, 1.1, 0.35), Level: 1, Room.Hall),

        new("TL_ingame_sfx_Star_1", mix => mix.Star("G5 C6", "C4", 0.25), Level: -1, Room.Hall),
        new("TL_ingame_sfx_Star_2", mix => mix.Star("G5 C6 E6", "E4", 0.45), Room: Room.Hall),
        new("TL_ingame_sfx_Star_3", mix => mix
            .Star("C6 E6 G6 C7", "G4", 0.9)
            .Add(Crack(1.4, 7000), gain: 0.3), Level: 1, Room.Hall),
        new("TL_ingame_sfx_count_loop", mix => mix
            .Play(Shard, "C6 E6 D6 G6 C6 E6 D6 A6", CountLoopTime / 8), Level: -8, Room.Close, CountLoopTime),
        new("TL_ingame_sfx_count_end", mix => mix.Play(Coin, "G6", gain: 0.5).Play(Bell, "C6 G6", at: 0.06, gain: 0.6), Level: -2),
    ];

    /// <summary>
    /// The three popup sounds share one shape and differ in register and instrument. In
    /// TL_ingame_sfx_slide_in the whoosh peaks at 0.65 of 0.35 seconds, about 0.23, and the
    /// pizzicato answers at 0.24.
    /// </summary>
    private static Recipe[] Menus() =>
    [
        new("TL_lobby_sfx_click", mix => mix
            .Play(Wood, "C5", gain: 0.7)
            .Play(Bubble, "G5")
            .Play(Shard, "G6", gain: 0.2), Level: -6, Room.Close),
        new("TL_lobby_sfx_popup_close", mix => mix
            .Add(Slide(0.13, 780, 390, 0.1))
            .Play(Marimba, "G5 C5", 0.06, gain: 0.6), Level: -6, Room.Close),
        new("TL_lobby_sfx_popup_high", mix => mix
            .Add(Whoosh(0.2, 1200, 4000), gain: 0.4)
            .Play(Glass, "C6 E6 A6", 0.055), Level: -4),
        new("TL_lobby_sfx_popup_mid", mix => mix
            .Add(Whoosh(0.2, 700, 2400), gain: 0.4)
            .Play(Celesta, "E5 G5 C6", 0.055), Level: -4),
        new("TL_lobby_sfx_popup_low", mix => mix
            .Add(Whoosh(0.2, 400, 1300), gain: 0.4)
            .Play(Marimba, "G4 C5 E5", 0.055), Level: -4),
        new("TL_lobby_sfx_popup_slide", mix => mix
            .Add(Whoosh(0.32, 500, 2200))
            .Play(Harp, "G4 A4 C5 D5 G5", 0.04, 0.05, 0.3), Level: -4),
        new("TL_ingame_sfx_slide_in", mix => mix
            .Add(Whoosh(0.35, 350, 2000, 0.65))
            .Play(Pizzicato, "C5 G5", at: 0.24, gain: 0.3), Level: -4),
        new("TL_ingame_sfx_slide_out", mix => mix.Add(Whoosh(0.38, 2000, 350, 0.3)).Play(Pizzicato, "G4", gain: 0.35), Level: -5),
        new("TL_ingame_sfx_zoom_in", mix => mix
            .Add(Slide(0.2, 262, 784, 0.6), gain: 0.6)
            .Add(Whoosh(0.22, 800, 3500, 0.7), gain: 0.5)
            .Play(Glass, "G5 D6", at: 0.15, gain: 0.5), Level: -4),
        new("TL_ingame_sfx_zoom_out", mix => mix
            .Play(Shard, "D6", gain: 0.5)
            .Add(Slide(0.24, 784, 220, 0.2), gain: 0.6)
            .Add(Whoosh(0.26, 3500, 600, 0.2), gain: 0.5), Level: -5),
    ];

    /// <summary>
    /// The nine celesta notes of the daily bonus, 0.075 apart, end at 0.6, and the cadence follows
    /// at 0.68. TL_Lobby_wheel_loop passes 28 pegs a second, the same spacing as ShortestGap in
    /// SlowingPegs, so the slowing wheel starts at the loop's speed; change both together.
    /// </summary>
    private static Recipe[] Rewards() =>
    [
        new("TL_ingame_buy_coin_start", mix => mix
            .Scatter(Coin, Highest, 12, 0.5)
            .Add(Whoosh(0.45, 900, 3200), gain: 0.6), Level: -3),
        new("TL_ingame_buy_coin_end", mix => mix
            .Play(Coin, "E6 A6", 0.06)
            .Scatter(Coin, Highest, 4, 0.2, 0.1, 0.35)
            .Play(Wood, "A4", gain: 0.6), Level: -3),
        new("TL_ingame_buy_item", mix => mix
            .Scatter(Coin, Highest, 5, 0.15, gain: 0.5)
            .Play(Wood, "C5 G4", 0.07, gain: 0.7)
            .Play(Bell, "G5 E6", 0.07, 0.15, 0.7), Level: -1),
        new("TL_ingame_sfx_5move_Fin", mix => mix
            .Play(Marimba, "C5 D5 E5 G5 C6", 0.05, gain: 0.7)
            .Play(Celesta, "E6 C6", at: 0.2, gain: 0.6)
            .Sparkle(0.4, 0.22), Level: -1),
        new("TL_Lobby_sfx_dailybonus_get", mix => mix
            .Play(Celesta, "C5 E5 G5 D5 F5 A5 D5 G5 B5", 0.075, gain: 0.55)
            .Cadence("G4 E5 C6", at: 0.68, held: 0.5)
            .Scatter(Coin, Highest, 12, 0.9, 0.75, 0.3), Room: Room.Hall),
        new("TL_Lobby_wheel_loop", mix => mix
            .Pegs(Enumerable.Range(0, 28).Select(peg => peg / 28.0))
            .Add(Whoosh(1.1, 500, 1500, 0.6), gain: 0.5), Level: -4, Room.Close),
        new("TL_Lobby_wheel_end", mix => mix
            .Pegs(SlowingPegs())
            .Add(Whoosh(2, 1400, 300, 0.05), gain: 0.5)
            .Play(Bell, "G5", at: 4.95, gain: 0.4), Level: -4, Room.Close),
    ];

    /// <summary>The full closing chord of a fanfare.</summary>
    private static Mix Cadence(this Mix mix, string chord, double at, double held) => mix
        .Play(Horn, chord, at: at, gain: 0.33, held: held).Play(Timpani, "C3", at: at, gain: 0.7).Play(Bell, "C6", at: at, gain: 0.35)
        .Add(Crack(1.3, 6500), at, 0.3).Sparkle(held, at + 0.05, 0.16);

    /// <summary>
    /// The boom comes at 0.33, just before the 0.35-second rise is over, and the crackle 0.09
    /// later. The whistle scales with the boom: 105 hertz gives a climb from 840 to 2100.
    /// </summary>
    private static Mix Firework(this Mix mix, double at, double hertz) => mix
        .Add(Slide(0.35, 8 * hertz, 20 * hertz, 0.7), at, 0.1).Add(Whoosh(0.35, 900, 3500, 0.7, 4), at, 0.25)
        .Add(Boom(hertz, 0.6), at + 0.33).Scatter(Stone, "C7 F7 A7 D8", 18, 0.6, at + 0.42, 0.35);

    /// <summary>
    /// The length of the sparkle also sets its number of notes: 0.25, 0.45 and 0.9 seconds give 4,
    /// 7 and 14.
    /// </summary>
    private static Mix Star(this Mix mix, string chimes, string root, double sparkle) => mix
        .Add(Thump(110, 0.2), gain: 0.7).Play(Harp, root, gain: 0.6).Play(Bell, chimes, 0.045, gain: 0.6).Sparkle(sparkle, 0.1);

    /// <summary>
    /// Aggregate hands the mix on from peg to peg, so no pegs would leave it unchanged. The knock
    /// alternates between A5 and G5 with a varied gain, over a steady tick of stone.
    /// </summary>
    private static Mix Pegs(this Mix mix, IEnumerable<double> times) => times.Index().Aggregate(mix, (sum, peg) => sum
        .Play(Wood, peg.Index % 2 == 0 ? "A5" : "G5", at: peg.Item, gain: mix.Vary(0.15))
        .Play(Stone, "G7", at: peg.Item, gain: 0.4));

    /// <summary>When the pegs pass the pointer as the wheel eases to rest, but no faster than the ear can part them.</summary>
    private static IEnumerable<double> SlowingPegs()
    {
        const double SpinTime = 5;
        const double PegCount = 84;
        const double ShortestGap = 1 / 28.0;
        // Stops 0.1 before the end of the spin, so the last peg falls before the bell that the
        // recipe rings at 4.95.
        for (var time = 0.0; time < SpinTime - 0.1;)
        {
            yield return time;
            // The wheel's path is a quarter circle: the share turned grows from 0 to 1 while the
            // speed falls to nothing. At half time it is already sqrt(1 - 0.25) = 0.87.
            var turned = Math.Sqrt(1 - Math.Pow(1 - time / SpinTime, 2));
            // Capped at 1, as more would put a negative number under the root below. From about
            // 4.23 seconds on less than one peg is left, so the next time becomes 5 and the loop
            // ends.
            var next = Math.Min(1, turned + 1 / PegCount);
            // Solves the same curve for the time of the next peg. At the start that is 0.0004
            // seconds away, so the shortest gap of 0.036 wins; the curve takes over after about
            // 0.7 seconds.
            time = Math.Max(time + ShortestGap, SpinTime * (1 - Math.Sqrt(1 - next * next)));
        }
    }
}
