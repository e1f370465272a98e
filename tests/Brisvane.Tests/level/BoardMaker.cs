/*
 * Builds random level boards and turns them into text, for tests that compare a board with another
 * or feed damaged text to a reader. `Make` walks the 9 × 9 cells and lets the `Add` methods fill
 * the open ones, respecting the ties between fields. `Describe` spells out an object field by
 * field through reflection, and `Mutate` damages text. All chance comes from the `Random` passed
 * in, so a fixed seed gives the same result again.
 */
using System.Collections;
using System.Reflection;

namespace Brisvane.Tests;

/// <summary>Makes random boards that use every token of the board text, and spells boards out so that they can be compared.</summary>
internal static class BoardMaker
{
    /// <summary>
    /// A block kind with an empty text code could not be told apart in the board text, so it is
    /// left out.
    /// </summary>
    private static readonly IBlockType[] CodedBlocks =
        [.. Enum.GetValues<IBlockType>().Where(kind => MapData.GetBlockJsonFormat(kind) != "")];
    private static readonly string[] ChipCodes = [.. MapToolGeneratorSpecialMenu.blockListNames, "N0D", "N0O", "E", "0"];

    public static MapBoardData Make(Random random)
    {
        // Gives 0 to 8, a valid coordinate on the 9 × 9 grid, since the upper bound of `Next` is
        // excluded.
        int Digit() => random.Next(9);
        var board = new MapBoardData { gateEnterX = Digit(), gateEnterY = Digit(), gateExitX = Digit(), gateExitY = Digit() };
        (board.tutorial1X, board.tutorial1Y, board.tutorial2X, board.tutorial2Y) = (Digit(), Digit(), Digit(), Digit());
        board.dropBlockProb = [.. board.dropBlockProb.Select(_ => random.Next(100))];
        for (var i = 0; i < 81; i++)
        {
            // Counts along each row in turn: 10 becomes x = 1, y = 1.
            var (x, y) = (i % 9, i / 9);
            board.slots[x, y] = random.Next(8) > 0;
            // About one cell in eight is no slot at all, and such a cell gets no content, layers
            // or generator.
            if (board.slots[x, y])
            {
                AddContent(board, x, y, random);
                AddLayers(board, x, y, random);
                AddGenerator(board, new(x, y), random);
            }
        }

        for (var size = 2; size < 5; size++)
        {
            // Start cells lie between 3 and 5, near the middle of the grid, so that the moving
            // groups of two to four cells have room.
            board.AddMovingSlot(random.Next(3, 6), random.Next(3, 6), (MovingDirection)random.Next(4), size, random.Next(1, 4), 3);
            board.AddRotationSlot(isGrid: size % 2 == 0, Digit(), Digit(), size, isClockwork: random.Next(2) == 0);
        }

        return board;
    }

    /// <summary>Every public field, however deep, so that a field added later is compared too.</summary>
    public static string Describe(object? value) => value switch
    {
        null or string or ValueType => $"{value}",
        IDictionary map => Describe(map.Keys.Cast<object>().Select(key => $"{key}={Describe(map[key]!)}")),
        IEnumerable items => $"[{string.Join(' ', items.Cast<object>().Select(Describe))}]",
        _ => string.Join('\n', value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(field => $"{field.Name}: {Describe(field.GetValue(value))}")),
    };

    /// <summary>Cuts, repeats and overwrites a few places of a text.</summary>
    public static string Mutate(string text, Random random)
    {
        // Besides the signs of the board text these are values that strain a reader: the largest
        // int, a number beyond the range of a double, half of a surrogate pair, and a digit that
        // is not ASCII.
        string[] scraps =
            [",", ":", ".", "-", "/", "=", "O", "N", "R", "D", "9", "\"", "[", "}", "null", "-1", "2147483647", "1e999", "\\ud800", "٣"];
        for (var edits = random.Next(1, 12); edits > 0; edits--)
        {
            // The place may be the very end of the text, in which case the edit appends. This also
            // keeps `Next` valid once the text has been cut to nothing.
            var at = random.Next(text.Length + 1);
            var end = Math.Min(text.Length, at + random.Next(6));
            // One edit in twenty cuts off the rest. Otherwise up to five characters are dropped,
            // and in two cases of three a scrap takes their place: "N1,N2" with the comma replaced
            // by "=" becomes "N1=N2".
            text = random.Next(20) == 0 ? text[..at] : text[..at] + (random.Next(3) == 0 ? "" : random.Pick(scraps)) + text[end..];
        }

        return text;
    }

