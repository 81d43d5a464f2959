/*
 * Offers extra coins for an advert while the box is still filling, either by a fixed multiplier or
 * by the one under the swinging arrow. Both buttons end in OfferCoins, which locks the panel's
 * buttons, takes the offer and then either pays and ends the level or unlocks them again. The
 * amounts rest on profit, which OnShowPanel must have set.
 */
using Poppet.Game.Flow;

namespace Poppet.Game.Rewards.GiftBox;

// While the box is not full: more coins for an advert, on top of what the level has paid.
public sealed partial class GiftBoxPanel
{
    private const float CountDuration = 1;
    private const float EndDelayAfterCoins = 2;

    public Button coinMultiplierButton = null!;
    public Label coinMultiplierText = null!;
    public Button multiplyButton = null!;
    public MultiplierAccuracyWidget multiplierWidget = null!;
    public MultiplierAccuracyRewardUpdater MultiplierRewardUpdater = null!;

    private readonly RewardedOffer doubleMoneyOffer =
        new("FinishPanelDoubleMoney", GameScreen, "FP_DoubleMoneyClicked", "FP_DoubleMoneyRewShown");

    private readonly RewardedOffer arrowOffer = new("GiftBox_GetMoreWidget", GameScreen);

    /// <summary>
    /// One less than the multiplier, because OnShowPanel has already paid the profit once: 50 coins
    /// at a multiplier of 3 give 100 extra.
    /// </summary>
    private int ExtraForDoubleMoney => profit * (RemoteConfigs.FinishCoinMultiplier - 1);

    private void OfferMoreCoins()
    {
        var hasArrow = RemoteConfigs.IsGiftBoxMultiplierBarActive;
        multiplierWidget.Object.SetActive(hasArrow);
        (hasArrow ? multiplyButton : coinMultiplierButton).Object.SetActive(true);
    }

    private void CoinMultiplierButtonClicked() => OfferCoins(doubleMoneyOffer, ExtraForDoubleMoney);

    private void WidgetMultiplierButtonClicked()
    {
        // The arrow must stop before the multiplier is read, so that the payment matches what the
        // player saw when pressing.
        multiplierWidget.StopArrow();
        OfferCoins(arrowOffer, profit * multiplierWidget.CurrentMultiplier);
    }

    private void OfferCoins(RewardedOffer offer, int extra)
    {
        SetInteractableButtons(false);
        offer.Take(Pay, onMissed: () =>
        {
            SetInteractableButtons(true);
            multiplierWidget.StartArrow();
        });

        void Pay()
        {
            Tweens.Value(profit, extra, CountDuration, amount => moneyText.Text = $"{Scalar.RoundToInt(amount)}");
            GameData.AddCurrencyWithWorldPos(extra, moneyIcon.Object.Position);
            // The count takes 1 of these 2 seconds, so the final amount stays readable for another
            // second. The buttons remain locked meanwhile.
            Tweens.After(EndDelayAfterCoins, () => Finish(canShowInterstitial: false));
        }
    }
}
