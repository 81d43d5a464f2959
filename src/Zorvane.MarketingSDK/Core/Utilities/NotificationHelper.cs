/*
 * Turns the system's notification setting into a permission status and hands it to a callback
 * before returning. The check has three outcomes: a plain answer, no answer (null) and an
 * exception; the last two pass through Fail, which logs the reason.
 */
using Zorvane.LocalServices;
using Zorvane.LocalServices.Device;
using Zorvane.MarketingSDK.Core.Notification;

namespace Zorvane.MarketingSDK.Core.Utilities;

/// <summary>Asks the system whether the game may show notifications. A failed check counts as a refusal.</summary>
public static class NotificationHelper
{
    /// <summary>
    /// The check is over before the callback runs, so an exception thrown by the callback reaches
    /// the caller and is not mistaken for a failed check.
    /// </summary>
    public static void RequestNotificationStatus(Action<PermissionStatus> callback) =>
        callback(AreNotificationsEnabled() ? PermissionStatus.Authorized : PermissionStatus.Denied);

    private static bool AreNotificationsEnabled()
    {
        try
        {
            return Services.Phone.AreNotificationsEnabled()
                   ?? Fail("notificationManager NULL trying to get notification status");
        }
        catch (PhoneException error)
        {
            return Fail($"Class not found with error {error.Message}\n{error.StackTrace}");
        }
        catch (Exception error)
        {
            return Fail($"there was an error trying to get notification status {error.Message}\n{error.StackTrace}");
        }
    }

    private static bool Fail(string reason)
    {
        SDKLog.Error($"[NotificationManagerCompat.areNotificationsEnabled] {reason}", nameof(NotificationHelper));
        return false;
    }
}
