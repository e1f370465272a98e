/*
 * Gathers the effects of the partial class into one list and holds what its groups share: pools of
 * notes and the Shatter and Sparkle layers. The build step goes through All in parallel and writes
 * one file per clip name, so names must be unique and a recipe's function must not change state
 * that another uses. Combo derives a numbered series from one scale, while Gems and Blockers spell
 * out their clips.
 */
using static Brisvane.Content.Instruments;
using static Brisvane.Content.Noises;

namespace Brisvane.Content;

/// <summary>Every sound effect. The quick ones keep to C, D, E, G and A, which never clash with each other.</summary>
internal static partial class Recipes
{
    private const string High = "C6 D6 E6 G6 A6 C7";
    private const string Highest = "G6 A6 C7 D7 E7 G7";
    /// <summary>
    /// Adds a B to the five notes; its users play it on Stone.
    /// </summary>
    private const string Pebbles = "D5 G5 B5 E6 A6 C7";
    private const string Rising = "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7";

    /// <summary>
    /// Builds new recipes at each read, so keep the result if it is needed twice. The range gives
    /// combos 1 to 10, and 10 is the highest that the scale in Combo can serve.
    /// </summary>
    public static Recipe[] All =>
    [
        .. Enumerable.Range(1, 10).Select(Combo),
        .. Gems(), .. Blockers(), .. Specials(), .. Boosters(), .. Jingles(), .. Menus(), .. Rewards(),
    ];

    /// <summary>
    /// Gain scales crack and shards together, while over spreads the shards alone; the crack stays
    /// at 0.12 seconds.
    /// </summary>
    private static Mix Shatter(this Mix mix, int shards, double over, double at = 0, double gain = 1) =>
        mix.Add(Crack(0.12, 4200), at, 0.8 * gain).Scatter(Shard, Highest, shards, over, at, gain);

    /// <summary>
    /// Sixteen notes a second, rounded down: 0.3 seconds gives 4, and less than 1/16 gives none.
    /// </summary>
    private static Mix Sparkle(this Mix mix, double over, double at = 0, double gain = 0.25) =>
        mix.Scatter(Glass, Highest, (int)(over * 16), over, at, gain);

    /// <summary>Each combo lands one step higher on the scale, and the long ones gather a bell and a sparkle.</summary>
    private static Recipe Combo(int combo) => new($"TL_ingame_sfx_combo_{combo:00}", mix =>
    {
        // The main note lies two places above the grace note: combo 1 plays G4 then C5, and combo
        // 10 plays E6 then A6, the last entry. An eleventh combo would need one more note here, or
        // the index would be out of range.
        var scale = "E4 G4 A4 C5 D5 E5 G5 A5 C6 D6 E6 G6 A6".Split(' ');
        var (grace, note) = (scale[combo], scale[combo + 2]);
        mix.Play(Harp, grace, gain: 0.4).Play(Marimba, note, at: 0.045, gain: 0.7).Play(Glass, note, at: 0.045);
        if (combo >= 4)
        {
            // Combo 4 gets the bell at a gain of 0.2 and three sparkling notes, combo 10 gets 0.5
            // and eight.
            mix.Play(Bell, note, at: 0.045, gain: 0.05 * combo).Sparkle(0.05 * combo, at: 0.1, gain: 0.2);
        }
    }, Level: -1.5 + 0.15 * combo);

