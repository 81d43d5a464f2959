namespace Zorvane.MarketingSDK.Core.Utilities;

/// <summary>Remembers when the game was first opened and when the player last left it.</summary>
public sealed class TimeManager : Component
{
    public const string PrefsKeyGameLeaveTime = "GameLeaveTime";
    public const string FirstOpenUnixSecondsPrefsKey = "TimeManager_FirstOpenUnixSeconds";

    public static readonly DateTime UnsetDateTime = new(2000, 1, 1, 1, 0, 0);

    private static TimeManager? instance;

    static TimeManager() => ProcessState.OnReset(() => (instance, IsActivated) = (null, false));

    /// <summary>False during loading, when a pause does not count as leaving the game.</summary>
    public static bool IsActivated { get; private set; }

    public static long FirstOpenTimeUnixSeconds =>
        StoredNumber.Get(FirstOpenUnixSecondsPrefsKey) ?? SetFirstOpenTimeUnixSeconds();

    public static void Create()
    {
        if (instance is null)
        {
            World.Add(new TimeManager());
        }
    }

    public static void Activate() => IsActivated = true;

    public static long GetNowUnixSeconds() => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime GetSystemTime() => Clock.Now;

    public static DateTime GetUtcTime() => Clock.UtcNow;

    public static DateTime ChangeTime(DateTime dateTime, int hours, int minutes, int seconds) =>
        new(dateTime.Year, dateTime.Month, dateTime.Day, hours, minutes, seconds, dateTime.Kind);

    public static DateTime GetUnSetTime() => UnsetDateTime;

    public static bool IsTimeUnset(DateTime dateTime) => dateTime == UnsetDateTime;

    public static int GetOfflinePassedSeconds() => (int)(Clock.Now - GetGameLastLeaveTime()).TotalSeconds;

    public static int GetSecondsFromCurrentTimeToGivenTime(DateTime target) => (int)(target - Clock.Now).TotalSeconds;

    public static DateTime GetGameLastLeaveTime()
    {
        try
        {
            return StoredNumber.Get(PrefsKeyGameLeaveTime) is { } binary ? DateTime.FromBinary(binary) : Clock.Now;
        }
        catch (ArgumentException)
        {
            // A number that is no date counts as absent, like a text that is no number.
            return Clock.Now;
        }
    }

    protected override void Awake()
    {
        if (instance is not null)
        {
            Object.Destroy();
            return;
        }

        instance = this;
        // Reading it records it: the first time, or anew where the stored text is not a whole number.
        _ = FirstOpenTimeUnixSeconds;
    }

    protected override void OnPause(bool pause)
    {
        if (pause && IsActivated)
        {
            StoredNumber.Set(PrefsKeyGameLeaveTime, Clock.Now.ToBinary());
        }
    }

    private static long SetFirstOpenTimeUnixSeconds()
    {
        if (Prefs.Has(FirstOpenUnixSecondsPrefsKey))
        {
            var stored = Prefs.GetString(FirstOpenUnixSecondsPrefsKey);
            SDKLog.Warning($"The first-open time \"{stored}\" is not a whole number; it is recorded anew.",
                nameof(TimeManager));
        }

        var now = GetNowUnixSeconds();
        StoredNumber.Set(FirstOpenUnixSecondsPrefsKey, now);
        return now;
    }
}
