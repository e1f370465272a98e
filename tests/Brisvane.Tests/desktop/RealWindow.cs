using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using Brisvane.Desktop;

namespace Brisvane.Tests;

/// <summary>The real program in a window on a display of its own, worked from outside with xdotool.</summary>
internal sealed class RealWindow : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brisvane-window");
    private readonly Process server;
    private readonly Process program;
    private readonly Matrix3x2 toPixels;

    /// <param name="soundCard">With false, the sound library finds no device, as on a machine without a sound card.</param>
    public RealWindow(StartMode mode = StartMode.Game, bool soundCard = true)
    {
        server = Start("Xvfb", "", ["-displayfd", "1", "-screen", "0", "2100x1100x24", "-fbdir", folder.FullName]);
        Display = ":" + server.StandardOutput.ReadLine();
        var noDevices = Path.Combine(folder.FullName, "alsa.conf");
        File.WriteAllText(noDevices, "");
        program = StartProgram(
            Display,
            ["--data", DataPath, "--seed", "1", .. mode == StartMode.Editor ? ["--editor"] : Array.Empty<string>()],
            soundCard ? [] : [("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CONFIG_PATH", noDevices)]);
        Until(() => Data.ReadText("brisvane.log")?.Contains("Started") == true);
        Do("search", "--sync", "--onlyvisible", "--name", "^Brisvane$", "windowmove", "%1", "0", "0", "windowfocus", "%1");

        // The display is large enough for the window to open at one pixel a unit.
        var size = App.StageSize(mode);
        toPixels = new Matrix3x2(1, 0, 0, -1, size.X / 2, size.Y / 2);
    }

    public string Display { get; }
    public string DataPath => Path.Combine(folder.FullName, "data");
    public IFolder Data => new DiskFolder(DataPath);

    public static Process StartProgram(string display, string[] arguments, (string, string)[]? environment = null) =>
        Start("dotnet", display, [typeof(DesktopHost).Assembly.Location, .. arguments], environment);

    /// <summary>Waits for a condition, doing something again and again meanwhile.</summary>
    public void Until(Func<bool> condition, Action? meanwhile = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(500))
        {
            Assert.True(clock.Elapsed < Patience && !program.HasExited, $"Waited in vain. The log: {Data.ReadText("brisvane.log")}");
            meanwhile?.Invoke();
        }
    }

    public void Click(Vector2 point) => Do([.. MoveTo(point), "click", "1"]);

    public void Drag(Vector2 from, Vector2 to) => Do([.. MoveTo(from), "mousedown", "1", .. MoveTo(to), "mouseup", "1"]);

    /// <summary>How far a patch of the window is from the same patch of a picture, as the mean difference in green.</summary>
    public double Difference(SkiaSharp.SKBitmap picture, Rect patch)
    {
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
        var (firstPixel, bytesPerRow) = (Header(0) + Header(19) * 12, Header(12));
        var corner = Vector2.Transform(new Vector2(patch.Min.X, patch.Max.Y), toPixels);
        return (from y in Enumerable.Range((int)corner.Y, (int)patch.Size.Y)
                from x in Enumerable.Range((int)corner.X, (int)patch.Size.X)
                select Math.Abs(dump[firstPixel + y * bytesPerRow + x * 4 + 1] - picture.GetPixel(x, y).Green)).Average();
    }

    /// <summary>Asks the program to end, and checks that it does so cleanly.</summary>
    /// <returns>What it wrote to the terminal.</returns>
    public string Close()
    {
        var printed = program.StandardOutput.ReadToEndAsync();
        var complained = program.StandardError.ReadToEndAsync();
        Terminate(program);
        Assert.Equal(0, program.ExitCode);
        Assert.DoesNotContain("Exception", Data.ReadText("brisvane.log"));
        return printed.Result + complained.Result;
    }

    public void Dispose()
    {
        program.Kill();
        program.WaitForExit();
        Terminate(server);
        folder.Delete(recursive: true);
    }

    private static Process Start(string file, string display, string[] arguments, (string, string)[]? environment = null)
    {
        var start = new ProcessStartInfo(file, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "none", ["SDL_AUDIO_DRIVER"] = "dummy", ["LC_ALL"] = "C.UTF-8" },
        };
        foreach (var (name, value) in environment ?? [])
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }

    private static void Terminate(Process process)
    {
        Start("sh", "", ["-c", $"kill {process.Id}"]).WaitForExit();
        Assert.True(process.WaitForExit(Patience));
    }

    private string[] MoveTo(Vector2 point)
    {
        var pixel = Vector2.Round(Vector2.Transform(point, toPixels));
        return ["mousemove", pixel.X.ToString(CultureInfo.InvariantCulture), pixel.Y.ToString(CultureInfo.InvariantCulture)];
    }

    private void Do(params string[] commands) => Assert.True(Start("xdotool", Display, commands).WaitForExit(Patience));
}
