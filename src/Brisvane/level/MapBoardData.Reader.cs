/*
 * Fills a new board from a packet whose fields are compact texts, each split by its own
 * separators. The constructor drives the work: gates first, then one entry per cell, then moving
 * and rotating areas, drop odds, generator lists and the tutorial cells. A cell entry splits into
 * tokens; the first gives the content, and each later one is offered to TryReadNumberedLayer,
 * TryReadMark and ReadContent in turn. Results go straight into the board's grids, lists and
 * dictionaries, so a skipped text leaves what was there before.
 */
using static Brisvane.LevelText;

namespace Brisvane;

// Reads the seven texts of a board record. Whatever cannot be placed is skipped, so reading never fails.
public sealed partial class MapBoardData
{
    private const string TutorialLabel = "Tutorial:";
    private const int MovingTextLength = 7;
    private const int RotationTextLength = 5;

    public MapBoardData(PacketGameMapData packetData) : this()
    {
        ReadRoad(Items(packetData.road, ':'));
        // Zip stops at the shorter side: surplus entries are ignored, and cells without an entry
        // stay open with RandomChip.
        foreach (var (cell, text) in BoardPosition.ByRow.Zip(Items(packetData.board_data, ',')))
        {
            ReadCell(cell.x, cell.y, text.Split(':'));
        }

        Array.ForEach(Items(packetData.moving, ','), ReadMovingArea);
        Array.ForEach(Items(packetData.rotation, ','), ReadRotatingArea);
        // When the text is not given, dropBlockProb keeps the values it had.
        if (IsGiven(packetData.drop_block_prob))
        {
            ReadNumbers(packetData.drop_block_prob, ',', dropBlockProb);
        }

        // The lists come after the cells, which declare the generators.
        Array.ForEach(Items(packetData.drop, ','), ReadDropList);
        Array.ForEach(Items(packetData.map_param, '/'), ReadParam);
    }

    private static bool IsGiven(string? field) => field is not (null or "" or "NULL");

    /// <summary>
    /// Splitting an empty text would give one empty item, which the area readers would log as
    /// malformed. A field that is not given yields no items instead.
    /// </summary>
    private static string[] Items(string field, char separator) => IsGiven(field) ? field.Split(separator) : [];

    private static void LogSkipped(string subject, string text) =>
        Log.Warning($"Skipped the malformed {subject} \"{text}\" of a board.");

    private void ReadRoad(string[] gates)
    {
        // With fewer than two gates all four coordinates stay Unset; anything after the second
        // gate is ignored.
        if (gates is [var enter, var exit, ..])
        {
            (gateEnterX, gateEnterY) = ReadGate(enter);
            (gateExitX, gateExitY) = ReadGate(exit);
        }
    }

    private static BoardPosition ReadGate(string text)
    {
        // Only a text that is too short is logged. A longer one quietly becomes Unset, because
        // GetRoadJsonFormat writes a gate without a place as "-1-1", which has four characters.
        if (text.Length < 2)
        {
            LogSkipped("gate", text);
        }

        return text.Length == 2 ? new(Digit(text, 0), Digit(text, 1)) : new(Unset, Unset);
    }

    private void ReadCell(int x, int y, string[] tokens)
    {
        // "R" needs no case: chips starts at RandomChip, and the later tokens are still read.
        switch (tokens[0])
        {
            case "0":
                slots[x, y] = false;
                return;
            case "E":
                chips[x, y] = NoChip;
                break;
            case ['N', ..]:
                ReadChip(x, y, tokens[0]);
                break;
            case ['O', ..]:
                ReadBlocker(x, y, tokens[0]);
                // The order number is a token of its own: "O13.2:5" gives the blocker "O13.2" and
                // inOrder 5. ReadBlocker must run first, since the test looks at blocks. The loop
                // below meets the "5" again, but none of its readers matches it.
                inOrder[x, y] = MapData.IsNumberChocolate(blocks[x, y]) && tokens.Length > 1 ? Number(tokens[1]) : 0;
                break;
        }

        foreach (var token in tokens.Skip(1))
        {
            if (!TryReadNumberedLayer(x, y, token) && !TryReadMark(x, y, token))
            {
                ReadContent(x, y, token);
            }
        }
    }

