/*
 * Walks whole paths through the game: launch, lobby, levels, results, settings and restart. The
 * patient tests click named buttons and wait for the scene or popup that should follow, while the
 * impatient one acts at random from a seed and checks a rule on every step. Helpers at the end
 * play a level with the best move found, dismiss tutorials while waiting, and back out of open
 * popups. A restart is a second launch on the same options, which carry the saved progress.
 */
using static Brisvane.Tests.Ui;

namespace Brisvane.Tests;

/// <summary>The way from the launch to the lobby, into levels and back, taken by patient and by impatient players.</summary>
public sealed class JourneyTests
{
    [Fact]
    public void A_new_player_wins_a_level_loses_the_next_and_finds_the_progress_again_after_a_restart()
    {
        var options = new HeadlessOptions();
        using (var host = HeadlessHost.Launch(options))
        {
            Assert.Contains("Level 1", HeadlessHost.Labels());
            host.Click("1");
            PlayToTheEnd(host);
            host.UntilPopup(PopupType.PopupGameStart);
            host.Click("Button_Next");

            host.UntilScene(SceneType.Game);
            Assert.Equal(2, MapData.main.gid);
            UntilTurnOrResult(host);
            // Set only once the board takes input. With a single move left, the next match ends
            // the level before its goals are met.
            GameMain.main.moveCount = 1;
            PlayToTheEnd(host);
            host.Until(() => Popups.CurrentPopup is PopupGameOver);
            host.Click("Button_Close");
            host.UntilScene(SceneType.Lobby);
            // The loss leaves the player on level 2, which the restart below must find again.
            Assert.Contains("Level 2", HeadlessHost.Labels());
        }

        using var restarted = HeadlessHost.Launch(options);
        Assert.True(Scene.Root.Find("2")!.Find("Current")!.IsActive);
        restarted.Click("Button_Start");
        restarted.UntilScene(SceneType.Game);
        Assert.Equal(2, MapData.main.gid);
    }

    [Fact]
    public void The_lobby_comes_without_a_fade_and_asking_for_it_again_does_nothing()
    {
        using var host = HeadlessHost.Launch();

        // The lobby is already the current scene, so this request must start no load and add no
        // second scene.
        Scenes.LoadScene(SceneType.Lobby);

        Assert.InRange(Clock.Frame, 1, 5);
        Assert.Equal((true, false, SceneType.FirstLoad), (EventSystem.Enabled, Scenes.IsLoadingScene, Scenes.OldSceneType));
        Assert.Equal(1, Count<SceneClass>());
    }

    [Fact]
    public void The_settings_lead_out_of_a_level_by_retry_and_by_quit_and_the_pools_are_loaded_once()
    {
        using var host = LobbyAt(2);
        host.Click("Button_Start");
        // The order matters: retry brings a fresh board, from which the second round can open the
        // settings again and quit to the lobby.
        foreach (var (answer, scene) in ((string, SceneType)[])[("Button_Retry", SceneType.Game), ("Button_Quit", SceneType.Lobby)])
        {
            UntilTurnOrResult(host);
            host.Click("Button_Option");
            Assert.Contains(PlayerDataManager.GetDeviceID(), HeadlessHost.Labels());
            Assert.Contains(HeadlessHost.Labels(), text => text.StartsWith($"Version : {GlobalSetting.ConfigData.AppVersion}-"));
            host.Click("Button_QuitLevel");
            host.Click(answer);
            host.UntilScene(scene);
        }

        // Two boards have been loaded by now, yet the pool scene is there once and has outlived
        // the return to the lobby.
        Assert.Single(Scene.Root.Children, child => child.Name == SceneControlManager.GamePoolScene);
        Assert.Equal((1, 0), (Count<SceneClass>(), Count<Popup>()));
    }

