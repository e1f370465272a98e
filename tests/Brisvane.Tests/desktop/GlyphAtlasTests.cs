/*
 * Renders letters at growing sizes until three textures are in use, then checks each texture's
 * shape and that the glyph boxes lie inside it and apart from one another.
 */
using Brisvane.Desktop;

namespace Brisvane.Tests;

/// <summary>How the glyphs of the game's fonts are packed into textures.</summary>
public sealed class GlyphAtlasTests
{
    [Fact]
    public void Glyphs_never_overlap_and_an_atlas_that_fills_is_followed_by_one_twice_as_tall()
    {
        using var host = new HeadlessHost();
        var fonts = new SkiaFonts(DesktopHost.Content);
        var glyphs = new List<Glyph>();
        // The sizes climb only until a third texture appears. The bound of 300 ends the loop if
        // none does, and the count below then fails.
        for (var size = 6f; glyphs.Select(glyph => glyph.Texture).Distinct().Count() < 3 && size < 300; size += 0.25f)
        {
            foreach (var letter in "AgW.")
            {
                glyphs.Add(fonts.Render(letter, FontWeight.ExtraBold, size, outlinePixels: size / 10));
            }
        }

        var atlases = glyphs.GroupBy(glyph => glyph.Texture!).ToList();
        Assert.Equal(3, atlases.Count);
        // GroupBy keeps the order of first use, so these are height over width in the order the
        // textures were opened.
        Assert.Equal([0.5f, 1, 1], atlases.Select(atlas => (float)atlas.Key.Height / atlas.Key.Width));
        foreach (var atlas in atlases)
        {
            var boxes = atlas.Select(glyph => glyph.Uv).ToList();
            Assert.All(boxes, box => Assert.True(box.Min.X >= 0 && box.Min.Y >= 0 && box.Max.X <= 1 && box.Max.Y <= 1, $"{box}"));
            for (var i = 0; i < boxes.Count; i++)
            {
                for (var j = i + 1; j < boxes.Count; j++)
                {
                    var (a, b) = (boxes[i], boxes[j]);
                    // The comparisons are strict, so boxes that merely share an edge pass.
                    var overlap = a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
                    Assert.False(overlap, $"{a} and {b} overlap");
                }
            }
        }
    }
}
