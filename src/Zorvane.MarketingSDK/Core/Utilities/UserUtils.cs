/*
 * Holds the player's id and the last known tracking and notification permissions for the running
 * process. UserId is resolved on first read: from memory, then the encrypted preference, then an
 * older plain entry, and last a new UUID. The permission properties keep their defaults until the
 * matching Get method has asked the system. A reset clears this state together with the location
 * state of the same class, so the next read starts from the preferences.
 */
using System.Security.Cryptography;
using Zorvane.LocalServices;
using Zorvane.MarketingSDK.Core.DataCollection;
using Zorvane.MarketingSDK.Core.Notification;

namespace Zorvane.MarketingSDK.Core.Utilities;

/// <summary>Who the player is and what their device allows.</summary>
public static partial class UserUtils
{
    public const string USER_ID_CACHE_KEY = "MarketingSDK_UserID";
    public const string USER_ID_ENCRYPTED_KEY = "MarketingSDK_EncryptedUserID";

    private const string OldestUserIdKey = "METRICOVE_USERID";

    private static string? userId;

    static UserUtils() => ProcessState.OnReset(() =>
    {
        userId = null;
        AdvertisingId = IdfaHelper.LimitedAdTrackingId;
        LimitAdTracking = true;
        NotificationStatus = PermissionStatus.Authorized;
        locationRequestStatus = LocationRequestStatus.None;
        OnLocationInfoRequested = null;
    });

    /// <summary>Made on first use and kept, encrypted, for the life of the installation.</summary>
    public static string UserId => userId ??= ReadUserId() ?? CreateUserId();

    public static string AdvertisingId { get; private set; } = IdfaHelper.LimitedAdTrackingId;

    public static bool LimitAdTracking { get; private set; } = true;

    public static PermissionStatus NotificationStatus { get; private set; } = PermissionStatus.Authorized;

    /// <summary>
    /// Stored ids are bound to this phrase. If it changes, the old entry no longer decrypts and
    /// UserId falls through to CreateUserId, which may give the player a new id.
    /// </summary>
    private static string Hash => Sdk.Settings?.UserIdPassPhrase ?? Settings.DefaultUserIdPassPhrase;

    /// <summary>Answers with the id and whether tracking is limited, before it returns.</summary>
    public static void GetAdvertisingId(Action<string, bool>? callback = null) =>
        IdfaHelper.RequestAdvertisingId((id, trackingEnabled, _) =>
        {
            // Both properties are set before the callback, so a listener that reads them sees the
            // new values.
            AdvertisingId = id;
            LimitAdTracking = !trackingEnabled;
            callback?.Invoke(id, LimitAdTracking);
        });

    /// <summary>Answers before it returns.</summary>
    public static void GetNotificationStatus(Action<PermissionStatus>? callback = null) =>
        NotificationHelper.RequestNotificationStatus(status =>
        {
            NotificationStatus = status;
            callback?.Invoke(status);
        });

    public static string GetVendorId() => "";

    public static ATTStatus GetIDFAStatus() => ATTStatus.NotDetermined;

    public static string GetLocaleCountry() => Services.Phone.LocaleCountry;

    public static string GetLocaleLanguage() => Services.Phone.LocaleLanguage;

    private static string? ReadUserId()
    {
        var encrypted = Prefs.GetString(USER_ID_ENCRYPTED_KEY);
        try
        {
            // An absent entry skips decryption, and an entry that decrypts to an empty text counts
            // as absent too.
            return encrypted.Length > 0 && SecurityUtils.Decrypt(encrypted, Hash) is { Length: > 0 } id ? id : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            SDKLog.Error("The stored user id does not decrypt. Going on without it.", nameof(UserId));
            return null;
        }
    }

    private static string CreateUserId()
    {
        // The older plain keys are tried before a new id is made, so a player from an earlier
        // installation keeps the same identity. Those entries are read but not removed.
        var legacy = Prefs.GetString(USER_ID_CACHE_KEY, Prefs.GetString(OldestUserIdKey));
        var id = legacy.Length > 0 ? legacy : Utils.GenerateUUID();
        Prefs.SetString(USER_ID_ENCRYPTED_KEY, SecurityUtils.Encrypt(id, Hash));
        // Flushed before the id is handed out, so that an id already in use is not lost with
        // unsaved preferences.
        Prefs.Flush();
        return id;
    }
}
