using static Brisvane.AppEventCommonParameters;
using Parameters = System.Collections.Generic.Dictionary<string, object>;

namespace Brisvane;

/// <summary>Builds the analytics events, one operation each, and hands them to a single outward send.</summary>
public sealed partial class AppEventManager : MonoSingleton<AppEventManager>
{
    public const string appName = "ZU_V";

    /// <summary>The level id of an event that happens outside any level.</summary>
    public const int NoLevel = -1;

    internal const string FirstLevelFailKey = "FirstLevelFail";
    internal const string FirstLifeZeroKey = "FirstLifeZero";

    private const string CoinsBefore = nameof(ParamType.PLAYER_COIN_BALANCE_BEFORE_EVENT);
    private const string CoinsAfter = "PLAYER_COIN_BALANCE_AFTER_EVENT";

    /// <summary>The start of the session, in Unix seconds.</summary>
    public int startTimeAfterLogin;

    /// <summary>Where every event ends up. The game itself never listens: this is the place to attach an analytics service.</summary>
    public static event Action<AppEvent>? EventSent;

    /// <summary>Made anew at every boot, since it starts from the clock.</summary>
    public static AppEventTempBox m_TempBox { get; internal set; } = null!;

    private static int Coins => PlayerDataManager.Instance.Coin;

    /// <summary>The report's spelling of an enumeration member: blanks for underscores, and x, y and z for ":", "-" and "+".</summary>
    public static string GetLogTypeString(string memberName)
    {
        if (memberName == nameof(LevelPlayType.NULL))
        {
            return NotAvailable;
        }

        var text = memberName.Replace('_', ' ').Replace(" x ", ":").Replace(" y ", "-").Replace(" z ", "+");
        return memberName == nameof(FacebookLoginFromWhere.Auto_Popup__x__Cleared_Level_)
            ? text + (PlayerDataManager.Instance.CurrentLevelNo - 1)
            : text;
    }

    public static string GetLevelPlayType(int gid) => Text(gid <= 0 ? LevelPlayType.NULL : LevelPlayType.Normal);

    public static string GetLevelPlayTypeWithoutMapDataMain(int gid) => GetLevelPlayType(gid);

    public void SendAppEvent(string name, float? value, Parameters parameters) =>
        EventSent?.Invoke(new AppEvent(appName, name, value, parameters));

    // No logger or attribution service is attached, so these three forwards end here.
    public void SendAppEventToZorvikGamesLogger(string name, Parameters parameters, float? value = null)
    {
    }

    public void SendAppEventToZorvikGamesLogger(string name, Dictionary<string, string> parameters, float? value = null)
    {
    }

    public void AppsFlyerAppEvent(string name, Dictionary<string, string> parameters)
    {
    }

    protected override void OnStart()
    {
        startTimeAfterLogin = Utils.ConvertToTimestamp(Clock.UtcNow);
        m_TempBox.LoadPreferences();
    }

    private static string Text(Enum member) => GetLogTypeString(member.ToString());

    private static Parameters WithShared(Parameters own, AppEventTable.Row row, int level)
    {
        SetCommonParamList(own, row.Common, row.OfLevel, level);
        return own;
    }

    private void Send(AppEventName name, Parameters? own = null, float? value = null, int level = NoLevel) =>
        SendAppEvent(name.ToString(), value, WithShared(own ?? [], AppEventTable.For(name), level));
}
