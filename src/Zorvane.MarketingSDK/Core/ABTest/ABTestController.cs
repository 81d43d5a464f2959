/*
 * Decides which A/B test cohort the player belongs to, keeps it in Prefs beside the app version,
 * and reports it to analytics. Initialize rebuilds the cohort list from the marked enumeration,
 * drops a stale cohort, settles whether the test is active and only then may assign a cohort.
 * Changes go through SetPlayerCohort, which saves before it reports, because the report reads the
 * cohort back from Prefs.
 */
using System.Reflection;
using Zorvane.LocalServices;
using Zorvane.LocalServices.Device;

namespace Zorvane.MarketingSDK.Core.ABTest;

/// <summary>Draws the player's cohort on the first launch, and keeps it until the version changes.</summary>
public sealed class ABTestController
{
    public const string SettingsFileName = "ABTestSettings";

    private const string CohortKey = "ABTestPlayerCohort";
    private const string VersionKey = "ABTestPlayerVersion";
    private const string FirstLaunchKey = "IsFirstAppLaunchABTest";

    public static ABTestSettings? Settings => Resources.Load<ABTestSettings>(SettingsFileName);

    public static Type[] ABTestEnumTypes => [.. TypeRegistry.MarkedWith(typeof(ABTestEnumAttribute))];

    public string CurrentCohort => Prefs.GetString(CohortKey);

    public string? DefaultCohortName { get; private set; }

    private static bool IsEditor => Services.Phone.System == PhoneSystem.Editor;

    public void Initialize()
    {
        if (Settings is not { } settings)
        {
            Log.Warning("Can't find ABTestSettings file. Please check you have created the file using " +
                        "Assets/Create/Zorvane/AB Test Settings");
            return;
        }

        var enums = ABTestEnumTypes;
        // With no marked enumeration, or with two, there is no single source of cohort names, so
        // the test stays off.
        settings.isActive = enums.Length == 1;
        if (settings.isActive)
        {
            settings.CreateABCohorts(enums[0]);
        }

        // Runs after the list is rebuilt, since a saved cohort is checked against the cohorts now
        // running.
        ValidateCohort();
        settings.isActive &= IsAnyActiveCohort() && IsUserInActiveCountry();
        DefaultCohortName = enums.FirstOrDefault()?.GetCustomAttribute<ABTestEnumAttribute>()?.DefaultValue;
        if (settings is { isActive: true, IsActiveDebug: true } && IsEditor)
        {
            SetPlayerCohort(settings.SelectedDebugCohort);
        }
        else if (settings.isActive && !IsEditor && IsFirstAppLaunch())
        {
            // Asking IsFirstAppLaunch uses it up, so it stands last in the condition: a launch
            // with the test inactive leaves the flag unset. A player outside the share gets an
            // empty cohort.
            SetPlayerCohort(GetRandomCohort() ?? "");
        }

        SDKLog.Debug(CurrentCohort);
    }

    public string[] GetRunningABTestCohorts() =>
        [.. Settings?.abCohorts.Where(cohort => cohort.isActiveOnAndroid).Select(cohort => cohort.cohortName) ?? []];

    public bool IsAnyActiveCohort() => GetRunningABTestCohorts().Length > 0;

    public void SetPlayerCohort(string cohortName)
    {
        Prefs.SetString(CohortKey, cohortName);
        Prefs.SetString(VersionKey, App.Version);
        SetMetricoveABData();
    }

    public void SetPlayerCohort(Enum cohort)
    {
        if (Settings is { isActive: true })
        {
            SetPlayerCohort(cohort.ToString());
        }
    }

    public void SetMetricoveABData()
    {
        if (Settings is { isActive: true } settings && CurrentCohort.Length > 0)
        {
            Sdk.Analytics?.UpdateABTestData(settings.testName, CurrentCohort);
        }
    }

    /// <summary>True the first time that it is asked in an installation.</summary>
    public bool IsFirstAppLaunch()
    {
        var isFirst = !Prefs.Has(FirstLaunchKey);
        Prefs.SetInt(FirstLaunchKey, 1);
        return isFirst;
    }

    public string GetIsoCountryCode() => UserUtils.GetLocaleCountry();

    /// <summary>
    /// Compares the member's name as text, so the locale must give the upper-case code, such as US.
    /// </summary>
    public bool IsUserInActiveCountry() =>
        Settings?.androidSettings.activeCountryCodes.Exists(country => $"{country}" == GetIsoCountryCode()) ?? false;

    public float GetUserPercentPerCohort() =>
        (Settings?.androidSettings.userPercentForTest ?? 0) / GetRunningABTestCohorts().Length;

    /// <summary>Null for a player who falls outside the test's share.</summary>
    public string? GetRandomCohort()
    {
        var share = GetUserPercentPerCohort();
        var draw = Rng.Value;
        // With 0.5 of players in the test and two cohorts, the share is 0.25: a draw of 0.1 takes
        // the first, 0.3 the second, and 0.6 neither.
        return GetRunningABTestCohorts().Where((_, index) => draw < share * (index + 1)).FirstOrDefault();
    }

    private void ValidateCohort()
    {
        // In the editor even a current cohort is cleared; an empty one is left alone.
        var isStale = Prefs.GetString(VersionKey) != App.Version || !GetRunningABTestCohorts().Contains(CurrentCohort);
        if (CurrentCohort.Length > 0 && (isStale || IsEditor))
        {
            SetPlayerCohort("");
        }
    }
}
