namespace Brisvane;

/// <summary>Puts the services' static state back as it is before a boot.</summary>
internal static class ServicesStatics
{
    public static void Reset()
    {
        AppEventManager.m_TempBox = new AppEventTempBox();
        AppEventCommonParameters.adNetworkName = AppEventCommonParameters.adCampaignName = "";
        AdManager.Reset();
        AdMediation.Reset();
        LogReporterToParse.Reset();
        QM_main.Reset();
    }
}
