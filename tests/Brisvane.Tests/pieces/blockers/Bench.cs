namespace Brisvane.Tests;

/// <summary>Tiny boards for trying one blocker or booster at a time.</summary>
internal static class Bench
{
    /// <summary>Column by column, from the bottom left.</summary>
    public static IEnumerable<Slot> Cells => BoardManager.main.slots.Values.OrderBy(slot => (slot.x, slot.y));

    /// <summary>A drawn board with two specials on a ledge above it: there is always a move, so nothing is reshuffled.</summary>
    public static Play With(string drawing, Sketch? sketch = null) => Play.Board($"0 0 0 0 0 0 0 N5H N4V\n0\n{drawing}", sketch);

    public static BlockInterface? BlockAt(this Play play, int x, int y) => play.SlotAt(x, y).GetBlock();

    public static List<T> All<T>(this Play play) => [.. Bench.Cells.Select(slot => slot.GetBlock()).OfType<T>()];

    /// <summary>Hits a cell in an event of its own, as a match of that colour would, and lets the board settle.</summary>
    public static void Hit(this Play play, int x, int y, ChipColor color = ChipColor.Red, int times = 1)
    {
        play.Game.EventCounter();
        for (var i = 0; i < times; i++)
        {
            BoardManager.main.SlotCrush(x, y, radius: true, ScoreType.Match3, fromCrushId: (int)color);
        }

        play.UntilSettled();
    }

    /// <summary>Ends turns without a move, so that the board answers.</summary>
    public static void Pass(this Play play, int turns = 1)
    {
        for (var i = 0; i < turns; i++)
        {
            play.Game.TurnStart();
            play.Game.TurnEnd();
            play.UntilSettled();
        }
    }

    public static Booster ButtonOf(this Play play, Booster.BoosterType type) =>
        CPanelGameUI.Instance.varPortrait.boosterUI.Single(booster => booster.boosterType == type);

    public static void ClickBooster(this Play play, Booster.BoosterType type) =>
        play.Click(play.ButtonOf(type).Object.Require<Button>());

    public static void Use(this Play play, Booster.BoosterType type, int x, int y)
    {
        play.ClickBooster(type);
        play.Tap(x, y);
        play.UntilSettled();
    }

    public static void AssertWon(this Play play)
    {
        play.Until(() => play.Game.isGameResult);
        Assert.True(play.Game.IsGameSuccess(isPreValueCheck: false));
    }
}
