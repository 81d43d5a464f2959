/*
 * Builds a banner and two full-screen views that stand in for adverts. Interstitial and Rewarded
 * both start from FullScreen, which lays out the backdrop, title, television and close button, and
 * then add a caption and, for a reward, a claim button. Over gives each view its canvas and its
 * place in the covering order.
 */
using Poppet.Game.Localization;
using Zorvane.MarketingSDK.Dummy.Ads;

namespace Poppet.Marketing;

/// <summary>What stands where adverts would play.</summary>
public static class AdvertViews
{
    public static DummyBannerAd Banner()
    {
        var ad = new DummyBannerAd().Over(Overlay.Banner);
        // The width is read once, when the banner is built.
        ad.backgroundImage = new Image { Color = Palette.Cloud }.Sized(Screen.Width, 150).Blocking();
        return ad.With(ad.backgroundImage.Anchored(Anchor.Bottom).With(new Row(spacing: 28)
        {
            Theme.Picture(Pictures.Television, 104),
            Localized.Body("AdvertBanner", 52),
        }));
    }

    public static DummyInterstitialAd Interstitial() =>
        FullScreen(new DummyInterstitialAd(), Palette.Sky, Pictures.Popcorn, "AdvertBreak").With(
            Caption("AdvertBreakHint"));

    public static DummyRewardedAd Rewarded()
    {
        var ad = FullScreen(new DummyRewardedAd(), Palette.Tangerine, Pictures.Gift, "AdvertReward");
        return ad.With(
            Caption("AdvertRewardHint"),
            ad.claimButton = Localized.Button("AdvertClaim").Sized(600, 180).With(new Shine()).At(0, -700));
    }

    /// <summary>
    /// Returns the caller's own type, so that Rewarded can go on to set claimButton. The backdrop
    /// comes first, as later parts cover earlier ones.
    /// </summary>
    private static T FullScreen<T>(T ad, Color colour, Sprite picture, string titleKey) where T : DummyFullScreenAd =>
        ad.Over(Overlay.Advert).With(
            new Modal(),
            Theme.Wallpaper(Palette.Grape, Palette.Plum),
            Theme.Picture(Symbols.SunRays, 1500, Palette.White.WithAlpha(0.14f)).At(0, 130),
            Localized.Ribbon(titleKey, Palette.Berry, 820).At(0, 660),
            Television(colour, picture).At(0, 110),
            ad.closeButton = Theme.CloseButton().Anchored(Anchor.TopRight, -Theme.Margin, -Theme.Margin));

    /// <summary>
    /// The screen is 500 high and raised by 96, so it ends 154 below the card's middle; the text at
    /// -252 has the strip from there to the card's edge at -390.
    /// </summary>
    private static Image Television(Color colour, Sprite picture) => Theme.Card(900, 780).With(
        new Image(Skins.Rounded) { Color = colour }.Sized(800, 500).At(0, 96).With(
            Theme.Picture(Symbols.Glow, 500, Palette.White.WithAlpha(0.7f)),
            Theme.Picture(picture, 340).Tilted(-6),
            Theme.Picture(Pictures.Star, 96).At(-280, -130).Tilted(16),
            Theme.Picture(Pictures.Star, 124).At(270, 130).Tilted(-14),
            Localized.Of("AdvertBadge", text => Theme.Badge(text, Palette.Plum)).Anchored(Anchor.TopLeft, 24, -24)),
        Localized.Body("AdvertPlaceholder", 62).At(0, -252));

    private static Label Caption(string key) => Localized.Text(key, 58, TextStyles.BlackUnderlay).Wide(760).At(0, -440);
}
