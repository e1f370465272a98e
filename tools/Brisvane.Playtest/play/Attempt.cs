namespace Brisvane.Playtest;

/// <summary>Who plays.</summary>
public enum PlayerKind
{
    Goal,
    Random,
}

/// <summary>
/// How one play of a level ended, and what it had scored before the player's first move. The final board is there to tell
/// whether two plays were the same.
/// </summary>
public sealed record Outcome(
    int Level, int Seed, bool Won = false, int Score = 0, int MovesLeft = 0, string Board = "", string? Fault = null,
    int OpeningScore = 0);

/// <summary>One seeded play of a level, from the launch to the way back to the lobby, under a referee's eye.</summary>
public static class Attempt
{
    public static Outcome Run(LevelFile level, int seed, PlayerKind kind)
    {
        var outcome = new Outcome(level.Header.gid, seed);
        try
        {
            using var play = Play.Enter(level, new HeadlessOptions { Seed = seed });
            var referee = new Referee(play);
            Action act = kind == PlayerKind.Goal ? new GoalPlayer(play, seed).Act : new RandomPlayer(play, seed).Act;

            // Only the first play counts: a retry would show the score of the play that was left.
            var isOpening = true;
            while (SceneControlManager.Instance is not { CurrentSceneType: SceneType.Lobby, IsLoadingScene: false })
            {
                isOpening = isOpening && IsBeforeFirstMove(play.Game);
                if (isOpening)
                {
                    outcome = outcome with { OpeningScore = play.Game.score };
                }

                if (PopupManager.Instance.CurrentPopup is PopupGameStart or PopupGameOver)
                {
                    var won = PopupManager.Instance.CurrentPopup is PopupGameStart;
                    outcome = outcome with { Won = won, Score = play.Game.score, MovesLeft = play.Game.remainMoveCount, Board = Picture() };
                }

                act();
            }

            referee.CheckLevelIsLeft();
            return outcome;
        }
        catch (GameFault fault)
        {
            return outcome with { Won = false, Fault = fault.Message };
        }
    }

    // Moves left are no clock: runes and adverts give moves back. A booster counts as a move from the moment it is armed.
    private static bool IsBeforeFirstMove(GameMain game) =>
        AppEventManager.m_TempBox.UsedMoveCount == 0 && !game.IsUseBooster && CPanelGameUI.Instance is not { isPlayingBoosterItem: true };

    private static string Picture() => string.Concat(BoardManager.main.SlotsByColumn.Select(slot => slot.GetChip()?.id.ToString() ?? "."));
}
