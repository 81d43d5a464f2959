using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Toys;
using Zorvane.MarketingSDK.Core;

namespace Poppet.Game.Collection.Trading;

/// <summary>The button that lets the player throw one fake toy in a trade, for an advert.</summary>
public sealed class ScamOffer : UIComponent
{
    private const float HiddenX = 500;
    private const float ShownX = 30;
    private const float SlideDelay = 1;
    private const float SlideSeconds = 0.8f;

    public Button scamDealButton = null!;
    public Image scamFidgetIcon = null!;
    public SceneObject scamTextNormal = null!;
    public SceneObject scamTextGrayscale = null!;

    private FidgetTradingRemasteredMiniGame? miniGame;
    private FidgetData? scamObject;

    /// <summary>Picks the fake, and slides the button in with a picture of what that pretends to be.</summary>
    public void Present(FidgetTradingRemasteredMiniGame game)
    {
        miniGame = game;
        scamObject = Rng.Pick(game.scamObjectList);
        scamFidgetIcon.Sprite = ((ScamFidget)scamObject.CreateFidget()).scamFidgetData.Icon;
        SetAvailable(game.mainPlayerController.IsTurnActive);
        scamDealButton.Element.At(HiddenX, 0).SetActive(true);
        scamDealButton.Element.AnchoredMoveXTo(ShownX, SlideSeconds).Delayed(SlideDelay);
    }

    /// <summary>Hides the button, and lets go of the level, which would otherwise outlive its play here.</summary>
    public void Withdraw()
    {
        Tweens.Kill(scamDealButton.Element);
        scamDealButton.Object.SetActive(false);
        (miniGame, scamObject) = (null, null);
    }

    public void SetAvailable(bool isAvailable)
    {
        scamDealButton.Interactable = isAvailable;
        scamTextNormal.SetActive(isAvailable);
        scamTextGrayscale.SetActive(!isAvailable);
    }

    protected override void Awake() => scamDealButton.Clicked += ScamDealButton_OnClicked;

    private void ScamDealButton_OnClicked()
    {
        if (miniGame is { mainPlayerController.CanAct: true })
        {
            MarketingSDK.Ads?.ShowRewarded(
                Advert_OnClosed,
                "Trading_ScamButton",
                FidgetTradingRemasteredMiniGame.AdvertScreen);
        }
    }

    private void Advert_OnClosed(bool rewardEarned)
    {
        // The trade may have ended while the advert played.
        if (!rewardEarned || miniGame is null)
        {
            return;
        }

        if (miniGame.ThrowScamObjectMainPlayer(scamObject!))
        {
            Withdraw();
        }

        MarketingSDK.Ads?.ResetInterstitialCooldown();
    }
}
