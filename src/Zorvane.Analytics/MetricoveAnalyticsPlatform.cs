/*
 * Adapts the SDK's platform callbacks to the analytics client. The constructor creates the
 * client's component when the settings enable it, and the log methods reshape their arguments and
 * pass them on. Level events go through MetricoveAdapter, which filters them by game type, while
 * advert and purchase events go to Metricove. The advert methods share private helpers that settle
 * names, currency and negative revenue, so each format differs by little more than its ad type.
 */
using Zorvane.Analytics;
using Zorvane.Analytics.Events.Records;
using Zorvane.MarketingSDK.Core.Ads;
using Zorvane.MarketingSDK.Core.Analytics;
using Zorvane.MarketingSDK.Core.Utilities;
using AdType = Zorvane.Analytics.Events.AdType;

#pragma warning disable IDE0130 // Settings files spell this class's full name.
namespace Zorvane.MarketingSDK.Production.Analytics;

/// <summary>The analytics client as one of the SDK's platforms: it takes level, advert and purchase events.</summary>
public sealed class MetricoveAnalyticsPlatform : AnalyticsPlatformBase
{
    private const string CpmCurrency = "usd";

    public MetricoveAnalyticsPlatform(Component monoHandler, Core.Settings settings)
        : base(monoHandler, settings)
    {
        // When the client is switched off, neither the component is made nor the platform reported
        // as finished; log calls then find no instance and have no effect.
        if (settings.isActiveMetricove)
        {
            Metricove.Create();
            InitializeFinished();
        }
    }

    public override string PlatformID { get; protected set; } = "Metricove";

    public override string? UserId { get; protected set; } = UserUtils.UserId;

    /// <summary>
    /// Empty because the component starts itself: its Start calls the adapter, which calls
    /// Metricove.Initialize. The sharing flag is read from the data collection manager when events
    /// are built.
    /// </summary>
    public override void Initialize(bool dataSharable)
    {
    }

    /// <summary>
    /// The extra parameters are not passed on, and the adapter ignores the call unless the game is
    /// hyper-casual.
    /// </summary>
    public override void LogLevelEvent(
        int levelProgressIndex, string levelID, LevelStatus status, float? time, EventParameters? parameters = null) =>
        MetricoveAdapter.SendLevelEvent(levelProgressIndex, status, levelID, time);

    /// <summary>
    /// A banner comes without an origin, so its screen supplies both the ad name and the screen
    /// name.
    /// </summary>
    public override void LogBannerAdImpressionEvent(
        string adPlatformID, string adUnitID, string gameScreen, AdInfo adInfo) =>
        SendImpression(AdType.Banner, origin: gameScreen, gameScreen, adInfo);

    public override void LogInterstitialAdImpressionEvent(
        string adPlatformID, string adUnitID, string adOrigin, string gameScreen, AdInfo adInfo) =>
        SendImpression(AdType.Interstitial, adOrigin, gameScreen, adInfo);

    public override void LogRewardedAdImpressionEvent(
        string adPlatformID, string adUnitID, string origin, string gameScreen, AdInfo adInfo) =>
        SendImpression(AdType.Rewarded, origin, gameScreen, adInfo);

    public override void LogInterstitialAdImpressionReadyEvent(string origin, string gameScreen, AdInfo adInfo) =>
        SendReady(AdType.Interstitial, origin, gameScreen, adInfo);

    public override void LogRewardedAdImpressionReadyEvent(string origin, string gameScreen, AdInfo adInfo) =>
        SendReady(AdType.Rewarded, origin, gameScreen, adInfo);

    public override void LogInterstitialAdShowFailedEvent(
        string adPlatformID, string adUnitID, string adOrigin, string gameScreen, AdFailReason adFailReason) =>
        SendFailure(AdType.Interstitial, adOrigin, adFailReason);

    public override void LogRewardedAdShowFailedEvent(
        string adPlatformID, string adUnitID, string origin, string gameScreen, AdFailReason adFailReason) =>
        SendFailure(AdType.Rewarded, origin, adFailReason);

    /// <summary>
    /// The price and the receipt change places between the two signatures, so check the order when
    /// adding an argument.
    /// </summary>
    public override void LogPurchaseEvent(
        string productName, string productId, string productType, string receiptInfo, double price,
        string localCurrency, double localPrice, string gameScreen, bool? duplicateReceipt = null) =>
        Metricove.SendIAPEvent(
            productName, productId, productType, price, receiptInfo,
            localCurrency, localPrice, duplicateReceipt, gameScreen);

    private static void SendImpression(AdType type, string origin, string screen, AdInfo info) =>
        Metricove.SendAdImpressionEvent(
            AdName(origin), type, Cpm(info), CpmCurrency, info.NetworkName, info.Placement, Snake(screen));

    /// <summary>
    /// A loaded advert is not yet an impression, so it goes out as a log record of type "ad_ready"
    /// with the same details.
    /// </summary>
    private static void SendReady(AdType type, string origin, string screen, AdInfo info) =>
        Metricove.SendEvent(new LogData("ad_ready", new AdImpressionReadyMessageData(
            AdName(origin), type, Cpm(info), CpmCurrency, info.NetworkName, info.Placement, Snake(screen))));

    /// <summary>
    /// The reason is sent both as a snake-case name and as its number, so renaming or renumbering
    /// AdFailReason changes the reported data. The failure callbacks bring no AdInfo, hence the
    /// null network and placement.
    /// </summary>
    private static void SendFailure(AdType type, string origin, AdFailReason reason) =>
        Metricove.SendAdErrorEvent("ad_error", new AdErrorMessageData(
            Snake(reason.ToString()), (long)reason, type, Snake(origin), network: null, placementId: null));

    /// <summary>
    /// A null from ToSnakeCase becomes "default" for an ad name, but an empty string in Snake.
    /// </summary>
    private static string AdName(string origin) => Utils.ToSnakeCase(origin) ?? "default";

    private static string Snake(string text) => Utils.ToSnakeCase(text) ?? "";

    /// <summary>
    /// Negative revenue is reported as zero: -1 becomes 0, while 2.5 stays 2.5.
    /// </summary>
    private static double Cpm(AdInfo info) => Math.Max(info.Revenue, 0);
}
