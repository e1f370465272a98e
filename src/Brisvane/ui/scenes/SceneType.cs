namespace Brisvane;

/// <summary>The kinds of scene that the game switches between.</summary>
public enum SceneType
{
    None = -1,
    FirstLoad,
    Title,
    Lobby,
    Game,
    MapTool,
    LevelTestTool,
}

/// <summary>How a change of scene is covered up. The value indexes the overlay's panels.</summary>
public enum SceneChangeEffect
{
    None = -1,
    Color,
}
