/*
 * Holds the login, permission and request state of the social network as public fields, while most
 * of its calls have empty bodies. What does run is the loading of profile pictures, the init flag
 * and a delayed analytics event for remote notices. OnWake puts the login state back to logged
 * out.
 */
namespace Brisvane;

/// <summary>
/// The entry points of the social network. No network is attached: nobody logs in and no callback is ever called,
/// which callers must take as the normal case.
/// </summary>
public sealed partial class FacebookManager : MonoSingleton<FacebookManager>
{
    private const float RemoteNoticeDelay = 1;

    public static string? fbAccessToken;
    public static string FBName = "", FBFullName = "";
    public static bool IsFacebookLoginUserControl, IsSyncFacebookGameServer;

    public readonly List<int> alreadyPosted = [];
    public bool IsLogin, Permission_User_Friends, Permission_Publish_Actions;
    public bool IsInitTrying, explicitlyPosting, alreadyPostedInOneShare;
    public Action<FB_Request>? CallAPI_AppRequest_CallBack;
    public int CallAPI_AppRequest_SendType;
    public Action<FB_Friends>? CallAPI_friends_CallBack, CallAPI_invitable_friends_CallBack;

    /// <summary>
    /// Only the first call has an effect: it raises IsInitTrying, and while that is set later calls
    /// leave IsFacebookLoginUserControl as it is.
    /// </summary>
    public void CallFBInit()
    {
        if (!IsInitTrying)
        {
            IsInitTrying = true;
            IsFacebookLoginUserControl = false;
        }
    }

    public void CallFBLogin(FacebookLoginFromWhere fbLoginWhere) { }

    public void CallFBLogout() { }

    public void CheckPermissions_CallFBLogin() { }

    public void CheckPermissions_Init() { }

    public void Login_All_OK() { }

    public void GetPermission_PublishActions() { }

    public void GetPermission_UserFriends(PermissionAccessedBy accessedBy) { }

    /// <summary>
    /// The callback is neither stored nor called, so a caller that waits for it would wait forever.
    /// </summary>
    public void CallAPI_friends(Action<FB_Friends> callback) { }

    public void CallAPI_friends_ForGameInfo() { }

    public void CallAPI_invitable_friends(Action<FB_Friends> callback) { }

    public void CallAPI_AppRequest(string[] friends, string title, string msg, int sendType, Action<FB_Request> callback) { }

    public void OnInitComplete() { }

    public void OnHideGame(bool isGameShown) { }

    /// <summary>
    /// An iterator does nothing until a routine steps through it; it then waits one second before
    /// handing the notice to AppEventManager.
    /// </summary>
    public IEnumerator<Wait> waitSendAppEventPushRemoteNoti(string pushId, string title, string message, Dictionary<string, string> dict)
    {
        yield return Wait.Seconds(RemoteNoticeDelay);
        AppEventManager.Instance.SendAppEventPushRemoteNoti(pushId, title, message, dict);
    }

    protected override void OnWake()
    {
        base.OnWake();
        IsLogin = Permission_User_Friends = Permission_Publish_Actions = false;
        // The token is static and would outlive an earlier instance, so it is cleared here.
        // GetPictureURL turns the null into an empty access_token.
        fbAccessToken = null;
    }
}
