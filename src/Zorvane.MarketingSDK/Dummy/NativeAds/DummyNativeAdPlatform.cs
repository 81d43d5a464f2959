/*
 * Gives native adverts a platform that supplies only its id and takes the rest of its behaviour
 * from NativeAdPlatformBase.
 */
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.NativeAds;

namespace Zorvane.MarketingSDK.Dummy.NativeAds;

/// <summary>Is never ready and plays nothing.</summary>
public sealed class DummyNativeAdPlatform(Component monoHandler, Settings settings)
    : NativeAdPlatformBase(monoHandler, settings)
{
    public override string PlatformID { get; protected set; } = DummySDKPlatformSet.PlatformID;
}
