/*
 * Defines the contract between an advert network and the SDK: commands go down through the
 * abstract load, show and hide methods, and results come back up as events. C# lets only the
 * declaring class raise an event, so a derived platform reports through the protected methods,
 * each of which raises one event with its arguments unchanged. The one piece of state kept between
 * calls is the reward flag, which is set while a rewarded advert is on screen and cleared when its
 * showing is reported as finished. Banner height and the tablet test are worked out here from the
 * screen's measurements.
 */
using Zorvane.LocalServices;
using Zorvane.LocalServices.Device;

namespace Zorvane.MarketingSDK.Core.Ads;

/// <summary>One source of adverts. Its events, raised on the main thread, carry the unit's id first.</summary>
public abstract class AdPlatformBase(Component monoHandler, Settings settings) : PlatformBase(monoHandler, settings)
{
    protected static readonly Vector2 BannerPhoneSize = new(320, 50);
    protected static readonly Vector2 BannerTabletSize = new(728, 90);

    /// <summary>
    /// Banner sizes are given in units of 1/160 inch, so GetBannerHeight turns them into pixels
    /// with Dpi / 160. At 320 dpi a phone banner is 50 * 320 / 160 = 100 pixels high and a tablet
    /// banner 180, and the safe area's lower inset is then added to either.
    /// </summary>
    private const float BannerUnitsPerInch = 160;
    private const float SmallestTabletPixels = 800;
    private const float SmallestTabletInches = 6.5f;

    public event Action<string>? OnBannerLoadRequest;
    public event Action<string, bool>? OnBannerLoaded;
    public event Action<string>? OnBannerShowed;
    public event Action<string>? OnBannerClicked;
    public event Action<string, AdInfo>? OnBannerImpression;

    public event Action<string>? OnInterstitialLoadRequest;
    public event Action<string, bool>? OnInterstitialLoaded;
    public event Action<string>? OnInterstitialMissedOpportunity;
    public event Action<string>? OnInterstitialShowed;
    public event Action<string>? OnInterstitialClicked;
    /// <summary>
    /// The flag is the success value given to InterstitialShowFinished, so the event is raised for
    /// a failed showing too.
    /// </summary>
    public event Action<string, bool>? OnInterstitialClosed;
    public event Action<string, AdInfo>? OnInterstitialImpression;
    /// <summary>
    /// Carries no unit id, unlike the other interstitial events; a handler has only the AdInfo to
    /// go by.
    /// </summary>
    public event Action<AdInfo>? OnInterstitialImpressionReady;

    public event Action<string>? OnRewardedLoadRequest;
    public event Action<string, bool>? OnRewardedLoaded;
    public event Action<string>? OnRewardedMissedOpportunity;
    public event Action<string>? OnRewardedShowed;
    public event Action<string>? OnRewardedClicked;
    /// <summary>
    /// The first flag tells whether the showing succeeded, the second whether the reward was
    /// earned. Both are bool, so swapping them would still compile.
    /// </summary>
    public event Action<string, bool, bool>? OnRewardedClosed;
    public event Action<string, AdInfo>? OnRewardedImpression;
    public event Action<AdInfo>? OnRewardedImpressionReady;

    /// <summary>Where on the screen the banner lies.</summary>
    public enum BannerPosition
    {
        /// <summary>
        /// The values are implicit and run from 0 here to 8 for BottomRight, so a new member put
        /// anywhere but last renumbers those after it.
        /// </summary>
        TopLeft,
        TopCenter,
        TopRight,
        Centered,
        CenterLeft,
        CenterRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    public abstract string PlatformID { get; protected set; }

    /// <summary>Whether the rewarded advert now on screen has granted its reward.</summary>
    protected bool IsRewardEarned { get; private set; }

    public abstract void Initialize(bool dataSharable);

    /// <summary>
    /// Empty rather than abstract, as are the three methods below, so a platform without the
    /// feature can leave it out and the call does nothing.
    /// </summary>
    public virtual void DataSharableChanged(bool dataSharable) { }

    public virtual void SetUserId(string userId) { }

    public virtual void OnApplicationPause(bool pause) { }

    public virtual void ShowDebugger() { }

    public abstract void LoadBanner();

    public abstract void ShowBanner();

    public abstract void HideBanner();

