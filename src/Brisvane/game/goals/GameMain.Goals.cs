namespace Brisvane;

// The two counts of each goal: what is left, and what will be left once every flight has landed.
public sealed partial class GameMain
{
    /// <summary>Whether every goal is met or, with <paramref name="isPreValueCheck"/>, will be once all flights land.</summary>
    public bool IsGameSuccess(bool isPreValueCheck)
    {
        var counts = isPreValueCheck ? countOfEachTargetCountPreValue : countOfEachTargetCount;
        return reachedTheTarget = isCollectMode && !counts.AsSpan().ContainsAnyInRange(1, int.MaxValue);
    }

    /// <summary>A goal item has set out for the goal panel.</summary>
    public void PrevThrowCollectItem(CollectBlockType collectBlockType)
    {
        ref var promised = ref countOfEachTargetCountPreValue[(int)collectBlockType];
        promised = Math.Max(0, promised - 1);
        if (collectBlockType == CollectBlockType.ChocolateJail)
        {
            canMakeChocolateJail = false;
        }
    }

    /// <summary>A goal item has landed, or was achieved where it lay.</summary>
    public void DecreaseCollect(CollectBlockType collectBlockType, bool countPrevValue)
    {
        if (countPrevValue)
        {
            PrevThrowCollectItem(collectBlockType);
        }

        var isFriend = collectBlockType == CollectBlockType.RescueFriend;
        if (isFriend)
        {
            Board.remainRescueFriendInBoard--;
        }

        var kind = (int)collectBlockType;
        if (countOfEachTargetCount[kind] > 0)
        {
            var remaining = --countOfEachTargetCount[kind];

            // Gold tiles are counted without setting out, and must not make a level that is as good as won look open.
            countOfEachTargetCountPreValue[kind] = Math.Min(countOfEachTargetCountPreValue[kind], remaining);
            Score += ScoreManager.Instance.GetScoreUnit(ScoreType.CollectItem);
            Hud.UpdateCollect(collectBlockType, isFriend && !IsTestPlay ? Board.remainRescueFriendInBoard : remaining);
        }
        else if (collectBlockType == CollectBlockType.TarnivelConnect)
        {
            Hud.UpdateCollect(collectBlockType, -1);
        }
    }

    /// <summary>A gem of colour <paramref name="id"/> was cleared.</summary>
    public void DecreaseCollectCandy(Vector2 startPos, int id) =>
        SendToGoal((CollectBlockType)id, SpawnStringEffectType.CandyCollectTailBlockRed + id, startPos);

    /// <summary>A special of colour <paramref name="id"/> was made.</summary>
    public void DecreaseCollectMakeSpecialBlock(CollectBlockType collectBlockType, Vector2 startPos, int id) =>
        SendToGoal(collectBlockType, SpecialInFlight(collectBlockType, id), startPos);

    /// <summary>How many goal items have been collected so far.</summary>
    public int GetDailyBonusLevelRewardTreasureCount() =>
        MapData.main.collectBlocks.Sum(goal => goal.count) - countOfEachTargetCount.Sum();

    private void SetGoals()
    {
        isCollectMode = false;
        targetBringDownCount = targetBringDownRemainCount;
        Array.Clear(countOfEachTargetCount);
        foreach (var goal in MapData.main.collectBlocks.Where(goal => goal.IsSet))
        {
            var kind = goal.GetCollectBlockType();
            isCollectMode = true;
            countOfEachTargetCount[(int)kind] = goal.count;
            if (kind is CollectBlockType.BringDown or CollectBlockType.OreoCracker)
            {
                targetBringDownCount = targetBringDownRemainCount = goal.count;
            }
        }

        countOfEachTargetCount.CopyTo(countOfEachTargetCountPreValue, 0);
        TempBox.SetTotalCollectCount(countOfEachTargetCount);
        ActiveNumberChocolate(1);
    }

    private void SendToGoal(CollectBlockType kind, SpawnStringEffectType? picture, Vector2 from)
    {
        if (countOfEachTargetCountPreValue[(int)kind] <= 0)
        {
            return;
        }

        PrevThrowCollectItem(kind);
        if (picture is { } effect)
        {
            var item = SpawnStringEffect.GetSpawnEffectObject(effect);
            item.Transform.Position = from;
            ThrowCollectItem(item, kind, pool: Pools.PoolGameEffect);
        }
    }

    private static SpawnStringEffectType? SpecialInFlight(CollectBlockType kind, int color) => kind switch
    {
        CollectBlockType.MakeSimpleBomb or CollectBlockType.MakeHBomb or CollectBlockType.MakeVBomb =>
            SpawnStringEffectType.CandyCollectTailRed + color,
        CollectBlockType.MakeRainbowChip => SpawnStringEffectType.CollectMakeRainbowBlock,
        CollectBlockType.MakeCandyChip => SpawnStringEffectType.CollectMakeCandyBlock,
        _ => null,
    };
}
