/*
 * Walks one launched game through the SDK's views in turn. The local Snap takes each view and then
 * closes it, so that the next opens on a clear screen.
 */
using Poppet.Players;
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.DataCollection;

namespace Poppet.Dev.Gallery;

/// <summary>The SDK's views: consent, the placeholder adverts, a passing message and the admin panel.</summary>
internal static class MarketingViews
{
    [Gallery("sdk")]
    public static void Views(Studio studio)
    {
        using var world = studio.LaunchGame(new GameSetup { Settings = new { ConsentRequirement = "PrivacyPolicy" } });
        var (settings, ads) = (MarketingSDK.Settings!, MarketingSDK.Ads!);
        Snap("privacy", "Accept");
        world.Pass(4);

        // The launch asked for the privacy policy; switching the requirement here lets the same
        // run show the other consent panel.
        settings.ConsentRequirement = ConsentRequirement.GDPR;
        settings.SDKConfigs.TermsOfUseURL = settings.SDKConfigs.PrivacyPolicyURL = "https://example.com";
        MarketingSDK.DataCollectionManager!.ShowGDPRConsentPanel();
        Snap("gdpr", "Accept");

        // With no cooldown, the advert need not wait its turn.
        ads.SetInterstitialCooldown(0);
        ads.ShowInterstitial(null);
        Snap("interstitial", "Close");
        ads.ShowRewarded(null);
        Snap("rewarded", "Claim");
        MarketingSDK.AdminPanel!.ShowPanel();
        Snap("admin", "Close");

        // The banner and the message share a picture, taken without Snap as nothing is tapped
        // afterwards.
        ads.ShowBanner();
        MarketingSDK.Instance!.ShowInfoDialogPanel("No ads available yet");
        world.Pass(1);
        studio.Snap("sdk-banner");

        // The way out is the text of a button on the view, tapped only once the picture is taken.
        void Snap(string name, string wayOut)
        {
            world.Pass(1);
            studio.Snap($"sdk-{name}");
            world.Tap(wayOut);
        }
    }
}
