/*
 * Turns hits on earth into sound and animation, and the last one into whatever the earth hides.
 * CrumblingBlock lowers the level and then calls Crumble, which starts DigOut at level 0. DigOut
 * looks up the block's Family: a find in the Finds table is shown and flown to its counter, while
 * a rune goes off in SetOffRune as an area blast, extra moves or a column blast. Families in
 * neither place simply crumble away.
 */
using static Brisvane.IBlockType;
using static Brisvane.SpawnStringGamePlayingType;

namespace Brisvane;

/// <summary>Earth that takes up to three hits to dig out, and may hide coins, a chest or a rune.</summary>
public sealed class Dig : CrumblingBlock
{
    private const float CrumbleTime = 2f;
    private const float RevealTime = 0.5f;
    private const float AreaBlastTime = 1f;
    private const float ColumnBlastTime = 1.2f;
    private const int AreaBlastReach = 2;
    private const int BlastColor = 0;
    private const int ExtraMoves = 5;
    /// <summary>
    /// Family takes off the remainder of the kind's number by this: a kind numbered 14 loses 14 % 3
    /// = 2 and gives 12. New kinds must keep to groups of three, or the lookups in Finds and
    /// SetOffRune miss.
    /// </summary>
    private const int KindsPerFamily = 3;

    /// <summary>Animations that a second hit cuts short.</summary>
    private static readonly string?[] SkippableStates =
        ["Obstacle_D_normal_lv3_Candy", "Obstacle_D_normal_lv2_Candy", "Obstacle_D_normal_lv3", "Obstacle_D_normal_lv2"];

    private static readonly Dictionary<IBlockType, (CollectBlockType Goal, SpawnStringGamePlayingType Picture)> Finds = new()
    {
        [Digging_HP1_Collect] = (CollectBlockType.DiggingCandy, EffectDiggingCollect),
        [Digging_HP1_Treasure_G1] = (CollectBlockType.DiggingTreasure_G1, EffectDiggingCollectTreasureG1),
        [Digging_HP1_Treasure_G2] = (CollectBlockType.DiggingTreasure_G2, EffectDiggingCollectTreasureG2),
        [Digging_HP1_Treasure_G3] = (CollectBlockType.DiggingTreasure_G3, EffectDiggingCollectTreasureG3),
    };

    /// <summary>
    /// Overrides the true of BrittleBlock, while the hammer may still target earth.
    /// </summary>
    public override bool EnableBoosterCandyPack => false;

    /// <summary>The weakest kind that hides the same as this block. Every family starts at a multiple of three.</summary>
    private IBlockType Family => blockType - (int)blockType % KindsPerFamily;

    public static Side FindRollingDirection(int x, int y) => SimpleBomb.FindRollingDirection(x, y);

    public static void SlotClushDig(int x, int y, int id, bool isPaintJelly)
    {
        if (Board.IsInvalidCoordi(x, y))
        {
            new Blast(x, y, id, isPaintJelly).Strike(0, 0, FindRollingDirection(x, y));
        }
    }

    protected override void Crumble()
    {
        // The level is already lowered here, so 0 means the last hit and 2 the first hit on a
        // block that began at 3.
        SoundSFX.PlayCap(level switch
        {
            0 => SFXIndex.DigLastBlock,
            2 when blockType == Digging_HP3_Bomb2 => SFXIndex.Dig5Move,
            _ => SFXIndex.DigBlock,
        });
        // A hit that lands while one of the skippable animations runs sends SetSkip in place of
        // the usual trigger. Without an animator the whole call is skipped, State included.
        changeAnimator?.SetTrigger(SkippableStates.Contains(changeAnimator.State) ? "SetSkip" : LevelDownTrigger);
        changeAnimator?.SetTrigger("SetLevelDownComplete");
        if (level == 0)
        {
            destroying = true;
            StartBreak(DigOut());
        }
    }

    private IEnumerator<Wait> DigOut()
    {
        // Only a find delays the rest, by half a second, so that the player sees it before it
        // flies off.
        if (Finds.TryGetValue(Family, out var find))
        {
            var item = Spawn(find.Picture, Transform.Position);
            yield return Wait.Seconds(RevealTime);
            Collect(item, find.Goal);
        }

        // The rune works from the block's slot and position, so it goes off before the block is
        // removed.
        SetOffRune();
        Remove(CrumbleTime);
    }

    private void Collect(SceneObject item, CollectBlockType goal)
    {
        var counter = CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(goal);
        var flightTime = Game.CalculateThrowingTime(item.Transform.Position, counter);
        // The trail is made a child of the item so that it travels along, and it lasts as long as
        // the computed flight.
        Show(SpawnStringEffectType.BringDownEffectTrail, item.Transform.Position, flightTime).SetParent(item);
        Game.PrevThrowCollectItem(goal);
        Game.ThrowCollectItem(item, goal, pool: Pools.PoolGamePlaying);
    }

    private void SetOffRune()
    {
        // Plain earth and the families in Finds match no case, so nothing happens for them.
        switch (Family)
        {
            case Digging_HP1_Bomb1:
                BlastArea(Blast.From(slot, BlastColor));
                break;
            case Digging_HP1_Bomb2:
                CPanelGameUI.Instance.ThrowPurchasedItemEffectForDigging(
                    SpawnStringEffectType.SuccessBuyMove, ExtraMoves, slot.Transform.Position);
                Game.IsGettingItem = true;
                break;
            case Digging_HP1_Bomb3:
                BlastColumn(Blast.From(slot, BlastColor));
                break;
        }
    }

    private void BlastArea(Blast blast)
    {
        // The colour is added to the red member of the enum, so 0 keeps red. Another BlastColor
        // relies on the members that follow being in colour order.
        Show(SpawnStringEffectType.BombCrushRed + BlastColor, Transform.Position, AreaBlastTime);
        Show(SpawnStringEffectType.SmallCandyBombMixRemoveRed + BlastColor, Transform.Position, AreaBlastTime);
        // The cells form a diamond: height is 0, 1, 2, 1, 0 for dx from -2 to 2, which makes 1 + 3
        // + 5 + 3 + 1 = 13 cells with the centre.
        for (var dx = -AreaBlastReach; dx <= AreaBlastReach; dx++)
        {
            var height = AreaBlastReach - Math.Abs(dx);
            for (var dy = -height; dy <= height; dy++)
            {
                SlotClushDig(blast.X + dx, blast.Y + dy, blast.Color, blast.PaintsJelly);
            }
        }

        blast.Close(ScoreType.CrushItem3x3);
    }

    private void BlastColumn(Blast blast)
    {
        Show(SpawnStringEffectType.VBombCrushRed + BlastColor, Transform.Position, ColumnBlastTime);
        // Starts at 1 to pass over the block's own cell, then strikes outwards both ways at equal
        // distances. A LineLength of 9 gives distances 1 to 8.
        for (var distance = 1; distance < Blast.LineLength(horizontal: false); distance++)
        {
            blast.StrikeToward(Side.Top, distance);
            blast.StrikeToward(Side.Bottom, distance);
        }

        blast.Close(ScoreType.CrushItem4x1);
    }
}