    private void ReadChip(int x, int y, string code)
    {
        // "N3B" sets colour 3 and the power of letter B, while "N4" sets colour 4 and
        // Powerup.None. "N-1" is passed over without a warning and leaves the chip as it was.
        if (code is ['N', >= '0' and <= '9', ..])
        {
            chips[x, y] = Digit(code, 1);
            powerUps[x, y] = (int)(code.Length > 2 ? MapData.GetPowerFromLetter(code[2]) : Powerup.None);
        }
        else if (code != "N-1")
        {
            LogSkipped("chip code", code);
        }
    }

    private void ReadBlocker(int x, int y, string code)
    {
        var kind = MapData.GetBlockTypeFromString(code);
        // An unknown code returns before the write, so a blocker already read for this cell stays.
        if (kind == IBlockType.None)
        {
            LogSkipped("blocker code", code);
            return;
        }

        blocks[x, y] = kind;
    }

    private bool TryReadNumberedLayer(int x, int y, string token)
    {
        switch (token)
        {
            case ['R', 'B', 'N', .. var rest]:
                // "RBN05.2" leaves "05.2": its first two characters give ribbon 5, and the digit
                // after the dot gives knot 2. Any length but four means no knot.
                ribbon[x, y] = rest.Length >= 2 ? Number(rest.AsSpan(0, 2)) : 0;
                knot[x, y] = rest.Length == 4 ? Digit(rest, 3) : 0;
                return true;
            case ['Y', 'A', 'R', 'N', .. var rest]:
                yarn[x, y] = true;
                // "YARN.3" leaves ".3", so the digit at index 1 gives 3.
                clothButton[x, y] = rest.Length == 2 ? Digit(rest, 1) : 0;
                return true;
            case ['R', 'A', 'I', 'L', .. var rest]:
                // "RAIL3405" leads to cell (3, 4) with image 5; "RAIL34" has no image and gives 0.
                SetRailNextPosition(x, y, Digit(rest, 0), Digit(rest, 1));
                railImage[x, y] = rest.Length == 4 ? Number(rest.AsSpan(2)) : 0;
                return true;
            case ['T', 'N', ..]:
                tunnel[x, y] = Digit(token, 2);
                return true;
            // Matched as whole tokens, because "BDS" and "BDE" also start with B and belong to
            // TryReadMark.
            case "B1" or "B2":
                rockCandyTile[x, y] = Digit(token, 1);
                return true;
            default:
                return false;
        }
    }

    private bool TryReadMark(int x, int y, string token)
    {
        // SAFE and J match by prefix, the others need the exact text. A null grid means the token
        // is not a mark and goes on to ReadContent.
        var grid = token switch
        {
            ['S', 'A', 'F', 'E', ..] => safeObsSlot,
            ['J', ..] => jellyTile,
            "MK" => milkTile,
            "WH" => wallsH,
            "WV" => wallsV,
            "BDS" => bringDownGenerator,
            "BDE" => bringDownGoal,
            _ => null,
        };
        grid?[x, y] = true;
        return grid is not null;
    }

