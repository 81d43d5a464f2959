/*
 * This ad platform replaces a real mediation with one that a test controls by hand. Loads and
 * shows report back to the base class at once, with Fills deciding between success and failure,
 * while a shown advert stays open until the test calls a Close method. The SDK creates the
 * instance, so tests reach it through Current.
 */
using Zorvane.MarketingSDK.Core.Ads;

namespace Zorvane.MarketingSDK.Tests;

/// <summary>A mediation whose loads and shows end as a test says.</summary>
public sealed class ScriptedAds : AdPlatformBase
{
    /// <summary>
    /// Each new instance takes over Current, so a test should read it after its own launch.
    /// </summary>
    public ScriptedAds(Component monoHandler, Settings settings)
        : base(monoHandler, settings) => Current = this;

    public static ScriptedAds Current { get; private set; } = null!;

    public override string PlatformID { get; protected set; } = "IronSource";

    public bool Fills { get; set; } = true;

    /// <summary>
    /// Interstitial and rewarded loads are noted with the clock time, which lets a test check the
    /// delay between attempts. Banner loads are not noted.
    /// </summary>
    public List<(AdType Type, float Time)> Loads { get; } = [];

    public override void Initialize(bool dataSharable) => InitializeFinished();

    public override void LoadBanner() => BannerLoadFinished("banner", Fills);

    public override void ShowBanner() => BannerShowed("banner");

    public override void HideBanner() { }

    public override bool IsInterstitialAvailable() => Fills;

    public override bool IsRewardedAvailable() => Fills;

    public override void LoadInterstitial()
    {
        // The attempt is noted before its result is reported, so it is already listed if the
        // report leads to another load.
        Loads.Add((AdType.Interstitial, Clock.Time));
        InterstitialLoadFinished("inter", Fills);
    }

    public override void LoadRewarded()
    {
        Loads.Add((AdType.Rewarded, Clock.Time));
        RewardedLoadFinished("reward", Fills);
    }

    /// <summary>
    /// The cast gives the conditional a delegate type, since two bare method groups have none in
    /// common.
    /// </summary>
    public override void ShowInterstitial() =>
        (Fills ? InterstitialShowed : (Action<string>)InterstitialMissedOpportunity)("inter");

    public override void ShowRewarded() =>
        (Fills ? RewardedShowed : (Action<string>)RewardedMissedOpportunity)("reward");

    public void Earn(AdInfo info) => InterstitialImpression("inter", info);

    public void CloseInterstitial(bool success = true) => InterstitialShowFinished("inter", success);

    /// <summary>
    /// Success and reward are separate, so an advert can close properly without the reward being
    /// earned.
    /// </summary>
    public void CloseRewarded(bool success, bool earned) => RewardedShowFinished("reward", success, earned);
}
