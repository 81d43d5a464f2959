/*
 * This test world holds the settings for one SDK launch and offers the helpers that tests use to
 * start, feed and read it. The constructor registers the settings as a resource, a test adjusts
 * them or writes files, and Launch adds the Sdk and runs frames. Lines keeps the SDK's own log
 * entries and cuts them down: "[Zorvane-a] [b] text | c" becomes "text". The consent panel is
 * built in code, with just the parts needed to find and press its buttons.
 */
using Zorvane.MarketingSDK.Core.DataCollection;
using Zorvane.MarketingSDK.Core.Panels;
using Zorvane.MarketingSDK.Production.Analytics;
using Zorvane.MarketingSDK.Production.AppTracking;
using Zorvane.MarketingSDK.Production.DataCollection;
using Zorvane.MarketingSDK.Production.RemoteConfig;

namespace Zorvane.MarketingSDK.Tests;

/// <summary>One launch of the SDK on its real adapters, with bare views. Change the settings, then launch.</summary>
public sealed class SdkWorld : TestWorld
{
    /// <summary>
    /// Launch runs this many frames unless told otherwise, so start-up work spread over frames can
    /// finish.
    /// </summary>
    private const int FramesToSettle = 10;

    /// <summary>
    /// Worlds given the same folder share stored data, which is how a test plays several sessions
    /// in a row. The caller keeps ownership of that folder.
    /// </summary>
    public SdkWorld(TempFolder? folder = null)
        : base(folder is null ? null : new HeadlessHost(folder.Path))
    {
        Resources.Register(Sdk.SettingsFileName, () => Settings);
    }

    /// <summary>
    /// Each world gets a fresh object with Firebase, AppsFlyer and consent adapters named; a test
    /// names any further platform itself.
    /// </summary>
    public Settings Settings { get; } = new()
    {
        LogLevel = LogLevel.Info,
        ConsentRequirement = ConsentRequirement.None,
        AnalyticsPlatformTypeName = [typeof(FirebaseAnalyticsPlatform).FullName!],
        AppTrackingPlatformTypeName = typeof(AppsflyerAppTrackingPlatform).FullName!,
        RemoteConfigPlatformTypeName = typeof(FirebaseRemoteConfigPlatform).FullName!,
        GDPRPlatformTypeName = typeof(ZorvaneGDPRPlatform).FullName!,
        SDKConfigs = { AppsflyerDevKey = "key", AppsflyerAndroidAppID = "app" },
        PrivacyPolicyPanelPrefab = ConsentPanel,
    };

    public IEnumerable<string> EventNames => AnalyticsEvents.Select(logged => logged.Name);

    /// <summary>The SDK's log lines without their time and tag.</summary>
    public IEnumerable<string> Lines => Logged
        .Where(entry => entry.Message.StartsWith("[Zorvane-"))
        .Select(entry => entry.Message.Split("] ", 3)[2])
        .Select(line => line[..line.LastIndexOf(" | ")]);

    /// <summary>Registers a test's own platform and gives the name that the settings know it by.</summary>
    public static string Registered<T>()
    {
        // A type has to be in the registry before the launch, or its name in the settings does not
        // lead to it.
        TypeRegistry.Register(typeof(T));
        return typeof(T).FullName!;
    }

    /// <summary>
    /// Settings, services and files must be in place before this call. With zero frames it returns
    /// before any stepping, and returning the world allows chaining.
    /// </summary>
    public SdkWorld Launch(int frames = FramesToSettle)
    {
        World.Add(new Sdk());
        Step(frames);
        return this;
    }

    public void Write(string file, string text) => File.WriteAllText(DataFolder.PathOf(file), text);

    /// <summary>
    /// Sessions that share a folder send this before the next world starts, as a closing game
    /// would.
    /// </summary>
    public void Quit() => Send(HostEventKind.Closed);

    private static PrivacyPolicyPanel ConsentPanel()
    {
        var panel = new PrivacyPolicyPanel { gdprPanelTitleText = new Label("", 40) }.On(new Canvas());
        // Each assignment fills the panel's field and at the same time passes the page on as a
        // child.
        return panel.With(panel.gdprPanel = Page("GDPR"), panel.privacyPanel = Page("Privacy"));
    }

    private static PrivacyPolicyPanel.Page Page(string title)
    {
        var page = new PrivacyPolicyPanel.Page();
        // The buttons are assigned while the column is built, so the page's fields and the visible
        // children are the same objects.
        return page.Stretched().With(new Column
        {
            new Label(title, 40).Sized(200),
            (page.acceptButton = new Button().Named("Accept").Sized(200)),
            (page.rejectButton = new Button().Named("Reject").Sized(200)),
            (page.termsOfUseButton = new Button().Named("Terms").Sized(200)),
            (page.privacyPolicyButton = new Button().Named("Policy").Sized(200)),
        });
    }
}
