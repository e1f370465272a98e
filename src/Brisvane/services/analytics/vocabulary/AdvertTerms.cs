namespace Brisvane;

/// <summary>What a rewarded advert promises.</summary>
public enum AdRewardType
{
    Life,
    BonusLevelKey,
    PlayWithItem,
    Coin,
    PreBooster,
    Package,
    ViralTime,
    OneCoin,
    Help,
    Star,
    SpecificTime,
    GuestBonus,
    MessageLife,
    Spin,
    StartMove3,
}

/// <summary>The place from which an advert or the coin shop was reached.</summary>
public enum AdAccessedBy
{
    Life_Icon_from_Lobby,
    No_more_life_Popup,
    No_more_life_Automatic_Popup,
    BounsLevelBall_from_Lobby,
    BounsLevelBall_Automatic_Popup,
    Levelball_from_Lobby,
    GameStart_Automatic_Popup,
    Coin_Store_Popup,
    Coin_Store_Automatic_Popup,
    Coin_ADReward_Popup,
    AD_Booster_Icon_from_Ingame,
    AD_Package_Popup,
    AlienMessage,
    OneCoin_RewardAD_Retry_popup,
    AD_Help_Popup,
    Level_Result_Popup,
    LevelReward_Popup,
    Guest_GameStartPopup_RankingUI,
    LifeMessage,
    StepSpinPopup,
    StepSpinTutorialPopup,
    Level_Clear_Click_Next_Button,
    Etc,
}

/// <summary>How far the player went towards watching an advert.</summary>
public enum AdCompletedStepReached
{
    None,
    Popup_Opened,
    Clicked_ADWatching_Button,
    Completed,
}
