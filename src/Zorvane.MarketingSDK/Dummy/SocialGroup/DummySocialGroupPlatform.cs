/*
 * Finishes initialization within Initialize, without regard to data consent, and leaves group
 * requests to what SocialGroupPlatformBase does with them.
 */
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.SocialGroup;

namespace Zorvane.MarketingSDK.Dummy.SocialGroup;

/// <summary>Is ready at once, and fails every request.</summary>
public sealed class DummySocialGroupPlatform(Component monoHandler, Settings settings)
    : SocialGroupPlatformBase(monoHandler, settings)
{
    public override string GroupId { get; protected set; } = "";

    public override void Initialize(bool dataSharable) => InitializeFinished();
}
