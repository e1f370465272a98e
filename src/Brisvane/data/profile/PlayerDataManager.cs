/*
 * Holds the player's settings, login and session times and device ID, and loads the whole profile
 * at start. OnStart reads the preferences into fields, applies the sound switches and, outside the
 * map tool, has ServerDataTable load its local tables. The first-play flag and the login time are
 * read before they are overwritten, so the fields describe the state before this launch.
 * ReloadProfile repeats just the loads of goods, payments and progress. Flags are stored as 0 or
 * 1, and times as text in the form of StoredTime.
 */
using System.Text.Json.Nodes;

namespace Brisvane;

/// <summary>The player's profile. Every change goes to the preferences at once.</summary>
public sealed partial class PlayerDataManager : MonoSingleton<PlayerDataManager>
{
    public const string KEY_DEVICE_ID = "Device";
    public const string KEY_OPTION_SOUND_BGM = "SoundBGM";
    public const string KEY_OPTION_SOUND_EFFECT = "SoundEffect";

    private const string FirstPlayKey = "FirstPlay";
    private const string FirstLaunchKey = "FirstGameLaunchTick_2";
    private const string LastLoginKey = "LastLoginDateTime";
    private const string DailyBonusKey = "LastDailyBonus";
    private const string SessionStartKey = "SessionStartDateTime";
    private const string SessionEndKey = "SessionEndDateTime";

    /// <summary>When the game was first launched, in Unix seconds.</summary>
    public static int firstGameLaunchTick;

    internal static string deviceID = "";

    public bool IsOnSoundBGM = true;
    public bool IsOnSoundEffect = true;
    public bool IsFirstPlayer = true;
    public bool IsFirstAppInstall = true;
    public bool IsFirstSession = true;
    public bool IsNewMember;
    public bool IsIPad;
    public int adsCount;
    public string SystemLanguage = "en";
    public DateTime lastLoginDateTime = Clock.Now;
    public DateTime lastRecvDailyBonusDateTime = Clock.Now;

    /// <summary>
    /// Tries the cached value, then the preferences and last the device's own ID, which is stored
    /// when first used. Later launches then keep that ID even if the device comes to report
    /// another.
    /// </summary>
    public static string GetDeviceID()
    {
        if (deviceID == "")
        {
            deviceID = Preferences.GetString(KEY_DEVICE_ID, "");
        }

        if (deviceID == "")
        {
            deviceID = Host.Current.Device.UniqueId;
            Preferences.SetString(KEY_DEVICE_ID, deviceID);
        }

        return deviceID;
    }

    /// <summary>
    /// Callers set the two sound fields first; this stores them and mutes or unmutes at once.
    /// </summary>
    public void SaveOptionSound()
    {
        SetFlag(KEY_OPTION_SOUND_BGM, IsOnSoundBGM);
        SetFlag(KEY_OPTION_SOUND_EFFECT, IsOnSoundEffect);
        ApplySoundSwitches();
    }

    /// <summary>
    /// A missing or damaged date counts as a bonus received one day ago. OnStart does not call
    /// this, so until a caller does, the field keeps the time at which the object was made.
    /// </summary>
    public void LoadLastDailyBonusDate() =>
        lastRecvDailyBonusDateTime = StoredTime.Parse(Preferences.GetString(DailyBonusKey, "")) ?? Clock.Now.AddDays(-1);

    public void SetDailyBonusReceived()
    {
        lastRecvDailyBonusDateTime = Clock.Now;
        Stamp(DailyBonusKey);
    }

    public void SetSessionStartDateTimeString() => Stamp(SessionStartKey);

    public void SetSessionEndDateTimeString() => Stamp(SessionEndKey);

    public string GetSessionStartDateTimeString() => Preferences.GetString(SessionStartKey, "");

    public string GetSessionEndDateTimeString() => Preferences.GetString(SessionEndKey, "");

