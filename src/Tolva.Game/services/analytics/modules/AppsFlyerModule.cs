/*
 * Links the advert mediation to the attribution service. While enabled it passes on each paid
 * advert, and after consent it initialises and starts the service with itself as the listener. The
 * answers about conversion and opening come back through the listener methods, which only write
 * them to the service's log.
 */
namespace Tolva.Game.Services;

/// <summary>Starts the attribution service after consent, and tells it what adverts have earned.</summary>
public sealed class AppsFlyerModule : TModule, IConversionListener
{
    private static string m_DevKey => GameSettings.Instance.Analytics.AppsFlyerID;

    private static string m_StoreID => GameSettings.Instance.General.m_BuildIdentifier;

    private static IAttributionService service => OutsideServices.Current.Attribution;

    private static IAdMediation ads => OutsideServices.Current.Ads;

    public override void OnServiceEnable() => ads.RevenuePaid += onRevenuePaid;

    public override void OnServiceDisable() => ads.RevenuePaid -= onRevenuePaid;

    public override void OnServiceStart()
    {
        service.IsDebug = false;
        // The listener must be handed over before Start, because LoggedAttribution delivers its
        // conversion data from inside that call.
        service.Initialize(m_DevKey, m_StoreID, this);
        service.Start();
        logInitialization("AppsFlyer", new() { ["StoreID"] = m_StoreID, ["AndroidID"] = m_StoreID });
    }

    public void OnConversionData(string i_Data) => service.WriteLog("didReceiveConversionData", i_Data);

    public void OnConversionDataFailed(string i_Error) => service.WriteLog("didReceiveConversionDataWithError", i_Error);

    public void OnAppOpenAttribution(string i_Data) => service.WriteLog("onAppOpenAttribution", i_Data);

    public void OnAppOpenAttributionFailed(string i_Error) => service.WriteLog("onAppOpenAttributionFailure", i_Error);

    /// <summary>
    /// The currency is fixed as USD, whatever the country, so the revenue is passed on without
    /// conversion. The details keep the order written here, which LoggedAttribution follows in its
    /// log line.
    /// </summary>
    private static void onRevenuePaid(AdInfo i_Ad) => service.ReportAdRevenue(i_Ad.Network, ads.ServiceName, "USD", i_Ad.Revenue, new()
    {
        ["ad_unit"] = i_Ad.AdUnit,
        ["ad_type"] = i_Ad.Format,
        ["placement"] = i_Ad.Placement,
        ["country"] = ads.CountryCode,
    });
}
