/*
 * Compares the clock with a fixed end time every frame, but redraws the label and dial only when
 * the whole minute changes. StartCountdown sets the end and the period, and LateUpdate finishes
 * the countdown and raises the event once.
 */
namespace Poppet.Utilities.Widgets;

/// <summary>Counts down to a local date and time, in hours and minutes.</summary>
public sealed class CountdownRealClockWidget : UIComponent
{
    public Image fillImage = null!;
    public Label timerText = null!;

    private long shownMinutes;

    public event Action? OnCountdownFinished;

    public bool IsCountdownActive { get; private set; }

    public DateTime EndTime { get; private set; }

    /// <summary>The time left at which the dial is full.</summary>
    public TimeSpan TimePeriod { get; private set; }

    /// <summary>
    /// Zero while idle, which is not below zero, so LateUpdate cannot finish the same countdown
    /// twice.
    /// </summary>
    private TimeSpan Remaining => IsCountdownActive ? EndTime - Clock.Now : TimeSpan.Zero;

    public void StartCountdown(DateTime endTime, TimeSpan timePeriod)
    {
        (EndTime, TimePeriod, IsCountdownActive) = (endTime, timePeriod, true);
        Show(Remaining);
    }

    protected override void Awake() => Show(Remaining);

    protected override void LateUpdate()
    {
        var remaining = Remaining;
        if (remaining < TimeSpan.Zero)
        {
            // Cleared before the event, so a handler may start the next countdown.
            IsCountdownActive = false;
            Show(TimeSpan.Zero);
            OnCountdownFinished?.Invoke();
        }
        else if ((long)remaining.TotalMinutes != shownMinutes)
        {
            Show(remaining);
        }
    }

    private void Show(TimeSpan remaining)
    {
        shownMinutes = Math.Max(0, (long)remaining.TotalMinutes);
        // Part minutes are dropped and hours do not wrap: 90.5 minutes shows 01:30, and 1500 shows
        // 25:00.
        timerText.Text = $"{shownMinutes / 60:D2}:{shownMinutes % 60:D2}";
        fillImage.FillAmount = Scalar.InverseLerp(0, TimePeriod.Ticks, remaining.Ticks);
    }
}
