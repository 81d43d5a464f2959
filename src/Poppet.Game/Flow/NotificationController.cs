/*
 * Schedules one randomly chosen invitation when the app is paused and withdraws it when the player
 * returns. Start clears what an earlier session left and registers the channel that
 * SendNotification uses. The switch is off until GameManager sets it from the remote value after
 * loading, so leaving before that schedules nothing.
 */
using Zorvane.LocalServices;
using Zorvane.LocalServices.Notifications;

namespace Poppet.Game.Flow;

/// <summary>Invites a player who has stayed away for a day to come back.</summary>
public sealed class NotificationController : Component
{
    /// <summary>
    /// Registration and sending must name the same channel, so both use this constant.
    /// </summary>
    private const string ChannelId = "channel_id";
    private const double AbsenceSeconds = 86_400;

    private const string DiamondEmoji = "💎";
    private const string SmirkingFaceEmoji = "😏";
    private const string CheckEmoji = "✅";
    private const string PhoneEmoji = "📣";
    private const string FireEmoji = "🔥";
    private const string CupcakeEmoji = "🧁";

    private static readonly NotificationInfo[] Invitations =
    [
        new($"You earned a new fidget {DiamondEmoji}", "Come check it out!"),
        new(
            $"Check out today's {FireEmoji}hottest{FireEmoji} fidgets!",
            $"The coolest toy for your collection {CupcakeEmoji}. Play to get it {DiamondEmoji}"),
        new($"player5840 wants to trade{CheckEmoji}", $"Can you scam him?{PhoneEmoji}"),
        new("Your opponents are waiting...", $"Come back to scam them{SmirkingFaceEmoji}"),
        new("NEWS", $"Check out today's new fidget{FireEmoji}"),
    ];

    private static NotificationController? instance;

    private bool isNotificationEnabled;

    static NotificationController() => ProcessState.OnReset(() => instance = null);

    public static bool IsNotificationEnabled
    {
        get => instance is { isNotificationEnabled: true };
        // Without an instance the value is dropped, and the getter then reads false.
        set => instance?.isNotificationEnabled = value;
    }

    /// <summary>
    /// The delay is counted from the moment of the call, in seconds, and the message goes out
    /// whether or not the switch is on.
    /// </summary>
    public static void SendNotification(string title, string body, double seconds) => Services.Notifications.Send(
        new Notification(title, body, Clock.Now.AddSeconds(seconds)) { SmallIcon = "icon_0" },
        ChannelId);

    public static void CancelAllNotifications()
    {
        Services.Notifications.CancelAllScheduled();
        Services.Notifications.CancelAllDisplayed();
    }

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        // A fresh launch also counts as a return, so invitations from the last session are cleared
        // here.
        CancelAllNotifications();
        Services.Notifications.RegisterChannel(
            new NotificationChannel(ChannelId, "Default Channel", "Generic notifications", NotificationImportance.High));
    }

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
        {
            // The day starts anew with each absence: a player who leaves at 10:00, returns at
            // 18:00 and leaves at 18:30 is invited at 18:30 the next day.
            CancelAllNotifications();
        }
        else if (isNotificationEnabled)
        {
            var invitation = Rng.Pick(Invitations);
            SendNotification(invitation.title, invitation.message, AbsenceSeconds);
        }
    }

    private sealed record NotificationInfo(string title, string message);
}
