namespace Brisvane.Playtest;

/// <summary>The whole game, booted and taken into one level, with a player's hands on its board.</summary>
public sealed class Play : HeadlessHost
{
    /// <summary>The game time after which a level that neither takes input nor ends counts as stuck.</summary>
    public const float StuckTime = 120;

    /// <summary>Boots the game as far as the lobby.</summary>
    public Play(HeadlessOptions? options = null) : base(options) => Start();

    /// <summary>Whether the board of a level on the screen takes a move now, in the game's own judgement.</summary>
    public static bool AcceptsInput =>
        SceneControlManager.Instance is { CurrentSceneType: SceneType.Game, IsLoadingScene: false } && ControlAssistant.AcceptsMoves;

    public GameMain Game => GameMain.main;

    /// <summary>
    /// Plays a drawn board: one line a row, top row first, with the cell texts of a level file between blanks.
    /// Its bottom left cell is (0, 0), and it has only the generators that are drawn.
    /// </summary>
    public static Play Board(string drawing, Sketch? sketch = null, HeadlessOptions? options = null) =>
        Level((sketch ?? new Sketch()).ToLevel(drawing), options);

    /// <summary>Enters a level and runs until it takes input or has ended.</summary>
    public static Play Level(LevelFile level, HeadlessOptions? options = null)
    {
        var play = Enter(level, options);
        play.UntilSettled();
        return play;
    }

    /// <summary>Enters a level and stops at its start banner.</summary>
    public static Play Enter(LevelFile level, HeadlessOptions? options = null)
    {
        var play = new Play(options);
        play.Enter(level);
        return play;
    }

    /// <summary>Where a cell is on the stage.</summary>
    public static Vector2 PointOf((int X, int Y) cell) => Camera.Main!.WorldToScreen(BoardManager.main.GetSlotPosition(cell.X, cell.Y));

    /// <summary>Sets off from the lobby into a level, as its button there does.</summary>
    public static void Load(LevelFile level)
    {
        PlayerDataManager.Instance.lastPlayedLevel = level.Header.gid;
        MapData.main = level.Load();
        SceneControlManager.Instance.LoadScene(SceneType.Game, SceneChangeEffect.Color);
        GameMain.CompleteGameStart();
    }

    public void Enter(LevelFile level)
    {
        Load(level);
        UntilScene(SceneType.Game);
    }

    public Slot SlotAt(int x, int y) => BoardManager.main.GetSlot(x, y) ?? throw new GameFault($"There is no cell at {x}, {y}");

    public Chip ChipAt(int x, int y) => SlotAt(x, y).GetChip() ?? throw new GameFault($"There is no piece at {x}, {y}");

    public int Remaining(CollectBlockType goal) => Game.countOfEachTargetCount[(int)goal];

    /// <inheritdoc cref="HeadlessHost.Drag(Vector2, Vector2, float, float)"/>
    public void Drag((int X, int Y) from, (int X, int Y) to, float speed = float.PositiveInfinity, float pause = 0) =>
        Drag(PointOf(from), PointOf(to), speed, pause);

    public void Tap(int x, int y) => Click(PointOf((x, y)));

    /// <summary>Drags, and runs until the board has answered.</summary>
    public void Swap((int X, int Y) from, (int X, int Y) to)
    {
        Drag(from, to);
        UntilSettled();
    }

    /// <summary>Runs to the frame in which the next match is resolved.</summary>
    public void UntilMatch()
    {
        var combo = Game.ComboCount;
        Until(() => Game.ComboCount > combo);
    }

    /// <summary>
    /// Runs until the board has taken input for a moment with nothing in flight, or the level is decided. Hints are closed.
    /// </summary>
    public void UntilSettled()
    {
        const float QuietTime = 0.15f;
        var busyAt = Clock.RealTime;
        bool IsSettled()
        {
            CloseHint();
            busyAt = AcceptsInput && Game.IsCompletedThrowCollectItem() ? busyAt : Clock.RealTime;
            return Game.isGameResult || Clock.RealTime - busyAt > QuietTime;
        }

        Until(IsSettled, StuckTime, "the board to take input or the level to end");
    }

    private void CloseHint()
    {
        if (PopupManager.Instance.CurrentPopupType == PopupType.PopupLiteTutorial)
        {
            Click("Button_OK");
        }
    }
}
