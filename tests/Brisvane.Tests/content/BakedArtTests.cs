/*
 * Compares the baked atlas pages with sprites.txt, the index that says where each sprite lies.
 * Entry.Parse reads one line; the first test groups the entries by page to check places and
 * padding, and the second groups them by name to find pictures cut into strips, whose margins must
 * continue one another.
 */
using SkiaSharp;

namespace Brisvane.Tests;

/// <summary>Checks the atlases that the build has put beside the program against their index.</summary>
public sealed class BakedArtTests
{
    private const int Padding = 2;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "atlases");

    [Fact]
    public void Every_sprite_is_drawn_in_a_place_of_its_own_with_its_edges_repeated_around_it()
    {
        var pages = File.ReadLines(Path.Combine(Folder, "sprites.txt")).Select(Entry.Parse).GroupBy(entry => entry.Page).ToList();

        Assert.NotEmpty(pages);
        foreach (var page in pages)
        {
            using var picture = SKBitmap.Decode(Path.Combine(Folder, $"{page.Key}@1x.png"));
            Assert.All(page, entry =>
            {
                var area = entry.Area;
                var padded = SKRectI.Inflate(area, Padding, Padding);
                Assert.Equal(entry.PageSize, picture.Info.Size);
                Assert.True(picture.Info.Rect.Contains(padded));
                // The search finds the entry itself, so a single hit means that no other sprite
                // reaches into its padding. Two paddings may still overlap.
                Assert.Equal(entry, Assert.Single(page, other => other.Area.IntersectsWith(padded)));
                // A strip that begins further into its picture has its neighbour's pixels in the
                // left margin, not a repeated edge.
                if (entry.Column == 0)
                {
                    Assert.Equal(picture.GetPixel(area.Left, area.MidY), picture.GetPixel(padded.Left, area.MidY));
                }

                Assert.Equal(picture.GetPixel(area.MidX, area.Bottom - 1), picture.GetPixel(area.MidX, padded.Bottom - 1));
                Assert.Contains(Pixels(picture, area), pixel => pixel.Alpha > 0);
            });
        }
    }

    [Fact]
    public void The_strips_of_a_backdrop_hold_the_columns_beside_them_in_their_margins()
    {
        var pictures = File.ReadLines(Path.Combine(Folder, "sprites.txt")).Select(Entry.Parse).GroupBy(entry => entry.Name)
            .Where(strips => strips.Count() > 1).ToList();

        Assert.Contains(pictures, strips => strips.Key == "backdrop-lobby");
        foreach (var strips in pictures)
        {
            // Each strip is paired with the next, so the index must list the strips from left to
            // right.
            foreach (var (left, right) in strips.Zip(strips.Skip(1)))
            {
                Assert.Equal(left.Column + left.Area.Width, right.Column);
                using var leftPage = SKBitmap.Decode(Path.Combine(Folder, $"{left.Page}@1x.png"));
                using var rightPage = SKBitmap.Decode(Path.Combine(Folder, $"{right.Page}@1x.png"));
                for (var column = 0; column < Padding; column++)
                {
                    // The last two columns of the left strip must fill the right strip's left
                    // margin, and the line below checks the first two of the right strip in the
                    // left one's right margin.
                    Assert.Equal(Column(leftPage, left.Area.Right - Padding + column), Column(rightPage, right.Area.Left - Padding + column));
                    Assert.Equal(Column(leftPage, left.Area.Right + column), Column(rightPage, right.Area.Left + column));
                }
            }
        }

        // Whole page columns are compared, so both strips must stand at the same height on their
        // pages.
        static SKColor[] Column(SKBitmap page, int x) => [.. Enumerable.Range(0, page.Height).Select(y => page.GetPixel(x, y))];
    }

    private static IEnumerable<SKColor> Pixels(SKBitmap picture, SKRectI area) =>
        from y in Enumerable.Range(area.Top, area.Height)
        from x in Enumerable.Range(area.Left, area.Width)
        select picture.GetPixel(x, y);

    /// <summary>A line of the index; <see cref="Column"/> is where a strip begins in its picture.</summary>
    private sealed record Entry(string Name, string Page, SKSizeI PageSize, SKRectI Area, int Column)
    {
        /// <summary>
        /// A line is name, page and at least eleven numbers parted by single spaces, so a name can
        /// hold no space. Numbers 6 to 9 are not read.
        /// </summary>
        public static Entry Parse(string line)
        {
            var words = line.Split(' ');
            var numbers = words[2..].Select(int.Parse).ToArray();
            var area = SKRectI.Create(numbers[2], numbers[3], numbers[4], numbers[5]);
            return new Entry(words[0], words[1], new SKSizeI(numbers[0], numbers[1]), area, numbers[10]);
        }
    }
}
