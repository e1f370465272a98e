/*
 * Turns an effect kind into an object from Pools.PoolGameEffect: Get finds the name in a table and
 * GetSpawnEffectObject takes the object of that name. The other getters choose the kind, either a
 * fixed one or a family's first member plus a colour or sprite offset. They hand the object over
 * without placing it or arranging its return. PooledObjects.ShowAt does both for an effect with a
 * known lifetime, and RideOn hangs one on a carrier instead.
 */
using static Brisvane.SpawnStringEffectType;

namespace Brisvane;

/// <summary>Names and spawns the short-lived effects of the "GameEffect" pool.</summary>
public static class SpawnStringEffect
{
    /// <summary>
    /// Three ways of naming are mixed. ByColorLetter ends in an initial (SimpleChipCrushRed is
    /// EffSimpleRemoveR), ByColorWord in the whole word (CandyCollectTailRed is Eff_Collect_Red),
    /// and AsMembers uses the enumeration names of a range, both ends included. A range stops where
    /// a kind needs another name: one closes at JamShootBlue, JamShootPurple is named by hand, and
    /// the next opens at JamSpreadRed. Moving a member across such a border changes or drops its
    /// name.
    /// </summary>
    public static readonly DictEnumKeyGenericVal<string> dicSpawnStringType = new SpawnNames<SpawnStringEffectType>()
        .ByColorLetter(SimpleChipCrushRed, "EffSimpleRemove")
        .ByColorLetter(BombCrushRed, "EffBombRemove")
        .ByColorLetter(HBombCrushRed, "EffHBombRemove")
        .ByColorLetter(VBombCrushRed, "EffVBombRemove")
        .Name(RainbowThrow, "EffRainbowThrow")
        .Name(BombBombMixCrush, "EffBombBombMix")
        .Name(HBombBombMixCrush, "EffHBombBombMix")
        .Name(VBombBombMixCrush, "EffVBombBombMix")
        .Name(HVBombMixCrush, "EffHVBombMix")
        .Name(RainbowRainbowMixRemove, "EffRainbowRainbowMixRemove")
        .AsMembers(CandyCrush, JamShootBlue)
        .Name(JamShootPurple, "Eff_jam_yellow_attack")
        .AsMembers(JamSpreadRed, JamSpreadBlue)
        .Name(JamSpreadPurple, "Eff_jam_yellow_damage")
        .AsMembers(SmallCandyHVMixMakeRed, SpawnStringEffectType.ScoreEffect)
        .Name(BringDownEffectLight, "Eff_bd_light")
        .Name(BringDownEffectSwallowHat, "Obstacle_bd_cap")
        .Name(BringDownEffectSwallowBag, "Obstacle_bd_bag")
        .Name(BringDownEffectSwallowShoes, "Obstacle_bd_shoes")
        .Name(BringDownEffectTrail, "Eff_bd_taillight")
        .Name(BringDownUIEffectDecrease, "Eff_Collect_Obastacle")
        .AsMembers(RescueFriendCrush, FillingSweetMilkDiagonal)
        .ByColorWord(CandyCollectTailRed, "Eff_Collect_")
        .ByColorWord(CandyCollectTailBlockRed, "Eff_Collect_block_")
        .Name(CollectMakeCandyBlock, "CollectMakeCandyBlock")
        .Name(CollectMakeRainbowBlock, "CollectMakeSpecialRainbowBlock")
        .Name(TextEffect5Move, "Eff_txt_5move")
        .Name(TextEffectShuffle, "Eff_txt_shuffle")
        .Name(TextEffectSweetParty, "Eff_txt_sweet_party")
        .Name(JellyLayerMake, "Eff_Jam_make")
        .AsMembers(PastryBagAction, ThrowingChocolateDrop)
        .Name(ChocolateJailMake, "Obstacle_chocolatejail_make")
        .AsMembers(ChameleonChipIdle, ChameleonChipAction)
        .Name(CollectBonusReward, "Eff_gauge_item")
        .AsMembers(RemoveRibbonHV, RemoveYarn)
        .Name(SuccessBuyMove, "Eff_Success_Buy_Move")
        .Name(SuccessBuyMagicHammer, "Eff_Success_Buy_magic_hammer")
        .Name(SuccessBuyCandyPack, "Eff_Success_Buy_candy_pack")
        .Name(SuccessBuyBoosterHBomb, "Eff_Success_Buy_H_Bomb")
        .Name(SuccessBuyBoosterVBomb, "Eff_Success_Buy_V_Bomb")
        .Name(TextEffectAddStuffs, "Eff_text_add_stuffs")
        .Name(UIEffectAddMove, "Eff_move_booster")
        .Name(RainbowIdleAnimation, "Eff_Rainbow_idle")
        .AsMembers(PastryBagStunStart, PastryBagStunEnd)
        .AsMembers(GreenSlimeParentBreed, PocketGoalInLeft)
        .Table;

