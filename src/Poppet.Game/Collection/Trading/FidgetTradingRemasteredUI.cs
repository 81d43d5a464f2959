/*
 * Connects the trading table's events to the widgets on screen for as long as one level lasts.
 * OnPrepareMiniGame attaches the handlers, plays the intro text and picks one of three
 * inventories; OnFinishGame detaches the same handlers and lets go of the level. In between, the
 * tutorial's requests place the hint, and turn changes hide it and open or close the scam offer.
 * The field activeFidgetTradingInventory is null while the collection inventory is in use, and
 * both the hint and the banner handling depend on that.
 */
using Poppet.Game.Collection.Trading.Inventories;
using Poppet.Game.Collection.Trading.Sides;
using Poppet.Game.Flow;
using Poppet.Game.Levels;
using Poppet.Utilities.Widgets;
using Zorvane.MarketingSDK.Core;

namespace Poppet.Game.Collection.Trading;

/// <summary>
/// The trading table's overlay: the inventory, the deal bar, the opponent's moods, the scam offer and the hints.
/// </summary>
public sealed class FidgetTradingRemasteredUI : BaseMiniGameUI<FidgetTradingRemasteredMiniGame>
{
    /// <summary>
    /// Moves the hand below the point it marks, in units of the overlay.
    /// </summary>
    private const float HintDrop = 80;

    /// <summary>There is no room for the hand below the inventory, so it points at that from the side.</summary>
    private const float SidewaysTilt = 68;

    private const float IntroDelay = 0.5f;
    private const float IntroSlideSeconds = 0.75f;
    private const float IntroPause = 0.2f;

    public FidgetTradingInventory singleRowInventory = null!;
    public FidgetTradingInventory doubleRowInventory = null!;
    public FidgetTradingCollectionInventory collectionInventory = null!;
    public DealQualityBar dealQualityBar = null!;
    public UIObject infoTextTransform = null!;
    public EmojiFeedbackWidget emojiFeedbackWidget = null!;
    public EmojiFeedbackWidget emojiFeedbackWidgetRemake = null!;
    public Label tutorialInfoText = null!;
    public TutorialTapWidget tutorialTapWidget = null!;
    public ScamOffer scamOffer = null!;

    private FidgetTradingRemasteredMiniGame? miniGame;
    /// <summary>
    /// The row inventory in use, or null when the collection inventory is shown instead.
    /// </summary>
    private FidgetTradingInventory? activeFidgetTradingInventory;
    private float infoTextCenterY;
    private Tween? intro;

    private EmojiFeedbackWidget Emojis =>
        RemoteConfigs.IsEmojiRemakeActive ? emojiFeedbackWidgetRemake : emojiFeedbackWidget;

    protected override void Awake()
    {
        base.Awake();
        // The resting height has to be read before PlayIntro first moves the text, since each
        // intro returns to it.
        infoTextCenterY = infoTextTransform.AnchoredPosition.Y;
        infoTextTransform.SetActive(false);
        SetHintShown(false);
    }

    /// <summary>
    /// Each handler added here has its removal in OnFinishGame. A new one needs the same pair, or
    /// it would stay attached after the level ends.
    /// </summary>
    protected override void OnPrepareMiniGame(FidgetTradingRemasteredMiniGame game)
    {
        miniGame = game;
        game.tutorial.OnTutorialTapRequest += ShowHint;
        game.OnDealQualityUpdate += dealQualityBar.SetTargetDealQuality;
        game.OnTurnSwitched += MiniGame_OnTurnSwitched;
        game.OnTradeComplete += MiniGame_OnTradeComplete;
        game.opponentController.OnIsAnnoyed += Emojis.PlayNegativeFeedback;
        game.opponentController.OnIsHappy += Emojis.PlayPositiveFeedback;

        dealQualityBar.Object.SetActive(RemoteConfigs.FidgetTradingQualityBarEnabled);
        SetHintShown(false);
        PlayIntro();
        ShowInventory(game);
        scamOffer.Withdraw();
    }

    protected override void OnStartMiniGame(FidgetTradingRemasteredMiniGame game)
    {
        // Presented at the start and not during preparation, which withdraws whatever an earlier
        // level left.
        if (game.IsScamModeActive)
        {
            scamOffer.Present(game);
        }
    }

    protected override void OnFinishGame(FidgetTradingRemasteredMiniGame game)
    {
        game.tutorial.OnTutorialTapRequest -= ShowHint;
        game.OnDealQualityUpdate -= dealQualityBar.SetTargetDealQuality;
        game.OnTurnSwitched -= MiniGame_OnTurnSwitched;
        game.OnTradeComplete -= MiniGame_OnTradeComplete;
        game.opponentController.OnIsAnnoyed -= Emojis.PlayNegativeFeedback;
        game.opponentController.OnIsHappy -= Emojis.PlayPositiveFeedback;

        // The same test as in ShowInventory, so the banner handlers come off only where they were
        // put on. They must go before ShowBanner, or they would hide the menu's banner as soon as
        // it loads or shows.
        if (activeFidgetTradingInventory == doubleRowInventory && MarketingSDK.Ads is { } ads)
        {
            ads.OnBannerShowed -= Ads_OnBannerShowed;
            ads.OnBannerLoaded -= Ads_OnBannerLoaded;
            ads.ShowBanner("menu");
        }

        scamOffer.Withdraw();
        activeFidgetTradingInventory?.OnFinishMiniGame();
        collectionInventory.OnFinishMiniGame();
        miniGame = null;
    }

