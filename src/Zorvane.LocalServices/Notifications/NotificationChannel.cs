namespace Zorvane.LocalServices.Notifications;

/// <summary>A kind of notification that the player can turn down or off by itself.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance)
{
    public int LockScreenVisibility { get; init; }

    public bool CanBypassDoNotDisturb { get; init; }

    public bool ShowsBadge { get; init; }

    public bool ShowsLights { get; init; }

    public bool Vibrates { get; init; }

    public long[]? VibrationPattern { get; init; }
}

/// <summary>How much the notifications of a channel may interrupt.</summary>
public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}
