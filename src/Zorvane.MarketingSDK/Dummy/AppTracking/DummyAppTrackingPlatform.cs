/*
 * Answers the two questions about the player's tracking with fixed values, so a caller must be
 * ready for conversion data that is null; the rest comes from AppTrackingPlatformBase.
 */
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.AppTracking;
using Zorvane.MarketingSDK.Core.DataCollection;

namespace Zorvane.MarketingSDK.Dummy.AppTracking;

/// <summary>Knows nothing of the player and tracks nothing.</summary>
public sealed class DummyAppTrackingPlatform(Component monoHandler, Settings settings, DataCollectionManager consent)
    : AppTrackingPlatformBase(monoHandler, settings, consent)
{
    public override string AppTrackingUserId => "";

    public override AppTrackingConversionData? AppTrackingConversionData => null;
}
