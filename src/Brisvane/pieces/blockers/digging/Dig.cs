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

    /// <summary>Animations that a second hit cuts short.</summary>
    private static readonly string?[] SkippableStates =
        ["Obstacle_D_normal_lv3_Candy", "Obstacle_D_normal_lv2_Candy", "Obstacle_D_normal_lv3", "Obstacle_D_normal_lv2"];

    public override bool EnableBoosterCandyPack => false;

    public static Side FindRollingDirection(int x, int y) => SimpleBomb.FindRollingDirection(x, y);

    public static void SlotClushDig(int x, int y, int id, bool isPaintJelly)
    {
        if (x is >= 0 and < MapData.MaxWidth && y is >= 0 and < MapData.MaxHeight)
        {
            Strike(x, y, id, FindRollingDirection(x, y), isPaintJelly);
        }
    }

    protected override void Crumble()
    {
        SoundSFX.PlayCap(level switch
        {
            0 => SFXIndex.DigLastBlock,
            2 when blockType == Digging_HP3_Bomb2 => SFXIndex.Dig5Move,
            _ => SFXIndex.DigBlock,
        });
        changeAnimator?.SetTrigger(SkippableStates.Contains(changeAnimator.State) ? "SetSkip" : LevelDownTrigger);
        changeAnimator?.SetTrigger("SetLevelDownComplete");
        if (level == 0)
        {
            destroying = true;
            StartBreak(DigOut());
        }
    }

    private static void Strike(int x, int y, int id, Side direction, bool paintsJelly) => Board.SlotCrush(
        x, y, radius: false, ScoreType.ChipCrushByItemBlock, fromCrushId: id, crushDir: direction, doPaintJelly: paintsJelly);

    private IEnumerator<Wait> DigOut()
    {
        if (Find() is var (goal, picture))
        {
            var item = Spawn(picture, Transform.Position);
            yield return Wait.Seconds(RevealTime);
            Collect(item, goal);
        }
        else if (Holds(Digging_HP1_Bomb1))
        {
            BlastArea();
        }
        else if (Holds(Digging_HP1_Bomb2))
        {
            CPanelGameUI.Instance.ThrowPurchasedItemEffectForDigging(
                SpawnStringEffectType.SuccessBuyMove, ExtraMoves, slot.Transform.Position);
            Game.IsGettingItem = true;
        }
        else if (Holds(Digging_HP1_Bomb3))
        {
            BlastColumn();
        }

        Remove(CrumbleTime);
    }

    /// <summary>Whether the block is of a family, named by the weakest of its three kinds.</summary>
    private bool Holds(IBlockType family) => blockType - family is >= 0 and < 3;

    private (CollectBlockType Goal, SpawnStringGamePlayingType Picture)? Find() =>
        Holds(Digging_HP1_Collect) ? (CollectBlockType.DiggingCandy, EffectDiggingCollect)
        : Holds(Digging_HP1_Treasure_G1) ? (CollectBlockType.DiggingTreasure_G1, EffectDiggingCollectTreasureG1)
        : Holds(Digging_HP1_Treasure_G2) ? (CollectBlockType.DiggingTreasure_G2, EffectDiggingCollectTreasureG2)
        : Holds(Digging_HP1_Treasure_G3) ? (CollectBlockType.DiggingTreasure_G3, EffectDiggingCollectTreasureG3)
        : null;

    private void Collect(SceneObject item, CollectBlockType goal)
    {
        var counter = CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(goal);
        var flightTime = Game.CalculateThrowingTime(item.Transform.Position, counter);
        Show(SpawnStringEffectType.BringDownEffectTrail, item.Transform.Position, flightTime).SetParent(item);
        Game.PrevThrowCollectItem(goal);
        Game.ThrowCollectItem(item, goal, pool: Pools.PoolGamePlaying);
    }

    private void BlastArea()
    {
        Show(SpawnStringEffectType.BombCrushRed + BlastColor, Transform.Position, AreaBlastTime);
        Show(SpawnStringEffectType.SmallCandyBombMixRemoveRed + BlastColor, Transform.Position, AreaBlastTime);
        for (var dx = -AreaBlastReach; dx <= AreaBlastReach; dx++)
        {
            var height = AreaBlastReach - Math.Abs(dx);
            for (var dy = -height; dy <= height; dy++)
            {
                SlotClushDig(slot.x + dx, slot.y + dy, BlastColor, slot.IsPaintedJelly);
            }
        }

        StrikeOwnCell(ScoreType.CrushItem3x3);
    }

    private void BlastColumn()
    {
        Show(SpawnStringEffectType.VBombCrushRed + BlastColor, Transform.Position, ColumnBlastTime);
        for (var i = 1; i < BoardManager.height; i++)
        {
            StrikeInColumn(slot.y + i, Side.Top);
            StrikeInColumn(slot.y - i, Side.Bottom);
        }

        StrikeOwnCell(ScoreType.CrushItem4x1);
    }

    private void StrikeInColumn(int y, Side direction)
    {
        if (y >= 0 && y < BoardManager.height)
        {
            Strike(slot.x, y, BlastColor, direction, slot.IsPaintedJelly);
        }
    }

    private void StrikeOwnCell(ScoreType scoreType) =>
        Board.SlotCrush(slot.x, slot.y, radius: false, scoreType, includeCrushChip: false);
}
