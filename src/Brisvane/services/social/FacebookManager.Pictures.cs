namespace Brisvane;

// Profile pictures, loaded one at a time and kept in the data folder.
public sealed partial class FacebookManager
{
    private const float PictureQuietTime = 0.1f;

    /// <summary>The widgets that wait for a picture, each with a ticket, so that a newer reservation overtakes an older one.</summary>
    private readonly Dictionary<Image, object> dicLoadProfileImages = [];

    private bool isLoadingProfileImage;

    /// <summary>The address holds the access token, so it is never logged, and is secure even when that is not asked for.</summary>
    public static string GetPictureURL(string facebookID, int? width = null, int? height = null, string? type = null, bool secure = true) =>
        WebAddress.On(Settings.Current.SocialPictureHost, $"/{Uri.EscapeDataString(facebookID)}/picture?g")
        + QueryPart("width", width) + QueryPart("height", height) + QueryPart("type", type)
        + QueryPart("access_token", fbAccessToken ?? "");

    public bool CanIDownloadImage() => !isLoadingProfileImage;

    public void ReserveDownloadProfileImage(string? fbID, string url, Image targetImage)
    {
        if (!string.IsNullOrEmpty(fbID))
        {
            var ticket = dicLoadProfileImages[targetImage] = new object();
            StartRoutine(LoadPicture(fbID, url, targetImage, ticket));
        }
    }

    public void CancelReserveDownloadProfileImage(Image targetImage) => dicLoadProfileImages.Remove(targetImage);

    private static string QueryPart(string name, object? value) => value is null ? "" : $"&{name}={Uri.EscapeDataString($"{value}")}";

    /// <summary>The id comes from outside, and escaping leaves no separator in it that could lead to another folder.</summary>
    private static string CacheFile(string id) => Uri.EscapeDataString(id) + ".jpg";

    /// <summary>A picture is a nicety, so a cache that cannot be used costs only a warning.</summary>
    private static void UseCache(Action<IFolder> use)
    {
        try
        {
            use(Host.Current.Data);
        }
        catch (IOException failure)
        {
            Log.Warning("The cache of profile pictures failed: " + failure.Message);
        }
    }

    private IEnumerator<Wait> LoadPicture(string id, string url, Image target, object ticket)
    {
        do
        {
            yield return Wait.For(Utils.WaitFor(CanIDownloadImage, PictureQuietTime));
        }
        while (isLoadingProfileImage);

        byte[]? bytes = null;
        UseCache(folder => bytes = folder.Read(CacheFile(id)));
        if (bytes is null)
        {
            isLoadingProfileImage = true;
            var call = Host.Current.Http.Send(new HttpCall(url));
            yield return Wait.Until(() => call.IsDone);
            isLoadingProfileImage = false;
            if (call.Error is null)
            {
                bytes = call.Reply;
                UseCache(folder => folder.Write(CacheFile(id), call.Reply));
            }
        }

        if (dicLoadProfileImages.GetValueOrDefault(target) == ticket)
        {
            dicLoadProfileImages.Remove(target);
            ShowPicture(target, id, bytes);
        }
    }

    private static void ShowPicture(Image target, string id, byte[]? bytes)
    {
        if (bytes is not null && target.IsAlive && Host.Current.DecodePicture?.Invoke(bytes) is { } texture)
        {
            target.Sprite = new Sprite(id, texture, new Rect(Vector2.Zero, Vector2.One), new Vector2(texture.Width, texture.Height));
        }
    }
}
