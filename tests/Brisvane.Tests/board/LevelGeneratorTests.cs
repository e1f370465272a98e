using System.Text.RegularExpressions;

namespace Brisvane.Tests;

public class LevelGeneratorTests
{
    [Fact]
    public void Random_levels_repeat_by_id_and_between_them_hold_every_kind_of_token()
    {
        static string FileOf(int gid) => LevelFile.From(LevelGenerator.Generate(gid)).ToJson();
        var files = Enumerable.Range(1, 200).Select(FileOf).ToList();
        var tokens = files
            .SelectMany(file => LevelFile.Parse(file).Boards)
            .SelectMany(board => board.board_data.Split(',', ':'))
            .Select(token => Regex.Match(token, @"^(O\d+|N0[A-Z]|[A-Z]+|0)").Value);

        Assert.Equal(files[6], FileOf(7));
        Assert.Empty(
            ("0 E R N N0W N0L N0R N0D N0O O1 O2 O3 O4 O5 O6 O7 O8 O9 O10 O11 O12 O13 "
            + "G GS DR DL DU DDL RB B J MK BDS BDE RAIL SAFE TN RBN YARN WH WV").Split(' ').Except(tokens));
    }
}
