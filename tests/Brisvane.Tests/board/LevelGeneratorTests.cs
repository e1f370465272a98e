/*
 * Checks two level generators over ranges of ids: the ordinary one for repeatable output and a
 * full range of tokens, the hostile one for the problems that LevelChecks reports. Levels pass
 * through their JSON form first, so saving and parsing are tested along with them.
 */
using System.Text.RegularExpressions;

namespace Brisvane.Tests;

public class LevelGeneratorTests
{
    [Fact]
    public void Random_levels_repeat_by_id_and_between_them_hold_every_kind_of_token()
    {
        static string FileOf(int gid) => LevelFile.From(LevelGenerator.Generate(gid)).ToJson();
        var files = Enumerable.Range(1, 200).Select(FileOf).ToList();
        // The pattern cuts a token down to its kind: O13.4 becomes O13 and N3H becomes N. N0[A-Z]
        // must stand before [A-Z]+, or N0W would also end as N.
        var tokens = files
            .SelectMany(file => LevelFile.Parse(file).Boards)
            .SelectMany(board => board.board_data.Split(',', ':'))
            .Select(token => Regex.Match(token, @"^(O\d+|N0[A-Z]|[A-Z]+|0)").Value);

        // Ids start at 1, so index 6 holds level 7.
        Assert.Equal(files[6], FileOf(7));
        Assert.Empty(
            ("0 E R N N0W N0L N0R N0D N0O O1 O2 O3 O4 O5 O6 O7 O8 O9 O10 O11 O12 O13 "
            + "G GS DR DL DU DDL RB B J MK BDS BDE RAIL SAFE TN RBN YARN WH WV").Split(' ').Except(tokens));
    }

    [Fact]
    public void Hostile_levels_hold_every_trap_and_each_of_their_boards_lies_on_the_stage()
    {
        var levels = Enumerable.Range(1, 40).Select(HostileLevels.Generate).ToList();
        var problems = levels.SelectMany(level => LevelChecks.Problems(LevelFile.Parse(LevelFile.From(level).ToJson()).Load())).ToList();

        Assert.Contains(problems, problem => problem.Contains("lead round in a ring"));
        Assert.Contains(problems, problem => problem.Contains("moving area"));
        Assert.Contains(problems, problem => problem.Contains("can never be met"));
        Assert.Contains(problems, problem => problem.Contains("at once is 0"));
        // A full board has 81 cells and no empty margin, so smaller ones are picked to test the
        // shift.
        foreach (var level in levels.Where(level => level.listBoardData[0].slots.Cast<bool>().Count(cell => cell) < 81).Take(6))
        {
            using var play = Play.Enter(LevelFile.From(level));
            Assert.All(BoardManager.main.slots.Values.Select(slot => slot.Transform.Position.X), x => Assert.InRange(x, -320 + 34, 320 - 34));
        }
    }
}