    /// <summary>The kind's object name; empty for a kind that nothing spawns.</summary>
    public static string Get(SpawnStringEffectType kind) => dicSpawnStringType.GetValueOrDefault((int)kind, "");

    /// <summary>
    /// The getters below end here, so a change to how effects are taken from the pool belongs in
    /// this one place.
    /// </summary>
    public static SceneObject GetSpawnEffectObject(SpawnStringEffectType kind) => Pools.PoolGameEffect.Take(Get(kind));

    /// <summary>
    /// The offset isn't checked against the family's six colours; a larger number lands on whatever
    /// kind follows.
    /// </summary>
    public static SceneObject GetSpawnEffectObjectSimpleChipCrush(int color) => GetSpawnEffectObject(SimpleChipCrushRed + color);

    public static SceneObject GetSpawnEffectObjectSimpleBombCrush(int color) => GetSpawnEffectObject(BombCrushRed + color);

    public static SceneObject GetSpawnEffectObjectHBombCrush(int color) => GetSpawnEffectObject(HBombCrushRed + color);

    public static SceneObject GetSpawnEffectObjectVBombCrush(int color) => GetSpawnEffectObject(VBombCrushRed + color);

    /// <summary>
    /// Purple breaks the naming pattern: its object is Eff_jam_yellow_attack, while the range that
    /// ends at JamShootBlue uses member names. The caller needn't care, since the table hides the
    /// difference.
    /// </summary>
    public static SceneObject GetSpawnEffectObjectJamShoot(int color) => GetSpawnEffectObject(JamShootRed + color);

    public static SceneObject GetSpawnEffectObjectJamSpread(int color) => GetSpawnEffectObject(JamSpreadRed + color);

    /// <summary>
    /// Make, remove and line are separate families, here and for the bomb mix below, so matching
    /// parts need the same colour passed to each getter.
    /// </summary>
    public static SceneObject GetSpawnEffectObjectSmallCandyHVMixMake(int color) =>
        GetSpawnEffectObject(SmallCandyHVMixMakeRed + color);

    public static SceneObject GetSpawnEffectObjectSmallCandyHVMixRemove(int color) =>
        GetSpawnEffectObject(SmallCandyHVMixRemoveRed + color);

    public static SceneObject GetSpawnEffectObjectSmallCandyHVMixLine(int color) =>
        GetSpawnEffectObject(SmallCandyHVMixLineRed + color);

    public static SceneObject GetSpawnEffectObjectSmallCandyBombMixMake(int color) =>
        GetSpawnEffectObject(SmallCandyBombMixMakeRed + color);

    public static SceneObject GetSpawnEffectObjectSmallCandyBombMixRemove(int color) =>
        GetSpawnEffectObject(SmallCandyBombMixRemoveRed + color);

    public static SceneObject GetSpawnEffectObjectSmallCandyBombMixLine(int color) =>
        GetSpawnEffectObject(SmallCandyBombMixLineRed + color);

    /// <summary>
    /// Swallow kinds run hat, bag, shoes, so sprite value 2 takes the object named
    /// Obstacle_bd_shoes.
    /// </summary>
    public static SceneObject GetSpawnEffectObjectBringDownSwallow(BringDownSpriteType sprite) =>
        GetSpawnEffectObject(BringDownEffectSwallowHat + (int)sprite);

    public static SceneObject GetSpawnEffectObjectRainbowThrow() => GetSpawnEffectObject(RainbowThrow);

    public static SceneObject GetSpawnEffectObjectHBombBombMixCrush() => GetSpawnEffectObject(HBombBombMixCrush);

    public static SceneObject GetSpawnEffectObjectVBombBombMixCrush() => GetSpawnEffectObject(VBombBombMixCrush);

    public static SceneObject GetSpawnEffectObjectHVBombMixCrush() => GetSpawnEffectObject(HVBombMixCrush);
}