    /// <summary>In screen pixels, from the screen's lower edge.</summary>
    public virtual float GetBannerHeight() =>
        (IsTablet() ? BannerTabletSize : BannerPhoneSize).Y * Screen.Dpi / BannerUnitsPerInch
        + Services.Phone.SafeArea.Min.Y;

    public abstract void LoadInterstitial();

    public abstract bool IsInterstitialAvailable();

    public abstract void ShowInterstitial();

    public abstract void LoadRewarded();

    public abstract bool IsRewardedAvailable();

    public abstract void ShowRewarded();

    /// <summary>
    /// All three tests must hold: a longer side of at least 800 pixels, a phone system of Android
    /// or iOS, and a diagonal of at least 6.5 inches. A 2560 x 1600 screen at 300 dpi has a
    /// diagonal of about 3019 pixels, or 10 inches, and passes; 2400 x 1080 at 420 dpi gives about
    /// 6.3 inches and fails.
    /// </summary>
    protected static bool IsTablet() =>
        Math.Max(Screen.Width, Screen.Height) >= SmallestTabletPixels
        && Services.Phone.System is PhoneSystem.Android or PhoneSystem.IOS
        && Screen.Size.Length() / Screen.Dpi >= SmallestTabletInches;

    /// <summary>
    /// Handlers run synchronously on the calling thread, here and in the methods below, so a
    /// platform whose network calls back on another thread must switch to the main one first. With
    /// no subscriber the call does nothing.
    /// </summary>
    protected void BannerLoadRequested(string unit) => OnBannerLoadRequest?.Invoke(unit);

    protected void BannerLoadFinished(string unit, bool success) => OnBannerLoaded?.Invoke(unit, success);

    protected void BannerShowed(string unit) => OnBannerShowed?.Invoke(unit);

    protected void BannerClicked(string unit) => OnBannerClicked?.Invoke(unit);

    protected void BannerImpression(string unit, AdInfo info) => OnBannerImpression?.Invoke(unit, info);

    protected void InterstitialLoadRequested(string unit) => OnInterstitialLoadRequest?.Invoke(unit);

    protected void InterstitialLoadFinished(string unit, bool success) => OnInterstitialLoaded?.Invoke(unit, success);

    protected void InterstitialMissedOpportunity(string unit) => OnInterstitialMissedOpportunity?.Invoke(unit);

    protected void InterstitialShowed(string unit) => OnInterstitialShowed?.Invoke(unit);

    protected void InterstitialClicked(string unit) => OnInterstitialClicked?.Invoke(unit);

    protected void InterstitialShowFinished(string unit, bool success) => OnInterstitialClosed?.Invoke(unit, success);

    protected void InterstitialImpression(string unit, AdInfo info) => OnInterstitialImpression?.Invoke(unit, info);

    protected void InterstitialImpressionReady(AdInfo info) => OnInterstitialImpressionReady?.Invoke(info);

    protected void RewardedLoadRequested(string unit) => OnRewardedLoadRequest?.Invoke(unit);

    protected void RewardedLoadFinished(string unit, bool success) => OnRewardedLoaded?.Invoke(unit, success);

    protected void RewardedMissedOpportunity(string unit) => OnRewardedMissedOpportunity?.Invoke(unit);

    protected void RewardedShowed(string unit) => OnRewardedShowed?.Invoke(unit);

    protected void RewardedClicked(string unit) => OnRewardedClicked?.Invoke(unit);

    /// <summary>
    /// Raises no event; the reward reaches subscribers only through the rewardEarned argument of
    /// RewardedShowFinished.
    /// </summary>
    protected void RewardEarned() => IsRewardEarned = true;

    protected void RewardedShowFinished(string unit, bool success, bool rewardEarned)
    {
        // Cleared before the event is raised, so a handler that starts the next rewarded advert at
        // once does not inherit this one's reward. The caller may still pass IsRewardEarned as the
        // argument, since it is read before this line runs.
        IsRewardEarned = false;
        OnRewardedClosed?.Invoke(unit, success, rewardEarned);
    }

    protected void RewardedImpression(string unit, AdInfo info) => OnRewardedImpression?.Invoke(unit, info);

    protected void RewardedImpressionReady(AdInfo info) => OnRewardedImpressionReady?.Invoke(info);
}
