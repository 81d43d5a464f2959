/*
 * Implements IAppsFlyer by passing the arguments of calls to Record, with the developer key and
 * user id masked. InitSDK keeps the listener, and StartSDK and GetConversionData each deliver
 * ConversionData to it after awaiting NextFrame.
 */
namespace Zorvane.LocalServices.AppsFlyer;

/// <summary>Attribution that goes no further than the journal, and finds that every player came by themselves.</summary>
public sealed class LocalAppsFlyer() : StandIn("AppsFlyer"), IAppsFlyer
{
    private IAppsFlyerListener? listener;

    /// <summary>
    /// Must be a JSON object as text, which is what the listener expects; a new value counts from
    /// the next delivery.
    /// </summary>
    public string ConversionData { get; set; } = """{"af_status":"Organic"}""";

    public void InitSDK(string devKey, string appId, IAppsFlyerListener listener)
    {
        Record(new { devKey = Secrets.Mask(devKey), appId });
        this.listener = listener;
    }

    public void SetIsDebug(bool isDebug) => Record(new { isDebug });

    public void StartSDK()
    {
        Record();
        DeliverConversionData();
    }

    public void AnonymizeUser(bool anonymize) => Record(new { anonymize });

    public void SetCustomerUserId(string userId) => Record(new { userId = Secrets.Mask(userId) });

    public string GetAppsFlyerId() => InstallationId("LocalServices_AppsFlyerId");

    public void GetConversionData(string objectName)
    {
        Record(new { objectName });
        DeliverConversionData();
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Record(new { name, values });

    public void StartAdRevenue() => Record();

    public void SetAdRevenueIsDebug(bool isDebug) => Record(new { isDebug });

    public void LogAdRevenue(string network, MediationNetwork mediation, double revenue, string currency,
        IReadOnlyDictionary<string, string> values) =>
        Record(new { network, mediation, revenue, currency, values });

    /// <summary>
    /// As async void it lets the caller go on before the listener is called, and the caller cannot
    /// catch what the listener throws. Listener and data are read after the wait, so values set
    /// meanwhile are used; without a listener nothing is delivered.
    /// </summary>
    private async void DeliverConversionData()
    {
        await NextFrame();
        listener?.onConversionDataSuccess(ConversionData);
    }
}
