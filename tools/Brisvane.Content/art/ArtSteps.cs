/*
 * Builds the steps that pack SVG drawings into pages, paint each page as one PNG per scale, and
 * list where every sprite lies. Files are grouped by their folder under content/art, and each
 * group is packed on its own. The index does not take its layout from the atlas steps but packs
 * again, so both must go through Groups and Pack, and packing must give the same result each time.
 * Layouts are in game units, and only Paint and DrawExtruded multiply them by the scale.
 */
using SkiaSharp;

namespace Brisvane.Content;

/// <summary>The steps that turn SVG sources into atlases, their index and the window's icon.</summary>
internal static class ArtSteps
{
    private const string ArtFolder = "content/art";
    private const string BackdropFolder = "backdrops";
    private const int IconSize = 128;

    private static readonly int[] Scales = [1, 2, 3];
    /// <summary>
    /// PNG loses nothing at any level, so the low one costs only file size.
    /// </summary>
    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 3);

    /// <summary>One step for each group, so that retouching a sprite bakes only the pages that it shares.</summary>
    public static IEnumerable<Step> Atlases(Sources sources) => Groups(sources).Select(group =>
        new Step($"atlas {group.Key}", [.. group, .. sources.Code("art")],
            output => Parallel.ForEach(Pack(group), page => Paint(page, output))));

    public static Step Index(Sources sources) => new("sprite index", [.. Files(sources), .. sources.Code("art")], output =>
    {
        // An index line names a sprite without its folder, so the same file name in two folders
        // would be ambiguous.
        if (Files(sources).GroupBy(Path.GetFileName).FirstOrDefault(name => name.Count() > 1) is { } twins)
        {
            throw new ContentException(twins.Last(), $"{twins.First()} has the same name.");
        }

        // A sprite "star" of 40 by 30 units, alone in group "ui" and without borders, gives "star
        // ui-0 44 34 2 2 40 30 0 0 0 0 0". A backdrop cut into strips has a line for each strip,
        // told apart by the last number.
        var lines =
            from page in Groups(sources).SelectMany(Pack)
            from place in page.Placements
            let sprite = place.Drawing
            select $"{sprite.Name} {page.Name} {page.Width} {page.Height} {place.X} {place.Y} {place.Width} {sprite.Height} "
                + $"{string.Join(' ', sprite.Slice)} {place.Left}\n";
        output.Write("atlases/sprites.txt", string.Concat(lines.Order(StringComparer.Ordinal)));
    });

    public static Step Icon(Sources sources)
    {
        var file = sources.PathOf("content/icon.svg");
        return new Step("icon", [file, .. sources.Code("art")], output =>
        {
            using var icon = Drawing.Read(file).Render([new SKSizeI(IconSize, IconSize)])[0];
            using var pixels = icon.PeekPixels();
            output.Write("icon.png", Encode(pixels));
        });
    }

    private static string[] Files(Sources sources) => sources.Find(ArtFolder, "*.svg");

    // Backdrops are large and seen one at a time, so each is a group of its own.
    private static IEnumerable<IGrouping<string, string>> Groups(Sources sources) => Files(sources).GroupBy(file =>
    {
        // "content/art/ui/buttons/ok.svg" falls in group "ui", and
        // "content/art/backdrops/cave.svg" in "backdrops-cave". A file directly in the art folder
        // makes a group under its own file name.
        var folder = Path.GetRelativePath(sources.PathOf(ArtFolder), file).Split(Path.DirectorySeparatorChar)[0];
        return folder == BackdropFolder ? $"{folder}-{Path.GetFileNameWithoutExtension(file)}" : folder;
    });

    // A window of the stage's shape shows a backdrop's middle, as wide as the stage; wider windows show more of its sides.
    private static List<Page> Pack(IGrouping<string, string> group) => group.Key.StartsWith($"{BackdropFolder}-", StringComparison.Ordinal)
        ? Page.Strips(group.Key, Drawing.Read(group.Single()), (int)App.StageSize(StartMode.Game).X)
        : Page.Pack(group.Key, group.Select(Drawing.Read));

    private static void Paint(Page page, Output output)
    {
        // Each drawing is parsed once and rendered at all scales. The order must be kept, because
        // the images are paired with the placements by position below.
        var images = page.Placements.AsParallel().AsOrdered()
            .Select(place => place.Drawing)
            .Select(drawing => drawing.Render(Scales.Select(scale => new SKSizeI(drawing.Width * scale, drawing.Height * scale))))
            .ToArray();

        Parallel.ForEach(Scales.Index(), entry =>
        {
            var (index, scale) = entry;
            using var surface = SKSurface.Create(new SKImageInfo(page.Width * scale, page.Height * scale));
            foreach (var (place, sizes) in page.Placements.Zip(images))
            {
                // Each scale takes and disposes only its own image of every drawing, so the
                // parallel loops share none.
                using var image = sizes[index];
                DrawExtruded(surface.Canvas, image, place, scale);
            }

            using var pixels = surface.PeekPixels();
            output.Write($"atlases/{page.Name}@{scale}x.png", Encode(pixels));
        });
    }

    /// <summary>Draws the placed columns with their margin, which holds the neighbouring columns or else repeats the edge.</summary>
    private static void DrawExtruded(SKCanvas canvas, SKImage image, Placement place, int scale)
    {
        // The shader is moved so that column Left of the picture lands on x. At scale 2 with X 2
        // and Left 100, x is 4 and the shift is 4 - 200 = -196, which puts pixel column 200 on
        // page column 4. The rectangle then starts 4 pixels before that, at page column 0.
        var (x, y, margin) = (place.X * scale, place.Y * scale, Page.Padding * scale);
        var shift = SKMatrix.CreateTranslation(x - place.Left * scale, y);
        using var clamped = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, shift);
        using var paint = new SKPaint { Shader = clamped, BlendMode = SKBlendMode.Src };
        canvas.DrawRect(x - margin, y - margin, place.Width * scale + 2 * margin, image.Height + 2 * margin, paint);
    }

    private static byte[] Encode(SKPixmap pixels)
    {
        using var png = pixels.Encode(QuickPng) ?? throw new InvalidOperationException("The picture could not be encoded.");
        return png.ToArray();
    }
}
