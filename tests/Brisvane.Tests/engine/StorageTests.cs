/*
 * Boots headless hosts on an in-memory folder to check how preferences survive damage and a disk
 * that refuses writes, and that disk folders reject paths leading outside. The folder belongs to
 * the test, not to a host, so a second `Boot` acts as a restart on the same data.
 */
namespace Brisvane.Tests;

public sealed class StorageTests
{
    private readonly MemoryFolder data = new();

    [Fact]
    public void Damaged_preferences_are_set_aside_and_the_last_good_copy_is_used()
    {
        using (var first = Boot())
        {
            Preferences.SetInt("coins", 120);
            first.Step();
        }

        // The text breaks off inside a string, so it cannot be parsed; the coins must come from
        // the earlier copy.
        data.WriteText(Preferences.FileName, "{\"coins\": \"1");
        using var second = Boot();
        Preferences.SetInt("level", 2);
        second.Step();

        Assert.Equal(120, Preferences.GetInt("coins"));
        Assert.Equal("{\"coins\": \"1", data.ReadText(Preferences.FileName + ".damaged1"));
    }

    [Fact]
    public void A_read_only_disk_is_logged_and_play_goes_on()
    {
        data.IsReadOnly = true;
        using var host = Boot();

        Preferences.SetInt("coins", 120);
        host.Run(1);

        Assert.Equal(120, Preferences.GetInt("coins"));
        Assert.Single(host.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("levels/../../outside")]
    [InlineData("/outside")]
    public void No_path_leads_out_of_a_folder(string path) =>
        Assert.Throws<IOException>(() => new DiskFolder(Path.Combine(Path.GetTempPath(), "brisvane")).Write(path, []));

    private HeadlessHost Boot() => new(new HeadlessOptions { Data = data });
}
