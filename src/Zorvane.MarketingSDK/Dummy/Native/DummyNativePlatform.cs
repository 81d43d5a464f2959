/*
 * Offers the native features of NativePlatformBase, with a rating request that does nothing.
 */
using Zorvane.MarketingSDK.Core.Native;

namespace Zorvane.MarketingSDK.Dummy.Native;

/// <summary>A phone with no store.</summary>
public sealed class DummyNativePlatform(Component monoHandler) : NativePlatformBase(monoHandler)
{
    public override void ShowRateUsPopup() { }
}
