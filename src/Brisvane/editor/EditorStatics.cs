namespace Brisvane;

/// <summary>Puts the editor's static state back as it is before a boot.</summary>
internal static class EditorStatics
{
    public static void Reset() => SceneLevelTestToolStart.ResetStatics();
}
