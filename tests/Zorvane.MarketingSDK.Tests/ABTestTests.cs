/*
 * Launches the SDK with given preferences, country and test share, then reads the cohort from the
 * user property that it sets. Preferences, phone, cohort type and settings must all be in place
 * before Launch.
 */
using Zorvane.LocalServices.Device;
using Zorvane.MarketingSDK.Core.ABTest;

namespace Zorvane.MarketingSDK.Tests;

[ABTestEnum(Control)]
public enum Cohort
{
    Control,
    Fast,
}

public class ABTestTests
{
    [Theory]
    [InlineData("US", 1, "{}", "Fast")]
    [InlineData("US", 0, "{}", "")]
    [InlineData("DE", 1, "{}", "")]
    [InlineData("", 1, "{}", "")]
    [InlineData("236", 1, "{}", "")]
    [InlineData("US", 1, """{"IsFirstAppLaunchABTest":1}""", "")]
    [InlineData("US", 0, """{"IsFirstAppLaunchABTest":1,"ABTestPlayerCohort":"Fast","ABTestPlayerVersion":"now"}""", "Fast")]
    [InlineData("US", 1, """{"IsFirstAppLaunchABTest":1,"ABTestPlayerCohort":"Fast","ABTestPlayerVersion":"0.1"}""", "")]
    public void A_cohort_is_drawn_once_and_kept_for_one_version(string country, float share, string prefs, string cohort)
    {
        using var sdk = new SdkWorld();
        // The word now becomes the running version, so the stored cohort Fast is kept even with a
        // share of 0. Version 0.1 doesn't match, so Fast is dropped, and no new draw follows
        // despite a share of 1.
        sdk.Write("prefs.json", prefs.Replace("now", App.Version));
        Services.Phone = new LocalPhone { LocaleCountry = country };
        TypeRegistry.Register(typeof(Cohort));
        Resources.Register(ABTestController.SettingsFileName, () => new ABTestSettings
        {
            abCohorts = [new() { cohortName = "Fast", isActiveOnAndroid = true }],
            androidSettings = { userPercentForTest = share },
        });

        sdk.Launch();

        Assert.Equal(
            cohort, sdk.CallsTo(call: "SetUserProperty").Single(call => call["name"] == "ABTestCohort")["value"]);
    }
}
