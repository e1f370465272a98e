/*
 * Hangs each service component on a child object of its own under the given parent. The order of
 * the lines is the order of creation, with the log reporter ahead of the rest.
 */
namespace Brisvane;

/// <summary>The services' share of the first scene.</summary>
public static class ServicesTemplates
{
    public static void AddManagers(SceneObject parent)
    {
        parent.Child("LogReport").Add<LogReporterToParse>();
        parent.Child(nameof(AppEventManager)).Add<AppEventManager>();
        parent.Child(nameof(AnalyticsLocalDataManager)).Add<AnalyticsLocalDataManager>();
        parent.Child(nameof(IAPManager)).Add<IAPManager>();
        parent.Child(nameof(AdManager)).Add<AdManager>();
        parent.Child(nameof(FacebookManager)).Add<FacebookManager>();
    }
}
