/*
 * Supplies launch settings that select an advert or remote value platform which does nothing when
 * initialised, so that callers meet their timeouts and fallbacks. Settings name a platform by its
 * type name, so both types have to be registered before a game launches with them.
 */
using Poppet.Players;
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.Ads;
using Zorvane.MarketingSDK.Core.RemoteConfig;
using Zorvane.MarketingSDK.Core.Utilities;

namespace Poppet.Game.Tests.Flow;

/// <summary>Launches in which an outside service never answers.</summary>
internal static class UnreachableServices
{
    /// <summary>
    /// Reading either property runs this first, so the types are registered before a setup can name
    /// them. The callback registers them again after each reset of the process state.
    /// </summary>
    static UnreachableServices()
    {
        TypeRegistry.Register(typeof(NoAdverts), typeof(NoRemoteValues));
        ProcessState.OnReset(() => TypeRegistry.Register(typeof(NoAdverts), typeof(NoRemoteValues)));
    }

    public static GameSetup Adverts => new() { Settings = new { AdPlatformTypeName = typeof(NoAdverts).FullName } };

    public static GameSetup RemoteValues =>
        new() { Settings = new { RemoteConfigPlatformTypeName = typeof(NoRemoteValues).FullName } };

    private sealed class NoRemoteValues(Component host, Settings settings) : RemoteConfigPlatformBase(host, settings)
    {
        public override void Initialize(bool dataSharable) { }

        public override void DataSharableChanged(bool dataSharable) { }
    }

    private sealed class NoAdverts(Component host, Settings settings) : AdPlatformBase(host, settings)
    {
        public override string PlatformID { get; protected set; } = nameof(NoAdverts);

        public override void Initialize(bool dataSharable) { }

        public override void LoadBanner() { }

        public override void ShowBanner() { }

        public override void HideBanner() { }

        public override void LoadInterstitial() { }

        public override bool IsInterstitialAvailable() => false;

        /// <summary>
        /// Reports a missed opportunity instead of staying silent, so a caller that asks for an
        /// advert anyway still learns that none was shown.
        /// </summary>
        public override void ShowInterstitial() => InterstitialMissedOpportunity(PlatformID);

        public override void LoadRewarded() { }

        public override bool IsRewardedAvailable() => false;

        public override void ShowRewarded() => RewardedMissedOpportunity(PlatformID);
    }
}
