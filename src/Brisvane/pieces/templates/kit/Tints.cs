/*
 * Holds one shared palette for the effects, so that a colour changed here changes wherever it is
 * used.
 */
namespace Brisvane;

/// <summary>The colours of the materials that shine, splash and break on the board.</summary>
internal static class Tints
{
    public static readonly Color Gold = Color.Hex(0xffc83c);
    public static readonly Color Fire = Color.Hex(0xff7a1e);
    public static readonly Color Water = Color.Hex(0x46e2f0);
    public static readonly Color Magic = Color.Hex(0xc77dff);
    public static readonly Color Slime = Color.Hex(0xa3e62a);
    public static readonly Color Stone = Color.Hex(0xcfd5ea);
    public static readonly Color Iron = Color.Hex(0x9aa6cc);
    public static readonly Color Ice = Color.Hex(0xc4e4ff);
    public static readonly Color Earth = Color.Hex(0xd18c4c);
    public static readonly Color Hemp = Color.Hex(0xf0cc88);
    public static readonly Color Silk = Color.Hex(0xff47a0);
    public static readonly Color Soot = Color.Hex(0x6c6488);
    /// <summary>
    /// Taken from the gem hues in their order, red to purple, so it follows any change to them. The
    /// array is shared by all users and must not be written to.
    /// </summary>
    public static readonly Color[] Rainbow = [.. Hue.All.Select(hue => hue.Tint)];
}
