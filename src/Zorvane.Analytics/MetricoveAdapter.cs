/*
 * Turns callbacks of the marketing SDK into analytics events and user data. The constructor
 * subscribes to the creation of the SDK's managers, and once they exist the handlers for remote
 * configuration, consent, notifications, levels and tests are attached. Separately, Initialize
 * starts the client, and its callback sends the sign-up event and ties session events to new
 * sessions. A session event also follows each completed load of the remote configuration, after
 * the tests in it have been entered. Level events, level user data and notification consent are
 * handled for hyper-casual games alone.
 */
using Newtonsoft.Json;
using Zorvane.Analytics.Events;
using Zorvane.Analytics.Events.Records;
using Zorvane.Analytics.Json;
using Zorvane.MarketingSDK.Core.Analytics;
using Zorvane.MarketingSDK.Core.DataCollection;
using Zorvane.MarketingSDK.Core.Notification;
using Zorvane.MarketingSDK.Core.Utilities;
using ATTStatus = Zorvane.MarketingSDK.Core.DataCollection.ATTStatus;

namespace Zorvane.Analytics;

/// <summary>Listens to the marketing SDK and sends the client's own events: session, sign-up and consent.</summary>
public sealed class MetricoveAdapter
{
    public const string SignUpPrefKey = "Metricove_IsSignedUpKey";

    private const int ABTestSlotCount = 10;
    private const string ConsentScreen = "sign_up";

    /// <summary>
    /// Held in memory for TakeNotificationLogin, so that a second session event in the same run
    /// does not count the same notification again.
    /// </summary>
    private int? lastNotificationId;

    public MetricoveAdapter() => Sdk.OnManagersCreated += MarketingSDK_OnManagersCreated;

    /// <summary>
    /// Kept in the preferences so that the sign-up event is not repeated in later runs; any stored
    /// number other than 1 means not signed up.
    /// </summary>
    private static bool IsSignedUp
    {
        get => Prefs.GetInt(SignUpPrefKey) == 1;
        set => Prefs.SetInt(SignUpPrefKey, value ? 1 : 0);
    }

    /// <summary>
    /// This and IsDataSharable need the data collection manager, so they must not be read before
    /// the SDK has created its managers.
    /// </summary>
    private static bool IsGdprCountry => Sdk.DataCollectionManager!.GDPRComplianceResult == GDPRComplianceResult.Applies;

    private static bool IsDataSharable => Sdk.DataCollectionManager!.IsDataSharable;

    private static bool IsHyperCasual => Settings.GameType == GameType.HyperCasual;

    public static void SendLevelEvent(int levelProgressIndex, LevelStatus status, string levelId, float? time)
    {
        if (!IsHyperCasual)
        {
            return;
        }

        var progress = status switch
        {
            LevelStatus.Fail => ProgressType.Fail,
            LevelStatus.Success => ProgressType.Finish,
            LevelStatus.Start => ProgressType.Start,
            LevelStatus.Skip => ProgressType.Skip,
            _ => throw new ArgumentOutOfRangeException(nameof(status)),
        };
        // The previous level is taken to be the one just below: index 5 is reported as going from
        // 4 to 5, whatever the status.
        Metricove.SendEvent(
            new HyperCasualLevelData(levelProgressIndex - 1, levelProgressIndex, progress, levelId, time, "experience"));
    }

    /// <summary>
    /// The callback ignores the result, so a failed configuration fetch still leads to sign-up and
    /// session events, which are cached for later. New sessions are not listened to until it runs.
    /// </summary>
    public void Initialize() => Metricove.Initialize(_ =>
    {
        Sdk.AdminPanel?.AddAdminPanelItemWithLineItem("Metricove User Id", Metricove.UserId);
        Metricove.OnNewSession += SendSessionEvent;
        SendSignUpEvent(isReferred: false, referenceToken: "");
    });

    private static void SendSignUpEvent(bool isReferred, string referenceToken)
    {
        if (!IsSignedUp)
        {
            Metricove.SendSignUpEvent(isReferred, referenceToken);
            IsSignedUp = true;
        }
    }

    private static void Analytics_OnLevelUpdated(int level)
    {
        if (IsHyperCasual)
        {
            // Besides updating the level, this releases the events held back for want of user
            // data, so the first level update lets them through.
            Metricove.SetUserData(new HyperCasualUserData(level), new HyperCasualLiteUserData(level));
        }
    }

    private static void Analytics_OnABTestDataUpdated(string testName, string variantName) =>
        Metricove.AddOrUpdateABTestData(new ABTestData(isForNewUser: false, testId: 0, testName, variantName));

    /// <summary>
    /// The status goes out under its own name here, whereas the other two consent kinds are reduced
    /// to "accept" or "reject".
    /// </summary>
    private static void DataCollectionManager_OnATTDialogResult(ATTStatus status) =>
        SendConsentEvent(status.ToString(), "att_status");

    private static void DataCollectionManager_OnGDPRConsentStatusChanged(ConsentStatus status)
    {
        // A player who has not been asked has accepted nothing.
        if (status != ConsentStatus.None)
        {
            // Everything except None and Rejected counts as accepted, so a new member of
            // ConsentStatus would be reported as "accept" unless it is handled here.
            SendConsentEvent(ConsentResult(status != ConsentStatus.Rejected), "gdpr");
        }
    }

