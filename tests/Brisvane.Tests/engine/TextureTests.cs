/*
 * Checks that `CopyRows` gives four bytes per pixel for both ways of storing a texture. With
 * coverage only, each stored byte fills all four channels: the second row 128, 255 becomes four
 * times 128 and four times 255.
 */
namespace Brisvane.Tests;

public sealed class TextureTests
{
    [Theory]
    [InlineData(false, new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16 }, new byte[] { 9, 10, 11, 12, 13, 14, 15, 16 })]
    [InlineData(true, new byte[] { 0, 64, 128, 255 }, new byte[] { 128, 128, 128, 128, 255, 255, 255, 255 })]
    public void Rows_read_as_premultiplied_colour_however_they_are_kept(bool coverageOnly, byte[] pixels, byte[] secondRow)
    {
        var texture = new Texture(2, 2, coverageOnly);
        pixels.CopyTo(texture.Pixels, 0);
        var rgba = new byte[8];

        texture.CopyRows(1, 2, rgba);

        Assert.Equal(secondRow, rgba);
    }
}
