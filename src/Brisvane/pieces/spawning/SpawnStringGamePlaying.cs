/*
 * Turns a kind of board-wide effect into an object from Pools.PoolGamePlaying: Get finds the name
 * and GetSpawnObject takes the object. There are no colour families here, so callers pass the
 * exact kind.
 */
using static Brisvane.SpawnStringGamePlayingType;

namespace Brisvane;

/// <summary>Names and spawns the board-wide effects of the "GamePlaying" pool.</summary>
public static class SpawnStringGamePlaying
{
    /// <summary>
    /// Each of the 17 kinds has its name written out, so renaming a member leaves the pool name as
    /// it is. A new kind needs its own line here.
    /// </summary>
    public static readonly DictEnumKeyGenericVal<string> dicSpawnStringType = new SpawnNames<SpawnStringGamePlayingType>()
        .Name(MovableBoardEffect, "Eff_board_light_04")
        .Name(BossCursorAppear, "Eff_Boss_stick_appear")
        .Name(BossCursor, "Eff_Boss_stick")
        .Name(BossAttack, "Eff_witch_hit")
        .Name(CrowMove, "Eff_Crow_move")
        .Name(CrowBeAttacked, "Eff_Crow_attack")
        .Name(CrowRemove, "Eff_Crow_remove")
        .Name(MagicalCrowMove, "Eff_MC_move")
        .Name(MagicalCrowBeAttacked, "Eff_MC_attack")
        .Name(MagicalCrowRemove, "Eff_MC_remove")
        .Name(MagicalCrowAttack, "Eff_MC_hit")
        .Name(MagicalCrowAttackedBlock, "Eff_MC_magic")
        .Name(EffectDiggingCollect, "Effect_Digging_Collect")
        .Name(EffectDiggingCollectTreasureG1, "Effect_Digging_Collect_Treasure_G1")
        .Name(EffectDiggingCollectTreasureG2, "Effect_Digging_Collect_Treasure_G2")
        .Name(EffectDiggingCollectTreasureG3, "Effect_Digging_Collect_Treasure_G3")
        .Name(PocketCollect, "Obstacle_Pocket_collect_02")
        .Table;

    /// <summary>
    /// A kind without an entry yields an empty name instead of an exception.
    /// </summary>
    public static string Get(SpawnStringGamePlayingType kind) => dicSpawnStringType.GetValueOrDefault((int)kind, "");

    public static SceneObject GetSpawnObject(SpawnStringGamePlayingType kind) => Pools.PoolGamePlaying.Take(Get(kind));
}