    private void ReadContent(int x, int y, string token)
    {
        switch (token)
        {
            case ['D', var letter, ..] when DirectionLetters.Contains(letter):
                // The letter's place in DirectionLetters is the enum value: "DL" gives 2, and
                // "DRL" gives 1 with the lock set.
                dropDirection[x, y] = (DropDirection)DirectionLetters.IndexOf(letter);
                dropLock[x, y] |= token is [_, _, 'L'];
                break;
            case "G":
                AddGeneratorDropList(new(x, y));
                break;
            case "GS":
                AddGeneratorSpecialDropList(new(x, y));
                break;
            case ['O', ..]:
                // The writer puts a jail's "O1" and a pastry bag's "O6.3.4" after the content
                // token, so they arrive here. ReadBlocker uses just the "O6" of the latter; the
                // split then gives param1 3 and param2 4.
                ReadBlocker(x, y, token);
                if (token.Split('.') is ["O6", var first, var second, ..])
                {
                    (param1[x, y], param2[x, y]) = (Number(first), Number(second));
                }

                break;
            // Exactly four characters with no zero: "RB23" is 2 wide and 3 high.
            case ['R', _, >= '1' and <= '9', >= '1' and <= '9']:
                SetRescueBear(x, y, Digit(token, 2), Digit(token, 3));
                break;
        }
    }

    private void ReadMovingArea(string text)
    {
        if (text.Length < MovingTextLength)
        {
            LogSkipped("moving area", text);
            return;
        }

        // The character at index 4 is not read; the two digits after it are the width and height.
        listMovingSlot.Add(new(Digit(text, 0), Digit(text, 1), Digit(text, 2), Digit(text, 3), w: Digit(text, 5), h: Digit(text, 6)));
    }

    private void ReadRotatingArea(string text)
    {
        if (text.Length < RotationTextLength)
        {
            LogSkipped("rotating area", text);
            return;
        }

        var size = Digit(text, 3);
        // An even size makes a grid: 2 does, 3 does not. The character at index 2 is not read, and
        // anything but 'C' at index 4 gives isClockwork false.
        listRotationSlot.Add(new(isGrid: size % 2 == 0, Digit(text, 0), Digit(text, 1), size, isClockwork: text[4] == 'C'));
    }

    private void ReadDropList(string item)
    {
        var isWeighted = item.StartsWith(MapDataGeneratorSpecialDrop.Marker, StringComparison.Ordinal);
        var list = isWeighted ? item[MapDataGeneratorSpecialDrop.Marker.Length..] : item;
        // The list holds two cell digits, one separator that is not checked, and at least one
        // character of entries.
        if (list is not [_, _, _, .. var entries and not ""])
        {
            return;
        }

        var cell = new BoardPosition(Digit(list, 0), Digit(list, 1));
        // The kind must match as well: a marked list needs a cell declared by "GS", an unmarked
        // one a cell declared by "G".
        if (isWeighted && dicGeneratorSpecialDropBlock.ContainsKey(cell))
        {
            ReadWeights(cell, entries.Split(':'));
        }
        else if (!isWeighted && dicGeneratorDropBlock.TryGetValue(cell, out var generator))
        {
            // Codes are matched to entries by position. Surplus codes are ignored, and entries
            // without a code stay unchanged.
            foreach (var (entry, code) in generator.dropBlocks.Zip(entries.Split(':')))
            {
                entry.SetFromCode(code);
            }
        }
    }

    private void ReadWeights(BoardPosition cell, string[] entries)
    {
        foreach (var pieces in entries.Select(entry => entry.Split('-')))
        {
            // Each entry is a code, optionally followed by a dash and a weight; without a weight
            // it counts as 0. A code with a negative index is skipped.
            var index = MapToolGeneratorSpecialMenu.GetGeneratorSpecialBlockIndex(pieces[0]);
            if (index >= 0)
            {
                SetGeneratorSpecialDropBlock(cell, index, pieces[0], pieces.Length > 1 ? Number(pieces[1]) : 0);
            }
        }
    }

    private void ReadParam(string part)
    {
        // "Tutorial:1,2,1,3" names the cells (1, 2) and (1, 3). With more or fewer than four
        // values the coordinates stay as they are, and parts with another label are ignored.
        if (part.StartsWith(TutorialLabel, StringComparison.Ordinal)
            && part[TutorialLabel.Length..].Split(',') is [var x1, var y1, var x2, var y2])
        {
            (tutorial1X, tutorial1Y, tutorial2X, tutorial2Y) = (Number(x1), Number(y1), Number(x2), Number(y2));
        }
    }
}
