namespace Brisvane;

/// <summary>Holds the XML string table and the pictures with writing on them, in the selected language.</summary>
public sealed class XMLStringManager : MonoSingleton<XMLStringManager>
{
    private const string TableResource = "Table/StrIndex";

    /// <summary>A language's picture set is a JSON object from each picture's name to the sprite that stands in for it.</summary>
    private const string AtlasResource = "AtlasLocalizeImage/AtlasLocalize_";

    /// <summary>One face serves every language, because glyphs that it lacks are taken from the system's fonts.</summary>
    public readonly FontWeight[] FontListByLanguageCode = new FontWeight[Enum.GetValues<LanguageCode>().Length];

    public Dictionary<string, Sprite?> dicLocalizeAtlas = [];
    public LanguageCode SelectedLanguageCode;
    public StringDataTable Table = new();
    public bool isInit;

    public void LoadData(LanguageCode newLangCode, bool firstLoad)
    {
        var isChanged = newLangCode != SelectedLanguageCode;
        SelectedLanguageCode = newLangCode;
        if (isChanged || !isInit)
        {
            Table = new StringDataTable();
            Table.Load(TableResource, newLangCode);
        }

        isInit = true;
        if (isChanged)
        {
            StartRoutine(Refresh(firstLoad));
        }
    }

    public string GetString(string index) => Table.LookupData(index, out var data) ? data.m_strData : "";

    public Sprite? GetSprite(string imageName) => dicLocalizeAtlas.GetValueOrDefault(imageName);

    protected override void OnWake()
    {
        base.OnWake();
        LoadData(LanguageCode.en, firstLoad: true);
    }

    private IEnumerator<Wait> Refresh(bool firstLoad)
    {
        if (!firstLoad)
        {
            yield return Wait.Frame;
        }

        if (PacketJson.Read<Dictionary<string, string>>(Utils.GetResourcesStringFile(AtlasResource + SelectedLanguageCode)) is { } pictures)
        {
            dicLocalizeAtlas = pictures.ToDictionary(picture => picture.Key, picture => Sprite.Find(picture.Value));
        }

        if (!firstLoad)
        {
            Scene.Root.GetAllInChildren<LocalizingText>().ForEach(text => text.Refresh());
            Scene.Root.GetAllInChildren<LocalizingImage>().ForEach(image => image.Refresh());
        }
    }
}