    /// <summary>
    /// Holds the device ID, the level and the booster counts, for example LocalGid 12 and Booster_0
    /// 3; coins, payments and scores are not in it. The ID is read from the preferences, so it is
    /// empty until GetDeviceID has stored one.
    /// </summary>
    public string GetJsonSaveDataForBackup()
    {
        var backup = new JsonObject { [KEY_DEVICE_ID] = Preferences.GetString(KEY_DEVICE_ID, ""), [KEY_LEVEL] = CurrentLevelNo };
        foreach (var (index, count) in BoosterCount.Index())
        {
            backup[KEY_HEADER_BOOSTER + index] = count;
        }

        return backup.ToJsonString();
    }

    protected override void OnStart()
    {
        // The current time is just the fallback for a missing key, and writing the result back
        // makes the time of the first launch stick.
        firstGameLaunchTick = Preferences.GetInt(FirstLaunchKey, Utils.ConvertToTimestamp(Clock.UtcNow));
        Preferences.SetInt(FirstLaunchKey, firstGameLaunchTick);
        LoadCoinData();
        LoadBoosterData();
        LoadOptionSound();
        IsFirstPlayer = GetFlag(FirstPlayKey, fallback: true);
        // Changes the stored flag and not the field, so IsFirstPlayer is still true during the
        // first run and loads as false from the next launch on.
        MarkFirstPlay();
        LoadPayInfo();
        LoadLocalScoreAndStarPoint();
        LoadLastLoginDateTime();
        // The key is the field's own name, so renaming the field would leave the saved count
        // behind and start again from 0.
        lastLevelStreakFailCount = Preferences.GetInt(nameof(lastLevelStreakFailCount), 0);
        ApplySoundSwitches();
        if (!IsOnSoundEffect)
        {
            SoundManager.StopEffects();
        }

        if (SceneControlManager.Instance.CurrentSceneType != SceneType.MapTool)
        {
            ServerDataTable.Instance.LoadTableFromLocalFile();
        }
    }

    /// <summary>Reads the player's goods and records again from the preferences, after they have been put back.</summary>
    public void ReloadProfile()
    {
        LoadCoinData();
        LoadBoosterData();
        LoadPayInfo();
        LoadLocalScoreAndStarPoint();
        lastLevelStreakFailCount = Preferences.GetInt(nameof(lastLevelStreakFailCount), 0);
    }

    /// <summary>
    /// The fallback applies to a missing key only; a stored number other than 1 reads as false.
    /// </summary>
    private static bool GetFlag(string key, bool fallback = false) => Preferences.GetInt(key, fallback ? 1 : 0) == 1;

    private static void SetFlag(string key, bool isOn) => Preferences.SetInt(key, isOn ? 1 : 0);

    private static void Stamp(string key) => Preferences.SetString(key, StoredTime.Format(Clock.Now));

    private void LoadOptionSound()
    {
        IsOnSoundBGM = GetFlag(KEY_OPTION_SOUND_BGM, fallback: true);
        IsOnSoundEffect = GetFlag(KEY_OPTION_SOUND_EFFECT, fallback: true);
    }

    private void ApplySoundSwitches()
    {
        SoundManager.MusicMuted = !IsOnSoundBGM;
        SoundManager.EffectsMuted = !IsOnSoundEffect;
    }

    private void MarkFirstPlay()
    {
        if (IsFirstPlayer)
        {
            SetFlag(FirstPlayKey, false);
        }
    }

    private void LoadLastLoginDateTime()
    {
        var stored = Preferences.GetString(LastLoginKey, "");
        // Works on the old stamp, which must be read before Stamp replaces it. With nothing stored
        // both flags become true. A damaged text leaves them false, though the last login still
        // falls back to the current time.
        IsFirstAppInstall = IsFirstSession = stored == "";
        lastLoginDateTime = StoredTime.Parse(stored) ?? Clock.Now;
        Stamp(LastLoginKey);
    }
}
