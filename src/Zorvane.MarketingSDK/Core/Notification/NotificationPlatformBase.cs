/*
 * Keeps the switch that the manager read from the preferences and passes on when it changes, and
 * gives optional hooks empty bodies, so a platform overrides only those it supports.
 */
namespace Zorvane.MarketingSDK.Core.Notification;

/// <summary>What local and push notifications have in common: a switch and a set of channels.</summary>
public abstract class NotificationPlatformBase(Component monoHandler, Settings settings, bool isEnabled)
    : PlatformBase(monoHandler, settings)
{
    public abstract string PlatformID { get; protected set; }

    public bool IsEnabled { get; private set; } = isEnabled;

    /// <summary>
    /// An override must call this base method, because IsEnabled has a private setter and would
    /// otherwise keep its old value.
    /// </summary>
    public virtual void OnIsEnabledChanged(bool isEnabled) => IsEnabled = isEnabled;

    public abstract void Initialize(bool dataSharable);

    public virtual void DataSharableChanged(bool dataSharable) { }

    public virtual void OnDestroy() { }

    public virtual void SubscribeNotificationChannels(GameNotificationChannel[] channels) { }

    public virtual void UnsubscribeNotificationChannels(string[] channelIds) { }
}
