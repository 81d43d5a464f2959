/*
 * Photographs the HUD's widgets, the tutorial hands and the gesture animations, each in an empty
 * world. Every method puts its parts on the canvas from NewCanvas, starts their motion and then
 * passes a chosen time. The parts move together on one clock, so a single wait must suit them all.
 */
using Poppet.Game.Levels;
using Poppet.Game.Screens;
using Poppet.Utilities.Widgets;

namespace Poppet.Dev.Gallery;

/// <summary>The HUD's widgets and the tutorial hands, each caught in motion.</summary>
internal static class WidgetSheets
{
    [Gallery("widgets")]
    public static void Widgets(Studio studio)
    {
        using var world = studio.NewWorld();
        var (hud, clock, faces) = (WidgetKit.CurrencyHud(), WidgetKit.Clock(), WidgetKit.EmojiFeedback());
        var giftBar = WidgetKit.ProgressBar(goal: Pictures.Gift);
        var percentBar = WidgetKit.ProgressBar(showsPercent: true);
        var confetti = WidgetKit.Confetti();
        NewCanvas().With(
            WidgetKit.Sun().At(0, 120),
            Theme.Picture(Pictures.Trophy, 360).At(0, 120),
            giftBar.Anchored(Anchor.Top, 0, -220),
            percentBar.Anchored(Anchor.Top, 0, -340),
            clock.At(-270, -440),
            faces.At(270, -560),
            WidgetKit.NoThanks(Theme.QuietButton("No thanks"), playsOnEnable: true).Anchored(Anchor.Bottom, 0, 120),
            hud.Anchored(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
            confetti);
        // The amount is set before any time passes, so that the later 100 is seen being added to
        // 1250.
        hud.SetCurrencyAmount(1250);
        giftBar.SetFill(0.4f, instant: false);
        percentBar.SetFill(0.75f, instant: false);
        clock.StartCountdown(6);
        world.Pass(1.4f);

        // Started after the slower fills, since these are brief: at the picture they are 0.75
        // seconds old, and the countdown from 6 has run for 2.15.
        faces.PlayPositiveFeedback();
        hud.AddCurrencyWithAnimation(100, Screen.Center, 1, 0);
        world.Pass(0.75f);
        studio.Snap("widgets");

        // Held back until the first picture is saved, so that the confetti does not cover the
        // widgets there.
        confetti.Play();
        world.Pass(0.9f);
        studio.Snap("widgets-confetti");
    }

    [Gallery("hands")]
    public static void Hands(Studio studio)
    {
        using var world = studio.NewWorld();
        var dragDrop = TutorialHands.DragDrop();
        dragDrop.dropTarget.At(200, 120);
        UIComponent[] hands =
        [
            TutorialHands.Tap(), TutorialHands.Hold(),
            dragDrop, TutorialHands.Swipe(),
            TutorialHands.Slider(), TutorialHands.Eight(),
        ];
        var canvas = NewCanvas();
        foreach (var (i, hand) in hands.Index())
        {
            // Two columns and three rows: the first hand goes to (240, 1600), the last to (720,
            // 480). Each hand is switched on explicitly once it is on the canvas, so that it
            // plays.
            canvas.Add(hand.At(240 + i % 2 * 480, 1600 - i / 2 * 560)).Object.SetActive(true);
        }

        world.Pass(2.05f);
        studio.Snap("hands");
    }

    [Gallery("gestures")]
    public static void Gestures(Studio studio)
    {
        using var world = studio.NewWorld();
        var canvas = NewCanvas();
        // None is dropped before the numbering, so the gestures fill the cells without a gap.
        foreach (var (i, gesture) in Enum.GetValues<TutorialType>().Where(type => type != TutorialType.None).Index())
        {
            var handler = canvas.Add(TutorialHandlerView.Build());
            handler.Container.Scaled(0.5f);
            // Places gesture i in a grid of three by three, as a fraction of the screen from the
            // top left: 0 goes to (0.17, 0.83), 4 to the centre and 8 to (0.83, 0.17). The
            // division i / 3 is whole, which gives the row.
            handler.ShowTutorialAnimation(gesture, new Vector2(i % 3 + 0.5f, 2.5f - i / 3) / 3, 1, 0);
        }

        world.Pass(2.45f);
        studio.Snap("gestures");
    }

    /// <summary>
    /// The canvas is already in the running world when it is returned, so parts added to it later
    /// join the scene at once.
    /// </summary>
    private static Canvas NewCanvas() => World.Add(new Canvas { Theme.Wallpaper(Palette.Sky, Palette.Orchid) });
}
