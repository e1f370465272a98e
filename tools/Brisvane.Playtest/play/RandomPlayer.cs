namespace Brisvane.Playtest;

/// <summary>
/// Plays as carelessly as it can: any move, illegal swaps, taps on a busy board, boosters, continues, retries and quits.
/// </summary>
public sealed class RandomPlayer
{
    private const int StartingCoins = 40;
    private const int BoostersOfEachKind = 2;

    // After so much game time it gives up, so that continues and retries cannot go on for ever.
    private const float Patience = 400;

    private readonly Play play;
    private readonly Random random;

    public RandomPlayer(Play play, int seed)
    {
        (this.play, random) = (play, new Random(seed));
        PlayerDataManager.Instance.SetCoin(StartingCoins);
        foreach (var booster in PlayerDataManager.Instance.enableBoosterIndexes)
        {
            PlayerDataManager.Instance.UpdateBoosterData(booster, BoostersOfEachKind);
        }
    }

    private static bool IsTired => Clock.RealTime > Patience;

    private (int X, int Y) AnyCell => (random.Next(MapData.MaxWidth), random.Next(MapData.MaxHeight));

    public void Act()
    {
        if (SceneControlManager.Instance.IsLoadingScene || Answer(PopupManager.Instance.CurrentPopup) is not { } button)
        {
            TouchBoard();
        }
        else if ((HeadlessHost.Reachable(button) ?? HeadlessHost.Reachable("Button_Close")) is { } target)
        {
            play.Click(target.ScreenPosition);
        }
        else
        {
            play.Press(Key.Escape);
        }

        play.Run(random.NextSingle() * 0.5f);
        if (Clock.RealTime > Patience + 2 * Play.StuckTime)
        {
            throw new GameFault($"The level cannot be left; the popup is {PopupManager.Instance.CurrentPopupType}");
        }
    }

    private string? Answer(Popup? popup) => popup switch
    {
        null or PopupGameMessage => null,
        PopupGameQuit => IsTired ? "Button_Quit" : OneOf("Button_Quit", "Button_Retry", "Button_Close"),
        PopupGameOver when !IsTired => OneOf("Button_PlayOn", "Button_WatchAdvert", "Button_Close", "Button_Close"),
        PopupLiteTutorial => "Button_OK",
        _ => "Button_Close",
    };

    private void TouchBoard()
    {
        if (SceneControlManager.Instance.IsLoadingScene)
        {
            return;
        }

        switch (IsTired ? 0 : random.Next(300))
        {
            case 0:
                play.Press(Key.Escape);
                break;
            case < 10:
                UseBooster();
                break;
            case < 40:
                play.Click(Play.PointOf(AnyCell));
                break;
            case < 70:
                var from = Play.PointOf(AnyCell);
                play.Drag(from, from + Utils.SideOffset(OneOf(Utils.allSides)) * BoardManager.slotoffset);
                break;
            case var _ when Play.AcceptsInput && Swaps.Open() is { Count: > 0 } moves:
                play.Make(OneOf([.. moves]));
                break;
        }
    }

    private void UseBooster()
    {
        play.Click(OneOf([.. Scene.Root.GetAllInChildren<ButtonBooster>()]).Transform.Position);
        play.Run(random.NextSingle() * 0.3f);
        if (!PopupManager.Instance.IsOpenPopupNow())
        {
            play.Click(Play.PointOf(AnyCell));
        }
    }

    private T OneOf<T>(params T[] choices) => choices[random.Next(choices.Length)];
}
