/*
 * Starts a copy of the program that saves without end, kills it at a random moment, then opens the
 * folder it wrote to and compares that with the last number it printed. Parent and victim share
 * this one command: the hidden option, which carries the folder, turns a run into the victim. All
 * kills use the same folder, so each victim starts from what the one before left behind.
 */
using System.CommandLine;

namespace Brisvane.Playtest;

/// <summary>The command that kills a process again and again while it saves, and checks what the disk is left with.</summary>
internal static class KillCommand
{
    private const int SavedLevel = 2;

    public static Command Create()
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 200 };
        var victim = new Option<string>("--victim") { Hidden = true };
        var command = new Command("kills", "Kills a process while it saves the profile and a level") { count, victim };
        command.SetAction(parsed =>
        {
            // The victim's loop has no exit, so the code below this block runs only in the parent.
            if (parsed.GetValue(victim) is { } folder)
            {
                SaveForEver(folder);
            }

            var data = Directory.CreateTempSubdirectory("brisvane-kills");
            for (var kill = 0; kill < parsed.GetValue(count); kill++)
            {
                Check(new DiskFolder(data.FullName), KillWhileSaving(["kills", victim.Name, data.FullName]));
            }

            // A failed check throws past this line, which leaves the folder on disk for
            // inspection.
            data.Delete(recursive: true);
            Console.WriteLine($"{parsed.GetValue(count)} kills lost no profile and no level");
        });
        return command;
    }

    /// <summary>Counts up in the coins and in a level's moves, and prints each number once both are saved.</summary>
    private static void SaveForEver(string folder)
    {
        var host = HeadlessHost.Launch(new HeadlessOptions { Data = new DiskFolder(folder) });
        var level = new MapData(SavedLevel);
        NetRequestLoadGameData.Request(_ => { });
        while (true)
        {
            PlayerDataManager.Instance.IncreaseCoin(1);
            level.moveCount = PlayerDataManager.Instance.Coin;
            NetRequestSaveGameData.Request(new(level) { type = "UP" }, _ => { });
            NetRequestSaveMapData.Request(new(level.gid, 0, level.target, level.listBoardData[0]), _ => { });
            // The number may be printed only after both requests have ended, because the parent
            // takes each printed number as a promise that it is on disk.
            host.Until(() => !NetworkManager.Instance.IsConnecting);
            Console.WriteLine(level.moveCount);
        }
    }

    /// <summary>Answers the last number that the victim reported as saved.</summary>
    private static int KillWhileSaving(string[] arguments)
    {
        using var victim = Self.Start(arguments);
        // Blocks until the first save is reported, so the kill cannot land during startup. Null
        // means the output ended first.
        var first = victim.StandardOutput.ReadLine() ?? throw new GameFault("The process did not get as far as saving");
        Thread.Sleep(Random.Shared.Next(100));
        victim.Kill();
        victim.WaitForExit();
        // With "41" read first and "42\n43\n" left in the pipe, the answer is 43.
        return int.Parse($"{first}\n{victim.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
    }

    private static void Check(IFolder data, int saved)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Data = data });
        var levels = data.List("levels").Where(path => path.EndsWith(".json", StringComparison.Ordinal))
            .Select(path => LevelFile.Parse(data.ReadText(path)!).Header).ToList();
        var (coins, moves) =
            (Preferences.GetInt(PlayerDataManager.KEY_COIN), levels.Find(level => level.gid == SavedLevel)?.move_count ?? 0);
        // The disk may be ahead, since the kill can fall between a save and its print: after 43,
        // 44 coins pass and 42 fail. A missing level counts as 0 moves.
        if (coins < saved || moves < saved || levels.Count < LevelSet.BuiltIn().Count
            || host.Logged.Exists(entry => entry.Level == LogLevel.Error))
        {
            throw new GameFault($"{saved} was saved, but {data.Locate("")} holds {coins} coins, {moves} moves and {levels.Count} levels");
        }
    }
}
