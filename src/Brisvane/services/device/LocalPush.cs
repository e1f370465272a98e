namespace Brisvane;

/// <summary>The entry points of local notifications. None is ever scheduled, so they all do nothing.</summary>
public static class LocalPush
{
    public static bool isInit => false;

    public static IReadOnlyList<int> ID => [];

    public static void Init_Notification() { }

    public static void SetNotification(int id, string ticker, string title, string body, int second) { }

    public static void DeleteNotification(int id) { }

    public static void DeleteAllNotification() { }

    public static void CheckLocalPushOpend() { }
}
