namespace Brisvane;

/// <summary>Puts the controller's static state back as it is at launch.</summary>
internal static class GameStatics
{
    public static void Reset()
    {
        GameMain.main = null!;
        GameMain.rewardMove3ByADStart = false;
    }
}
