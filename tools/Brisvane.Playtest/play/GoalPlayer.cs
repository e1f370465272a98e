namespace Brisvane.Playtest;

/// <summary>
/// Looks one move ahead and prefers what serves the goals, and drags as a person does. It uses no booster and no continue.
/// </summary>
public sealed class GoalPlayer(Play play, int seed)
{
    // A move is refused now and then, when a reshuffle or a last goal piece gets in first; only a long run of them is a fault.
    private const int MostFruitlessTurns = 60;

    private readonly Random random = new(seed);
    private readonly Hand hand = new(new Random(seed));
    private int fruitlessTurns;

    public void Act()
    {
        if (PopupManager.Instance.CurrentPopup is (PopupGameStart or PopupGameOver or PopupLiteTutorial) and var popup)
        {
            play.Click(popup, popup is PopupLiteTutorial ? "Button_OK" : "Button_Close");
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

    private void TakeTurn()
    {
        var before = play.Game.eventCount;
        var appraisal = new Appraisal(play);
        if (Swaps.Open().MaxBy(move => appraisal.Worth(move) + random.NextSingle() / 2) is { } best)
        {
            hand.Make(play, best);
        }

        play.Run(0.5f);
        fruitlessTurns = play.Game.eventCount > before + 1 ? 0 : fruitlessTurns + 1;
        if (fruitlessTurns > MostFruitlessTurns)
        {
            throw new GameFault("The board takes input, but no move can be made and no reshuffle comes");
        }
    }
}
