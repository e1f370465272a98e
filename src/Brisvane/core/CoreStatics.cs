namespace Brisvane;

/// <summary>Puts the shared configuration and every manager's instance back as they are before a boot.</summary>
internal static class CoreStatics
{
    /// <summary>Each kind of manager has a static of its own, and signs up here when it is first used.</summary>
    public static event Action? Resetting;

    public static void Reset()
    {
        Resetting?.Invoke();
        GlobalSetting.ConfigData = new ConfigJson();
    }
}
