/*
 * Presents an Android notification through the general IGameNotification interface. Most content
 * properties read and write one description, which is replaced by an edited copy on each change,
 * while the id, channel, priority and scheduling state are kept beside it. It can start empty or
 * be built from a notification already posted.
 */
using Zorvane.LocalServices.Notifications;
using Description = Zorvane.LocalServices.Notifications.Notification;

namespace Zorvane.MarketingSDK.Production.Notification;

/// <summary>A notification as an Android phone describes it. It has no subtitle, and always a delivery time.</summary>
public sealed class AndroidGameNotification() : IGameNotification
{
    /// <summary>
    /// Marks a missing badge inside the description, so that 0 remains a real number.
    /// </summary>
    private const int NoBadge = -1;

    private Description description = new(null, null, default);

    /// <summary>
    /// Scheduled stays false and Priority and Delayed keep their defaults, since only the id,
    /// channel and description are taken over.
    /// </summary>
    public AndroidGameNotification(PostedNotification posted)
        : this() => (Id, DeliveredChannel, description) = (posted.Id, posted.ChannelId, posted.Notification);

    /// <summary>
    /// Later edits replace the field, so a description already handed out does not follow them.
    /// </summary>
    public Description InternalNotification => description;

    public int? Id { get; set; }

    /// <summary>The channel that it is posted on.</summary>
    public string? DeliveredChannel { get; set; }

    /// <summary>
    /// Group and channel are one value here: setting either changes both.
    /// </summary>
    public string? Group { get => DeliveredChannel; set => DeliveredChannel = value; }

    public bool Scheduled { get; private set; }

    public int Priority { get; set; }

    public bool Delayed { get; set; }

    public string? Title { get => description.Title; set => description = description with { Title = value }; }

    public string? Body { get => description.Text; set => description = description with { Text = value }; }

    public string? Subtitle { get => null; set { } }

    public string? Data { get => description.IntentData; set => description = description with { IntentData = value }; }

    public string? SmallIcon
    {
        get => description.SmallIcon;
        set => description = description with { SmallIcon = value };
    }

    public string? LargeIcon
    {
        get => description.LargeIcon;
        set => description = description with { LargeIcon = value };
    }

    public int? BadgeNumber
    {
        // Translates both ways: null is stored as -1 and read back as null, while 5 stays 5.
        get => description.Number == NoBadge ? null : description.Number;
        set => description = description with { Number = value ?? NoBadge };
    }

    public bool ShouldAutoCancel
    {
        get => description.ShouldAutoCancel;
        set => description = description with { ShouldAutoCancel = value };
    }

    public DateTime? DeliveryTime
    {
        get => description.FireTime;
        // Clearing the time is refused with an exception, before the description changes.
        set => description = description with { FireTime = value ?? throw new ArgumentNullException(nameof(value)) };
    }

    public void OnScheduled() => Scheduled = true;
}
