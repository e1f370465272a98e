namespace Brisvane;

/// <summary>The shape of screen that a layout of the HUD is made for.</summary>
public enum OrientationType
{
    Portrait,
    Landscape,
}
