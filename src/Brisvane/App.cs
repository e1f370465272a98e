namespace Brisvane;

/// <summary>What the program opens with.</summary>
public enum StartMode
{
    Game,
    Editor,
    LevelTest,
}

/// <summary>The game's entry, for every host. One process can boot it again and again.</summary>
public static class App
{
    public static Vector2 StageSize(StartMode mode) => mode == StartMode.Editor ? new Vector2(1900, 900) : new Vector2(640, 960);

    /// <summary>Forgets any earlier run and reads the settings. The world is still empty afterwards.</summary>
    /// <exception cref="InvalidDataException">A settings file is broken.</exception>
    public static void Prepare(Host host) => Prepare(host, Settings.Load(host.Content, host.Data));

    /// <summary>
    /// Forgets any earlier run and takes settings that the host has read from its content and data folders, and the tables
    /// that it may be reading meanwhile.
    /// </summary>
    public static void Prepare(Host host, Settings settings, Task<Dictionary<string, TableText>>? tablesReadAhead = null)
    {
        GameLoop.Boot(host);
        Settings.Current = settings;
        LocalDataManager.ReadAhead = tablesReadAhead;
        ResetStatics();
        Scene.Register("Title", SceneTemplates.Title);
        Scene.Register("Lobby", SceneTemplates.Lobby);
        Scene.Register("GamePool", PoolTemplates.Scene);
        Scene.Register("Game", SceneTemplates.Game);
    }

    /// <summary>Loads the first scene. The editor keeps its levels in <paramref name="levelFolder"/> if there is one.</summary>
    public static void Start(StartMode mode, IFolder? levelFolder = null)
    {
        Screen.Size = StageSize(mode);
        Scene.Add(mode == StartMode.Game ? SceneTemplates.FirstLoad() : SceneTemplates.Managers());
        if (mode != StartMode.Game)
        {
            Scene.Add(mode == StartMode.Editor ? EditorTemplates.Editor() : EditorTemplates.LevelTest());
        }

        if (levelFolder is not null)
        {
            NetworkManager.Instance.Store.UseFolder(levelFolder);
        }
    }

    private static void ResetStatics()
    {
        CoreStatics.Reset();
        LevelStatics.Reset();
        DataStatics.Reset();
        NetStatics.Reset();
        BoardStatics.Reset();
        GameStatics.Reset();
        PiecesStatics.Reset();
        UiStatics.Reset();
        ServicesStatics.Reset();
        EditorStatics.Reset();
    }
}
