/*
 * Sets out what an attribution service can be told, with AppTrackingManager as the caller. The
 * tracking methods have empty bodies, so a call that a service does not override has no effect and
 * the manager need not ask what is supported. The user id and the conversion data are abstract, so
 * each service must supply them.
 */
using Zorvane.MarketingSDK.Core.DataCollection;

namespace Zorvane.MarketingSDK.Core.AppTracking;

/// <summary>Where a player came from, as the attribution service of that <paramref name="Name"/> tells it.</summary>
public sealed record AppTrackingConversionData(
    string Id, string Name, string NetworkName, string CampaignName, string AdSetName, string AdName, bool IsOrganic);

/// <summary>An attribution service. It overrides the events that the service takes.</summary>
public abstract class AppTrackingPlatformBase(
    Component monoHandler, Settings settings, DataCollectionManager dataCollectionManager)
    : PlatformBase(monoHandler, settings)
{
    public abstract string AppTrackingUserId { get; }

    /// <summary>
    /// Null is allowed, so a reader must be ready for a service that has no answer to give.
    /// </summary>
    public abstract AppTrackingConversionData? AppTrackingConversionData { get; }

    protected DataCollectionManager DataCollectionManager { get; } = dataCollectionManager;

    /// <summary>
    /// The tokens can be set only during construction, so a derived class assigns them in its
    /// constructor or they keep their defaults.
    /// </summary>
    protected string InterstitialClickEventToken { get; init; } = "";
    protected string InterstitialImpressionEventToken { get; init; } = "";
    protected string InterstitialMissedOpportunityEventToken { get; init; } = "";
    protected string RewardedImpressionEventToken { get; init; } = "";
    protected string RewardedMissedOpportunityEventToken { get; init; } = "";
    protected string BannerImpressionEventToken { get; init; } = "";

    public virtual void Initialize(bool dataSharable) { }

    /// <summary>
    /// AppTrackingManager calls this only while IsInitialized is true.
    /// </summary>
    public virtual void DataSharableChanged(bool dataSharable) { }

    public virtual void SetCustomerUserId(string userId) { }

    public virtual void TrackInterstitialClickEvent() { }

    public virtual void TrackInterstitialImpressionEvent() { }

    public virtual void TrackInterstitialMissedOpportunityEvent() { }

    public virtual void TrackRewardedImpressionEvent() { }

    public virtual void TrackRewardedMissedOpportunityEvent() { }

    public virtual void TrackBannerImpressionEvent() { }

    public virtual void TrackEvent(string eventKey) { }

    public virtual void TrackAdRevenueEvent(
        string platformID, double revenue, string networkName, string adUnitId, string placement, string adType)
    { }

    public virtual void TrackPurchaseRevenueEvent(
        string productId, string productType, double revenue, string currency, string transactionId)
    { }

    /// <summary>
    /// AppTrackingManager sends 0 in the first session's Initialize, and after an impression a
    /// rounded sum of at most 63.
    /// </summary>
    public virtual void UpdateConversionValue(int conversionValue) { }
}
