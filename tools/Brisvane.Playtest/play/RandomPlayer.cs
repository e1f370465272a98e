namespace Brisvane.Playtest;

/// <summary>
/// Plays as carelessly as it can: any move, illegal swaps, taps, holds and double clicks on a busy board, drags off it,
/// boosters, continues, retries and quits.
/// </summary>
public sealed class RandomPlayer
{
    private const int StartingCoins = 40;
    private const int BoostersOfEachKind = 2;

    // After so much game time it gives up, so that continues and retries cannot go on for ever.
    private const float Patience = 400;

    private readonly Play play;
    private readonly Random random;
    private readonly Hand hand;

    public RandomPlayer(Play play, int seed)
    {
        (this.play, random) = (play, new Random(seed));
        hand = new Hand(random);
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

        // Much of this lands while the board is busy, a banner shows or a popup slides in: people do not wait.
        switch (IsTired ? 0 : random.Next(300))
        {
            case 0:
                play.Press(Key.Escape);
                break;
            case < 10:
                UseBooster();
                break;
            case < 30:
                play.Click(Play.PointOf(AnyCell));
                break;
            case < 36:
                DoubleClick(Play.PointOf(AnyCell));
                break;
            case < 60:
                var from = Play.PointOf(AnyCell);
                hand.Drag(play, from, from + (Utils.SideOffset(OneOf(Utils.allSides)) * BoardManager.slotoffset));
                break;
            case < 66:
                HoldAndLetGoLate();
                break;
            case < 70:
                hand.Drag(play, Play.PointOf(AnyCell), OffTheBoard());
                break;
            case var _ when Play.AcceptsInput && Swaps.Open() is { Count: > 0 } moves:
                hand.Make(play, OneOf([.. moves]));
                break;
        }
    }

    /// <summary>Presses a cell, keeps the button down for a while, perhaps wanders to a neighbour, and lets go.</summary>
    private void HoldAndLetGoLate()
    {
        var from = Play.PointOf(AnyCell);
        play.PressAt(from);
        play.Run(random.NextSingle() * 3);
        if (random.Next(2) == 0)
        {
            play.Glide(from + (Utils.SideOffset(OneOf(Utils.straightSides)) * BoardManager.slotoffset), hand.Speed());
            play.Run(random.NextSingle());
        }

        play.Release();
    }

    private void DoubleClick(Vector2 point)
    {
        play.Click(point);
        play.Run(random.NextSingle() * PopupManager.DoubleClickTime);
        play.Click(point);
    }

    /// <summary>A point past the board's edge, somewhere on the screen.</summary>
    private Vector2 OffTheBoard() =>
        Play.PointOf((MapData.MaxWidth / 2, MapData.MaxHeight / 2))
        + (Utils.SideOffset(OneOf(Utils.straightSides)) * BoardManager.slotoffset * MapData.MaxWidth * 0.6f);

    private void UseBooster()
    {
        var button = OneOf([.. Scene.Root.GetAllInChildren<ButtonBooster>()]).Transform.Position;
        if (random.Next(4) == 0)
        {
            DoubleClick(button);
        }
        else
        {
            play.Click(button);
        }

        play.Run(random.NextSingle() * 0.3f);
        if (!PopupManager.Instance.IsOpenPopupNow())
        {
            play.Click(Play.PointOf(AnyCell));
        }
    }

    private T OneOf<T>(params T[] choices) => choices[random.Next(choices.Length)];
}
