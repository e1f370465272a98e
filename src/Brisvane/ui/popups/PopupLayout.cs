namespace Brisvane;

/// <summary>The states of a player for which a popup can have a layout of its own.</summary>
public enum LayoutType
{
    None,
    Logout_NoFreeLife_NotFullLife,
    Logout_NoFreeLife_FullLife,
    Logout_FreeLife_NotFullLife,
    Logout_FreeLife_FullLife,
    Login_NoFreeLife_NotFullLife,
    Login_NoFreeLife_FullLife,
    Login_FreeLife_NotFullLife,
    Login_FreeLife_FullLife,
    Max,
}

/// <summary>A part that one layout shows, with its x, y, width and height there; all zero leaves it where it is.</summary>
public sealed record PopupLayout(LayoutType type, SceneObject obj, Vector4 posAndScale);
