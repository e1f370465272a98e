namespace Brisvane;

/// <summary>Forgets the board's static state at boot.</summary>
internal static class BoardStatics
{
    public static void Reset()
    {
        BoardManager.main = null!;
        Slot.jellyModeTileTestLogicIndex = 0;
        Slot.isFirstJellyComplete = false;
    }
}
