namespace Zorvane.LocalServices.AppsFlyer;

/// <summary>The mediation that an advert's revenue came through.</summary>
public enum MediationNetwork
{
    IronSource,
    ApplovinMax,
}

/// <summary>Receives AppsFlyer's answers, each a JSON object as text or an error message.</summary>
public interface IAppsFlyerListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}

/// <summary>AppsFlyer's attribution, with its advert-revenue module.</summary>
public interface IAppsFlyer
{
    void InitSDK(string devKey, string appId, IAppsFlyerListener listener);

    void SetIsDebug(bool isDebug);

    void StartSDK();

    void AnonymizeUser(bool anonymize);

    void SetCustomerUserId(string userId);

    string GetAppsFlyerId();

    /// <summary>Asks for the conversion data to be delivered again, to the object of that name.</summary>
    void GetConversionData(string objectName);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void StartAdRevenue();

    void SetAdRevenueIsDebug(bool isDebug);

    void LogAdRevenue(string network, MediationNetwork mediation, double revenue, string currency,
        IReadOnlyDictionary<string, string> values);
}
