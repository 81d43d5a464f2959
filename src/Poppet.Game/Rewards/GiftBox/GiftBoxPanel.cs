/*
 * Pays the level's coins, adds one step to the stored gift box progress and decides which buttons
 * the player gets. OnShowPanel resets the screen and credits the profit, then SetAvailableButtons
 * either offers more coins, schedules an automatic end or, if the step fills the box, waits for
 * the fill animation and calls GetGiftBox. Every way out goes through Finish. The fields are
 * public because GiftBoxView assigns them, which must happen before Awake collects and wires the
 * buttons.
 */
using Poppet.Game.Flow;
using Poppet.Game.Screens;
using Poppet.Utilities.Widgets;

namespace Poppet.Game.Rewards.GiftBox;

/// <summary>The screen after a win while toys are locked: it pays the level and fills a gift box by a step.</summary>
public sealed partial class GiftBoxPanel : UIPanel
{
    public const string GiftBoxProgressKey = "GiftBoxProgress";

    private const string GameScreen = "gift_box_panel";
    /// <summary>
    /// Below 1, so that a sum of float steps that lands just short still counts as full. With 5
    /// levels to a box, the fourth step gives 0.8 and the fifth about 1, which fills it.
    /// </summary>
    private const float ClampedPercentage = 0.91f;
    private const float FillDelay = 1.5f;
    private const float FillDuration = 1.5f;
    private const float ShrinkDuration = 0.5f;
    private const float AutomaticEndDelay = 4;

    public UIParticleEffect confettiEffect = null!;
    public Image moneyIcon = null!;
    public Label moneyText = null!;
    public SceneObject japaneseSunParticle = null!;
    public Image giftBoxFillImage = null!;
    public SceneObject giftBox2dVisual = null!;
    public Label giftBoxPercentage = null!;
    public SceneObject coinRewardField = null!;
    public Button noThanksButton = null!;

    private Button[] buttons = [];
    /// <summary>
    /// The coins of the level just won, read anew on each showing and used as the base of both coin
    /// offers.
    /// </summary>
    private int profit;

    private static float StoredProgress => Scalar.Clamp01(Prefs.GetFloat(GiftBoxProgressKey));

    /// <summary>
    /// The 1f forces a float division. A level count of 0 gives infinity, which counts as full.
    /// </summary>
    private static float NextProgress => StoredProgress + 1f / RemoteConfigs.GiftBoxLevelCount;

    /// <summary>Whether the next showing fills the box.</summary>
    public static bool IsFullProgress() => NextProgress >= ClampedPercentage;

    protected override void Awake()
    {
        buttons = [coinMultiplierButton, noThanksButton, claimButton, rewardedClaimButton, getMoreButton, multiplyButton];
        coinMultiplierButton.Clicked += CoinMultiplierButtonClicked;
        noThanksButton.Clicked += NoThanksButtonClicked;
        claimButton.Clicked += ClaimButtonClicked;
        rewardedClaimButton.Clicked += RewardedClaimButtonClicked;
        getMoreButton.Clicked += GetMoreButtonClicked;
        multiplyButton.Clicked += WidgetMultiplierButtonClicked;
    }

    protected override void OnShowPanel()
    {
        base.OnShowPanel();
        // Everything is hidden and unlocked first, because the last showing usually ended with its
        // buttons locked. SetAvailableButtons below then turns on what applies.
        PutAwayOffers();
        IsOpenedGiftBox = false;
        doubleMoneyOffer.CanSendClickEvent = true;

        profit = GameManager.CurrencyForCurrentLevel;
        moneyText.Text = $"{profit}";
        // Depends on profit, so it has to come after the assignment above.
        coinMultiplierText.Text = $"+{ExtraForDoubleMoney}";
        MultiplierRewardUpdater.Value = profit;

        giftBox2dVisual.LocalScale = Vector3.One;
        coinRewardField.LocalScale = Vector3.One;
        ShowProgress(StoredProgress);
        SetAvailableButtons();

        confettiEffect.Play();
        japaneseSunParticle.SetActive(true);
        light.SetActive(true);
        // Credited at once, before any button is pressed, so declining costs nothing and the
        // offers only add to it.
        GameData.AddCurrencyWithWorldPos(profit, moneyIcon.Object.Position);
    }

    protected override void OnHidePanel()
    {
        base.OnHidePanel();
        PutAwayOffers();
        confettiEffect.Stop();
        japaneseSunParticle.SetActive(false);
    }

    private void SetAvailableButtons()
    {
        var isFull = IsFullProgress();
        var progress = isFull ? 1 : NextProgress;
        // The automatic variant shows no buttons. It ends after 4 s, while the fill is done after
        // 3 s: 1.5 of delay and 1.5 of filling.
        if (!isFull && RemoteConfigs.IsAutomaticGiftBoxPanel)
        {
            Tweens.After(AutomaticEndDelay, () => Finish(canShowInterstitial: true));
        }
        else if (!isFull)
        {
            OfferMoreCoins();
            OfferToDecline();
        }

        // The new progress is stored only when the fill ends. A full box stores 0, so the next one
        // starts empty, and its buttons wait until the picture has visibly filled. isFull is taken
        // beforehand because that write changes what IsFullProgress returns.
        Tweens.Value(StoredProgress, progress, FillDuration, ShowProgress).Delayed(FillDelay).Then(() =>
        {
            Prefs.SetFloat(GiftBoxProgressKey, isFull ? 0 : progress);
            if (isFull)
            {
                GetGiftBox();
                OfferToDecline();
            }
        });
    }

    private void ShowProgress(float progress)
    {
        giftBoxFillImage.FillAmount = progress;
        // The cast cuts off the fraction, so two steps out of three show as 66%.
        giftBoxPercentage.Text = $"{(int)(progress * 100)}%";
    }

    private void OfferToDecline()
    {
        noThanksButton.Object.SetActive(true);
        noThanksButton.Object.Require<NoThanksButton>().PlayFadeIn();
    }

    private void NoThanksButtonClicked()
    {
        SetInteractableButtons(false);
        // If a toy is already out, it still has to fly to the collection before the end. Otherwise
        // the box, if showing, is simply put away.
        if (IsOpenedGiftBox)
        {
            ClaimFinishSequence(fromReward: false, delay: 0);
        }
        else
        {
            giftBox.SetActive(false);
            Finish(canShowInterstitial: true);
        }
    }

    /// <summary>A player who had the interstitial before this screen never gets one after it.</summary>
    private void Finish(bool canShowInterstitial, Action? endAction = null) => GameManager.FullyFinishGameplay(
        isPassLevel: true, canShowInterstitial && !GameData.isShowInterstitialAtSuccess, endAction);

    /// <summary>
    /// Shared by showing and hiding, so that both leave the same state: no button, gauge or box
    /// visible, and the buttons ready to be pressed.
    /// </summary>
    private void PutAwayOffers()
    {
        Array.ForEach(buttons, button => button.Object.SetActive(false));
        SetInteractableButtons(true);
        multiplierWidget.Object.SetActive(false);
        giftBox.SetActive(false);
        anotherGiftBox.SetActive(false);
    }

    /// <summary>
    /// Locks the whole set at once, so that a second button cannot start another ending while one
    /// is under way.
    /// </summary>
    private void SetInteractableButtons(bool isActive) =>
        Array.ForEach(buttons, button => button.Interactable = isActive);
}
