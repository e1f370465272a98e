namespace Brisvane.Playtest;

/// <summary>Looks one move ahead and prefers what serves the goals. It uses no booster and no continue.</summary>
public sealed class GoalPlayer(Play play, int seed)
{
    // A move is refused now and then, when a reshuffle or a last goal piece gets in first; only a long run of them is a fault.
    private const int MostFruitlessTurns = 60;

    private readonly Random random = new(seed);
    private int fruitlessTurns;

    private static BoardManager Board => BoardManager.main;

    public void Act()
    {
        if (PopupManager.Instance.CurrentPopup is PopupGameStart or PopupGameOver or PopupLiteTutorial)
        {
            play.Click(PopupManager.Instance.CurrentPopup is PopupLiteTutorial ? "Button_OK" : "Button_Close");
        }
        else if (Play.AcceptsInput)
        {
            TakeTurn();
        }
        else
        {
            play.Step();
        }
    }

    private static IEnumerable<Slot> Around(int x, int y, Func<int, int, bool> reaches) =>
        Board.SlotsByColumn.Where(slot => reaches(Math.Abs(slot.x - x), Math.Abs(slot.y - y)));

    private static IEnumerable<Slot> BlastOf(Chip? chip, int x, int y) => chip?.chipType switch
    {
        ChipType.HBomb => Around(x, y, (_, dy) => dy == 0),
        ChipType.VBomb => Around(x, y, (dx, _) => dx == 0),
        ChipType.SimpleBomb => Around(x, y, (dx, dy) => dx + dy <= 2),
        _ => [],
    };

    private static IEnumerable<Slot> CombinationOf(Slot from, Slot to) => (from.GetChip(), to.GetChip()) switch
    {
        (RainbowBomb, RainbowBomb) => Board.SlotsByColumn,
        (RainbowBomb, { } other) => AllOfColour(other),
        ({ } other, RainbowBomb) => AllOfColour(other),
        (CandyChip, _) => Around(from.x, from.y, (dx, dy) => from.x == to.x ? dx == 0 : dy == 0)
            .Where(slot => (slot.x - from.x) * (to.x - from.x) + (slot.y - from.y) * (to.y - from.y) > 0),
        _ => Around(to.x, to.y, (dx, dy) => dx == 0 || dy == 0 || dx + dy <= 2),
    };

    private static IEnumerable<Slot> AllOfColour(Chip sample) => Board.SlotsByColumn
        .Where(slot => slot.GetChip()?.id == sample.id)
        .SelectMany(slot => BlastOf(sample, slot.x, slot.y).Append(slot));

    private void TakeTurn()
    {
        var before = play.Game.eventCount;
        if (Swaps.Open().MaxBy(move => Worth(move) + random.NextSingle() / 2) is { } best)
        {
            play.Make(best);
        }

        play.Run(0.5f);
        fruitlessTurns = play.Game.eventCount > before + 1 ? 0 : fruitlessTurns + 1;
        if (fruitlessTurns > MostFruitlessTurns)
        {
            throw new GameFault("The board takes input, but no move can be made and no reshuffle comes");
        }
    }

    private float Worth(GameMain.Move move)
    {
        var (from, to) = (play.SlotAt(move.fromX, move.fromY), play.SlotAt(move.toX, move.toY));
        if (move.solution is null)
        {
            return WorthOfClearing([.. CombinationOf(from, to)], []);
        }

        play.Game.AnalizSwap(move);
        var matches = new[] { from, to }.Select(slot => slot.slotForChip.MatchAnaliz()).OfType<GameMain.Solution>().ToList();
        var matched = matches.SelectMany(match => match.RunCells()).Select(cell => play.SlotAt(cell.X, cell.Y)).ToHashSet();
        var worth = matches.Sum(WorthOfSpecials)
            + WorthOfClearing([.. matched, .. matched.SelectMany(slot => BlastOf(slot.GetChip(), slot.x, slot.y))], matched);
        play.Game.AnalizSwap(move);
        return worth;
    }

    private float WorthOfSpecials(GameMain.Solution match) =>
        match.itemBlock51Count * (Wants(CollectBlockType.MakeRainbowChip) ? 30 : 12)
        + match.itemBlock33Count * (Wants(CollectBlockType.MakeSimpleBomb) ? 20 : 5)
        + match.itemBlock41Count * (Wants(CollectBlockType.MakeHBomb) || Wants(CollectBlockType.MakeVBomb) ? 15 : 3);

    /// <summary>Only the cells of a match itself also strike the blockers beside them.</summary>
    private float WorthOfClearing(HashSet<Slot> cleared, HashSet<Slot> matched)
    {
        var neighbours = matched.SelectMany(slot => Utils.straightSides.Select(side => slot[side]?.GetBlock()));
        var struck = cleared.Select(slot => slot.GetBlock()).Concat(neighbours.Where(block => block?.CanBeCrushedByNearSlot() == true));
        var gilded = cleared.Any(slot => slot.IsPaintedJelly) ? cleared.Count(slot => !slot.IsPaintedJelly) : 0;
        return cleared.Sum(WorthOfCell) + 3 * struck.OfType<BlockInterface>().Distinct().Count() + 3 * gilded;
    }

    private float WorthOfCell(Slot slot)
    {
        var worth = slot.IsExistRockCandy() ? 3.2f : 0.2f;
        if (slot.GetChip() is { id: >= 0 and < MapData.MaxBlockColor } chip && (Wants((CollectBlockType)chip.id) || chip is NumberChocolateChip))
        {
            worth += chip is NumberChocolateChip ? 8 : 2;
        }

        var above = slot.GetNearSlotDropUp();
        for (var step = 0; above is not null && step < MapData.MaxHeight; step++, above = above.GetNearSlotDropUp())
        {
            worth += above.GetChip() is BringDownChip or OreoCracker ? 4 : 0;
        }

        return worth;
    }

    private bool Wants(CollectBlockType goal) => play.Game.countOfEachTargetCountPreValue[(int)goal] > 0;
}
