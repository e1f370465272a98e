namespace Brisvane;

/// <summary>The place at which a social login was started.</summary>
public enum FacebookLoginFromWhere
{
    Auto_Popup__x__Cleared_Level_,
    Auto_Popup__x__No_More_Lives,
    Title_Screen,
    Message_Center,
    Heart_Request_Popup,
    Bonus_Level_Popup,
    Leader_Board__x__Game_Start_Popup,
    Leader_Board__x__Game_Result_Popup,
    Leader_Board__x__Lobby_Popup,
    Option_Popup,
    Get_Help_Request_Popup,
    ETC,
}

/// <summary>What a social login found on this device.</summary>
public enum LoggedInType
{
    None,
    Guest,
    NeverPlayed,
    SyncedWithOther,
    Existing,
}

/// <summary>The place from which lives were asked for or sent.</summary>
public enum LifeAccessedBy
{
    Message_Center,
    Heart_Request_Popup,
    Etc,
}

/// <summary>The place at which a social permission was asked for.</summary>
public enum PermissionAccessedBy
{
    Login,
    Invite,
    ETC,
}
