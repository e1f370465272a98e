/*
 * Keys for the name table in SpawnStringGamePlaying and for the looks in BlockerEffects.InPlay.
 */
namespace Brisvane;

/// <summary>What the "GamePlaying" pool can spawn.</summary>
public enum SpawnStringGamePlayingType
{
    MovableBoardEffect,
    BossCursorAppear,
    BossCursor,
    BossAttack,

    CrowMove,
    CrowBeAttacked,
    CrowRemove,

    MagicalCrowMove,
    MagicalCrowBeAttacked,
    MagicalCrowRemove,
    MagicalCrowAttack,
    MagicalCrowAttackedBlock,

    /// <summary>
    /// InPlay covers these four as one run and uses their index in BlockerTemplates.Treasures, so
    /// they stay adjacent and in order.
    /// </summary>
    EffectDiggingCollect,
    EffectDiggingCollectTreasureG1,
    EffectDiggingCollectTreasureG2,
    EffectDiggingCollectTreasureG3,

    PocketCollect,
}
