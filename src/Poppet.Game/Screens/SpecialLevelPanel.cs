/*
 * Presents the special level in one of two layouts and turns the player's answer into a start or a
 * skip. OnShowPanel fetches the level, and Present stores its id and picks the layout: the model
 * if there is one, otherwise the icon. Both pairs of buttons share the same handlers, which rely
 * on those stored values. Hiding clears the model and both layouts for the next showing.
 */
using Poppet.Game.Levels;
using Poppet.Game.Rewards;
using Poppet.Utilities.Helpers;
using Poppet.Utilities.Widgets;

namespace Poppet.Game.Screens;

/// <summary>Offers a special level, by its icon or by its model, for a rewarded advert; declining skips it.</summary>
public sealed class SpecialLevelPanel : UIPanel
{
    private const string GameScreen = "special_level_panel";

    public Button takeOnButton = null!;
    public Button noThanksButton = null!;
    public Button takeOnOfferButton = null!;
    public Button noThanksOfferButton = null!;
    public Image levelImage = null!;
    public Label rewardText = null!;
    public SceneObject specialLevelParent = null!;
    public SceneObject specialOfferParent = null!;
    public SceneObject specialOfferVisual = null!;

    private readonly RewardedOffer iconOffer =
        new("SpecialLevelTakeOn", GameScreen, "SLP_TakeOnButtonClicked", "SLP_TakeOnButtonRewShown");

    private readonly RewardedOffer modelOffer =
        new("SpecialOfferTakeOn", GameScreen, "SLP_TakeOnOfferButtonClicked", "SLP_TakeOnOfferButtonRewShown");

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
        // Both offers are rearmed on each showing, whichever layout is then chosen.
        iconOffer.CanSendClickEvent = modelOffer.CanSendClickEvent = true;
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
        levelId = special.levelId;
        levelImage.Sprite = special.icon;
        isSpecialOffer = special.levelObject is not null;
        if (special.levelObject is { } model)
        {
            // The level supplies a factory, so each showing makes a new model, moved to this
            // panel's layer before it is added.
            specialOfferVisual.Add(model().OnLayer(Object.Layer));
        }

        specialOfferParent.SetActive(isSpecialOffer);
        specialLevelParent.SetActive(!isSpecialOffer);
    }

    /// <summary>
    /// The offer is chosen at the click, but the level starts only when Take runs the callback. The
    /// model is removed first, ahead of the change of level.
    /// </summary>
    private void TakeOnButton_Clicked() => (isSpecialOffer ? modelOffer : iconOffer).Take(() =>
    {
        specialOfferVisual.DestroyAllChildren();
        GameManager.StartSpecialLevel(levelId);
    });

    private void NoThanksButtonClicked()
    {
        specialOfferVisual.DestroyAllChildren();
        GameManager.SkipSpecialLevel(levelId, isFirstSkip: false);
    }
}
