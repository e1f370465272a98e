namespace Brisvane;

/// <summary>How a session began.</summary>
public enum SessionStartedAs
{
    Resumed,
    Relaunched,
    First_Launch,
}

/// <summary>The button with which the result popup was left.</summary>
public enum StageClearPopupClosedAction
{
    None,
    Next,
    Invite,
    Close,
}

/// <summary>The kind of play that a level counts as.</summary>
public enum LevelPlayType
{
    Normal,
    Hard_Level,
    Bonus_Level,
    Friend_Help__y__Normal,
    Friend_Help__y__Hard_Level,
    One_Coin,
    Etc,
    Daily_Bonus_Level,
    NULL,
}

/// <summary>What paid for a pack of moves that cost no coins.</summary>
public enum FreeMovePackPurchasedBy
{
    AD_Watching,
    Etc,
}
