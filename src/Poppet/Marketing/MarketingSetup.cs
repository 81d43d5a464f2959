using Poppet.Game.Flow;
using Zorvane.Analytics;
using Zorvane.LocalServices;
using Zorvane.LocalServices.IronSource;
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.ABTest;
using Zorvane.MarketingSDK.Core.Utilities;
using Zorvane.MarketingSDK.Dummy.Ads;
using Zorvane.MarketingSDK.Production.Analytics;
using NotificationOptions = Zorvane.MarketingSDK.Production.Notification.DebugOptions;

namespace Poppet.Marketing;

/// <summary>Joins the marketing SDK to this game.</summary>
public static class MarketingSetup
{
    /// <summary>
    /// The SDK with the shipped settings and a person's overrides. It must wake before the game manager.
    /// </summary>
    public static MarketingSDK Create()
    {
        var settings = ShippedSettings.Create();
        var abTest = new ABTestSettings();
        SettingsFile.Apply(settings, abTest);
        Resources.Register(MarketingSDK.SettingsFileName, () => settings);
        Resources.Register(ABTestController.SettingsFileName, () => abTest);
        TypeRegistry.Register(typeof(RemoteConfigs), typeof(ABRemoteConfigs), typeof(MetricoveAnalyticsPlatform));
        Services.IronSource = new LocalIronSource { Views = new DummyAdViews(settings) };
        DebugMenu.Add(new NotificationOptions(settings.notificationPeriodTime));
        return new MarketingSDK();
    }
}