    /// <summary>
    /// The mismatch sets Bb4 against E4 and F#4 against C4, each six semitones apart, so it clashes
    /// where the five-note scale would not. In the shuffle the second whoosh starts at 0.45, before
    /// the first ends at 0.6, which leaves no hole between them.
    /// </summary>
    private static Recipe[] Gems() =>
    [
        new("TL_ingame_sfx_click", mix => mix.Play(Shard, "E6").Play(Wood, "E5", gain: 0.6), Level: -8, Room.Close),
        new("TL_ingame_sfx_move", mix => mix
            .Add(Whoosh(0.18, 700, 2400, 0.4))
            .Play(Shard, "G5 C6", 0.07, gain: 0.22), Level: -6, Room.Close),
        new("TL_ingame_sfx_block_move", mix => mix.Play(Wood, "G4").Play(Shard, "G6", gain: 0.2), Level: -12, Room.Close),
        new("TL_ingame_sfx_block_missmatch", mix => mix
            .Play(Marimba, "E4 C4", 0.11)
            .Play(Wood, "Bb4 F#4", 0.11, gain: 0.6), Level: -4, Room.Close),
        new("TL_ingame_sfx_block_clear", mix => mix.Play(Bubble, "G5", gain: 0.6).Shatter(6, 0.16, gain: 0.7), Level: -5),
        new("TL_ingame_sfx_shuffle", mix => mix
            .Add(Whoosh(0.6, 400, 2600))
            .Add(Whoosh(0.6, 2600, 500), 0.45)
            .Scatter(Shard, High, 22, 0.9, 0.05, 0.4)
            .Play(Harp, "C5 E5 G5 C6 A5 G5 E5 D5 G5 C6", 0.09, gain: 0.4)),
        new("TL_ingame_sfx_collect", mix => mix.Play(Celesta, "G5 C6 E6", 0.05).Play(Coin, "C7", at: 0.1, gain: 0.4), Level: -2),
        new("TL_ingame_obj_mission_fly", mix => mix.Add(Whoosh(0.45, 900, 3800, 0.6, 6)).Sparkle(0.3, 0.1, 0.15), Level: -7),
        new("TL_ingame_obj_mission_get", mix => mix.Play(Bubble, "C6", gain: 0.5).Play(Celesta, "G6", at: 0.02), Level: -5),
    ];

    /// <summary>
    /// The small digging clip has half the crack length of the other and 4 stones instead of 12. In
    /// ginger_L the harp's last note comes at 0.22, then the bell at 0.27 and the sparkle at 0.3.
    /// </summary>
    private static Recipe[] Blockers() =>
    [
        new("TL_ingame_obj_ginger_S", mix => mix
            .Add(Crack(0.14, 2200))
            .Play(Wood, "A5", gain: 0.7)
            .Scatter(Shard, High, 5, 0.18, 0.02, 0.5), Level: -3),
        new("TL_ingame_obj_ginger_L", mix => mix
            .Play(Harp, "C5 E5 G5 C6 E6", 0.055, gain: 0.6)
            .Play(Bell, "G5 C6", at: 0.27, gain: 0.6)
            .Play(Pad, "C5 E5 G5", gain: 0.3, held: 0.6)
            .Sparkle(0.6, 0.3), Room: Room.Hall),
        new("TL_ingame_obj_chocolet", mix => mix
            .Add(Crack(0.08, 2800))
            .Play(Iron, "A4")
            .Scatter(Iron, "D5 G5 A5", 4, 0.3, 0.08, 0.45), Level: -2),
        new("TL_ingame_obj_cracker", mix => mix
            .Add(Thump(130, 0.16), gain: 0.6)
            .Add(Crack(0.25, 1100))
            .Scatter(Stone, Pebbles, 9, 0.3, 0.03, 0.7), Level: -2),
        new("TL_ingame_obj_jelly", mix => mix
            .Play(Bubble, "C5 G5", 0.06)
            .Play(Coin, "E6", at: 0.08, gain: 0.4)
            .Add(Whoosh(0.25, 2500, 6000), gain: 0.2), Level: -5),
        new("TL_ingame_obj_diggingblock_s", mix => mix
            .Add(Crack(0.2, 520))
            .Add(Thump(110, 0.12), gain: 0.5)
            .Scatter(Stone, "G4 D5 A5", 4, 0.15, 0.03, 0.6), Level: -4, Room.Close),
        new("TL_ingame_obj_diggingblock", mix => mix
            .Add(Crack(0.4, 380))
            .Add(Thump(85, 0.25), gain: 0.6)
            .Scatter(Stone, Pebbles, 12, 0.45, 0.04, 0.6)
            .Play(Wood, "D4 A4", 0.07, gain: 0.4), Level: -2),
        new("TL_ingame_sfx_5move", mix => mix
            .Add(Crack(0.2, 700))
            .Play(Glass, "A4 E5 A5 D6 E6", 0.06, 0.04, 0.6)
            .Add(Whoosh(0.5, 500, 3000, 0.6, 5), gain: 0.5)),
        new("TL_ingame_sfx_exblock", mix => mix
            .Add(Roll(1.1, 190, 13))
            .Add(Boom(55, 0.8), gain: 0.7)
            .Scatter(Stone, Pebbles, 20, 0.9, 0.05, 0.35)),
    ];
}
