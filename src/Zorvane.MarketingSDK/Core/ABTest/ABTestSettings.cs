namespace Zorvane.MarketingSDK.Core.ABTest;

/// <summary>The A/B test that is drawn on the device: its cohorts, and who takes part.</summary>
public sealed class ABTestSettings
{
    private const string NoDebugCohort = "No Debug";

    public bool isActive;
    public string testName = "";
    public List<ABCohort> abCohorts = [];
    public PlatformSettings iosSettings = new();
    public PlatformSettings androidSettings = new();
    public string[] cohortNamesForDebug = [NoDebugCohort];
    public int selectedDebugCohortIndex;

    public bool IsActiveDebug => selectedDebugCohortIndex != 0;

    public string SelectedDebugCohort => cohortNamesForDebug[selectedDebugCohortIndex];

    /// <summary>Lists one cohort for each name of the enumeration; those already listed keep their switches.</summary>
    public void CreateABCohorts(Type cohortEnum)
    {
        var names = Enum.GetNames(cohortEnum);
        abCohorts =
            [.. names.Select(name => abCohorts.Find(old => old.cohortName == name) ?? new() { cohortName = name })];
        cohortNamesForDebug = [NoDebugCohort, .. names];
    }

    /// <summary>One group of a test, and the platforms that it runs on.</summary>
    public sealed class ABCohort
    {
        public bool isActiveOnIOS;
        public bool isActiveOnAndroid;
        public string cohortName = "";
        public bool isRequired;
    }

    /// <summary>Who enters the test on one platform.</summary>
    public sealed class PlatformSettings
    {
        /// <summary>The share of players who enter the test, from 0 to 1.</summary>
        public float userPercentForTest;

        public List<Countries> activeCountryCodes = [Countries.US];
    }
}
