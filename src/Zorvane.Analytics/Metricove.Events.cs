/*
 * Builds the record for each kind of event and hands it to SendEvent, which drops it when there is
 * no instance and holds it back while global data or user data is missing. Most methods only pass
 * their arguments on. The consent and session events also ask for fresh permissions first and add
 * device and permission state. That state is read when the method is called, so an event that is
 * held back keeps the values of that moment.
 */
using Zorvane.Analytics.Events;
using Zorvane.Analytics.Events.Records;
using Zorvane.MarketingSDK.Core.Notification;
using Zorvane.MarketingSDK.Core.Utilities;

namespace Zorvane.Analytics;

// One operation for each kind of event.
public sealed partial class Metricove
{
    private static bool NotificationsEnabled => UserUtils.NotificationStatus == PermissionStatus.Authorized;

    /// <summary>
    /// The cast goes by number, so the members of ATTStatus must keep the values that GetIDFAStatus
    /// returns.
    /// </summary>
    private static ATTStatus AttStatus => (ATTStatus)UserUtils.GetIDFAStatus();

    /// <summary>
    /// Progress detail is fixed at null here; a caller that has one must build its own record and
    /// pass it to SendEvent.
    /// </summary>
    public static void SendLevelEvent(int previousLevel, int currentLevel, ProgressType progressType) =>
        SendEvent(new LevelData(previousLevel, currentLevel, progressType, progressDetail: null));

    public static void SendAdImpressionEvent(
        string adName, AdType adType, double cpm, string cpmCurrency, string network, string placementId,
        string screenName) =>
        SendEvent(new AdImpressionData(adName, adType, cpm, cpmCurrency, network, placementId, screenName));

    public static void SendClickEvent(string screenName, string buttonName) =>
        SendEvent(new ClickData(screenName, buttonName));

    public static void SendConsentEvent(bool isGdprCountry, bool gdpr, string action, string type, string screen)
    {
        // This comes before the record is built, because NotificationsEnabled and AttStatus are
        // read while the constructor's arguments are evaluated.
        instance?.FetchPermissions();
        SendEvent(new ConsentData(isGdprCountry, gdpr, NotificationsEnabled, AttStatus, action, type, screen));
    }

    public static void SendDiffEvent(
        string itemId, string itemType, long itemAmount, string reason, string reasonAction, long lastValue,
        DiffType diffType, string? reasonId, long? reasonStep, string? reasonEventUuid, string? transactionId) =>
        SendEvent(new DiffData(
            itemId, itemType, itemAmount, reason, reasonAction, lastValue,
            diffType, reasonId, reasonStep, reasonEventUuid, transactionId));

    public static void SendGameEventEvent(
        long eventId, string eventType, long joinCount, string joinType,
        long missionId, string missionStatus, string missionType, long totalMissions, long claimedMissions) =>
        SendEvent(new EventData(
            eventId, eventType, joinCount, joinType,
            missionId, missionStatus, missionType, totalMissions, claimedMissions));

    public static void SendEventJoinEvent(long eventId, string joinType, string eventType) =>
        SendEvent(new EventJoinData(eventId, joinType, eventType));

    public static void SendSessionEvent(
        Identifications identifications, bool isNotificationLogin, string notificationId, bool isGDPRCountry,
        bool gdpr, string? country, string? username, string? installSource)
    {
        instance?.FetchPermissions();
        // A null or empty country falls back to the country of the device's locale, while username
        // and installSource go through as given. The IP address is whatever DeviceUtils holds now,
        // and OnConfigFetched replaces it once a configuration with a valid address has come.
        SendEvent(new SessionData(
            DeviceUtils.IPAddress,
            identifications,
            isNotificationLogin,
            notificationId,
            string.IsNullOrEmpty(country) ? UserUtils.GetLocaleCountry() : country,
            DeviceUtils.OperatingSystemVersion,
            NotificationsEnabled,
            isGDPRCountry,
            gdpr,
            AttStatus,
            username,
            installSource));
    }

    public static void SendSignUpEvent(bool isReferred, string referenceToken) =>
        SendEvent(new SignUpData(DeviceUtils.IPAddress, isReferred, referenceToken));

    public static void SendSocialEvent(string type, string action, string reason, string? detail) =>
        SendEvent(new SocialData(type, action, reason, detail));

    public static void SendTutorialEvent(long step, string stepName, string tutorialName) =>
        SendEvent(new TutorialData(step, stepName, tutorialName));

    public static void SendUpgradeEvent(
        string progressionType, long progressionId, long progressionLevel, UpgradeType upgradeType) =>
        SendEvent(new UpgradeData(progressionType, progressionId, progressionLevel, upgradeType));

    /// <summary>
    /// Ad errors and general errors both travel as LogData; the type of the message and the logType
    /// tell them apart.
    /// </summary>
    public static void SendAdErrorEvent(string logType, AdErrorMessageData message) =>
        SendEvent(new LogData(logType, message));

    public static void SendErrorEvent(string logType, ErrorMessageData message) =>
        SendEvent(new LogData(logType, message));

    public static void SendIAPEvent(
        string productName, string productId, string productType, double price, string receiptInfo,
        string? localCurrency, double? localPrice, bool? duplicateReceipt, string? screenName) =>
        SendEvent(new IAPData(
            productName, productId, productType, price, receiptInfo,
            localCurrency, localPrice, duplicateReceipt, screenName));

    public static void SendBundleJoinEvent(
        string bundleId, string bundleType, string bundleName, string screen, IAPItemData[]? items) =>
        SendEvent(new BundleJoinData(bundleId, bundleType, bundleName, screen, items));

    /// <summary>
    /// Refreshes both permissions for the events that report them. The advertising id goes into the
    /// existing global data, so that part has no effect until CreateGlobalData's callback has run.
    /// </summary>
    private void FetchPermissions()
    {
        FetchIDFA();
        FetchNotificationStatus();
    }
}
