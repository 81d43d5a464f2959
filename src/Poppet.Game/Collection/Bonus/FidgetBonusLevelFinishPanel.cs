/*
 * Runs the end of a bonus play, from the coin total to the call that finishes the level. ShowPanel
 * takes the play and either finishes it after a short wait or shows the offer for the mode. From
 * an offer, the player gets multiplied coins, a replay, or a plain finish. The play is held only
 * from ShowPanel to HidePanel, and the button handlers, added once in Awake, look it up at the
 * click, so one panel serves many plays.
 */
using Poppet.Game.Rewards;
using Poppet.Utilities.Widgets;

namespace Poppet.Game.Collection.Bonus;

/// <summary>Shows what the bonus level has paid, and offers more coins or another play for an advert.</summary>
public sealed class FidgetBonusLevelFinishPanel : UIComponent
{
    private const float EmptyHandedSeconds = 2;
    private const float RewardedSeconds = 2.5f;

    public Image coinIcon = null!;
    public Label earnedCoinText = null!;
    public MultiplierAccuracyWidget multiplierAccuracyWidget = null!;
    public MultiplierAccuracyRewardUpdater multiplierRewardUpdater = null!;
    public Button getRewardButton = null!;
    public Button playAgainButton = null!;
    public Button noThanksButton = null!;
    public UIParticleEffect confettiEffect = null!;

    /// <summary>All that is on the panel, which rests while the panel is hidden.</summary>
    public SceneObject content = null!;

    private readonly RewardedOffer offer = new("FidgetBonusLevelReplay", "fidget_bonus_level_finish_panel");
    private FidgetBonusLevelMiniGame? bonusLevelMiniGame;

    /// <summary>What the panel offers.</summary>
    public enum PanelMode
    {
        ExtraCoin,
        Replay,

        /// <summary>The number of modes, and none itself.</summary>
        Count,
    }

    public PanelMode Mode { get; private set; }

    /// <summary>
    /// Valid only between ShowPanel and HidePanel; outside that span there is no play behind it.
    /// </summary>
    private FidgetBonusLevelMiniGame Level => bonusLevelMiniGame!;

    public void ShowPanel(FidgetBonusLevelMiniGame level, PanelMode mode)
    {
        bonusLevelMiniGame = level;
        Mode = mode;
        earnedCoinText.Text = $"{level.TotalEarnedCoin}";
        multiplierRewardUpdater.Value = level.TotalEarnedCoin;
        // Clears buttons left from an earlier showing, so that the paths below that finish by
        // themselves offer nothing.
        ShowOffer(null);
        SetVisibilty(true);
        level.SetInputDisabled(true);
        if (level.TotalEarnedCoin <= 0)
        {
            FinishAfter(EmptyHandedSeconds, blockInterstitial: false);
            return;
        }

        confettiEffect.Play();
        // A play that was itself won by an advert gets no second replay; it ends by itself.
        if (mode == PanelMode.Replay && level.IsRewardedReplay)
        {
            FinishAfter(RewardedSeconds, blockInterstitial: true);
        }
        else
        {
            ShowOffer(mode);
        }
    }

    /// <summary>Hides the panel, and lets go of the play that it showed, which the panel outlives.</summary>
    public void HidePanel()
    {
        SetVisibilty(false);
        // ShowPanel blocked the input, and a replay goes on with the same play, so it must be
        // freed here. The panel is also hidden before it has ever been shown, hence the null
        // check.
        bonusLevelMiniGame?.SetInputDisabled(false);
        bonusLevelMiniGame = null;
        confettiEffect.Stop();
    }

    public void SetVisibilty(bool visible)
    {
        Object.Require<CanvasGroup>().SetShown(visible);
        content.SetActive(visible);
    }

    /// <summary>Pays what is missing from so many times the coins that the play has paid already.</summary>
    public void StartExtraCoinProcess(int multiplier)
    {
        earnedCoinText.Text = $"{Level.TotalEarnedCoin * multiplier}";
        // The pops have paid once already, so only the rest is added: 40 coins at multiplier 3
        // show 120 and add 80.
        Level.GameData.AddCurrencyWithWorldPos(Level.TotalEarnedCoin * (multiplier - 1), coinIcon.Object.Position);
        FinishAfter(RewardedSeconds, blockInterstitial: true);
    }

    protected override void Awake()
    {
        getRewardButton.Clicked += OfferExtraCoins;
        playAgainButton.Clicked += () => offer.Take(Level.ReplayGame);
        noThanksButton.Clicked += () => Level.CustomFinishContinue(blockInterstitial: false);
    }

    private void ShowOffer(PanelMode? mode)
    {
        // Null hides the whole offer, while either mode brings the decline button with it.
        multiplierAccuracyWidget.Object.SetActive(mode == PanelMode.ExtraCoin);
        getRewardButton.Object.SetActive(mode == PanelMode.ExtraCoin);
        playAgainButton.Object.SetActive(mode == PanelMode.Replay);
        noThanksButton.Object.SetActive(mode is not null);
    }

    private void OfferExtraCoins()
    {
        // Read at the click and kept for Multiply, so the payout matches where the arrow was then.
        // If the offer is missed, the arrow runs again.
        var multiplier = multiplierAccuracyWidget.CurrentMultiplier;
        multiplierAccuracyWidget.StopArrow();
        offer.Take(Multiply, onMissed: multiplierAccuracyWidget.StartArrow);

        void Multiply()
        {
            ShowOffer(null);
            StartExtraCoinProcess(multiplier);
        }
    }

    /// <summary>
    /// Level is read again when the wait is over, so the panel must still hold the play by then.
    /// </summary>
    private void FinishAfter(float seconds, bool blockInterstitial) =>
        Tweens.After(seconds, () => Level.CustomFinishContinue(blockInterstitial)).For(Level);
}
