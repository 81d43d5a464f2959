using Newtonsoft.Json.Linq;
using Zorvane.Analytics.Json;
using Zorvane.MarketingSDK.Core.Analytics;
using Zorvane.MarketingSDK.Core.DataCollection;
using Zorvane.MarketingSDK.Core.Utilities;
using SdkSettings = Zorvane.MarketingSDK.Core.Settings;

namespace Zorvane.Analytics.Tests;

/// <summary>A run of the marketing SDK with the analytics client as its only analytics platform.</summary>
internal sealed class AnalyticsWorld(HeadlessHost? host = null) : TestWorld(host)
{
    public SdkSettings Settings { get; } = new()
    {
        AnalyticsPlatformTypeName = ["Zorvane.MarketingSDK.Production.Analytics.MetricoveAnalyticsPlatform"],
        ConsentRequirement = ConsentRequirement.None,
        isAutoRequestNotificationPermission = false,
        MetricoveCachePassPhrase = "seventeen letters",
        AppVersion = 12,
    };

    public AnalyticsPlatformBase Platform => Sdk.Analytics!.GetAnalyticsPlatform("Metricove")!;

    public string[] CacheFiles => [.. Directory.GetFiles(DataFolder.PathOf("MetricoveCache/Events")).Order()];

    public IEnumerable<JObject> Cached => CacheFiles.SelectMany(File.ReadLines).Where(line => line != "")
        .Select(line => Converter.ParseObject(SecurityUtils.Decrypt(line, Settings.MetricoveCachePassPhrase)));

    /// <summary>Wakes the SDK and reports the player's level, as the game does, then lets everything start.</summary>
    public AnalyticsWorld Start(string configUrl = "", int? level = 3)
    {
        Settings.MetricoveConfigUrl = configUrl;
        Resources.Register(Sdk.SettingsFileName, () => Settings);
        TypeRegistry.Register(typeof(Metricove).Assembly);
        World.Add(new Sdk());
        if (level.HasValue)
        {
            Sdk.Analytics!.UpdateLevel(level.Value);
        }

        Step(3);
        return this;
    }

    public JObject[] Events(string name) => [.. Cached.Where(e => (string?)e["event_name"] == name)];

    /// <summary>The "event_data" of the cached events of one name, without the user data that ends it.</summary>
    public string[] Bodies(string name) =>
        [.. Events(name).Select(e => e["event_data"]!.ToCompactJson().Split(",\"level\":")[0] + "}")];
}
