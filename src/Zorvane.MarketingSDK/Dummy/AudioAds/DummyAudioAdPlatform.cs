/*
 * Gives audio adverts a platform that adds only an id to AudioAdPlatformBase, whose own behaviour
 * applies unchanged.
 */
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.AudioAds;

namespace Zorvane.MarketingSDK.Dummy.AudioAds;

/// <summary>Stays silent.</summary>
public sealed class DummyAudioAdPlatform(Component monoHandler, Settings settings)
    : AudioAdPlatformBase(monoHandler, settings)
{
    public override string PlatformID { get; protected set; } = DummySDKPlatformSet.PlatformID;
}
