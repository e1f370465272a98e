/*
 * Reads a level from its header record and writes the two text fields back. ReadHeader has to run
 * before ReadMapMode, since the target it sets decides which map_mode keys are accepted. The
 * writers and readers share one shape: commas between parts, a colon after each name or code, and
 * slashes between weights.
 */
using static System.FormattableString;

namespace Brisvane;

// The header record and its two texts, collect_data and map_mode.
public sealed partial class MapData
{
    /// <summary>Whether the goal is served by objects that drop in and are collected lower down.</summary>
    public static bool BringsObjectsDown(GoalTarget goalTarget) => goalTarget is GoalTarget.BringDown or GoalTarget.CollectCracker;

    /// <summary>
    /// Free or zero goals are left out and the rest close up, so goals in slots 0 and 2 come back
    /// in slots 0 and 1. A result looks like "O2.1:555,RB:2".
    /// </summary>
    public string GetCollectJsonFormat() => string.Join(',', collectBlocks
        .Where(goal => !string.IsNullOrEmpty(goal.blockType) && goal.count != 0)
        .Select(goal => Invariant($"{goal.blockType}:{goal.count}")));

    public string GetParamJsonFormat()
    {
        // The switch binds tighter than the plus, so this prefix precedes whichever text the
        // target gives, as in "ReducingMoveCount:2,Direction:1". For a target without text the
        // comma stays at the end, and ReadMapMode skips the empty part after it.
        var reducing = reducingMoveCount > 0 ? $"ReducingMoveCount:{reducingMoveCount}," : "";
        return reducing + target switch
        {
            _ when BringsObjectsDown(target) =>
                Invariant($"KeepShow:{keepShowBringDownObjectCount},Prob:{LevelText.Join('/', dropBringDownProb)}"),
            GoalTarget.RescueVS => "ThrowProb:" + LevelText.Join('/', bossThrowObsProbs),
            GoalTarget.Digging => Invariant($"Direction:{diggingScrollDirection}"),
            _ => "",
        };
    }

    /// <summary>A record of its own with what a save and a load would leave of this one.</summary>
    public MapData AsSaved()
    {
        var (header, boards) = LevelFile.From(this);
        var copy = new MapData();
        copy.ReadHeader(header);
        copy.ReadMapMode(header.map_mode);
        // The constructor has already added a default board, which would otherwise stay in front
        // of the saved ones.
        copy.ClearBoards();
        copy.listBoardData.AddRange(boards.Select(board => new MapBoardData(board)));
        return copy;
    }

    private void ReadHeader(PacketGameLevelData header)
    {
        receivedServerMapCount = header.map_count;
        gid = header.gid;
        target = (GoalTarget)header.game_mode;
        moveCount = orgMoveCount = header.move_count;
        // A negative count or score could never be reached, so it reads as none.
        scorePoint = [Math.Max(0, header.star_point_1), Math.Max(0, header.star_point_2), Math.Max(0, header.star_point_3)];
        bonusOpenConditionLevel = header.res_level;
        bonusOpenConditionStarCount = header.res_star;
        // Parts pair with slots by position, and Zip stops at the shorter side, so a fifth part is
        // ignored. A part that is not exactly code and count leaves its slot as it was, without
        // shifting later parts.
        foreach (var (goal, part) in collectBlocks.Zip(header.collect_data.Split(',')))
        {
            if (part.Split(':') is [var code, var count])
            {
                goal.Set(code, LevelText.Number(count));
            }
        }
    }

    private void ReadMapMode(string text)
    {
        foreach (var part in text.Split(','))
        {
            // This key is accepted for every target, while the others count only for the target
            // that uses them.
            if (ValueOf(part, "ReducingMoveCount") is { } reducing)
            {
                reducingMoveCount = LevelText.Number(reducing);
            }
            else if (BringsObjectsDown(target) && ValueOf(part, "KeepShow") is { } keepShow)
            {
                keepShowBringDownObjectCount = Math.Max(0, LevelText.Number(keepShow));
            }
            else if (BringsObjectsDown(target) && ValueOf(part, "Prob") is { } weights)
            {
                LevelText.ReadNumbers(weights, '/', dropBringDownProb);
            }
            else if (target == GoalTarget.RescueVS && ValueOf(part, "ThrowProb") is { } throwWeights)
            {
                LevelText.ReadNumbers(throwWeights, '/', bossThrowObsProbs);
            }
            else if (target == GoalTarget.Digging && ValueOf(part, "Direction") is { } direction)
            {
                diggingScrollDirection = LevelText.Number(direction);
            }
        }
    }

    /// <summary>
    /// Gives the text after the name and one separator, or null when the name does not match.
    /// "KeepShow:3" has an 8-character name, so the slice starts at 9 and gives "3". The length
    /// test keeps that start within the text.
    /// </summary>
    private static string? ValueOf(string part, string name) =>
        part.Length > name.Length && part.StartsWith(name, StringComparison.Ordinal) ? part[(name.Length + 1)..] : null;
}
