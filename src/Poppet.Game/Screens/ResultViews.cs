/*
 * Composes the win and loss screens and fills the public fields that FinishPanel and LosePanel
 * work with. Sounds and entrance motions hang on OnPanelShown, so they play again at each showing.
 */
using Poppet.Game.Localization;
using Poppet.Utilities.Widgets;

namespace Poppet.Game.Screens;

/// <summary>The looks of the screens after a win and after a loss.</summary>
public static class ResultViews
{
    public static FinishPanel Finish()
    {
        var panel = new FinishPanel();
        panel.moneyText = Theme.Counter(Pictures.Coin, "", 460, 170);
        // Taken from the counter, so the counter must exist first; FinishPanel sends the coins
        // from this icon's position.
        panel.moneyIcon = Theme.PictureOf(panel.moneyText);
        panel.OnPanelShown += () => Speaker.Play(Sounds.Win);
        // The delays stagger the entrance: the last star starts at 0.45 and, with a pop of 0.35,
        // settles at 0.8, well within the 2.5 that FinishPanel waits.
        return panel.Stretched().With(
            Veil(Palette.Grape, Palette.Bubblegum),
            WidgetKit.Sun(1500).At(0, 60).ShownWith(panel),
            panel.confettiEffect = WidgetKit.Confetti(),
            Theme.Picture(Pictures.Trophy, 520).At(0, 50).PoppingIn(panel, 0.1f),
            Theme.Picture(Pictures.Star, 190).At(-340, 220).Tilted(18).PoppingIn(panel, 0.3f),
            Theme.Picture(Pictures.Star, 190).At(340, 220).Tilted(-18).PoppingIn(panel, 0.45f),
            Localized.Ribbon("LevelCompleted").At(0, 520).PoppingIn(panel),
            panel.moneyText.At(0, -400).PoppingIn(panel));
    }

    public static LosePanel Lose()
    {
        var panel = new LosePanel();
        panel.OnPanelShown += () => Speaker.Play(Sounds.Lose);
        // The retry container has no PoppingIn, because LosePanel pulses its scale and the pop
        // would set that same scale to zero just after the pulse began.
        return panel.Stretched().With(
            Veil(Palette.Plum, Palette.Indigo),
            Localized.Ribbon("LevelFailed", Palette.Sky).At(0, 560).PoppingIn(panel),
            Theme.Picture(Pictures.Crying, 330).At(0, 260).Rocking(new Vector3(0, 0, 7)).ShownWith(panel),
            panel.countdownClockWidget = WidgetKit.Clock(280).At(0, -90).PoppingIn(panel, 0.2f),
            panel.retryButtonContainer = new UIObject("Retry offer")
            {
                (panel.retryButton = Localized.AdvertButton("Retry", Palette.Leaf)),
            }.At(0, -400),
            panel.noThanksButton = Localized.QuietButton("NoThanks").At(0, -600));
    }

    /// <summary>A wallpaper that the level just shows through.</summary>
    public static Image Veil(Color top, Color bottom) => Theme.Wallpaper(top.WithAlpha(0.9f), bottom.WithAlpha(0.9f));
}
