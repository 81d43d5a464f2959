/*
 * Shows, hides and loads banners through the advert platform, and passes the platform's banner
 * events on to the game's listeners. ShowBanner remembers the game screen, which the later show,
 * click and impression events carry. While banners are disabled, loading and showing do nothing,
 * but hiding still works.
 */
namespace Zorvane.MarketingSDK.Core.Ads;

public sealed partial class AdManager
{
    private bool bannerEnabled = true;
    private string bannerGameScreen = "";

    public event AdUnitEvent? OnBannerLoadRequested;

    public event AdUnitEvent? OnBannerLoaded;

    /// <summary>Like the two that follow, it carries the platform, the advert unit and the game screen.</summary>
    public event Action<string, string, string>? OnBannerShowed;

    public event Action<string, string, string>? OnBannerClicked;

    public event Action<string, string, string, AdInfo>? OnBannerImpression;

    public float GetBannerHeight() => adPlatform.GetBannerHeight();

    public void ShowBanner(string gameScreen = "")
    {
        if (bannerEnabled)
        {
            SDKLog.Info("Showing banner ad.");
            bannerGameScreen = gameScreen;
            adPlatform.ShowBanner();
        }
    }

    public void HideBanner()
    {
        SDKLog.Info("Hiding banner ad.");
        adPlatform.HideBanner();
    }

    public void EnableBanner()
    {
        // Set before LoadBanner, which does nothing while the flag is false.
        bannerEnabled = true;
        LoadBanner();
    }

    public void DisableBanner()
    {
        // Cleared first, so a load that finishes later cannot show a banner through the automatic
        // path.
        bannerEnabled = false;
        HideBanner();
    }

    private void LoadBanner()
    {
        if (bannerEnabled)
        {
            SDKLog.Info("Loading banner ad.");
            adPlatform.LoadBanner();
        }
    }

    private void FollowBanners()
    {
        adPlatform.OnBannerLoadRequest += unit => OnBannerLoadRequested?.Invoke(PlatformID, unit);
        adPlatform.OnBannerLoaded += AdPlatform_OnBannerLoaded;
        adPlatform.OnBannerShowed += unit => OnBannerShowed?.Invoke(PlatformID, unit, bannerGameScreen);
        adPlatform.OnBannerClicked += unit => OnBannerClicked?.Invoke(PlatformID, unit, bannerGameScreen);
        adPlatform.OnBannerImpression += (unit, info) =>
            OnBannerImpression?.Invoke(PlatformID, unit, bannerGameScreen, info);
    }

    private void AdPlatform_OnBannerLoaded(string unit, bool success)
    {
        // A failed banner load raises no event and starts no retry here, unlike the other two
        // formats.
        if (!success)
        {
            return;
        }

        OnBannerLoaded?.Invoke(PlatformID, unit);
        if (Settings.IsAutoShowBanner)
        {
            // Names no game screen, so the events that follow carry an empty one.
            ShowBanner();
        }
    }
}
