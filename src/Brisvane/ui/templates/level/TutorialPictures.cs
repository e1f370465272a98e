/*
 * Builds one small looping animation for each tutorial hint. The constructor lays out a board of
 * five by three cells, lets one rule change it, and then adds the swap and match that all the
 * hints share. Nothing moves during this: Glide, Fade, Pop and Glint only append functions to a
 * list, and a single looped clip calls them all with its progress from 0 to 1. Each function works
 * out its value from that progress alone, so a new loop needs no reset.
 */
namespace Brisvane;

/// <summary>
/// The moving picture of each tutorial hint: on a scrap of board, a hand makes the same match and one rule answers it.
/// </summary>
public sealed class TutorialPictures
{
    private const float Cell = 76;
    private const float LoopTime = 3.6f;

    // Shares of the loop.
    private const float SwapStart = 0.24f;
    /// <summary>
    /// The shares refer to a loop of 3.6 seconds, so this is about 1.37 seconds in.
    /// </summary>
    private const float SwapEnd = 0.38f;
    private const float Burst = 0.46f;
    /// <summary>
    /// Equals Burst + Beat, the moment the matched gems have shrunk to nothing, so what answers
    /// them finds their cells empty. The longest answer, the crown's glint, ends at 0.94, just
    /// before the picture fades at 0.96.
    /// </summary>
    private const float Answer = 0.58f;
    private const float Beat = 0.12f;

    // Rows and columns count from the middle cell.
    private const int Top = 1;
    private const int Middle = 0;
    private const int Bottom = -1;
    private static readonly int[] MatchColumns = [-1, 0, 1];
    /// <summary>
    /// The first line is the bottom row, since a cell is read as [row + 1][column + 2]. Swapping
    /// the red gem at column 1 of the top row with the green one below it puts three reds in the
    /// middle row, at the columns in MatchColumns.
    /// </summary>
    private static readonly string[][] Gems =
    [
        ["yellow", "green", "purple", "blue", "orange"],
        ["blue", "red", "red", "green", "purple"],
        ["green", "blue", "yellow", "red", "blue"],
    ];

    /// <summary>
    /// The order is the contract: All returns the pictures in it, and its callers match them to
    /// hints by position.
    /// </summary>
    private static readonly Action<TutorialPictures>[] Rules =
    [
        picture => picture.Celebrate(),
        picture => picture.BreakCage(),
        picture => picture.BreakBlocks(),
        picture => picture.BreakTiles(),
        picture => picture.SpreadGold(),
        picture => picture.DropCrown(),
        picture => picture.UncoverGrail(),
        picture => picture.DigCoins(),
    ];

    /// <summary>
    /// Created before the pieces, so tiles lie under the gems. Its parent is also how All gets back
    /// to the picture's root.
    /// </summary>
    private readonly SceneObject floor;
    private readonly SceneObject pieces;
    /// <summary>
    /// Keyed by the cell where a gem starts; the swap does not update the keys.
    /// </summary>
    private readonly Dictionary<(int Column, int Row), Image> gems = [];
    private readonly List<Action<float>> poses = [];

    private TutorialPictures(SceneObject root, Action<TutorialPictures> rule)
    {
        root.Plate("ui-frame", 0, -3, 5 * Cell + 32, 3 * Cell + 38);
        (floor, pieces) = (root.Child("Floor"), root.Child("Pieces"));
        for (var row = Bottom; row <= Top; row++)
        {
            for (var column = -2; column <= 2; column++)
            {
                // In C# the remainder of a negative odd number is -1, so comparing with 0 keeps
                // the chequered pattern right on both sides of the centre.
                Put(floor, (column + row) % 2 == 0 ? "cell-light" : "cell-dark", column, row);
                gems[(column, row)] = Put(pieces, $"gem-{Gems[row + 1][column + 2]}", column, row, 0.92f * Cell);
            }
        }

        // The rule must run before MakeMatch, because BreakCage takes a gem out of the dictionary
        // that MakeMatch reads.
        rule(this);
        MakeMatch(root.Picture("ui-hand", Cell + 16, Cell - 46));

        var fade = root.Add<CanvasGroup>();
        // The dip to 0.2 at both ends softens the jump when the pieces return to their starting
        // places.
        var opacity = new Curve((0, 0.2f), (0.04f, 1), (0.96f, 1), (1, 0.2f));
        poses.Add(t => fade.Alpha = opacity.At(t));
        root.Plays(new Clip("Show", LoopTime, t => poses.ForEach(pose => pose(t))).Looped());
    }

    /// <summary>One hidden picture for each hint, in the hints' order.</summary>
    public static SceneObject[] All(SceneObject parent) =>
        [.. Rules.Select(rule => new TutorialPictures(parent.Child("Hint").Hidden(), rule).floor.Parent!)];

    /// <summary>
    /// Columns and rows may be fractions: row 0.5 lies halfway between the middle and the top row.
    /// </summary>
    private static Image Put(SceneObject layer, string sprite, float column, float row, float size = Cell) =>
        layer.Picture(sprite, column * Cell, row * Cell, size);

