namespace Brisvane.Desktop;

/// <summary>A desktop has no store and no adverts, so these take their places as far as the settings ask.</summary>
public static class StandIns
{
    public static void Install(Host host)
    {
        if (Settings.Current.TestStore)
        {
            host.Store = new TestStore();
        }

        if (Settings.Current.PlaceholderAdverts)
        {
            var adverts = new PlaceholderAdverts();
            (host.Adverts, host.Mediation) = (adverts, adverts);
        }
    }
}
