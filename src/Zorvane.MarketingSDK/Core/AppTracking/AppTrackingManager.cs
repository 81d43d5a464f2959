/*
 * Passes advert events to one attribution platform and, on iOS, adds up a conversion value from
 * the adverts shown. Initialize must run first, since it supplies the first session time that
 * opens the one-day window. Within that window an impression raises a saved counter, adds a factor
 * from the remote configuration to the saved value and sends the rounded result to the platform.
 * The impression event itself then follows, whether or not the value changed.
 */
using Zorvane.LocalServices;
using Zorvane.LocalServices.Device;
using Zorvane.MarketingSDK.Core.DataCollection;
using Zorvane.MarketingSDK.Core.RemoteConfig;

namespace Zorvane.MarketingSDK.Core.AppTracking;

/// <summary>
/// Tells attribution which adverts a player saw, and keeps the iOS conversion value of their first day.
/// </summary>
public sealed class AppTrackingManager : ManagerBase
{
    public const string DummyPlatformTypeName = "Zorvane.MarketingSDK.Dummy.AppTracking.DummyAppTrackingPlatform";

    private const string ConversionValueKey = "MarketingSDK_ConversionValue";
    private const string ShownBannerCountKey = "MarketingSDK_ShownBannerCount";
    private const string ShownInterstitialCountKey = "MarketingSDK_ShownInterstitialCount";
    private const string ShownRewardedCountKey = "MarketingSDK_ShownRewardedCount";
    private const int LargestConversionValue = 63;

    private readonly AppTrackingPlatformBase platform;
    private DateTime firstSessionTime;

    public AppTrackingManager(Component monoHandler, Settings settings, DataCollectionManager dataCollectionManager)
        : base(monoHandler, settings)
    {
        InitializeDelay = -3;
        platform = CreatePlatform<AppTrackingPlatformBase>(
            settings.AppTrackingPlatformTypeName, DummyPlatformTypeName, dataCollectionManager);
        SDKLog.Info("App Tracking Manager created.");
    }

    public event Action? OnConversionValueUpdated;

    public string AppTrackingUserId => platform.AppTrackingUserId;

    public AppTrackingConversionData? AppTrackingConversionData => platform.AppTrackingConversionData;

    /// <summary>
    /// The running sum keeps its fraction and has no upper limit; ConversionValueInt does the
    /// rounding and the capping.
    /// </summary>
    public float ConversionValue => Prefs.GetFloat(ConversionValueKey);

    /// <summary>
    /// A midpoint rounds to the even number, so 2.5 gives 2 and 3.5 gives 4, while 70.2 is cut to
    /// 63.
    /// </summary>
    public int ConversionValueInt => (int)Math.Min(LargestConversionValue, MathF.Round(ConversionValue));

    /// <summary>
    /// Days holds whole days: 23 hours 59 minutes gives 0 and 24 hours gives 1. Before Initialize
    /// the start is the default DateTime, centuries back, so the answer is false.
    /// </summary>
    public bool IsConversionValueUpdatable => (Clock.UtcNow - firstSessionTime).Days == 0;

    /// <summary>
    /// Counts the impressions that passed the checks in UpdateConversionValueForImpression, not
    /// every banner shown.
    /// </summary>
    public int ShownBannerCount => Prefs.GetInt(ShownBannerCountKey);

    public int ShownInterstitialCount => Prefs.GetInt(ShownInterstitialCountKey);

    public int ShownRewardedCount => Prefs.GetInt(ShownRewardedCountKey);

    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime)
    {
        this.firstSessionTime = firstSessionTime;
        SDKLog.Info("Initializing App Tracking Manager.");
        platform.Initialize(dataSharable);
        if (isFirstSession)
        {
            // The first session reports a starting value of 0 to the platform without touching the
            // saved sum.
            platform.UpdateConversionValue(0);
        }
    }

    public void SetCustomerUserId(string userId) => platform.SetCustomerUserId(userId);

    public void TrackInterstitialClickEvent()
    {
        SDKLog.Info("Tracking interstitial click event.");
        platform.TrackInterstitialClickEvent();
    }

    public void TrackInterstitialImpressionEvent()
    {
        UpdateConversionValueForImpression(
            ShownInterstitialCountKey, MarketingSDKRemoteConfigs.InterstitialConversionValueFactors);
        SDKLog.Info("Tracking interstitial impression event.");
        platform.TrackInterstitialImpressionEvent();
    }

    public void TrackInterstitialMissedOpportunityEvent()
    {
        SDKLog.Info("Tracking interstitial missed opportunity event.");
        platform.TrackInterstitialMissedOpportunityEvent();
    }

    public void TrackRewardedImpressionEvent()
    {
        UpdateConversionValueForImpression(
            ShownRewardedCountKey, MarketingSDKRemoteConfigs.RewardedConversionValueFactors);
        SDKLog.Info("Tracking rewarded impression event.");
        platform.TrackRewardedImpressionEvent();
    }

    public void TrackRewardedMissedOpportunityEvent()
    {
        SDKLog.Info("Tracking rewarded missed opportunity event.");
        platform.TrackRewardedMissedOpportunityEvent();
    }

    public void TrackBannerImpressionEvent()
    {
        UpdateConversionValueForImpression(ShownBannerCountKey, MarketingSDKRemoteConfigs.BannerConversionValueFactors);
        SDKLog.Info("Tracking banner impression event.");
        platform.TrackBannerImpressionEvent();
    }

    public void TrackAdRevenueEvent(
        string platformID, double revenue, string networkName, string adUnitId, string placement, string adType)
    {
        SDKLog.Info("Tracking revenue event.");
        // A negative revenue is reported as 0.
        platform.TrackAdRevenueEvent(platformID, Math.Max(0, revenue), networkName, adUnitId, placement, adType);
    }

    protected override void OnDataSharableChanged(bool dataSharable)
    {
        // A change that comes before the platform is ready is not kept for later; Initialize
        // passes on the flag it was given.
        if (platform.IsInitialized)
        {
            platform.DataSharableChanged(dataSharable);
        }
    }

    private void UpdateConversionValueForImpression(string countKey, float[] factors)
    {
        if (!IsConversionValueUpdatable || Services.Phone.System != PhoneSystem.IOS)
        {
            return;
        }

        var count = Prefs.GetInt(countKey) + 1;
        Prefs.SetInt(countKey, count);
        // The factor for the nth impression is the nth entry, and once the list runs out its last
        // entry repeats. With factors 3, 2, 1, four impressions add 3, 2, 1 and 1, which makes 7.
        // An empty list adds 0.
        Prefs.SetFloat(ConversionValueKey, ConversionValue + factors.Take(count).LastOrDefault());
        // The sum is saved before this, so a listener already reads the new value, though the
        // platform has yet to receive it.
        OnConversionValueUpdated?.Invoke();
        SDKLog.Info("Updating conversion value.");
        platform.UpdateConversionValue(ConversionValueInt);
    }
}
