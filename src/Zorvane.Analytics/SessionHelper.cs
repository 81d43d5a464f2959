using Zorvane.MarketingSDK.Core.Utilities;

namespace Zorvane.Analytics;

/// <summary>Counts and times sessions: one begins at every start of the app and after every long pause.</summary>
public sealed class SessionHelper
{
    private DateTime sessionStartTime;
    private DateTime? pauseStartTime;
    private TimeSpan waitedAtPauseTime;

    public SessionHelper()
    {
        if (SessionCount == 0)
        {
            SessionCount = AppUtils.GetAppLaunchCount();
        }
        else
        {
            IncrementSessionCount();
        }

        ResetSession();
    }

    public event Action? OnNewSession;

    /// <summary>The longest pause after which the session goes on.</summary>
    public int SessionIdRenewalIntervalInSeconds { get; set; } = 60;

    public string SessionId { get; private set; } = "";

    public int SessionCount
    {
        get => Prefs.GetInt(Constants.SESSION_COUNT_CACHE_KEY);
        private set => Prefs.SetInt(Constants.SESSION_COUNT_CACHE_KEY, value);
    }

    /// <summary>Seconds of this session without its pauses. Reading it ends a pause, as a resume would.</summary>
    public double SessionLength
    {
        get
        {
            OnPause(false);

            // The device's clock may have been set back.
            return Math.Max(0, (Clock.UtcNow - sessionStartTime - waitedAtPauseTime).TotalSeconds);
        }
    }

    public void OnPause(bool paused)
    {
        if (paused)
        {
            pauseStartTime ??= Clock.UtcNow;
        }
        else if (pauseStartTime is { } start)
        {
            pauseStartTime = null;
            Resume(idle: Clock.UtcNow - start);
        }
    }

    private void Resume(TimeSpan idle)
    {
        if (idle.TotalSeconds <= SessionIdRenewalIntervalInSeconds)
        {
            waitedAtPauseTime += idle;
            return;
        }

        ResetSession();
        IncrementSessionCount();
        OnNewSession?.Invoke();
    }

    private void IncrementSessionCount()
    {
        SessionCount++;
        MetricoveLogs.Info($"Session count incremented to: {SessionCount}");
    }

    private void ResetSession()
    {
        sessionStartTime = Clock.UtcNow;
        waitedAtPauseTime = TimeSpan.Zero;
        SessionId = Utils.GenerateUUID();
        MetricoveLogs.Info($"New session id: {SessionId}");
    }
}