    /// <summary>
    /// The array must not be empty, or indexing it throws.
    /// </summary>
    private static T Pick<T>(this Random random, T[] items) => items[random.Next(items.Length)];

    private static void AddContent(MapBoardData board, int x, int y, Random random)
    {
        var block = random.Next(2) == 0 ? IBlockType.None : random.Pick(CodedBlocks);
        // A chip is drawn only where there is no block or a `ChocolateJail`; cells with another
        // block get none.
        if (block is IBlockType.None or IBlockType.ChocolateJail)
        {
            var code = random.Pick(ChipCodes);
            board.SetChip(x, y, MapData.GetChipTypeFromString(code), MapData.GetChipColorFromString(code));
        }

        board.SetBlock(x, y, block);
        // Only numbered chocolates carry an order, from 1 to 29, and only a `PastryBag` has
        // parameters; elsewhere they are zero.
        board.inOrder[x, y] = MapData.IsNumberChocolate(block) ? random.Next(1, 30) : 0;
        (board.param1[x, y], board.param2[x, y]) = block == IBlockType.PastryBag ? (random.Next(3), random.Next(12)) : (0, 0);
    }

    private static void AddLayers(MapBoardData board, int x, int y, Random random)
    {
        // Gives 0 in three cases of four and otherwise 1 to `max`, so `Sometimes(1) > 0` is true
        // for about a quarter of the cells.
        int Sometimes(int max) => random.Next(4) == 0 ? random.Next(1, max + 1) : 0;
        foreach (var grid in new[] { board.dropLock, board.wallsH, board.wallsV, board.jellyTile, board.milkTile,
            board.safeObsSlot, board.yarn })
        {
            grid[x, y] = Sometimes(1) > 0;
        }

        board.dropDirection[x, y] = (DropDirection)Sometimes(3);
        board.rockCandyTile[x, y] = Sometimes(2);
        board.tunnel[x, y] = Sometimes(9);
        board.ribbon[x, y] = Sometimes(10);
        // A knot needs a ribbon and a button needs yarn, so both depend on the value just set for
        // the cell.
        board.knot[x, y] = board.ribbon[x, y] > 0 ? Sometimes(3) : 0;
        board.clothButton[x, y] = board.yarn[x, y] ? Sometimes(3) : 0;
        board.rescueGinerManSize[x, y] = (RescueGingerManSize)Sometimes(8);
        board.bringDownGenerator[x, y] = Sometimes(1) > 0;
        // A cell is never both generator and goal, so this must come after the line above.
        board.bringDownGoal[x, y] = !board.bringDownGenerator[x, y] && Sometimes(1) > 0;
        if (Sometimes(1) > 0)
        {
            board.SetRailNextPosition(x, y, random.Next(9), random.Next(9));
            board.railImage[x, y] = Sometimes(12);
        }
    }

    private static void AddGenerator(MapBoardData board, BoardPosition cell, Random random)
    {
        // Two of the twelve values give a generator, so about one open cell in six has one. `kind`
        // stays the same through the loop, which means a cell never mixes the two sorts.
        var kind = random.Next(12);
        for (var entries = 3; entries > 0 && kind < 2; entries--)
        {
            // Drawn for both kinds, though only the special one uses it. A key may come up twice,
            // so a cell can end with fewer than three entries.
            var key = random.Next(MapData.MaxDropProbList);
            if (kind == 0)
            {
                board.SetGeneratorDropBlock(cell, random.Next(MapData.MaxDropList), random.Pick(ChipCodes));
            }
            else
            {
                // The name is looked up with the same key that addresses the entry, so the name
                // list must be at least `MaxDropProbList` long.
                board.SetGeneratorSpecialDropBlock(cell, key, MapToolGeneratorSpecialMenu.blockListNames[key], random.Next(1, 100));
            }
        }
    }
}
