namespace Brisvane;

/// <summary>Why a play of a level ended.</summary>
public enum GameFailResultReason
{
    None,
    Clear,
    UserManualQuitButton,
    ScoreNoStar,
    MissionFailed,
    NoMoreMoveCount,
    ShuffleLimit,
    NotMoveBlock,
    Other,
}
