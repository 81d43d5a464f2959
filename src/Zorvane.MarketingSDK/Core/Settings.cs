using Zorvane.MarketingSDK.Core.Ads;
using Zorvane.MarketingSDK.Core.DataCollection;
using Zorvane.MarketingSDK.Core.Notification;
using Zorvane.MarketingSDK.Core.Panels;
using Zorvane.MarketingSDK.Dummy.Ads;

namespace Zorvane.MarketingSDK.Core;

/// <summary>The genre, which decides the shape of the level records that the analytics client writes.</summary>
public enum GameType
{
    HyperCasual,
    Casual,
}

/// <summary>Whether tracked data counts as real or as a trial.</summary>
public enum ZVTrackingEnvironment
{
    Sandbox,
    Production,
}

/// <summary>One backend server that a build can talk to.</summary>
public sealed record ZorvaneBackendServerConfig(string name, string url, string apiKey);

/// <summary>Everything that a game tells the SDK: its platforms, keys, hosts, views and switches.</summary>
public sealed class Settings : PlatformTypeNames
{
    /// <summary>Ids stored on players' devices read back only under this value.</summary>
    public const string DefaultUserIdPassPhrase = "Pw7%Kd2#Vn9&Lx4!Qb6@Hs3^R";

    internal const string ProductionServerName = "prod";

    public SDKConfigs SDKConfigs = new();
    public string SDKPlatformSetTypeName = "";
    public GameType GameType;
    public LogLevel LogLevel = LogLevel.Error;
    public ZVTrackingEnvironment TrackingEnvironment = ZVTrackingEnvironment.Production;
    public ConsentRequirement ConsentRequirement = ConsentRequirement.GDPR;
    public bool isActiveMetricove = true;

    // An empty address switches its service off: a request to it fails at once, with no connection.
    public string ConsentServiceUrl = "";
    public string ImpressionReportUrl = "";
    public string MetricoveConfigUrl = "";

    /// <summary>
    /// Takes the place of <see cref="MetricoveConfigUrl"/> in the sandbox environment, when it is set.
    /// </summary>
    public string MetricoveDevConfigUrl = "";

    public string UserIdPassPhrase = DefaultUserIdPassPhrase;
    public string MetricoveCachePassPhrase = "";
    public string TokenKey = "";

    public ZorvaneBackendServerConfig[] ZorvaneBackendDevServerConfigs = [];
    public string SelectedZorvaneBackendServerName = "";
    public string SelectedZorvaneBackendServerUrl = "";
    public string SelectedZorvaneBackendServerApiKey = "";

    public Func<PrivacyPolicyPanel>? PrivacyPolicyPanelPrefab;
    public Func<InfoDialogPanel>? InfoDialogPanelPrefab;
    public Func<AdminPanel>? AdminPanelPrefab;
    public Func<DummyBannerAd>? DummyBannerAdPrefab;
    public Func<DummyInterstitialAd>? DummyInterstitialAdPrefab;
    public Func<DummyRewardedAd>? DummyRewardedAdPrefab;

    public bool IsAutoShowBanner = true;
    public AdPlatformBase.BannerPosition BannerPosition = AdPlatformBase.BannerPosition.BottomCenter;
    public Color BannerBackgroundColor = Color.White;
    public bool ShowDummyAds;
    public bool DiscardInterstitialCooldown;
    public bool ShowInfoForUnavailableRewarded = true;
    public float InfoDialogVerticalPosition = 0.5f;

    public bool isAutoRequestNotificationPermission = true;
    public OperatingMode notificationMode = OperatingMode.QueueClearAndReschedule;
    public bool autoBadging = true;
    public string defaultNotificationChannelId = "game_channel0";
    public string defaultNotificationChannelName = "Default Game Channel";
    public string defaultNotificationChannelDescription = "Generic notifications";
    public NotificationPeriodTime notificationPeriodTime = new();

    /// <summary>The name that was set here, or else the application's product name.</summary>
    public string OverrideAppName
    {
        get => string.IsNullOrEmpty(field) ? App.ProductName : field;
        set;
    }

    public int AppVersion { get; set; }

    public void UpdateSDKPlatform(SDKPlatformSetObject set)
    {
        SDKPlatformSetTypeName = set.Name;
        AnalyticsPlatformTypeName = set.GetAnalyticsPlatformTypeNames();
        AdPlatformTypeName = set.GetAdsPlatformTypeName();
        NativeAdPlatformTypeName = set.GetNativeAdsPlatformTypeName();
        AudioAdPlatformTypeName = set.GetAudioAdsPlatformTypeName();
        AppTrackingPlatformTypeName = set.GetAppTrackingPlatformTypeName();
        RemoteConfigPlatformTypeName = set.GetRemoteConfigPlatformTypeName();
        GDPRPlatformTypeName = set.GetGDPRPlatformTypeName();
        ATTPlatformTypeName = set.GetATTPlatformTypeName();
        AppGroupPlatformTypeName = set.GetAppGroupPlatformTypeName();
        LocalNotificationPlatformTypeName = set.GetLocalNotificationPlatformTypeName();
        RemoteNotificationPlatformTypeName = set.GetRemoteNotificationPlatformTypeName();
        BackendServicePlatformTypeName = set.GetBackendServicePlatformTypeName();
        SocialGroupPlatformTypeName = set.GetSocialGroupPlatformTypeName();
    }

    /// <summary>The production server, then the development servers.</summary>
    public ZorvaneBackendServerConfig[] GetZorvaneBackendServerConfigs() =>
    [
        new(ProductionServerName, SDKConfigs.ZorvaneBackendProdUrl, SDKConfigs.ZorvaneBackendProdApiKey),
        .. ZorvaneBackendDevServerConfigs,
    ];
}
