/*
 * Checks the small helpers that the rest of the game leans on: the singleton lookup, the gated
 * wait, number and time formats, the shuffle, the settings file and the enumeration comparer.
 * xUnit makes a new instance of the class for each test case and disposes it afterwards, so each
 * case gets its own host. The enumerations at the end exist to give the comparer underlying types
 * of different width and sign.
 */
using System.Globalization;
using Brisvane.Desktop;

namespace Brisvane.Tests;

public sealed class CoreTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_manager_is_the_last_that_woke_then_any_alive_then_a_new_one()
    {
        var made = Manager.Instance;
        var later = Scene.Root.Child("later").Add<Manager>();
        Assert.Same(later, Manager.Instance);

        // The newer manager goes first, so the lookup has to fall back to the older one that is
        // still alive.
        later.Object.DestroyNow();
        Assert.Same(made, Manager.Instance);

        made.Object.DestroyNow();
        Assert.True(Manager.Instance.IsAlive);
    }

    [Fact]
    public void Waiting_for_a_gate_starts_over_when_it_shuts_and_ignores_the_time_scale()
    {
        var isOpen = true;
        // With scaled time standing still, the wait can end only if it counts unscaled time.
        Clock.TimeScale = 0;
        var waiting = Scheduler.Main.Start(Utils.WaitFor(() => isOpen, 0.5f));
        host.Run(0.4f);
        isOpen = false;
        // One step with the gate shut must throw away the 0.4 s already waited. If it were kept,
        // 0.4 + 0.4 would pass the 0.5 s limit and the next check would fail; counted afresh, the
        // wait ends only during the last run, at 0.4 + 0.2.
        host.Step();
        isOpen = true;

        host.Run(0.4f);
        Assert.True(waiting.IsRunning);

        host.Run(0.2f);
        Assert.False(waiting.IsRunning);
    }

    /// <summary>
    /// Hours appear from 3600 s and days when there is one: 90061 is 86400 + 3600 + 60 + 1, hence
    /// one of each part.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(90061, "1d:01:01:01")]
    public void Times_show_as_many_parts_as_they_need(int seconds, string text) => Assert.Equal(text, Utils.GetTimeFormat(seconds));

    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1234567, "1,234,567")]
    [InlineData(-1000, "-1,000")]
    [InlineData(int.MaxValue, "2,147,483,647")]
    [InlineData(int.MinValue, "-2,147,483,648")]
    public void Counts_show_with_thousands_separators_whatever_their_type(int number, string text)
    {
        Assert.Equal(text, Utils.GetCurrencyNumberString(number));
        Assert.Equal(text, Utils.GetCurrencyNumberString((double)number));
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, Utils.strCurrencyHeader, number), text);
        // A negative number cast to uint would wrap round to a large positive one and show another
        // text.
        if (number >= 0)
        {
            Assert.Equal(text, Utils.GetCurrencyNumberString((uint)number));
        }
    }

    [Fact]
    public void A_shuffle_reaches_every_order()
    {
        // With a fair shuffle, the chance that 100 tries miss one of the six orders is below one
        // in a million, so this needs no fixed seed.
        var orders = Enumerable.Range(0, 100).Select(_ =>
        {
            List<int> list = [1, 2, 3];
            Utils.Shuffle(list);
            return string.Concat(list);
        });

        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Distinct().Order());
    }

    [Fact]
    public void The_data_folder_overrides_only_the_settings_that_it_names()
    {
        var (shipped, own) = (new MemoryFolder(), new MemoryFolder());
        shipped.WriteText(Settings.FileName, """{ "IOSAppId": "1" }""");
        own.WriteText(Settings.FileName, "{}");
        Assert.Equal("1", Settings.Load(shipped, own).IOSAppId);

        own.WriteText(Settings.FileName, """{ "IOSAppId": "2" }""");
        Assert.Equal("2", Settings.Load(shipped, own).IOSAppId);
    }

    /// <summary>
    /// In turn: text that is not JSON, JSON that is not an object, a null where a text belongs, and
    /// a name that no setting has. The message must name the file in each case.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("""{ "IOSAppId": null }""")]
    [InlineData("""{ "Misspelt": "" }""")]
    public void A_broken_settings_file_is_refused_by_name(string text)
    {
        var own = new MemoryFolder();
        own.WriteText(Settings.FileName, text);

        Assert.Contains(Settings.FileName, Assert.Throws<InvalidDataException>(() => Settings.Load(DesktopHost.Content, own)).Message);
    }

    [Fact]
    public void An_enumeration_of_any_width_is_compared_and_hashed_by_its_value()
    {
        // 200 has the top bit of a byte set; read as a signed byte it would come out as -56.
        Assert.Equal((true, false, 200), (EnumComparer<Narrow>.Instance.Equals(Narrow.High, Narrow.High),
            EnumComparer<Narrow>.Instance.Equals(Narrow.Low, Narrow.High), EnumComparer<Narrow>.Instance.GetHashCode(Narrow.High)));
        Assert.Equal((false, -3), (EnumComparer<Wide>.Instance.Equals(Wide.Low, Wide.High), EnumComparer<Wide>.Instance.GetHashCode(Wide.Negative)));
        Assert.Equal(-2, EnumComparer<Short>.Instance.GetHashCode(Short.Negative));
        var table = new Dictionary<Wide, int>(EnumComparer<Wide>.Instance) { [Wide.Low] = 1, [Wide.High] = 2 };
        Assert.Equal(2, table[Wide.High]);
    }

    private enum Narrow : byte
    {
        Low = 1,
        High = 200,
    }

    private enum Short : short
    {
        Negative = -2,
    }

    private enum Wide : long
    {
        Negative = -3,
        Low = 1,
        /// <summary>
        /// Shares its low 32 bits with Low, so a comparer that cut values down to an int would take
        /// the two for equal and the dictionary above would mix up their entries.
        /// </summary>
        High = 1 + (1L << 32),
    }

    private sealed class Manager : MonoSingleton<Manager>;
}
