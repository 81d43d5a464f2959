using Poppet.Utilities.Widgets;

namespace Poppet.Utilities.Tests.Widgets;

public sealed class GaugeTests : CanvasTest
{
    [Fact]
    public void A_strip_that_shrinks_is_centred_anew_and_ends_at_its_new_last_stage()
    {
        var strip = Show(WidgetKit.Stages());
        strip.Initialize(5, 0);
        strip.Initialize(3, 1);
        var knobs = strip.Object.GetAllInChildren<StageProgressWidgetKnob>();
        var bars = strip.Object.GetAllInChildren<StageProgressWidgetFillBar>().OrderBy(bar => bar.Object.Position.X);
        Assert.Equal([-200, 0, 200], knobs.Select(knob => knob.Element.AnchoredPosition.X));
        Assert.Equal(
            [(-100, 1), (100, 0)], bars.Select(bar => (bar.Element.AnchoredPosition.X, bar.fillImage.FillAmount)));

        List<string> finished = [];
        strip.PlayStagePassAnimation(() => finished.Add("first"));
        strip.PlayStagePassAnimation(() => finished.Add("too early"));
        Game.Pass(0.7f);
        Assert.Empty(finished);
        Game.Pass(0.2f);
        strip.PlayStagePassAnimation(() => finished.Add("last"));
        Game.Pass(0.35f);

        Assert.Equal(["first", "last"], finished);
        Assert.Equal(2, strip.ActiveItemIndex);
        Assert.All(knobs, knob => Assert.True(knob.checkImage is { IsRunning: true, Alpha: 1 }));
        Assert.All(bars, bar => Assert.Equal(1, bar.fillImage.FillAmount));
        Assert.Single(Game.Errors);
    }

    [Theory]
    [InlineData(false, false, 2, 0, 2)]
    [InlineData(true, false, 2, 0.6f, 2)]
    [InlineData(false, true, 2, 1.5f, 2)]
    [InlineData(false, true, 0, 0, 0)]
    [InlineData(true, true, 5, 2.85f, 3)]
    public void Stars_appear_and_fill_in_turn(bool appear, bool fill, int earned, float seconds, int filled)
    {
        var stars = WidgetKit.Stars();
        (stars.useStartAnimation, stars.useFillAnimation) = (appear, fill);
        List<float> ends = [];
        stars.OnPlayFinished += () => ends.Add(Clock.Time);
        Show(stars).Play(earned);
        Game.Pass(4);

        Assert.Equal(seconds, Assert.Single(ends), 0.06f);
        Assert.Equal(filled, stars.starItems.Sum(star => star.fillImage.FillAmount));
        Assert.All(stars.starItems, star => Assert.Equal(1, star.canvasGroup.Alpha));
    }

    [Fact]
    public void An_unlock_fill_that_is_told_to_stay_where_it_is_stops()
    {
        var unlock = Show(WidgetKit.Unlock(Pictures.Teddy));
        unlock.SetFill(1, instant: false);
        Game.Pass(0.505f);
        unlock.SetFill(unlock.FillAmount, instant: false);
        Game.Pass(1);

        Assert.Equal(0.51f, unlock.fillImage.Material!.Properties.GetVector("_Progress").X, 0.02f);
        Assert.Matches("^5[01]%$", unlock.progressText!.Text);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0.0625f, 0, 0.5f)]
    [InlineData(0.2f, 0, 0)]
    [InlineData(0.06f, 0.5f, 1)]
    [InlineData(0.09375f, 0.5f, 0.5f)]
    [InlineData(0.2f, 1, 0)]
    [InlineData(0.0625f, 0, 0.5f, false)]
    public void A_tap_scores_by_the_distance_of_the_pin_from_the_mark(
        float distance, float solid, float expected, bool hasBar = true)
    {
        var timing = WidgetKit.Accuracy();
        if (!hasBar)
        {
            timing.gradientColorImage = null;
        }

        Show(timing);
        List<float> scores = [];
        timing.OnUserClicked += scores.Add;

        // From the middle the pin reaches the right end in half a second, and is a quarter back at the tap.
        (timing.correctAreaPosition, timing.correctAreaSolidifyFactor) = (0.75f + distance, solid);
        Game.Host.FrameTime = 0.025f;
        Game.Step(29);
        Game.Tap(Screen.Center);

        Assert.Equal(expected, Assert.Single(scores), 0.01f);
        timing.SetCorrectAreaPosition(1);
        Assert.Equal(0.875f, timing.gradientColorImage?.foreColorPosition ?? timing.correctAreaPosition);
    }

    [Fact]
    public void The_joystick_reports_its_knob_within_the_circle_and_zero_back_at_the_centre()
    {
        var joystick = Show(WidgetKit.Joystick());
        joystick.resetOnInputUp = false;
        List<Vector2> values = [];
        joystick.OnValueChanged += value => values.Add(Vector2.Round(value * 100) / 100);

        Game.Press(Screen.Center);
        foreach (var offset in new Vector2[] { new(300, 0), Vector2.Zero, new(0, 52.5f) })
        {
            Game.MoveTo(Screen.Center + offset);
        }

        Game.Release();
        Assert.Equal([new(1, 0), Vector2.Zero, new(0, 0.5f)], values);
        Assert.Equal(52.5f, joystick.knobImage.Element.AnchoredPosition.Y, 0.05f);
    }

    [Fact]
    public void A_dynamic_joystick_comes_to_the_finger_and_fades_after_it_lifts()
    {
        var joystick = Show(WidgetKit.Joystick(comesToFinger: true).Stretched());
        var content = joystick.contentCanvasGroup;
        Assert.Equal([1], Watch(2, () => content.Alpha));

        Game.Drag(new Vector2(200, 300), new Vector2(260, 300));
        Assert.Equal(0, Vector2.Distance(new Vector2(200, 300), content.Element.ScreenCenter), 0.1f);
        Assert.Equal(Vector2.Zero, joystick.Value);
        Assert.Equal([1], Watch(0.2f, () => content.Alpha));
        Game.Pass(0.425f);
        Assert.Equal(0.5f, content.Alpha, 0.05f);
    }
}
