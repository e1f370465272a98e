/*
 * Collects the settings of a level test in static fields, which outlive the scene's objects. The
 * input handlers store each value as it is typed, and OnPressTestStart checks them together before
 * it records the time and starts loading. ResetStatics supplies the defaults, while OnStart renews
 * just the play count and the text object, so an entered range and speed remain when the scene
 * opens again.
 */
using System.Globalization;

namespace Brisvane;

/// <summary>The screen on which a tester enters a range of levels and a speed. It records them and loads the game's data.</summary>
public sealed class SceneLevelTestToolStart : SceneClass
{
    public static int TestStartLevel;
    public static int TestEndLevel;
    public static float TestTimeScale;
    public static int TestPlayCount;
    public static float TestStartUnixTime;
    public static SceneObject? PrefabDoingLevelTestText;

    public InputField InputStartLevel = null!;
    public InputField InputEndLevel = null!;
    public InputField InputTimeScale = null!;
    public SceneObject ObjDoingLevelTestText = null!;

    public static void OnValueChangedInputStartLevel(string text) => TestStartLevel = LevelText.Number(text);

    public static void OnValueChangedInputEndLevel(string text) => TestEndLevel = LevelText.Number(text);

    /// <summary>
    /// Takes a dot as the decimal sign whatever the system's culture. Text that is not a number
    /// gives 0, which keeps the test from starting.
    /// </summary>
    public static void OnValueChangedInputTimeScale(string text) =>
        TestTimeScale = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var scale) ? scale : 0;

    public void OnPressTestStart()
    {
        // Equal start and end levels are accepted and mean a single level.
        if (TestStartLevel > 0 && TestEndLevel >= TestStartLevel && TestTimeScale > 0)
        {
            TestStartUnixTime = (float)Utils.ConvertToTimestampDouble(Clock.Now);
            ObjDoingLevelTestText.SetActive(true);
            UIManager.Instance.ShowLoading();
            GameDataLoadManager.Instance.StartLoadData();
        }
    }

    /// <summary>
    /// The defaults 1, 100 and 3 pass the check in OnPressTestStart without any input.
    /// </summary>
    internal static void ResetStatics()
    {
        (TestStartLevel, TestEndLevel, TestTimeScale) = (1, 100, 3);
        (TestPlayCount, TestStartUnixTime, PrefabDoingLevelTestText) = (1, 0, null);
    }

    protected override void OnStart()
    {
        GlobalSetting.LoadConfigData();
        ServerDataTable.Instance.LoadLangTableFromLocalFile();
        SceneControlManager.Instance.CurrentSceneType = SceneType.LevelTestTool;
        (TestPlayCount, PrefabDoingLevelTestText) = (1, ObjDoingLevelTestText);
    }
}

/// <summary>Marks the scene of the level test.</summary>
public sealed class SceneLevelTestTool : Component;
