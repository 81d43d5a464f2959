namespace Poppet.Utilities.Widgets;

/// <summary>The widgets in the theme's look, wired and ready to be placed on a screen.</summary>
public static partial class WidgetKit
{
    private const float RaysAlpha = 0.7f;

    public static CurrencyHudWidget CurrencyHud()
    {
        var amount = Theme.Counter(Pictures.Coin, "0");
        var icon = Theme.PictureOf(amount);
        var hud = new CurrencyHudWidget
        {
            currencyAmountText = amount,
            currencyIconImage = icon,
            particleContainer = new UIObject("Coins").Pinned(Anchor.Left, icon.Element.AnchoredPosition.X),
            particleScale = 0.36f,
            particleBurstDuration = 0.4f,
            particleMoveAcceleration = 110,
            maxParticleSpeed = 3200,
        };
        return amount.Object.With(hud.particleContainer).Add(hud);
    }

    /// <summary>A bar that glides to its value, with a picture of what it leads to at its end if one is given.</summary>
    public static GenericProgressBar ProgressBar(
        float width = 640, Color? colour = null, Sprite? goal = null, bool showsPercent = false)
    {
        var fill = Theme.Bar(width, colour: colour);
        var bar =
            fill.Object.Add(new GenericProgressBar { fillImage = fill, useTimedFill = true, timedFillSpeed = 1.5f });
        if (showsPercent)
        {
            bar.With(bar.progressText = Theme.Text("0%", 44).Stretched());
        }

        return goal is null ? bar : bar.With(Theme.Picture(goal, 120).Pinned(Anchor.Right, -8, 6));
    }

    public static CountdownClockWidget Clock(float size = 320, Color? colour = null)
    {
        var dial = Theme.Dial(size, colour ?? Palette.Gold);
        var seconds = Theme.Text("0", size * 0.44f, TextStyle.Plain).Stretched(size * 0.2f);
        seconds.Color = Palette.Plum;
        return dial.Object.With(seconds).Add(new CountdownClockWidget
        {
            fillImage = dial,
            timerText = seconds,
            useWarning = true,
            warningColor = Palette.Cherry,
        });
    }

    /// <summary>
    /// Makes a decline button one that stays hidden until its <see cref="NoThanksButton"/> fades it in.
    /// </summary>
    public static Button NoThanks(Button button, bool playsOnEnable = false)
    {
        var group = new CanvasGroup();
        return button.With(group, new NoThanksButton { parentCanvasGroup = group, playFadeInOnEnable = playsOnEnable });
    }

    /// <summary>Fills its parent: a popper fires from each side, and paper keeps falling from the top.</summary>
    public static UIParticleEffect Confetti() => new UIParticleEffect().Stretched().With(
        Emitters.Confetti(pieces: 90).OnCanvas().Pinned(new Vector2(0, 0.5f)).Tilted(-22),
        Emitters.Confetti(pieces: 90).OnCanvas().Pinned(new Vector2(1, 0.5f)).Tilted(22),
        Emitters.ConfettiRain().OnCanvas().Pinned(Anchor.Top, 0, 40));

    /// <summary>Turning rays to put behind a prize; they pop in whenever they are shown.</summary>
    public static JapaneseSunPop Sun(float size = 1100, Color? colour = null)
    {
        var light = colour ?? Palette.Butter;
        var sun = new JapaneseSunPop
        {
            parentCanvasGroup = new CanvasGroup(),
            playPopOnEnable = true,
            sunImages =
            [
                Theme.Picture(Symbols.SunRays, size, light.WithAlpha(RaysAlpha)),
                Theme.Picture(Symbols.SunRays, size * 0.8f, Palette.White.WithAlpha(RaysAlpha / 3)).Tilted(15),
            ],
        };
        return sun.Sized(size).With(sun.parentCanvasGroup).With(sun.sunImages);
    }

    /// <summary>Faces that bubble up from the widget's place on a canvas.</summary>
    public static EmojiFeedbackWidget EmojiFeedback()
    {
        var faces = new ParticleEmitter
        {
            Burst = 2,
            Rate = 14,
            Duration = 0.35f,
            Shape = EmitterShape.Cone(degrees: 45, radius: 0.5f),
            Speed = (2, 7),
            Drag = 3.5f,
            Gravity = -1.5f,
            Lifetime = (1, 1.4f),
            Size = (0.5f, 0.8f),
            Angle = (-20, 20),
            Spin = (-15, 15),
            SizeOverLife = Curve.Smooth((0, 0), (0.12f, 1.15f), (0.22f, 1), (0.8f, 1), (1, 0)),
        };
        var widget = new EmojiFeedbackWidget
        {
            emitter = faces,
            positiveEmojis = [Pictures.Grinning, Pictures.HeartEyes],
            negativeEmojis = [Pictures.Angry, Pictures.Crying],
        };
        return widget.With(faces.OnCanvas());
    }
}
