/*
 * Creates the advert platform named in the settings and stands between it and the game. Requests
 * go down to the platform, and its events come back through the Follow methods, which add the
 * platform's ID and the game's own context. The constructor subscribes before Initialize can be
 * called, and the first loads start when the platform reports that it has finished initialising.
 */
namespace Zorvane.MarketingSDK.Core.Ads;

/// <summary>Where the game asks for adverts. Every request completes, whether or not an advert is shown.</summary>
public sealed partial class AdManager : ManagerBase
{
    public const string DummyPlatformTypeName = "Zorvane.MarketingSDK.Dummy.Ads.DummyAdPlatform";

    private const int LargestRetryExponent = 6;

    private readonly AdPlatformBase adPlatform;

    public AdManager(Component monoHandler, Settings settings) : base(monoHandler, settings)
    {
        InitializeDelay = -1;
        adPlatform = CreatePlatform<AdPlatformBase>(settings.AdPlatformTypeName, DummyPlatformTypeName);
        IsDummy = adPlatform.GetType().FullName == DummyPlatformTypeName;
        adPlatform.OnInitializeFinished += () =>
        {
            LoadBanner();
            LoadInterstitial();
            LoadRewarded();
        };
        FollowBanners();
        FollowInterstitials();
        FollowRewardedAds();
        ResetInterstitialCooldown();
        SDKLog.Info("Ad Manager created.");
    }

    public bool IsDummy { get; }

    public bool IsInitialized => adPlatform.IsInitialized;

    private string PlatformID => adPlatform.PlatformID;

    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime)
    {
        SDKLog.Info("Initializing Ad Manager.");
        adPlatform.Initialize(dataSharable);
    }

    public override void OnApplicationPause(bool pause) => adPlatform.OnApplicationPause(pause);

    public void SetUserId(string userId) => adPlatform.SetUserId(userId);

    public void ShowDebugger() => adPlatform.ShowDebugger();

    protected override void OnDataSharableChanged(bool dataSharable)
    {
        // Before the platform is initialised a change is not passed on; Initialize hands over the
        // value that it is given.
        if (adPlatform.IsInitialized)
        {
            adPlatform.DataSharableChanged(dataSharable);
        }
    }

    /// <summary>
    /// Doubles from 2 seconds at attempt 1 to 64 at attempt 6 and stays there, so attempt 10 also
    /// waits 64.
    /// </summary>
    private static int RetrySeconds(int attempt) => 1 << Math.Min(attempt, LargestRetryExponent);

    private static IEnumerator<Wait> Retry(Action load, int attempt)
    {
        yield return Wait.Seconds(RetrySeconds(attempt));
        load();
    }
}