    /// <summary>
    /// A banner that was still loading when ShowInventory hid it could appear later, so it is
    /// hidden again when it loads and when it shows.
    /// </summary>
    private static void Ads_OnBannerLoaded(string platformID, string adUnitID) => MarketingSDK.Ads?.HideBanner();

    private static void Ads_OnBannerShowed(string platformID, string adUnitID, string gameScreen) =>
        MarketingSDK.Ads?.HideBanner();

    private void PlayIntro()
    {
        // Half of both heights together takes a centred text just past the edge: 200 and 1800 give
        // 1000. The text starts at -1000, stops at its resting height and leaves at 1000, after
        // 0.5 + 0.75 + 0.2 + 0.75 = 2.2 seconds in all.
        var offScreen = (infoTextTransform.Height + Screen.Height) / 2;
        // A sequence still running from an earlier level would move the same text and could switch
        // it off in the middle of this one.
        intro?.Kill();
        infoTextTransform.At(0, -offScreen).SetActive(true);
        intro = new Sequence(this)
            .Wait(IntroDelay)
            .Append(infoTextTransform.AnchoredMoveYTo(infoTextCenterY, IntroSlideSeconds).Eased(Ease.OutQuint))
            .Wait(IntroPause)
            .Append(infoTextTransform.AnchoredMoveYTo(offScreen, IntroSlideSeconds).Eased(Ease.InQuint))
            .Then(() => infoTextTransform.SetActive(false));
    }

    /// <summary>
    /// Everything is hidden first, so a level with another layout does not leave the previous
    /// inventory on screen.
    /// </summary>
    private void ShowInventory(FidgetTradingRemasteredMiniGame game)
    {
        HideInventories();
        if (GameData.FidgetTradingCollectionInventory)
        {
            activeFidgetTradingInventory = null;
            collectionInventory.Object.SetActive(true);
            // Initialize creates the category tabs on its first call, and ShowPanel needs the
            // first of them, so the order matters.
            collectionInventory.Initialize(game);
            collectionInventory.ShowPanel();
            return;
        }

        activeFidgetTradingInventory = GameData.FidgetTradingDoubleRowInventory ? doubleRowInventory : singleRowInventory;
        activeFidgetTradingInventory.Object.SetActive(true);
        activeFidgetTradingInventory.OnPrepareMiniGame(game);

        // The second row lies where the banner would.
        if (activeFidgetTradingInventory == doubleRowInventory && MarketingSDK.Ads is { } ads)
        {
            ads.OnBannerShowed += Ads_OnBannerShowed;
            ads.OnBannerLoaded += Ads_OnBannerLoaded;
            ads.HideBanner();
        }
    }

    private void HideInventories()
    {
        singleRowInventory.Object.SetActive(false);
        doubleRowInventory.Object.SetActive(false);
        collectionInventory.Object.SetActive(false);
    }

    private void ShowHint(Vector3 position, string text)
    {
        // The tutorial sends the origin when the action has no button, as for a throw. The target
        // is then an interface item, seen through the interface camera and not the level's.
        var isOnInventory = position == Vector3.Zero;
        var viewport = isOnInventory
            ? UICamera.WorldToViewport(
                activeFidgetTradingInventory?.GetFirstItemPos() ?? collectionInventory.GetFirstItemPos())
            : miniGame!.miniGameCamera.WorldToViewport(position);
        // The viewport runs from 0 to 1, so it is scaled by the overlay's size. The point (0.5,
        // 0.25) on an overlay of 1000 by 2000 gives (500, 500), and the drop makes it (500, 420).
        tutorialTapWidget.Element.AnchoredPosition = viewport.XY * Element.Size - new Vector2(0, HintDrop);
        tutorialTapWidget.Tilted(isOnInventory ? SidewaysTilt : 0);
        tutorialInfoText.Text = text;
        SetHintShown(true);
    }

    private void SetHintShown(bool isShown)
    {
        tutorialInfoText.Object.SetActive(isShown);
        tutorialTapWidget.Object.SetActive(isShown);
    }

    private void MiniGame_OnTurnSwitched(PlayerControllerBase side)
    {
        // Only the opponent's turn hides the hint. On the player's turn the tutorial answers the
        // same event, and hiding here could remove the hint that it has just shown.
        if (side is OpponentController)
        {
            SetHintShown(false);
        }

        scamOffer.SetAvailable(side is MainPlayerController);
    }

    /// <summary>
    /// Takes away the means to throw but leaves the handlers attached; OnFinishGame removes those.
    /// </summary>
    private void MiniGame_OnTradeComplete()
    {
        scamOffer.Withdraw();
        HideInventories();
    }
}
