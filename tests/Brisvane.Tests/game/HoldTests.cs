/*
 * Checks the counters and flags that stop moves, falling and matching while something is under way
 * on the board. One theory breaks an effect name in the middle of an action and expects every hold
 * to be given back. Other tests take overlapping holds directly and release them one by one. The
 * last two check that an open start banner keeps the board from matching, hinting or reshuffling.
 */
namespace Brisvane.Tests;

/// <summary>Holds on play and on falling: who takes them, and that every path lets go of them.</summary>
public sealed class HoldTests
{
    /// <summary>
    /// Only the keys go to the theory, which looks the case up by name. The list is built on each
    /// read, so it does not matter that `Cases` is initialised further down.
    /// </summary>
    public static TheoryData<string> Breaks => [.. Cases.Keys];

    /// <summary>Where a fault strikes: the board, the effect whose name goes missing, and what sets it off.</summary>
    private static readonly Dictionary<string, (string Board, Misnaming Missing, Action<Play> Act)> Cases = new()
    {
        ["a forge's shot"] = (
            "R:O6.2.1 N1 N1 N2 N1 N2 N2 N1 N2",
            Misnaming.Effect(SpawnStringEffectType.PastryBagAction),
            play => play.Pass(3)),
        ["a slime's breeding"] = (
            "O9 N1 N2 N3 N2 N2 N3 N2 N4",
            Misnaming.Effect(SpawnStringEffectType.GreenSlimeParentBreed),
            play => play.Pass()),
        ["a booster's strike"] = (
            "N1 N2 N3 N2 N2 N3 N2 N4",
            Misnaming.Block(SpawnStringBlockType.HBombRed),
            play => play.Use(Booster.BoosterType.HBomb, 0, 0)),
        ["two area bombs"] = (
            "N1B N2B N3 N4 N1 N2 N2 N1 N2",
            Misnaming.Effect(SpawnStringEffectType.BombBombMixCrush),
            play => play.Swap((0, 0), (1, 0))),
        ["a prism with a gem"] = (
            "N0W N1 N3 N2 N3 N3 N2 N3 N4",
            Misnaming.Block(SpawnStringBlockType.RainbowBombUse),
            play => play.Swap((0, 0), (1, 0))),
    };

    /// <summary>
    /// The action must raise the fault while the name is broken. The name is then restored, the
    /// board settles, and every hold has to be back at zero. Playing a real move at the end shows
    /// that the level is usable and not merely that its counters look right.
    /// </summary>
    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_fault_while_play_is_held_is_logged_and_the_level_takes_moves_again(string where)
    {
        var (board, missing, act) = Cases[where];
        using var play = Boards.Small(board);
        using (missing.Apply())
        {
            Assert.Contains("has no object named", Assert.Throws<GameFault>(() => act(play)).Message);
        }

        play.UntilSettled();
        Assert.True(Play.AcceptsInput);
        Assert.Equal((false, 0, 0, 0), (play.Game.isLockDrop, play.Game.animate, play.Game.matching, play.Game.rolling));

        var moves = play.Game.moveCount;
        // `IsType` also fails on null, so a board left without a move is reported here and not as
        // a null reference in the swap below.
        var move = Assert.IsType<GameMain.Move>(play.Game.FindMoves().FirstOrDefault());
        play.Swap((move.fromX, move.fromY), (move.toX, move.toY));
        Assert.Equal(moves - 1, play.Game.moveCount);
    }

    [Fact]
    public void Falling_waits_until_the_last_of_overlapping_locks_lets_go()
    {
        using var play = Boards.Small("N1 N2 N3");
        var (first, second) = (play.Game.LockDrops(), play.Game.LockDrops());

        first.Release();
        // Releasing the same lock twice must count once. If it counted twice, the second lock
        // would be cancelled too and falling would begin early.
        first.Release();
        Assert.True(play.Game.isLockDrop);

        second.Dispose();
        Assert.False(play.Game.isLockDrop);
    }

    [Fact]
    public void A_hold_lets_play_go_on_only_once_nothing_else_holds_it_and_nothing_is_decided()
    {
        using var play = Boards.Small("N1 N2 N3");
        // The first hold stops play only; the second also locks falling and counts as one
        // animation. After the first is released, all three effects of the second must remain.
        var (first, second) = (play.Game.TakeHold(), play.Game.TakeHold(drops: true, animates: true));

        first.Release();
        Assert.Equal((false, true, 1), (play.Game.isPlaying, play.Game.isLockDrop, play.Game.animate));

        // With the result decided, the last release still clears the falling lock and the
        // animation count, but `isPlaying` must stay false.
        play.Game.isGameResult = true;
        second.Release();
        Assert.Equal((false, false, 0), (play.Game.isPlaying, play.Game.isLockDrop, play.Game.animate));
    }

    [Fact]
    public void Nothing_on_the_board_matches_or_scores_while_the_start_banner_is_open()
    {
        // Three equal gems already lie in a row, so a score of 0 and an intact red gem at (1, 0)
        // after four seconds show that matching is waiting for the banner.
        using var play = Boards.EnterSmall("N1 N1 N1 N2 N3", new Sketch { Gid = 31 });
        play.Run(4);

        Assert.Equal(PopupType.PopupGameMessageStart, PopupManager.Instance.CurrentPopupType);
        Assert.Equal((0, (int)ChipColor.Red), (play.Game.score, play.ChipAt(1, 0).id));

        play.UntilSettled();
        Assert.True(play.Game.score > 0);
    }

    [Fact]
    public void A_board_without_a_move_is_neither_hinted_nor_reshuffled_until_the_start_banner_closes()
    {
        using var play = Play.Enter(new Sketch { Gid = 31 }.ToLevel("N1 N1 N2 N2\nN3 N3 N4 N4\nN1 N1 N2 N2"));
        // Five seconds is longer than the four idle seconds after which a hint would otherwise
        // appear.
        play.Run(5);

        Assert.Equal(PopupType.PopupGameMessageStart, PopupManager.Instance.CurrentPopupType);
        Assert.Equal((0, null), (play.Game.shuffleOccurredCount, play.Game.bestMove));

        play.Until(() => play.Game.shuffleOccurredCount == 1);
    }

    /// <summary>One name of an effect table replaced by one that no pool knows, as a misnamed template would be.</summary>
    private sealed record Misnaming(DictEnumKeyGenericVal<string> Table, int Kind)
    {
        public static Misnaming Effect(SpawnStringEffectType kind) => new(SpawnStringEffect.dicSpawnStringType, (int)kind);

        public static Misnaming Block(SpawnStringBlockType kind) => new(SpawnStringBlock.dicSpawnStringType, (int)kind);

        /// <summary>
        /// The tables are static and shared by all tests, so the old name has to come back. It is
        /// captured here, and disposing the result writes it back, even when an assertion inside
        /// the `using` block throws.
        /// </summary>
        public IDisposable Apply()
        {
            var name = Table[Kind];
            Table[Kind] = name + " (misnamed)";
            return new Restore(() => Table[Kind] = name);
        }

        private sealed class Restore(Action undo) : IDisposable
        {
            public void Dispose() => undo();
        }
    }
}
