namespace Brisvane.Tests;

/// <summary>The editor, booted, with a designer's hands on its pointer and keys.</summary>
public sealed class Designer : HeadlessHost
{
    public Designer(HeadlessOptions? options = null)
        : base((options ?? new HeadlessOptions()) with { Mode = StartMode.Editor })
    {
        Start();
        UntilReply(() => !Manager.IsLoading);
    }

    public static MapToolManager Manager => MapToolManager.Instance;

    public static MapBoardData Edited => MapData.main.CurrentMapBoardData;

    /// <summary>The file that a save would write now.</summary>
    public static string LevelJson => LevelFile.From(MapData.main).ToJson();

    /// <summary>Opens on a cleared level: 81 random gems under a row of generators.</summary>
    public static Designer OnBlankLevel(HeadlessOptions? options = null)
    {
        var designer = new Designer(options);
        designer.Do("ClearLevel");
        return designer;
    }

    public static Designer On(LoopbackServer server) =>
        new(new HeadlessOptions { Settings = settings => settings.ServerHost = server.Address });

    /// <summary>The answer of an editor server that holds one level and accepts every save.</summary>
    public static LoopbackServer.Reply Serve(LoopbackServer.Request request, LevelFile level) => PacketJson.Write(
        request.Path.Contains("load_game") ? new ResPacketLoadGameData { game = [level.Header] }
        : request.Path.Contains("load_map") ? new ResPacketLoadMapData { map = [.. level.Boards] }
        : new ResPacketSaveMapData());

    /// <summary>Each save as its level and then its type, for a header, or its board id.</summary>
    public static IEnumerable<string> SavesSentTo(LoopbackServer server) => server.Requests
        .Where(request => request.Path.Contains("save_"))
        .Select(request => $"{request.Field("gid")} {request.Field("type") ?? request.Field("mid")}");

    public static string Cell(int x, int y) => Edited.GetSlotInfoJsonFormat(x, y, GoalTarget.BringDown);

    public static Vector2 PointOf(int x, int y) => Manager.SlotAt(x, y).objParent.Transform.Position;

    /// <summary>Clicks the targets named between bars. A cell is named row "x" column.</summary>
    public void Do(string targets) => Array.ForEach(targets.Split('|'), target => Click(target));

    public void Enter(string field, string text)
    {
        Click(field);
        Type(text);
        Press(Key.Enter);
    }

    public void Save()
    {
        Click("Save");
        UntilReply(() => !Manager.IsLoading);
    }

    /// <summary>Makes moves until the level ends, or gives up after so many, and runs until the editor is back.</summary>
    public int TestPlay(int moves)
    {
        static bool IsBack() => SceneControlManager.Instance is { CurrentSceneType: SceneType.MapTool, IsLoadingScene: false };

        Click("Play");
        UntilScene(SceneType.Game);
        for (var made = 0; ; made++)
        {
            Until(() => IsBack() || Play.AcceptsInput || PopupManager.Instance.IsOpenPopupNow(), Play.StuckTime);
            if (IsBack())
            {
                return made;
            }

            if (PopupManager.Instance.IsOpenPopupNow())
            {
                Do("Button_OK");
                made--;
            }
            else if (made >= moves)
            {
                Press(Key.Escape);
                Do("Button_Quit");
                Until(IsBack);
                return made;
            }
            else if (Swaps.Open() is [.., var move])
            {
                this.Make(move);
            }

            Run(0.5f);
        }
    }
}
