/*
 * Works the real program through its window, its files and its exit. The gameplay and editor tests
 * take a headless twin through the same steps: it finds the controls and supplies the expected
 * pictures, and the window gets its clicks at the same points. The two run at their own speeds, so
 * a step first waits until a patch of the window matches the twin or a file has the expected text.
 * The start-up failures need no twin, and Refusal reads their message and exit code.
 */
using SkiaSharp;

namespace Brisvane.Tests;

/// <summary>
/// The program as a user starts it. A headless run of the same seed says where things are and what they should look like.
/// </summary>
public sealed class WindowTests
{
    /// <summary>
    /// Limit for the mean green difference, on a scale of 0 to 255. Callers scale it: 24 for a
    /// button, 3 for the editor's board.
    /// </summary>
    private const double SamePicture = 6;

    [WindowFact]
    public void Moves_made_with_the_mouse_in_level_one_count_down_on_the_screen()
    {
        using var window = new RealWindow();
        using var twin = HeadlessHost.Launch();
        void ClickInBoth(string name)
        {
            twin.Until(() => HeadlessHost.Reachable(name) is not null);
            twin.Run(1);
            // Looked up again after the twin has run on, so the position belongs to the same
            // moment as the picture.
            var button = HeadlessHost.Reachable(name)!;
            UntilSame(window, twin.Picture(), Rect.Centred(button.ScreenPosition, new Vector2(60, 30)), tolerance: 4 * SamePicture);
            Thread.Sleep(1000);
            window.Click(button.ScreenPosition);
            twin.Click(button);
        }

        ClickInBoth("Button_Start");
        twin.UntilScene(SceneType.Game);
        // The OK button is awaited only if the table has a tutorial for level 1, since the wait
        // for a button that does not come would fail.
        if (ServerDataTable.Instance.GetTutorialIndex(1) >= 0)
        {
            ClickInBoth("Button_OK");
        }

        twin.Until(() => Play.AcceptsInput);
        twin.Run(1);
        var counter = Rect.Centred(CPanelGameUI.Instance.varPortrait.TextMoveCount.Transform.Position, new Vector2(70, 50));
        UntilSame(window, twin.Picture(), counter, SamePicture);
        for (var turn = 0; turn < 2; turn++)
        {
            var move = GameMain.main.FindMoves()[0];
            var (from, to) = (Play.PointOf((move.fromX, move.fromY)), Play.PointOf((move.toX, move.toY)));
            using var before = twin.Picture();
            twin.Drag(from, to);
            twin.Until(() => Play.AcceptsInput);
            using var after = twin.Picture();

            // A refill may differ from the twin's, so should its move not count here, any other will do.
            using var drags = AllSwaps().Prepend((from, to)).Prepend((from, to)).GetEnumerator();
            // Being under the limit is not enough. If the old and new counts differ by only 4, the
            // old one is within 6 of the new picture, so the window must also be nearer to the new
            // picture than the old one is.
            window.Until(() => window.Difference(after, counter) < Math.Min(SamePicture, window.Difference(before, counter)), () =>
            {
                // Each failed look at the counter uses up one drag: the twin's move twice, then
                // the other swaps. The test fails when they run out.
                Assert.True(drags.MoveNext());
                window.Drag(drags.Current.Item1, drags.Current.Item2);
            });
        }

        window.Close();
    }

    [WindowFact]
    public void A_cell_painted_in_the_editor_is_saved_to_its_level_file()
    {
        using var window = new RealWindow(StartMode.Editor);
        using var twin = HeadlessHost.Launch(new HeadlessOptions { Mode = StartMode.Editor });
        twin.Until(() => HeadlessHost.Reachable("4x4") is not null);
        twin.Run(1);
        UntilSame(window, twin.Picture(), Rect.Centred(HeadlessHost.Reachable("4x4")!.ScreenPosition, new Vector2(400)), SamePicture / 2);

        foreach (var name in new[] { "TabBlock", "N1V", "4x4", "Save" })
        {
            // The twin clicks first because that leaves Input.Pointer on the target, which is
            // where the window is then clicked.
            twin.Click(name);
            window.Click(Input.Pointer);
        }

        const string LevelOne = "levels/001.json";
        // Wait for the twin's save first: two level files without the painted cell could match and
        // prove nothing.
        twin.Until(() => twin.Options.Data.ReadText(LevelOne)!.Contains("N1V"));
        window.Until(() => window.Data.ReadText(LevelOne) == twin.Options.Data.ReadText(LevelOne));
        window.Close();
    }

    [WindowFact]
    public void A_second_copy_on_the_same_data_folder_is_refused()
    {
        using var window = new RealWindow();

        Assert.Contains("already using", Refusal(window.Display, "--data", window.DataPath));
        window.Close();
        window.Data.WriteText(Settings.FileName, "{");
        Assert.Contains(Settings.FileName, Refusal(window.Display, "--data", window.DataPath));
        // The settings file is still broken here, so this also shows that a missing display is the
        // one problem reported.
        Assert.Contains("no display", Refusal("", "--data", window.DataPath));
    }

    [WindowFact]
    public void Without_a_sound_card_the_program_starts_and_says_so_in_one_line()
    {
        using var window = new RealWindow(soundCard: false);

        Assert.Equal("Brisvane: no audio device: the game is silent", window.Close().Trim());
    }

    [Fact]
    public void An_unknown_option_is_refused() => Assert.Contains("--fullscreen", Refusal("", "--fullscreen"));

    /// <summary>
    /// Looks only right and up from each slot, so a neighbouring pair comes once, not once from
    /// either side.
    /// </summary>
    private static IEnumerable<(Vector2, Vector2)> AllSwaps() =>
        from slot in BoardManager.main.SlotsByColumn.Reverse()
        from side in new[] { Side.Right, Side.Top }
        where slot[side] is not null
        select (Play.PointOf((slot.x, slot.y)), Play.PointOf((slot[side]!.x, slot[side]!.y)));

    /// <summary>
    /// Takes over the picture and disposes it after the match, so pass one that is not needed
    /// again.
    /// </summary>
    private static void UntilSame(RealWindow window, SKBitmap picture, Rect patch, double tolerance)
    {
        window.Until(() => window.Difference(picture, patch) < tolerance);
        picture.Dispose();
    }

    /// <summary>Starts the program, expects it to fail with one line, and answers that line.</summary>
    private static string Refusal(string display, params string[] arguments)
    {
        using var program = RealWindow.StartProgram(display, arguments);
        // Standard error is read to its end before the wait for exit, as a full pipe could block
        // the program. Lines without the prefix are ignored.
        var lines = program.StandardError.ReadToEnd().Split('\n').Where(line => line.StartsWith("Brisvane: "));
        program.WaitForExit();
        Assert.Equal(1, program.ExitCode);
        return Assert.Single(lines);
    }
}
