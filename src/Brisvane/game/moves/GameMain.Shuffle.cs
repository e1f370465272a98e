namespace Brisvane;

// The two reshuffles: the one for a board without a move, and the booster.
public sealed partial class GameMain
{
    private const float ShuffleDelay = 0.2f;
    private const int ShufflePassLimit = 1001;
    private const float GatherTime = 1f / 3;
    private const float SwirlTime = 1f;
    private const float SwirlSettleTime = 0.5f;

    private bool MayShuffle => isPlaying && CanIShuffle() && !isGameResult && !isConnectedTarnivel && !isFirstBoardSetting;

    /// <summary>Rearranges a board that has no move left, and loses the level when no arrangement has one.</summary>
    /// <param name="f">Rearrange even though there is a move.</param>
    public IEnumerator<Wait> Shuffle(bool f)
    {
        if (!MayShuffle)
        {
            yield break;
        }

        yield return Wait.Seconds(ShuffleDelay);
        if (!MayShuffle)
        {
            // The board stirred before it could be searched, so it is still to be checked.
            shuffleOrder = eventCount - 1;
            yield break;
        }

        if ((!f && FindMoves().Count > 0) || IsCanMixMoves())
        {
            yield break;
        }

        using var hold = TakeHold();
        yield return Wait.For(ShowTextEffect(SpawnStringEffectType.TextEffectShuffle));
        var centre = Board.slotGroup!.Transform.Position;
        yield return Wait.For(MoveLooseGems(GatherTime, (_, home, t) => Maths.Lerp(home, centre, t)));
        if (!Rearrange(force: f))
        {
            ResultGameLose(GameFailResultReason.ShuffleLimit);
            yield break;
        }

        yield return Wait.For(MoveLooseGems(GatherTime, (_, home, t) => Maths.Lerp(centre, home, t)));
        shuffleOccurredCount++;
        SetBestMovesNull();
    }

    public IEnumerator<Wait> ShuffleBooster()
    {
        if (!MayShuffle)
        {
            yield break;
        }

        yield return Wait.Seconds(ShuffleDelay);
        if (!MayShuffle)
        {
            yield break;
        }

        // Play goes on even when no arrangement has a move: the automatic reshuffle then decides the level.
        using var hold = TakeHold();
        Rearrange(force: true);
        var centre = Board.slotGroup!.Transform.Position;
        yield return Wait.For(MoveLooseGems(SwirlTime, (start, _, t) => Swirl(start, centre, t)));
        yield return Wait.For(MoveLooseGems(SwirlSettleTime, Maths.Lerp));
        SetBestMovesNull();
    }

    /// <summary>Mixes the gems until there is a move and no ready match. False when the passes run out.</summary>
    private bool Rearrange(bool force)
    {
        var slots = Board.SlotsByColumn.ToList();
        for (var pass = 0; (force && pass == 0) || FindMoves().Count == 0 || FindSolutions().Count > 0; pass++)
        {
            if (pass == ShufflePassLimit)
            {
                return false;
            }

            EventCounter();
            for (var i = 0; i < slots.Count; i++)
            {
                // A partner under a blocker passes this test, but the exchange itself leaves a blocked cell alone.
                var partner = slots[i < 2 ? 0 : Dice.Range(0, i - 1)];
                if (HoldsLooseGem(slots[i]) && KindAt(partner) == ChipType.SimpleChip)
                {
                    AnimationAssistant.main.SwapTwoItemNow(slots[i].GetChip()!, partner.GetChip()!);
                }
            }
        }

        return true;
    }

    private static bool HoldsLooseGem(Slot slot) => slot.block is null && KindAt(slot) == ChipType.SimpleChip;

    /// <param name="path">A gem's position, from where it started, where its cell is and the progress from 0 to 1.</param>
    private IEnumerator<Wait> MoveLooseGems(float duration, Func<Vector2, Vector2, float, Vector2> path)
    {
        var gems =
            Board.SlotsByColumn.Where(HoldsLooseGem).Select(slot => (Slot: slot, Start: slot.GetChip()!.Transform.Position)).ToList();

        // The count keeps the opening motions and the bonus, which may both come due meanwhile, off gems that are in the air.
        using var hold = TakeHold(play: false, animates: true);
        for (var t = 0f; t < 1;)
        {
            t = Math.Min(1, t + Clock.UnscaledDelta / duration);
            foreach (var (slot, start) in gems)
            {
                slot.GetChip()?.Transform.Position = path(start, slot.Transform.Position, t);
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>A half circle from a cell to the middle of the board. Every gem turns the same way.</summary>
    private static Vector2 Swirl(Vector2 start, Vector2 centre, float t)
    {
        var pivot = (start + centre) / 2;
        return pivot + (start - pivot).Rotated(180 * t);
    }
}
