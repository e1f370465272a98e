namespace Brisvane.Engine;

/// <summary>The game's two typefaces.</summary>
public enum FontWeight
{
    ExtraBold,
    SemiBold,
}

/// <summary>A character's picture in an atlas. <paramref name="Box"/> is in pixels from the pen on the baseline, y up.</summary>
public readonly record struct Glyph(Texture? Texture, Rect Box, Rect Uv);

/// <summary>Measures and draws characters, falling back to the system's fonts for those that the game's own lack.</summary>
public interface IFonts
{
    /// <summary>Whether some installed font has every character of a text.</summary>
    bool CanDraw(string text);

    /// <summary>How far a character moves the pen, as a fraction of the font size.</summary>
    float Advance(int codePoint, FontWeight weight);

    /// <summary>The character in white, grown all round by <paramref name="outlinePixels"/>.</summary>
    Glyph Render(int codePoint, FontWeight weight, float sizePixels, float outlinePixels);
}
