/*
 * Offers a lost level again for a rewarded advert, or skips it. Showing the panel starts the
 * button's pulse and the countdown, whose end acts as the no-thanks button unless a choice was
 * made. Both outcomes act first on the lost mini-game and then on GameManager.
 */
using Poppet.Game.Levels;
using Poppet.Utilities.Widgets;
using Zorvane.MarketingSDK.Core;

namespace Poppet.Game.Screens;

/// <summary>The screen after a loss: a retry for an advert before the countdown ends, or else a skip.</summary>
public sealed class LosePanel : UIPanel
{
    private const string GameScreen = "lose_panel";
    private const int CountdownSeconds = 5;
    private const float PulseScale = 1.15f;
    private const float PulseDuration = 0.5f;

    public SceneObject retryButtonContainer = null!;
    public Button retryButton = null!;
    public Button noThanksButton = null!;
    public CountdownClockWidget countdownClockWidget = null!;

    private Sequence? pulse;
    private bool userChoiceMade;
    /// <summary>
    /// The next whole second to mark with a haptic tap: it starts at 4, falls by one per tap, and
    /// at -1 the taps end.
    /// </summary>
    private int remainingSeconds;

    private BaseMiniGame LostLevel => GameManager.miniGameController.ActiveMiniGame!;

    protected override void Awake()
    {
        retryButton.Clicked += RetryButtonClicked;
        noThanksButton.Clicked += NoThanksButtonClicked;
        countdownClockWidget.OnCountdownFinished += CountdownClockWidget_OnCountdownFinished;
    }

    protected override void OnShowPanel()
    {
        base.OnShowPanel();
        userChoiceMade = false;
        // The last pulse may have been killed between the two scales, so each showing starts again
        // from full size.
        retryButtonContainer.LocalScale = Vector3.One;
        pulse = new Sequence(this)
            .Append(retryButtonContainer.ScaleTo(PulseScale, PulseDuration))
            .Append(retryButtonContainer.ScaleTo(1, PulseDuration))
            .Looped();
        countdownClockWidget.StartCountdown(CountdownSeconds);
        remainingSeconds = CountdownSeconds - 1;
    }

    protected override void OnHidePanel()
    {
        pulse?.Kill();
        base.OnHidePanel();
    }

    protected override void Update()
    {
        if (IsShown && remainingSeconds >= 0 && countdownClockWidget.TimeLeft <= remainingSeconds)
        {
            remainingSeconds--;
            Haptics.Play(HapticPattern.MediumImpact);
        }
    }

    private void RetryButtonClicked()
    {
        // Leaves before the choice is recorded, so without an advert the countdown can still skip
        // the level.
        if (MarketingSDK.Ads is not { } ads || !ads.IsRewardedAvailable)
        {
            return;
        }

        userChoiceMade = true;
        ads.ShowRewarded(Retry, "LosePanelRetry", GameScreen);

        void Retry(bool isEarned)
        {
            // An unearned reward leaves the panel open; the countdown no longer acts, so the
            // player retries or declines by button.
            if (isEarned)
            {
                LostLevel.RetryMiniGame();
                GameManager.RetryGameplay(fromReward: true);
                ads.ResetInterstitialCooldown();
            }
        }
    }

    private void NoThanksButtonClicked()
    {
        userChoiceMade = true;
        if (!GameData.isShowInterstitialBeforeOffer && MarketingSDK.Ads is { } ads)
        {
            // The skip waits for the interstitial's callback; with no ads, or with the flag set,
            // it happens at once.
            ads.ShowInterstitial(Skip, "no_thanks", GameScreen);
        }
        else
        {
            Skip();
        }
    }

    private void Skip()
    {
        LostLevel.SkipMiniGame();
        GameManager.SkipGameplay();
    }

    private void CountdownClockWidget_OnCountdownFinished()
    {
        if (IsShown && !userChoiceMade)
        {
            NoThanksButtonClicked();
        }
    }
}