    private void MakeMatch(Image hand)
    {
        Glide(gems[(1, Top)], -1, SwapStart, SwapEnd);
        Glide(gems[(1, Middle)], 1, SwapStart, SwapEnd);
        Glide(hand, -1, SwapStart, SwapEnd);
        Fade(hand, 1, 0, SwapEnd);
        // The third cell is in the top row because the red gem is still filed under its starting
        // place, although it has slid to the middle by now.
        foreach (var cell in (ReadOnlySpan<(int, int)>)[(-1, Middle), (0, Middle), (1, Top)])
        {
            // A caged gem is missing from the dictionary and is simply passed over.
            if (gems.TryGetValue(cell, out var gem))
            {
                Pop(gem, Burst);
            }
        }
    }

    private void Celebrate() => Array.ForEach(MatchColumns, column => Glint(column, Middle));

    private void BreakCage()
    {
        // The cage takes the hit, so its gem stays.
        gems.Remove((-1, Middle));
        Pop(Put(pieces, "cage", -1, Middle), Burst);
        Glint(-1, Middle);
    }

    private void BreakBlocks()
    {
        foreach (var column in MatchColumns)
        {
            Pop(Replace(column, Bottom, "stone-1"), Answer);
            Glint(column, Bottom);
        }
    }

    private void BreakTiles()
    {
        // The two outer tiles get no animation, which shows that only tiles under the match break.
        Put(floor, "tile-1", -2, Middle);
        Put(floor, "tile-1", 2, Middle);
        Array.ForEach(MatchColumns, column => Pop(Put(floor, "tile-1", column, Middle), Answer));
        Celebrate();
    }

    private void SpreadGold()
    {
        Put(floor, "gold-tile", -2, Middle);
        Put(floor, "gold-tile", -1, Middle);
        // The gold is already on the two left columns; it reaches column 0 at 0.58 and column 1 at
        // 0.64, so it seems to spread to the right.
        Fade(Put(floor, "gold-tile", 0, Middle), 0, 1, Answer);
        Fade(Put(floor, "gold-tile", 1, Middle), 0, 1, Answer + Beat / 2);
        Celebrate();
    }

    private void DropCrown()
    {
        for (var column = -2; column <= 2; column++)
        {
            Replace(column, Bottom, "arrow", Cell / 2);
        }

        // The crown starts falling as the red gem below it vanishes, and reaches the bottom row at
        // 0.82.
        Glide(Replace(0, Top, "crown-ruby"), -2, Answer, Answer + 2 * Beat);
        Glint(0, Bottom, Answer + Beat);
    }

    private void UncoverGrail()
    {
        // The grail is two cells high and reaches into the top row, so the gem there has to go.
        // The tiles are put down after the grail and cover its lower part until they burst.
        gems[(0, Top)].Enabled = false;
        var grail = Put(floor, "grail", 0, 0.5f, 2 * Cell);
        Array.ForEach(MatchColumns, column => Pop(Put(floor, "tile-2", column, Middle), Burst));
        poses.Add(t => grail.Transform.LocalScale = new Vector2(1 + 0.25f * Ease.OutBack.At((t - Answer) / Beat)));
        Glint(0, 0.5f);
    }

    private void DigCoins()
    {
        for (var column = -2; column <= 2; column++)
        {
            var earth = Replace(column, Bottom, "earth-1");
            if (MatchColumns.Contains(column))
            {
                Pop(earth, Burst);
                // The coins wait in the earth's cell and rise one row, into the space the match
                // has left.
                Glide(Put(pieces, "silver-coins", column, Bottom, 0.78f * Cell), 1, Answer, Answer + Beat);
            }
        }

        Celebrate();
    }

    private Image Replace(int column, int row, string sprite, float size = Cell)
    {
        // Only switches the gem off; its entry stays, so looking the cell up still works.
        gems[(column, row)].Enabled = false;
        return Put(pieces, sprite, column, row, size);
    }

    private void Glide(Image part, int rows, float from, float to)
    {
        // The start is taken now, not when the movement begins, so the part must already be in
        // place and can have only one glide. Negative rows go down.
        var start = part.Transform.LocalPosition.Y;
        poses.Add(t => part.Transform.SetLocalPositionY(start + rows * Cell * Ease.InOutQuad.At((t - from) / (to - from))));
    }

    private void Fade(Image part, float from, float to, float at) =>
        poses.Add(t => part.Alpha = Maths.Lerp(from, to, (t - at) / Beat));

    private void Pop(Image part, float at)
    {
        // For a pop at 0.46 the part swells to 1.25 by 0.50 and is gone by 0.58.
        var size = new Curve((at, 1), (at + Beat / 3, 1.25f), (at + Beat, 0));
        poses.Add(t => part.Transform.LocalScale = new Vector2(size.At(t)));
    }

    private void Glint(float column, float row, float at = Answer)
    {
        var spark = Put(pieces, "ui-sparkle", column, row).Tinted(Kit.Gold);
        // At the default time it grows from 0.52, peaks at 0.64 and is gone at 0.82. The full turn
        // per loop ends at the angle where it began.
        var size = new Curve((at - Beat / 2, 0), (at + Beat / 2, 1.2f), (at + 2 * Beat, 0));
        poses.Add(t => (spark.Transform.LocalScale, spark.Transform.LocalRotation) = (new Vector2(size.At(t)), 360 * t));
    }
}
