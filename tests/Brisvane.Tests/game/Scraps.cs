namespace Brisvane.Tests;

/// <summary>Small boards for the tests of the controller and its screens.</summary>
internal static class Scraps
{
    /// <summary>Dragging (2, 1) down matches three red gems in the bottom row.</summary>
    public const string ThreeReds = "N2 N3 N1 / N1 N1 N2";

    /// <summary>An island above the board that always has a move, so that no reshuffle disturbs what a test looks at.</summary>
    private const string SpareMove = "N5 N4 N5 / N4 N5 N4 / 0 / ";

    /// <summary>Plays rows, top first, that are parted by slashes.</summary>
    public static Play Exactly(string rows, Sketch? sketch = null, HeadlessOptions? options = null) =>
        Play.Board(rows.Replace(" / ", "\n"), sketch, options);

    public static Play WithSpareMove(string rows, Sketch? sketch = null, HeadlessOptions? options = null) =>
        Exactly(SpareMove + rows, sketch, options);

    public static void MatchTheReds(this Play play) => play.Swap((2, 1), (2, 0));

    /// <summary>A level that has just run out of moves, at its offer to continue.</summary>
    public static Play Lost(string goals = "N6:9", int level = 29, HeadlessOptions? options = null)
    {
        var play = WithSpareMove(ThreeReds, new Sketch { Goals = goals, Moves = 1, Gid = level }, options);
        play.MatchTheReds();
        return play;
    }

    /// <summary>A level that has been won, at its result.</summary>
    public static Play Won(int level = 29, int movesLeft = 0, HeadlessOptions? options = null)
    {
        var play = WithSpareMove(ThreeReds, new Sketch { Goals = "N1:3", Moves = movesLeft + 1, Gid = level }, options);
        play.MatchTheReds();
        play.UntilPopup(PopupType.PopupGameStart);
        return play;
    }

    public static HeadlessOptions WithPreference(string key, int value) => new() { Prepare = _ => Preferences.SetInt(key, value) };
}
