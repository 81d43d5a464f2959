using Poppet.Game.Levels;
using Poppet.Utilities.Helpers;
using Poppet.Utilities.Widgets;
using Zorvane.MarketingSDK.Core;

namespace Poppet.Game.Screens;

/// <summary>Offers a special level, by its icon or by its model, for a rewarded advert; declining skips it.</summary>
public sealed class SpecialLevelPanel : UIPanel
{
    private const float ClickEventPause = 2;

    public Button takeOnButton = null!;
    public Button noThanksButton = null!;
    public Button takeOnOfferButton = null!;
    public Button noThanksOfferButton = null!;
    public Image levelImage = null!;
    public Label rewardText = null!;
    public SceneObject specialLevelParent = null!;
    public SceneObject specialOfferParent = null!;
    public SceneObject specialOfferVisual = null!;

    private bool canSendClickEvent;
    private bool isSpecialOffer;
    private int levelId;

    protected override void Awake()
    {
        takeOnButton.Clicked += TakeOnButton_Clicked;
        takeOnOfferButton.Clicked += TakeOnButton_Clicked;
        noThanksButton.Clicked += NoThanksButtonClicked;
        noThanksOfferButton.Clicked += NoThanksButtonClicked;
    }

    protected override void OnShowPanel()
    {
        base.OnShowPanel();
        canSendClickEvent = true;
        if (GameManager.TryGetSpecialLevel(out var special))
        {
            Present(special);
        }

        rewardText.Text = $"{GameData.currencyForSpecialLevel}";
        noThanksButton.Object.Require<NoThanksButton>().PlayFadeIn();
        noThanksOfferButton.Object.Require<NoThanksButton>().PlayFadeIn();
    }

    protected override void OnHidePanel()
    {
        base.OnHidePanel();
        specialOfferVisual.DestroyAllChildren();
        specialLevelParent.SetActive(false);
        specialOfferParent.SetActive(false);
    }

    private void Present(SpecialLevelInfo special)
    {
        levelId = special.LevelId;
        levelImage.Sprite = special.Icon;
        isSpecialOffer = special.LevelObject is not null;
        if (special.LevelObject is { } model)
        {
            specialOfferVisual.Add(model().OnLayer(Object.Layer));
        }

        specialOfferParent.SetActive(isSpecialOffer);
        specialLevelParent.SetActive(!isSpecialOffer);
    }

    private void TakeOnButton_Clicked()
    {
        var isLoaded = MarketingSDK.Ads?.IsRewardedAvailable ?? false;
        LogClick(isLoaded);
        MarketingSDK.Ads?.ShowRewarded(
            isEarned => Advert_OnCompleted(isEarned, isLoaded),
            isSpecialOffer ? "SpecialOfferTakeOn" : "SpecialLevelTakeOn",
            "special_level_panel");
    }

    private void LogClick(bool isLoaded)
    {
        if (!canSendClickEvent)
        {
            return;
        }

        MarketingSDK.Analytics?.LogGenericEvent(isSpecialOffer ? "SLP_TakeOnOfferButtonClicked" : "SLP_TakeOnButtonClicked");
        if (!isLoaded)
        {
            canSendClickEvent = false;
            Tweens.After(ClickEventPause, () => canSendClickEvent = true);
        }
    }

    private void Advert_OnCompleted(bool isEarned, bool wasLoaded)
    {
        if (isEarned)
        {
            specialOfferVisual.DestroyAllChildren();
            GameManager.StartSpecialLevel(levelId);
            MarketingSDK.Ads?.ResetInterstitialCooldown();
        }

        if (wasLoaded)
        {
            var name = isSpecialOffer ? "SLP_TakeOnOfferButtonRewShown" : "SLP_TakeOnButtonRewShown";
            MarketingSDK.Analytics?.LogGenericEventWithParams(name, ("RewardEarned", isEarned));
        }
    }

    private void NoThanksButtonClicked()
    {
        specialOfferVisual.DestroyAllChildren();
        GameManager.SkipSpecialLevel(levelId, isFirstSkip: false);
    }
}
