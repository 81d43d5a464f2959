/*
 * Adds the push permission to the common platform: public methods record it, then run a hook for
 * the concrete platform.
 */
namespace Zorvane.MarketingSDK.Core.Notification;

/// <summary>Receives push messages, once the player has allowed notifications.</summary>
public abstract class RemoteNotificationPlatformBase(Component monoHandler, Settings settings, bool isEnabled)
    : NotificationPlatformBase(monoHandler, settings, isEnabled)
{
    public bool IsAuthorized { get; private set; }

    public abstract string? AndroidCustomActivity { get; protected set; }

    public abstract string? RegistrationToken { get; protected set; }

    public void Authorized()
    {
        // The flag changes before the hook, so OnAuthorized already sees it as true. Repeated
        // calls run the hook again.
        IsAuthorized = true;
        OnAuthorized();
    }

    public void Unauthorized()
    {
        IsAuthorized = false;
        OnUnauthorized();
    }

    protected virtual void OnAuthorized() { }

    protected virtual void OnUnauthorized() { }
}