    private static void NotificationManager_OnPermissionChanged(PermissionStatus status)
    {
        if (IsHyperCasual)
        {
            SendConsentEvent(ConsentResult(status == PermissionStatus.Authorized), "notification");
        }
    }

    private static string ConsentResult(bool accepted) => accepted ? "accept" : "reject";

    private static void SendConsentEvent(string action, string type) =>
        Metricove.SendConsentEvent(IsGdprCountry, IsDataSharable, action, type, ConsentScreen);

    private static void SetABDataFromRemote()
    {
        // Slots run from ABTestConfig1 to ABTestConfig10 and are looked up by name, so the fields
        // of ABRemoteConfigs must keep that pattern.
        for (var slot = 1; slot <= ABTestSlotCount; slot++)
        {
            var name = $"ABTestConfig{slot}";
            var json = GenericUtilities.GetStaticFieldWithReflection(typeof(ABRemoteConfigs), name, "");
            // The try sits inside the loop so that malformed JSON in one slot is logged and the
            // remaining slots are still read.
            try
            {
                if (!string.IsNullOrEmpty(json) && ABTestData.FromJson(json) is { } test)
                {
                    Metricove.AddOrUpdateABTestData(test);
                    Sdk.AdminPanel?.AddAdminPanelItemWithLineItem(
                        $"AB Test Name: {test.TestName}", $"Test Id: {test.TestId} - Variant: {test.TestVariant}");
                }
            }
            catch (JsonException)
            {
                Log.Error($"Given ABTestConfig json is not valid. Please check your configuration! -> {name}-{json}");
            }
        }
    }

    private static Identifications GetIdentifications()
    {
        // The type name is searched without regard to case for "adjust", and anything else is
        // reported as Appsflyer. The mediator below works alike, with ApplovinMax as the fallback.
        var tracker = Names(Settings.OfSdk.AppTrackingPlatformTypeName, "adjust")
            ? AppTrackingPlatform.Adjust
            : AppTrackingPlatform.Appsflyer;
        // Until conversion data has arrived, the attribution holds just the tracker and its user
        // id.
        var attribution = Sdk.AppTracking!.AppTrackingConversionData is { } data
            ? new AttributionInfo(
                tracker, data.Id, data.NetworkName, data.CampaignName, data.AdSetName, data.AdName, data.IsOrganic)
            : new AttributionInfo(tracker, Sdk.AppTracking.AppTrackingUserId);

        var mediator = Names(Settings.OfSdk.AdPlatformTypeName, "ironsource")
            ? AdMediationPlatform.IronSource
            : AdMediationPlatform.ApplovinMax;
        // With no Firebase entry the default pair has a null id, which becomes an empty string
        // below.
        var (_, installationId) = Sdk.Analytics!.GetUserIdsEachPlatform()
            .FirstOrDefault(pair => Names(pair.PlatformID, "firebase"));

        return new Identifications(
            attribution,
            facebookId: "",
            gameAnalyticsId: "",
            new MediationInfo(mediator, UserUtils.UserId),
            installationId ?? "",
            storeLoginId: null);
    }

    private static bool Names(string platform, string service) =>
        platform.Contains(service, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The managers exist from this moment on, which is why the handlers are attached here and not
    /// in the constructor.
    /// </summary>
    private void MarketingSDK_OnManagersCreated()
    {
        Sdk.RemoteConfig!.OnLoadingCompleted += RemoteConfig_OnLoadingCompleted;
        Sdk.DataCollectionManager!.OnATTDialogResult += DataCollectionManager_OnATTDialogResult;
        Sdk.DataCollectionManager.OnConsentStatusChanged += DataCollectionManager_OnGDPRConsentStatusChanged;
        Sdk.NotificationManager!.OnPermissionChanged += NotificationManager_OnPermissionChanged;
        Sdk.Analytics!.OnLevelUpdated += Analytics_OnLevelUpdated;
        Sdk.Analytics.OnABTestDataUpdated += Analytics_OnABTestDataUpdated;
    }

    private void RemoteConfig_OnLoadingCompleted()
    {
        // The tests must be entered first, so that the session event already carries them.
        SetABDataFromRemote();
        SendSessionEvent();
    }

    private void SendSessionEvent()
    {
        // Taken once into a local, because the call remembers the notification and a second one
        // would return an empty string for the same id.
        var notificationId = TakeNotificationLogin();
        Metricove.SendSessionEvent(
            GetIdentifications(),
            isNotificationLogin: notificationId.Length > 0,
            notificationId,
            IsGdprCountry,
            IsDataSharable,
            UserUtils.CountryCode,
            Metricove.Username is "" ? Metricove.UserId : Metricove.Username,
            installSource: "");
    }

    /// <summary>The data of the notification that opened the app, or nothing if it has already been counted.</summary>
    private string TakeNotificationLogin()
    {
        // Missing information, empty data or the id counted last all give an empty string, which
        // SendSessionEvent reports as no notification login. If id 7 opened the app, a new session
        // that still finds id 7 gets nothing. A notification without an id cannot be recognised
        // again and counts each time.
        if (Sdk.NotificationManager!.GetLastNotificationInfo() is not { Data.Length: > 0 } info
            || (info.Id.HasValue && info.Id == lastNotificationId))
        {
            return "";
        }

        lastNotificationId = info.Id;
        return info.Data;
    }
}
