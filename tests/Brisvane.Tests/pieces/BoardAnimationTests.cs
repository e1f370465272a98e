/*
 * Checks the idle animations of goal blockers and the score popup. Goals fill a queue with
 * animations and pauses, and ProcessAnimation works through it while the board is quiet. The score
 * popup is borrowed from a pool, shows its digits as sprites and goes back when its tween is over.
 */
using static Brisvane.AnimationController;

namespace Brisvane.Tests;

public sealed class BoardAnimationTests
{
    /// <summary>
    /// Two goals, of which only the second has an idle animation: N1 adds nothing but pauses to the
    /// queue, O1 adds the cage.
    /// </summary>
    private static readonly Sketch GemsAndCages = new() { Goals = "N1:50,O1:50" };

    [Fact]
    public void Each_level_queues_only_its_own_goals_with_two_pauses_after_each()
    {
        using var play = Tableau.Frozen(".j.", GemsAndCages);
        static IEnumerable<(IdleAnimationType, float)> Queued() =>
            AnimationController.Instance.GetQueueByOrder(QueueType.Goal).Select(entry => (entry.Key, entry.Value.time));
        (IdleAnimationType, float) pause = (IdleAnimationType.Pause, 3);
        Assert.Equal([pause, pause, (IdleAnimationType.ChocolateJail, 3), pause, pause], Queued());

        // Leaving and entering another level must start the queue afresh; entries left over from
        // the cages would show up before the two pauses.
        play.Game.OnEventExitYes();
        play.UntilScene(SceneType.Lobby);
        play.Enter(new Sketch().ToLevel("N1 N2"));

        Assert.Equal([pause, pause], Queued());
    }

    /// <summary>
    /// Three cages all take part, but of the six on the second board only five do.
    /// </summary>
    [Theory]
    [InlineData("j.j.j", 3)]
    [InlineData("jj.jj.jj.", 5)]
    public void Up_to_five_goal_blockers_fidget_one_after_the_other(string board, int fidgeting)
    {
        using var play = Tableau.Frozen(board, GemsAndCages);
        var cages = Scene.Root.GetAllInChildren<ChocolateJail>();
        int Fidgeting() => cages.Count(cage => cage.animator!.State == IdleAnimationName);

        // A quiet second, then the two pauses of the first goal.
        AnimationController.Instance.ProcessAnimation();
        var start = Clock.Time;
        play.Until(() => Fidgeting() > 0);
        Assert.Equal(1 + 2 * waitingNextAnimationTime + AnimationTerm, Clock.Time - start, 0.15);
        Assert.Equal(1, Fidgeting());
        // Just one cage has begun at first; half a second is enough for the others to join in
        // while the first still moves.
        play.Run(0.5f);

        Assert.Equal(fidgeting, Fidgeting());
    }

    /// <summary>
    /// Only the last six digits fit, and zeros at their front stay: 12004567 shows 004567. The
    /// larger size starts at exactly 2000.
    /// </summary>
    [Theory]
    [InlineData(60, 4, "60", 1)]
    [InlineData(1999, -1, "1999", 1)]
    [InlineData(2000, 0, "2000", 1.4f)]
    [InlineData(12004567, 4, "004567", 1.4f)]
    public void A_score_shows_its_last_six_digits_in_the_colour_of_the_gem(int score, int color, string digits, float scale)
    {
        using var play = Tableau.Frozen("...");

        ScoreEffect.SetScoreEffect(score, Vector2.Zero, color);

        var popup = Scene.Find<ScoreEffect>()!;
        var font = color == (int)ChipColor.Blue ? popup.SpriteImageFontBlue : popup.SpriteImageFontRed;
        // Digits that are not needed are disabled, and the rest are read by their position on
        // screen, not by their order in the array.
        var shown = popup.ImageScoresDigit.Where(digit => digit.Enabled).OrderBy(digit => digit.Transform.Position.X);
        Assert.Equal(digits, string.Concat(shown.Select(digit => Array.IndexOf(font, digit.Sprite))));
        Assert.Equal(scale, popup.Transform.LocalScale.X);
        play.Run(ScoreEffect.TweenTimeValue + 0.1f);
        Assert.False(Pools.PoolGameEffect.IsTaken(popup.Object));
    }
}
