/*
 * Reports itself as initialized at once, whatever the data consent, and contacts no push service.
 */
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.Notification;

namespace Zorvane.MarketingSDK.Dummy.Notification;

/// <summary>Is ready at once, and never receives a message.</summary>
public sealed class DummyRemoteNotificationPlatform(Component monoHandler, Settings settings, bool isEnabled)
    : RemoteNotificationPlatformBase(monoHandler, settings, isEnabled)
{
    public override string PlatformID { get; protected set; } = DummySDKPlatformSet.PlatformID;

    /// <summary>
    /// Has no initial value, unlike the registration token, so it is null until something sets it.
    /// </summary>
    public override string? AndroidCustomActivity { get; protected set; }

    public override string? RegistrationToken { get; protected set; } = "";

    public override void Initialize(bool dataSharable) => InitializeFinished();
}
