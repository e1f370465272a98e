namespace Brisvane.Engine;

/// <summary>The sorting layers, from back to front. Each is seen through its camera, or straight on if it has none.</summary>
public enum Layer
{
    Backdrop,

    /// <summary>The board and what stands on it.</summary>
    Default,

    /// <summary>The level's HUD, the lobby and the editor.</summary>
    UIInGame,

    /// <summary>Effects and pieces that fly over the HUD.</summary>
    GameEffect,
    Popup,

    /// <summary>What lies over popups: the coin counter, banners and fades.</summary>
    Overlay,
}
