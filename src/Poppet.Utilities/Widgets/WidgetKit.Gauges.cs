/*
 * Builds the star, stage, unlock, timing and joystick widgets from sprites drawn here and pictures
 * of the theme. Each public method creates a widget, assigns its fields and returns it. Many parts
 * are assigned inside the arguments of With: arguments are evaluated before the call, so the field
 * is set by the time With runs. Parts that overlap are listed from back to front.
 */
using SkiaSharp;

namespace Poppet.Utilities.Widgets;

public static partial class WidgetKit
{
    private const float StarSize = 240;
    private const float JoystickSize = 380;

    private static readonly SKRect TimingBar = SKRect.Create(760, 68);

    /// <summary>
    /// The white box ends 8 short of the grey one, which leaves a grey lip along the lower edge.
    /// </summary>
    private static readonly Sprite TimingBarSprite = new(TimingBar.Width, TimingBar.Height, canvas =>
    {
        canvas.Box(TimingBar, TimingBar.MidY, new Color(0.8f, 0.8f, 0.8f));
        canvas.Box(TimingBar with { Bottom = TimingBar.Bottom - 8 }, TimingBar.MidY, Color.White);
    });

    /// <summary>
    /// One outline is drawn twice, the wider plum first, so that it shows as a border around the
    /// white.
    /// </summary>
    private static readonly Sprite Pin = new(64, 150, canvas =>
    {
        const string Outline = "M18 14 H46 L33 44 V136 H31 V44 Z";
        canvas.Shape(Outline, 13, Palette.Plum);
        canvas.Shape(Outline, 6, Palette.White);
    });

    private static readonly Sprite StageTick = new(128, 128, canvas =>
    {
        const string Stroke = "M26 68 L54 94 L102 36";
        canvas.Shape(Stroke, 23, Palette.White);
        canvas.Shape(Stroke, 14, Palette.Leaf, Palette.Forest);
    });

    /// <summary>Empty until it is initialised.</summary>
    public static StageProgressWidget Stages() =>
        new() { knobSample = StageKnob, fillBarSample = StageBar, knobDistance = 80, fillBarSizeOffset = 40 };

    public static StarProgressWidget Stars(int count = 3)
    {
        // Places are counted from the middle: 3 stars stand at -1, 0 and 1, and 4 at -1.5, -0.5,
        // 0.5 and 1.5. Dividing by 2f keeps those halves.
        var widget = new StarProgressWidget
        {
            starItems = [.. Enumerable.Range(0, count).Select(i => Star(i - (count - 1) / 2f))],
            useStartAnimation = true,
            useFillAnimation = true,
        };
        return widget.With([.. widget.starItems.Select(star => star.parentTransform)]);
    }

    public static UnlockProgressWidget Unlock(Sprite prize, float size = 420)
    {
        var widget = new UnlockProgressWidget { useTimedFill = true };
        return widget.Sized(size).With(
            widget.fillImage = Theme.Picture(prize, size),
            widget.progressText = Theme.Text("0%", 72).Sized(size, 100).Anchored(Anchor.Bottom, 0, -90));
    }

    public static AccuracyMechanicWidget Accuracy()
    {
        var widget = new AccuracyMechanicWidget { correctAreaSolidifyFactor = 0.5f };
        return widget.With(
            new Image(Skins.Pill(Palette.White)).Sized(TimingBar.Width + 28, TimingBar.Height + 36).At(0, -4),
            widget.gradientColorImage = new GradientColorImage(TimingBarSprite).Named("Bar"),
            widget.pinImage = new Image(Pin).At(0, 22));
    }

    /// <summary>The widget is the area that takes touches, so stretch one that comes to the finger.</summary>
    public static VirtualJoystickWidget Joystick(bool comesToFinger = false)
    {
        var widget = new VirtualJoystickWidget { useDynamicPositioning = comesToFinger };
        // Stretched, so that the content is as large as the widget, as the joystick needs. The
        // discs have sizes of their own and do not grow with it. At the default radius of 105 the
        // knob's side reaches 105 + 80 = 185 from the middle, just inside the outer disc's 190.
        widget.contentCanvasGroup = new CanvasGroup().Stretched().With(
            Theme.Picture(Symbols.Disc, JoystickSize, Palette.White.WithAlpha(0.6f)),
            Theme.Picture(Symbols.Disc, JoystickSize - 28, Palette.Plum.WithAlpha(0.45f)),
            widget.knobImage = new Image(Skins.Pill(Palette.Berry)).Sized(160, 172));
        return widget.Sized(JoystickSize).With(widget.contentCanvasGroup);
    }

    /// <summary>
    /// Stages passes this method uncalled, as it does StageBar, so the widget gets a way to make
    /// knobs and not a finished one.
    /// </summary>
    private static StageProgressWidgetKnob StageKnob()
    {
        var knob = new StageProgressWidgetKnob
        {
            standardBackgroundSprite = Skins.Pill(Palette.White),
            activeBackgroundSprite = Skins.Pill(Palette.Gold),
        };
        return knob.Sized(120, 128).With(
            knob.backgroundImage = new Image().Stretched(),
            knob.iconImage = Theme.Picture(null, 80).At(0, 6),
            knob.checkImage = Theme.Picture(StageTick, 84).At(28, -26));
    }

    private static StageProgressWidgetFillBar StageBar()
    {
        var fill = Theme.Bar(height: 44);
        return fill.Object.Add(new StageProgressWidgetFillBar { fillImage = fill });
    }

    /// <summary>The stars stand in an arch.</summary>
    private static StarProgressWidget.StarItem Star(float placesFromMiddle)
    {
        // The gold star lies over a dark one of the same size, which shows wherever the gold is
        // not filled.
        var gold = Theme.Picture(Pictures.Star, StarSize);
        var star = new UIObject("Star") { Theme.Picture(Pictures.Star, StarSize, Palette.Ink.WithAlpha(0.45f)), gold };
        // The drop grows with the square of the distance: one place from the middle is 240 across
        // and 48 down, two places are 480 across and 192 down.
        star.At(placesFromMiddle * StarSize, -placesFromMiddle * placesFromMiddle * StarSize / 5);
        return new() { parentTransform = star, fillImage = gold };
    }
}
