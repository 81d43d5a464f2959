/*
 * Finishes its initialization inside the Initialize call, whatever the data consent, and leaves
 * the handling of events to AnalyticsPlatformBase.
 */
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.Analytics;

namespace Zorvane.MarketingSDK.Dummy.Analytics;

/// <summary>Is ready at once, and drops every event.</summary>
public sealed class DummyAnalyticsPlatform(Component monoHandler, Settings settings)
    : AnalyticsPlatformBase(monoHandler, settings)
{
    public override string PlatformID { get; protected set; } = DummySDKPlatformSet.PlatformID;

    public override string? UserId { get; protected set; } = "";

    public override void Initialize(bool dataSharable) => InitializeFinished();
}
