namespace Brisvane.Engine;

/// <summary>The fixed stage that the game sees, centred on (0, 0), and the window that it is fitted into.</summary>
public static class Screen
{
    public static Vector2 Size { get; set; } = new(640, 960);
    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>The window's real resolution; the host sets it.</summary>
    public static Vector2 Pixels { get; set; } = new(640, 960);

    public static float PixelsPerUnit => Math.Min(Pixels.X / Width, Pixels.Y / Height);

    /// <summary>The whole window in units: the stage and its margins.</summary>
    public static Vector2 VisibleSize => Pixels / PixelsPerUnit;

    /// <summary>From the stage to pixels, which count from the top left.</summary>
    public static Matrix3x2 ToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Pixels.X / 2, Pixels.Y / 2);

    public static Vector2 FromPixels(Vector2 pixel) => (pixel - Pixels / 2) * new Vector2(1, -1) / PixelsPerUnit;
}