    [Fact]
    public void A_scene_marked_to_survive_is_only_hidden_and_comes_back_as_it_was()
    {
        using var host = HeadlessHost.Launch();
        var lobby = Scenes.CurrentScene!;
        // The mark makes a scene change deactivate the lobby instead of destroying it.
        lobby.DontDestroyAtSceneChange = true;

        Scenes.LoadScene(SceneType.Title);
        host.UntilScene(SceneType.Title);
        Assert.Equal((true, false), (lobby.IsAlive, lobby.Object.IsActive));
        Profile.CurrentLevelNo = 2;
        Scenes.LoadScene(SceneType.Lobby);
        host.UntilScene(SceneType.Lobby);

        Assert.Same(lobby, Scenes.CurrentScene);
        // Twenty buttons, the levels of one open row, show that coming back neither dropped nor
        // doubled them.
        Assert.Equal(20, Count<UILevelBallButtonEvent>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Escape_and_double_clicks_at_any_moment_never_leave_the_game_stuck_or_a_scene_loaded_twice(int seed)
    {
        // One seed feeds both the game and the player's choices, so a failing run can be repeated.
        using var host = HeadlessHost.Launch(
            new HeadlessOptions { Seed = seed, Prepare = _ => Preferences.SetInt(PlayerDataManager.KEY_COIN, 300) });
        var (random, visited) = (new Random(seed), new HashSet<SceneType>());
        host.Stepped += () =>
        {
            visited.Add(Scenes.CurrentSceneType);
            // Zero is allowed because during a change the old scene may be gone before the new one
            // stands.
            Assert.InRange(Scene.Root.Children.Count(child => child.Get<SceneClass>() is not null), 0, 1);
        };

        for (var act = 0; act < 500; act++)
        {
            Fidget(host, random);
            // The product of two random numbers favours short waits. It averages a quarter of a
            // second, so 500 acts take about two minutes of game time.
            host.Run(random.NextSingle() * random.NextSingle());
        }

        Assert.Superset(new HashSet<SceneType> { SceneType.Lobby, SceneType.Game }, visited);
        // The condition acts as well as asks: each poll may close one more popup until a button of
        // the lobby or the board is in reach.
        host.Until(() => IsInControl(host), seconds: 90);
    }

    /// <summary>
    /// Makes the move with the highest potential each turn until the game reports a result, whether
    /// won or lost. The wait runs before the first check and after each move, so moves are sought
    /// only on a board that takes input.
    /// </summary>
    private static void PlayToTheEnd(HeadlessHost host)
    {
        for (UntilTurnOrResult(host); !GameMain.main.isGameResult; UntilTurnOrResult(host))
        {
            // With no move to make, nothing is dragged and the loop only lets time pass.
            if (GameMain.main.FindMoves().MaxBy(move => move.potencial) is { } best)
            {
                host.Drag(Play.PointOf((best.fromX, best.fromY)), Play.PointOf((best.toX, best.toY)));
            }

            host.Run(0.5f);
        }
    }

    /// <summary>
    /// Waits for the player's turn or the end of the level, clicking away any tutorial met on the
    /// way, since it would hold up the wait. The pattern on the game also covers a missing or
    /// destroyed board.
    /// </summary>
    private static void UntilTurnOrResult(HeadlessHost host) => host.Until(() =>
    {
        if (Popups.CurrentPopup is PopupLiteTutorial)
        {
            host.Click("Button_OK");
        }

        return Play.AcceptsInput || GameMain.main is { IsAlive: true, isGameResult: true };
    });

    /// <summary>Presses Escape, makes a move, or clicks any button once or twice without waiting for it to be ready.</summary>
    private static void Fidget(HeadlessHost host, Random random)
    {
        // While a popup is active, buttons on the layers below it are left out.
        var targets = Scene.Root.GetAllInChildren<Button>()
            .FindAll(button => !Popups.IsActive || button.Object.GetInParents<Canvas>()!.Layer >= Layer.Popup);
        // When a move is possible, two acts in three make one. The rest go on to Escape, one time
        // in four, or to a random button.
        if (Play.AcceptsInput && random.Next(3) > 0 && GameMain.main.FindMoves() is [var move, ..])
        {
            // Few moves bring the results, and their popups, within the run.
            GameMain.main.moveCount = Math.Min(GameMain.main.moveCount, 2);
            host.Drag(Play.PointOf((move.fromX, move.fromY)), Play.PointOf((move.toX, move.toY)));
        }
        else if (random.Next(4) == 0 || targets.Count == 0)
        {
            host.Press(Key.Escape);
        }
        else
        {
            // The point is taken once, so a second click lands on the same spot even if the first
            // one moved or removed the button.
            var point = targets[random.Next(targets.Count)].ScreenPosition;
            for (var clicks = random.Next(1, 3); clicks > 0; clicks--)
            {
                host.Click(point);
            }
        }
    }

    /// <summary>Backs out of whatever is open, and answers whether the lobby or a board then obeys.</summary>
    private static bool IsInControl(HeadlessHost host)
    {
        if ((HeadlessHost.Reachable("Button_Close") ?? HeadlessHost.Reachable("Store_Cancel")) is { } close)
        {
            host.Click(close.ScreenPosition);
        }

        return HeadlessHost.Reachable("Button_Start") is not null
            || (Play.AcceptsInput && HeadlessHost.Reachable("Button_Option") is not null);
    }
}
