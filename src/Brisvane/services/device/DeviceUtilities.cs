namespace Brisvane;

/// <summary>The entry for the store's own review prompt, which no store here offers.</summary>
public static class NativeReviewRequest
{
    public static void RequestReview() { }
}

/// <summary>Answers whether the system lets the screen turn with the device.</summary>
public static class AndroidRotationLockUtil
{
    public static bool AllowAutorotation() => false;
}

/// <summary>The home of a phone's native helpers, of which there are none.</summary>
public static class AndroidNativeUtils;
