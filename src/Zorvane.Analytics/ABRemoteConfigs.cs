using Zorvane.MarketingSDK.Core.RemoteConfig;

namespace Zorvane.Analytics;

/// <summary>Ten slots that remote configuration may each fill with one A/B test, as JSON.</summary>
[RemoteConfigDefinitionClass]
public static class ABRemoteConfigs
{
    public static string ABTestConfig1 = "";
    public static string ABTestConfig2 = "";
    public static string ABTestConfig3 = "";
    public static string ABTestConfig4 = "";
    public static string ABTestConfig5 = "";
    public static string ABTestConfig6 = "";
    public static string ABTestConfig7 = "";
    public static string ABTestConfig8 = "";
    public static string ABTestConfig9 = "";
    public static string ABTestConfig10 = "";
}
