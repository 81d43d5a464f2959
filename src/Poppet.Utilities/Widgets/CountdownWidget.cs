namespace Poppet.Utilities.Widgets;

/// <summary>How a countdown writes its seconds.</summary>
public enum TimerFormat
{
    SecondMinDigit,
    SecondTwoDigit,
    SecondThreeDigit,
    MinuteMinDigitSecondTwoDigit,
    MinuteTwoDigitSecondTwoDigit,
}

/// <summary>Counts down a span of game time on a label, and can pulse a warning in its last seconds.</summary>
public abstract class CountdownWidget : UIComponent
{
    public TimerFormat timerFormat;
    public bool useWarning;
    public float warningDuration = 3;
    public Color warningColor;

    private Color originalTextColor;
    private float finishTime;
    private int writtenSeconds = -1;

    public event Action? OnCountdownFinished;

    public bool IsCountdownActive { get; private set; }

    public float DurationInSeconds { get; private set; }

    /// <summary>Stays at its last value, zero or a little less, once the countdown has ended.</summary>
    public float TimeLeft { get; private set; }

    public float TimeLeftClamped => MathF.Max(0, TimeLeft);

    protected abstract Label Text { get; }

    public void StartCountdown(float durationInSeconds)
    {
        TimeLeft = DurationInSeconds = durationInSeconds;
        finishTime = Clock.Time + durationInSeconds;
        IsCountdownActive = true;
    }

    /// <summary>Stops the countdown where it is, without its finish.</summary>
    public void StopCountdown() => IsCountdownActive = false;

    protected override void Awake()
    {
        originalTextColor = Text.Color;
        Write(0);
    }

    protected override void LateUpdate()
    {
        if (!IsCountdownActive)
        {
            return;
        }

        TimeLeft = finishTime - Clock.Time;
        ShowTimeLeft();
        if (useWarning)
        {
            var pulse = TimeLeft > warningDuration ? 0 : float.SinPi(TimeLeftClamped % 1);
            ShowWarning(pulse, tint: TimeLeft <= 0 ? 1 : pulse);
        }

        if (TimeLeft <= 0)
        {
            IsCountdownActive = false;
            OnCountdownFinished?.Invoke();
        }
    }

    protected virtual void ShowTimeLeft() => Write((int)MathF.Ceiling(TimeLeftClamped));

    /// <summary>The pulse peaks at each half second. So does the tint, but it ends at full strength.</summary>
    protected virtual void ShowWarning(float pulse, float tint) =>
        Text.Color = Color.Lerp(originalTextColor, warningColor, tint);

    private void Write(int seconds)
    {
        if (seconds == writtenSeconds)
        {
            return;
        }

        writtenSeconds = seconds;
        Text.Text = timerFormat switch
        {
            TimerFormat.SecondMinDigit => $"{seconds}",
            TimerFormat.SecondTwoDigit => $"{seconds:D2}",
            TimerFormat.SecondThreeDigit => $"{seconds:D3}",
            TimerFormat.MinuteMinDigitSecondTwoDigit => $"{seconds / 60}:{seconds % 60:D2}",
            TimerFormat.MinuteTwoDigitSecondTwoDigit => $"{seconds / 60:D2}:{seconds % 60:D2}",
            _ => "",
        };
    }
}
