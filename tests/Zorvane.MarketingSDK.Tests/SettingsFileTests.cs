/*
 * These tests apply a settings file to a Settings and an ABTestSettings object without launching
 * the SDK. Each one writes JSON into the world's data folder, calls SettingsFile.Apply, which
 * changes the objects in place, and checks fields and errors. Together they set two levels of
 * failure: a bad entry is skipped alone, while a file that cannot be read as one JSON object
 * changes nothing.
 */
using Zorvane.MarketingSDK.Core.ABTest;
using Zorvane.MarketingSDK.Core.DataCollection;

namespace Zorvane.MarketingSDK.Tests;

public class SettingsFileTests
{
    [Fact]
    public void Fields_are_overridden_by_name_whether_nested_or_not()
    {
        using var sdk = new SdkWorld();
        var (settings, abTest) = (sdk.Settings, new ABTestSettings());
        // The text mixes the accepted forms: an enum by name or number, a private field name, and
        // a differing first letter in endHour. TermsOfUseURL stands at the top level yet belongs
        // to SDKConfigs.
        sdk.Write(SettingsFile.Name, """
            {
              "LogLevel": "Debug", "ConsentRequirement": 2, "ShowDummyAds": true, "_appVersion": 7,
              "AnalyticsPlatformTypeName": ["A", "B"], "SDKConfigs": { "GameID": "2031-02-03T04:05:06" },
              "TermsOfUseURL": "https://example.com", "notificationPeriodTime": { "endHour": "2200" },
              "ABTestSettings": { "androidSettings": { "userPercentForTest": 0.5, "activeCountryCodes": ["DE"] } }
            }
            """);

        SettingsFile.Apply(settings, abTest);

        Assert.Empty(sdk.Errors);
        Assert.Equal(
            (LogLevel.Debug, ConsentRequirement.PrivacyPolicy), (settings.LogLevel, settings.ConsentRequirement));
        Assert.Equal((true, 7), (settings.ShowDummyAds, settings.AppVersion));
        Assert.Equal(["A", "B"], settings.AnalyticsPlatformTypeName);
        // The GameID looks like a date but must stay the same text. AppsflyerDevKey is absent from
        // the file, so a nested object is merged and not replaced.
        Assert.True(settings.SDKConfigs is
        { GameID: "2031-02-03T04:05:06", TermsOfUseURL: "https://example.com", AppsflyerDevKey: "key" });
        Assert.True(settings.notificationPeriodTime is { EndHour: "2200", StartHour: "0800" });
        Assert.Equal([Countries.DE], abTest.androidSettings.activeCountryCodes);
    }

    /// <summary>
    /// The cases cover an unknown name, enum values that are refused, a fraction, a number beyond
    /// 64 bits, wrong types and nulls. A null inside an array rejects the whole array.
    /// </summary>
    [Theory]
    [InlineData("""  "NoSuchField": 1  """)]
    [InlineData("""  "LogLevel": "Loud"  """)]
    [InlineData("""  "LogLevel": 3  """)]
    [InlineData("""  "AppVersion": 1.5  """)]
    [InlineData("""  "AppVersion": 99999999999999999999  """)]
    [InlineData("""  "UserIdPassPhrase": ["hunter2"]  """)]
    [InlineData("""  "UserIdPassPhrase": null  """)]
    [InlineData("""  "SDKConfigs": null  """)]
    [InlineData("""  "AnalyticsPlatformTypeName": ["A", null]  """)]
    [InlineData("""  "PrivacyPolicyPanelPrefab": {}  """)]
    public void A_bad_entry_costs_one_line_and_only_itself(string entry)
    {
        using var sdk = new SdkWorld();
        // The snapshot is taken before Apply. It holds SDKConfigs by reference, so the accepted
        // GameID does not upset the comparison, whereas replacing the object or setting it to null
        // would.
        var shipped = Values(sdk.Settings);
        // GameID follows the bad entry to show that reading goes on after it.
        sdk.Write(SettingsFile.Name, $$"""{ {{entry}}, "GameID": "kept" }""");

        SettingsFile.Apply(sdk.Settings, new ABTestSettings());

        // The error may name the entry but must not repeat its value, as it could be a secret.
        Assert.DoesNotContain("hunter2", Assert.Single(sdk.Errors));
        Assert.Equal(shipped, Values(sdk.Settings));
        Assert.Equal("kept", sdk.Settings.SDKConfigs.GameID);
    }

    /// <summary>
    /// In three cases a valid ShowDummyAds comes before the fault: a second object, an unquoted
    /// word, a missing brace. The whole text must therefore be read before any field is set.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"ShowDummyAds": true} {}""")]
    [InlineData("""{"ShowDummyAds": true, "TokenKey": hunter2}""")]
    [InlineData("""{"ShowDummyAds": true""")]
    public void A_bad_file_costs_one_line_and_changes_nothing(string text)
    {
        using var sdk = new SdkWorld();
        sdk.Write(SettingsFile.Name, text);

        SettingsFile.Apply(sdk.Settings, new ABTestSettings());

        Assert.DoesNotContain("hunter2", Assert.Single(sdk.Errors));
        Assert.False(sdk.Settings.ShowDummyAds);
    }

    /// <summary>
    /// GetFields returns public fields only, so AppVersion is added by hand.
    /// </summary>
    private static object?[] Values(Settings settings) =>
        [settings.AppVersion, .. typeof(Settings).GetFields().Select(field => field.GetValue(settings))];
}
