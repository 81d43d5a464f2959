namespace Zorvane.MarketingSDK.Core.Notification;

/// <summary>A kind of notification, which the player can tune or switch off in the system's settings.</summary>
public readonly struct GameNotificationChannel(
    string id,
    string name,
    string description,
    GameNotificationChannel.NotificationStyle style = GameNotificationChannel.NotificationStyle.Popup,
    bool showsBadge = true,
    bool showLights = false,
    bool vibrates = true,
    bool highPriority = false,
    GameNotificationChannel.PrivacyMode privacy = GameNotificationChannel.PrivacyMode.Public,
    long[]? vibrationPattern = null)
{
    /// <summary>How loudly a notification announces itself.</summary>
    public enum NotificationStyle
    {
        None = 0,
        NoSound = 2,
        Default = 3,
        Popup = 4,
    }

    /// <summary>How much of a notification the lock screen shows.</summary>
    public enum PrivacyMode
    {
        Secret = -1,
        Private = 0,
        Public = 1,
    }

    public string Id { get; } = id;
    public string Name { get; } = name;
    public string Description { get; } = description;
    public bool ShowsBadge { get; } = showsBadge;
    public bool ShowLights { get; } = showLights;
    public bool Vibrates { get; } = vibrates;
    public bool HighPriority { get; } = highPriority;
    public NotificationStyle Style { get; } = style;
    public PrivacyMode Privacy { get; } = privacy;
    public int[]? VibrationPattern { get; } = vibrationPattern?.Select(duration => (int)duration).ToArray();
}
