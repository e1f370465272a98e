namespace Brisvane;

/// <summary>Puts what the tables and the profile keep in static fields back as it is at launch.</summary>
internal static class DataStatics
{
    public static void Reset()
    {
        ServerDataTable.MAX_LEVEL = ServerDataTable.DefaultMaxLevel;
        ServerDataTable.UpdateURL = "";
        PlayerDataManager.firstGameLaunchTick = 0;
        PlayerDataManager.deviceID = "";
    }
}
