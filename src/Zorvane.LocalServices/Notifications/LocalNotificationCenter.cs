/*
 * Keeps sent notifications in one list and tells their state by the clock: an entry is scheduled
 * until its fire time and displayed from then on, with no step to move it. Send adds an entry and
 * starts Watch, which polls until the entry is due or gone. Cancelling is therefore just removal
 * from the list. The registered channels matter only to AreEnabled.
 */
namespace Zorvane.LocalServices.Notifications;

/// <summary>Notifications that are kept and written to the journal, and never reach the desktop.</summary>
public sealed class LocalNotificationCenter() : StandIn("Notifications"), INotificationCenter
{
    private const float WatchInterval = 1;

    private readonly List<PostedNotification> posted = [];
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private int lastId;

    public event Action<PostedNotification>? Received;

    public NotificationPermission Permission { get; set; }

    public PostedNotification? OpenedFrom { get; set; }

    public IEnumerable<PostedNotification> Scheduled => posted.Where(entry => !IsDue(entry));

    public IEnumerable<PostedNotification> Displayed => posted.Where(IsDue);

    public void RequestPermission()
    {
        Record();
        // Only an unasked permission changes, so a test can set Denied beforehand and keep it.
        if (Permission == NotificationPermission.NotRequested)
        {
            Permission = NotificationPermission.Allowed;
        }
    }

    public bool AreEnabled(string? channelId = null)
    {
        Record(new { channelId });
        // An unknown or deleted channel gives a null importance, and comparing null with > is
        // false, so it counts as disabled.
        return Permission == NotificationPermission.Allowed
            && (channelId is null || channels.GetValueOrDefault(channelId)?.Importance > NotificationImportance.None);
    }

    public void RegisterChannel(NotificationChannel channel)
    {
        Record(new { channel });
        channels[channel.Id] = channel;
    }

    public void DeleteChannel(string channelId)
    {
        Record(new { channelId });
        channels.Remove(channelId);
    }

    public int Send(Notification notification, string channelId, int? id = null)
    {
        var entry = new PostedNotification(id ?? ++lastId, channelId, notification);
        Record(new { id = entry.Id, channelId, notification });
        // Replaces an entry with the same id even if it is already displayed.
        posted.RemoveAll(old => old.Id == entry.Id);
        posted.Add(entry);
        Watch(entry);
        return entry.Id;
    }

    public void CancelScheduled(int id)
    {
        Record(new { id });
        posted.RemoveAll(entry => entry.Id == id && !IsDue(entry));
    }

    public void CancelDisplayed(int id)
    {
        Record(new { id });
        posted.RemoveAll(entry => entry.Id == id && IsDue(entry));
    }

    public void CancelAllScheduled()
    {
        Record();
        posted.RemoveAll(entry => !IsDue(entry));
    }

    public void CancelAllDisplayed()
    {
        Record();
        posted.RemoveAll(IsDue);
    }

    public void OpenSettings() => Record();

    private static bool IsDue(PostedNotification entry) => entry.Notification.FireTime <= Clock.Now;

    /// <summary>
    /// Each check either ends the watch or starts another, so Received comes once for an entry, at
    /// the first check that finds it due.
    /// </summary>
    private void Watch(PostedNotification entry) => Tweens.After(WatchInterval, () =>
    {
        // Compares references because records compare by value: resending identical content under
        // the same id would otherwise keep the old watch alive and raise Received twice.
        if (!posted.Exists(other => ReferenceEquals(other, entry)))
        {
            return;
        }

        if (IsDue(entry))
        {
            Received?.Invoke(entry);
        }
        else
        {
            Watch(entry);
        }
    });
}
