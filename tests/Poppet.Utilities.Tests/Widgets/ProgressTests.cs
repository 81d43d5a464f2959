using Poppet.Utilities.Widgets;

namespace Poppet.Utilities.Tests.Widgets;

public sealed class ProgressTests : CanvasTest
{
    private int finishes;

    [Fact]
    public void A_bar_glides_reports_its_arrival_and_can_be_stopped_where_it_is()
    {
        var bar = Show(WidgetKit.ProgressBar(showsPercent: true));
        bar.timedFillSpeed = 1;
        bar.OnTimedFillFinished += () => finishes++;

        bar.SetFill(1.7f, instant: false);
        Game.Pass(0.5f);
        bar.SetFill(bar.FillAmount, instant: false);
        Game.Pass(1);
        Assert.Equal(0.5f, bar.FillAmount, 0.001f);

        bar.SetFill(0.259f, instant: false);
        Game.Pass(1);
        Assert.Equal(("25%", 1), (bar.progressText!.Text, finishes));

        bar.SetFill(1.7f, instant: true);
        Assert.Equal(("100%", 1), (bar.progressText.Text, finishes));
    }

    [Fact]
    public void A_clock_counts_whole_seconds_and_ends_once_in_the_warning_colour()
    {
        var clock = Show(WidgetKit.Clock());
        clock.timerFormat = TimerFormat.SecondTwoDigit;
        clock.OnCountdownFinished += () => finishes++;
        clock.StartCountdown(1);
        Game.Pass(0.5f);
        Assert.Equal(0.5f, clock.fillImage.FillAmount, 0.001f);

        clock.StartCountdown(4);

        Assert.Equal(["04", "03", "02", "01", "00"], Watch(5, () => clock.timerText.Text));
        Assert.Equal((1, 0f, clock.warningColor), (finishes, clock.fillImage.FillAmount, clock.fillImage.Color));
    }

    [Theory]
    [InlineData(TimerFormat.SecondThreeDigit, "065")]
    [InlineData(TimerFormat.MinuteMinDigitSecondTwoDigit, "1:05")]
    [InlineData(TimerFormat.MinuteTwoDigitSecondTwoDigit, "01:05")]
    public void A_text_countdown_writes_its_format_and_swells_with_the_warning(TimerFormat format, string text)
    {
        var label = new Label();
        var countdown = new CountdownTextWidget { timerFormat = format, useWarning = true, warningDuration = 70 };
        Show(label.With(countdown));

        countdown.StartCountdown(65);
        Game.Pass(0.5f);

        Assert.Equal(text, label.Text);
        Assert.Equal(1.4f, label.Object.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_real_clock_shows_total_hours_from_its_start_and_runs_on_the_wall_clock()
    {
        var clock = Show(new CountdownRealClockWidget { fillImage = new Image(), timerText = new Label() });
        clock.OnCountdownFinished += () => finishes++;

        clock.StartCountdown(Clock.Now.AddHours(30), TimeSpan.FromHours(40));
        Assert.Equal(("30:00", 0.75f), (clock.timerText.Text, clock.fillImage.FillAmount));

        Game.Host.Now += TimeSpan.FromHours(29);
        Assert.Equal(["00:59"], Watch(1, () => clock.timerText.Text));

        Game.Host.Now += TimeSpan.FromHours(1);
        Assert.Equal(["00:00"], Watch(1, () => clock.timerText.Text));
        Assert.Equal(1, finishes);
    }

    [Theory]
    [InlineData(true, false, 1.5f)]
    [InlineData(true, true, 2.25f)]
    [InlineData(false, false, 1.5f)]
    [InlineData(false, true, 1.5f)]
    public void A_picture_countdown_reports_once_and_hides(bool hasFinal, bool waits, float reportTime)
    {
        var image = new Image();
        var countdown = new CountdownImageWidget
        {
            numberSprites = [Symbols.Cross, Symbols.Tick],
            finalSprite = hasFinal ? Symbols.Arrow : null,
        };
        Show(image.With(countdown));
        List<float> reports = [];
        countdown.OnCountdownFinished += () => reports.Add(Clock.Time);

        countdown.StartCountdown(waits);

        Sprite[] pictures = [Symbols.Tick, Symbols.Cross, Symbols.Arrow];
        Assert.Equal(pictures.Take(hasFinal ? 3 : 2), Watch(3, () => image.Sprite));
        Assert.Equal(reportTime, Assert.Single(reports), 0.02f);
        Assert.False(image.Object.ActiveSelf);
    }
}
