/*
 * Builds the interface of the bonus level and wires it into the fields of its two panels. Panel
 * calls Banner and Stopwatch, which return objects for the intro and also fill the panel's
 * animator, label and image fields as they go, and then Finish for the end screen. The motion
 * lives in the clips made here, while FidgetBonusLevelMiniGameUI decides when they play. The intro
 * clip hands control back to it by calling BonusAndTimeUp at its end.
 */
using Poppet.Game.Levels;
using Poppet.Game.Localization;
using Poppet.Game.Rewards;
using Poppet.Game.Screens;
using Poppet.Utilities.Widgets;
using static Poppet.Game.Collection.Bonus.FidgetBonusLevelMiniGameUI;

namespace Poppet.Game.Collection.Bonus;

/// <summary>The look of the bonus level's intro, clock and finish screen.</summary>
public static class BonusView
{
    private const float IntroSeconds = 1;
    private const float ClockSize = 340;
    /// <summary>
    /// Both the clock's first place and the height from which Resize measures its climb, so the two
    /// uses must agree.
    /// </summary>
    private const float ClockRow = -90;
    private const int HeapRows = 4;

    /// <summary>The clock's scale once it has made way for the play.</summary>
    private const float ParkedScale = 0.5f;

    public static FidgetBonusLevelMiniGameUI Panel()
    {
        var panel = new FidgetBonusLevelMiniGameUI
        {
            localizedKey = "PopForCoins",
            hidesInstruction = true,
            genericTutorialType = TutorialType.Drag,
            endYBonus = Screen.Height * 0.7f,
            endYTime = Screen.Height / 2f + GameplayView.StatusRow,
        };
        panel.timingPanel = new UIObject("Timing") { Banner(panel).At(0, 230), Stopwatch(panel).At(0, ClockRow) };
        return panel.With(panel.timingPanel.Inactive(), panel.customFinishPanel = Finish());
    }

    private static SceneObject Banner(FidgetBonusLevelMiniGameUI panel)
    {
        var banner = Localized.Ribbon("BonusLevel", Palette.Plum, 1000).Tilted(4);
        panel.bonus = new Animator(
            new Clip("Rest", pose: _ => banner.Scaled(0)),
            new Clip(PlayClip, IntroSeconds, t => banner.Scaled(Ease.OutBack.Between(0.25f, 0.65f, t)))
            {
                // The event at 1 carries the level on from intro to play: BonusAndTimeUp leads to
                // ActivateInput, which starts the time.
                Events = [(0.3f, () => Speaker.Play(Sounds.Sparkle)), (1, panel.BonusAndTimeUp)],
            });
        return panel.bonusTransform = new UIObject("Bonus") { panel.bonus, banner };
    }

    private static SceneObject Stopwatch(FidgetBonusLevelMiniGameUI panel)
    {
        var dial = panel.clockWidget = WidgetKit.Clock(ClockSize, Palette.Grape);
        panel.timerText = dial.timerText;
        // Set before the panel wakes, because its Awake keeps this colour and repaints the text
        // and the bar with it for a new play.
        panel.timerText.Color = Palette.Grape;
        // Both fields hold the same image, so a fill or colour set through one shows through the
        // other.
        panel.clockBar = panel.timerImage = dial.fillImage;
        // The sine makes one full turn as t goes from 0 to 1, so the dial ends upright where it
        // began and the loop has no jump.
        panel.clockAnim = dial.Object.Add(new Animator(
            new Clip("Rest", pose: _ => dial.Tilted(0)),
            new Clip(PlayClip, 0.2f, t => dial.Tilted(8 * float.SinPi(2 * t))) { Loops = true }));
        panel.clock = new Animator(new Clip("Rest"), new Clip(PlayClip, IntroSeconds) { Behaviour = Resize });
        return panel.clockTransform = new UIObject("Clock") { panel.clock, dial.Scaled(0) };

        void Resize(Animator animator)
        {
            // The shrinking follows the clock's height, not the time, so it keeps step with the
            // tween that lifts the clock. At ClockRow parked is 0 and the factor 1; halfway to
            // endYTime it is 0.75, and at the top 0.5.
            var parked = Scalar.InverseLerp(ClockRow, panel.endYTime, panel.clockTransform.LocalPosition.Y);
            dial.Scaled(Ease.OutBack.Between(0.5f, 0.9f, animator.NormalizedTime) * float.Lerp(1, ParkedScale, parked));
        }
    }

    private static FidgetBonusLevelFinishPanel Finish()
    {
        var gauge = MultiplierView.Gauge();
        var panel = new FidgetBonusLevelFinishPanel
        {
            earnedCoinText = Theme.Counter(Pictures.Coin, "", 460, 160),
            multiplierAccuracyWidget = gauge,
            multiplierRewardUpdater = MultiplierView.Reward(gauge),
        };
        panel.coinIcon = Theme.PictureOf(panel.earnedCoinText);
        // The content starts switched off, while the panel around it stays on. The reward and
        // replay buttons can lie this close because ShowOffer shows at most one of them.
        panel.content = new UIObject("Content")
        {
            ResultViews.Veil(Palette.Indigo, Palette.Orchid),
            WidgetKit.Sun(1200).At(0, 240),
            (panel.confettiEffect = WidgetKit.Confetti()),
            Localized.Ribbon("BonusTimeUp").At(0, 620),
            CoinHeap().At(0, 150),
            panel.earnedCoinText.At(0, -50),
            gauge.At(0, -320),
            (panel.getRewardButton = MultiplierView.Offer(panel.multiplierRewardUpdater).At(0, -590)),
            (panel.playAgainButton = Localized.AdvertButton("BonusPlayAgain").At(0, -500)),
            Decline(panel),
        }.Stretched().Inactive();
        return panel.Stretched().With(new CanvasGroup(), panel.content);
    }

    /// <summary>
    /// Row 0 is the bottom and holds 4 coins, at x -198, -66, 66 and 198; row 3 holds one, at x 0
    /// and y 252. The remainder spreads the tilts between -25 and 24 degrees without chance, so the
    /// heap looks the same each time: row 1, place 1 gives 78 % 50 - 25 = 3.
    /// </summary>
    private static UIObject CoinHeap() => new("Heap")
    {
        from row in Enumerable.Range(0, HeapRows).Reverse()
        from place in Enumerable.Range(0, HeapRows - row)
        select Theme.Picture(Pictures.Coin, 190)
            .At((place - (HeapRows - row - 1) / 2f) * 132, row * 84)
            .Tilted((place * 31 + row * 47) % 50 - 25),
    };

    // It fades in late, so that a finger that is still popping does not decline by mistake.
    private static Button Decline(FidgetBonusLevelFinishPanel panel) =>
        panel.noThanksButton = WidgetKit.NoThanks(Localized.QuietButton("NoThanks"), playsOnEnable: true).At(0, -780);
}
