/*
 * Draws the two covers that TransitionPanel plays: a wallpaper veil that starts transparent, and
 * ten slanting bars dotted with bubbles. Build assigns both to the panel, and BarSlide deals the
 * bars alternately into a top and a bottom group. The bar positions all derive from the pitch and
 * the slant.
 */
using SkiaSharp;

namespace Poppet.Game.Screens;

/// <summary>The look of the transitions: a pastel veil, and slanting strips of pop-it.</summary>
public static class TransitionView
{
    private const int BarCount = 10;
    private const float BarPitch = 172;
    private const float BarLength = 2500;
    private const float Slant = -70;
    private const int BubblesPerBar = 13;

    /// <summary>Only light and shade, so that it suits a bar of any colour.</summary>
    private static readonly Sprite Bubble = new(128, 128, canvas =>
    {
        var dome = new SKRoundRect(SKRect.Create(8, 4, 112, 112), 56);
        canvas.Box(dome.Rect, 56, Palette.White.WithAlpha(0.55f), Palette.White.WithAlpha(0));
        canvas.Box(SKRect.Create(34, 24, 26, 20), 10, Palette.White.WithAlpha(0.9f));
        // The clip now leaves out the dome, so the last box shades only its surroundings. It has
        // to follow the highlights, which lie inside the dome.
        canvas.ClipRoundRect(dome, SKClipOperation.Difference, antialias: true);
        canvas.Box(SKRect.Create(128, 128), 64, Palette.Plum.WithAlpha(0.08f), Palette.Plum.WithAlpha(0.3f));
    });

    public static TransitionPanel Build()
    {
        var panel = new TransitionPanel();
        return panel.Stretched().With(
            Theme.Wallpaper(Palette.Ice, Palette.Blush).With(panel.canvasGroup = new CanvasGroup { Alpha = 0 }),
            panel.barSlideTransition = BarSlide());
    }

    private static BarSlideTransition BarSlide()
    {
        var bars = Enumerable.Range(0, BarCount).Select(Bar).ToArray();
        var transition = new BarSlideTransition
        {
            topToMidBars = [.. bars.Where((_, i) => i % 2 == 0)],
            bottomToMidBars = [.. bars.Where((_, i) => i % 2 == 1)],
            barStartInterval = 0.025f,
        };
        return transition.Stretched().Blocking().With([new CanvasGroup(), .. bars]);
    }

    private static UIObject Bar(int index)
    {
        const float Overlap = 4;
        // Bars are spaced at right angles to their length and centred on the middle: index 0 sits
        // at -4.5 * 172 = -774 and index 9 at +774.
        var centre = Vector2.FromAngle(Slant + 90) * BarPitch * (index - (BarCount - 1) / 2f);
        // Tilting by -Slant cancels the bar's own tilt, which keeps the highlights upright.
        var bubbles = Enumerable.Range(0, BubblesPerBar)
            .Select(i => Theme.Picture(Bubble, 124).At(BarPitch * (i - (BubblesPerBar - 1) / 2f), 0).Tilted(-Slant));
        return new UIObject("Bar") { new Image(Skins.Capsule) { Color = Palette.Rainbow[index] }, bubbles }
            .Sized(BarLength, BarPitch + Overlap)
            .At(centre.X, centre.Y)
            .Tilted(Slant);
    }
}
