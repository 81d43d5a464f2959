/*
 * Implements IAdvertViews with views made from the settings' prefabs, where a view once made
 * serves later showings too, and each full-screen showing returns a task that ends when the player
 * leaves the view.
 */
using Zorvane.LocalServices.IronSource;
using Zorvane.MarketingSDK.Core;

namespace Zorvane.MarketingSDK.Dummy.Ads;

/// <summary>
/// Lends the settings' placeholder views to the mediation's stand-in. Each is made at its first showing.
/// </summary>
public sealed class DummyAdViews(Settings settings) : IAdvertViews
{
    private DummyBannerAd? banner;
    private DummyInterstitialAd? interstitial;
    private DummyRewardedAd? rewarded;

    public void ShowBanner() => (banner ??= Templates.Show(settings.DummyBannerAdPrefab))?.ShowAd(height: 0);

    public void HideBanner() => banner?.HideAd();

    public Task ShowInterstitial()
    {
        var closed = new TaskCompletionSource();
        (interstitial ??= Templates.Show(settings.DummyInterstitialAdPrefab))?.ShowAd(closed.SetResult);
        return interstitial is null ? Task.CompletedTask : closed.Task;
    }

    /// <summary>
    /// True means claimed and false closed. If no view could be made, the task answers true at
    /// once, so a caller never waits for a view that is not there.
    /// </summary>
    public Task<bool> ShowRewarded()
    {
        var claimed = new TaskCompletionSource<bool>();
        (rewarded ??= Templates.Show(settings.DummyRewardedAdPrefab))?.ShowAd(claimed.SetResult);
        return rewarded is null ? Task.FromResult(true) : claimed.Task;
    }
}
