/*
 * Connects the game's events to its screens. Awake hides everything and subscribes, and the end of
 * loading then initializes the panels and reveals the overlays. From there each state change
 * selects a panel, with entry to gameplay going through a transition that builds the level while
 * the screen is covered. Currency events go to the coin counter: gains are animated from where
 * they were earned, and losses are set at once.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.UI;
using Poppet.Game.Flow;
using Poppet.Game.Rewards;
using Poppet.Game.Rewards.GiftBox;
using Poppet.Utilities.Widgets;
using Zorvane.MarketingSDK.Core;

namespace Poppet.Game.Screens;

/// <summary>Shows the screen of each game state, runs the transitions and feeds the coin counter.</summary>
public sealed class UIManager : Component
{
    public GameManager gameManager = null!;
    public Camera uiCamera = null!;
    public CurrencyHudWidget currencyHudWidget = null!;
    public LoadingPanel loadingPanel = null!;
    public MenuPanel menuPanel = null!;
    public GameplayPanel gameplayPanel = null!;
    public FinishPanel finishPanel = null!;
    public LosePanel losePanel = null!;
    public SpecialLevelPanel specialLevelPanel = null!;
    public FidgetCollectionPanel fidgetCollectionPanel = null!;
    public FidgetCollectionPanel fidgetCollectionPanel_v2 = null!;
    public FidgetCollectionPanel fidgetCollectionPanel_v3 = null!;
    public GiftBoxPanel giftBoxPanel = null!;
    public TransitionPanel transitionPanel = null!;
    public GeneralPanel generalPanel = null!;

    /// <summary>
    /// Filled in Awake; until then HideAllPanels has nothing to hide.
    /// </summary>
    private UIPanel[] allPanels = [];

    /// <summary>The variant of the collection screen that the remote values choose.</summary>
    public FidgetCollectionPanel CollectionPanel => GameData switch
    {
        { FidgetTradingCollectionInventory: true } => fidgetCollectionPanel_v3,
        { CollectionPanelMode: 1 } => fidgetCollectionPanel,
        _ => fidgetCollectionPanel_v2,
    };

    private GameData GameData => gameManager.gameData;

    public void ShowPanel(UIPanel panel)
    {
        HideAllPanels(forceHide: false);
        panel.ShowPanel();
    }

    public void HideAllPanels(bool forceHide) => Panel.HideAll(allPanels, forceHide);

    protected override void Awake()
    {
        // Membership decides which panels ShowPanel hides and which are initialized after loading.
        // The transition and general panels are left out, so a change of screen does not hide
        // them.
        allPanels =
        [
            loadingPanel, menuPanel, gameplayPanel, finishPanel, losePanel, specialLevelPanel,
            fidgetCollectionPanel, fidgetCollectionPanel_v2, fidgetCollectionPanel_v3, giftBoxPanel,
        ];
        HideAllPanels(forceHide: true);
        SetOverlaysActive(false);

        gameManager.OnGameStateChanged += GameManager_OnGameStateChanged;
        loadingPanel.OnLoadingFinished += LoadingPanel_OnLoadingFinished;
        // The variant is looked up at each request, so it follows the current remote values.
        // Calling the panel's own ShowPanel leaves the gameplay panel shown behind it.
        gameplayPanel.OnCollectionPanelRequested += () => CollectionPanel.ShowPanel();
        ShieldLevelBehind(fidgetCollectionPanel, fidgetCollectionPanel_v2, fidgetCollectionPanel_v3);
        giftBoxPanel.OnGiftTaken += gameplayPanel.collectionButton.Shake;
        GameData.OnCurrencyAddedWithWorldPos += GameData_OnCurrencyAdded;
        GameData.OnCurrencyAddedWithScreenPos += GameData_OnCurrencyAddedWithScreenPos;
        GameData.OnCurrencyRemoved += _ => currencyHudWidget.SetCurrencyAmount(GameData.Currency);
        currencyHudWidget.OnCurrencyParticleMovementFinished += () => Haptics.Play(HapticPattern.LightImpact);
    }

    protected override void Update()
    {
        if (App.IsDebug && Keyboard.WasPressed(Key.N))
        {
            gameplayPanel.collectionButton.Shake();
        }
    }

    /// <summary>
    /// Pointer.Shielded is one shared slot: showing one of these panels points it at the
    /// mini-game's object, and hiding one empties it.
    /// </summary>
    private void ShieldLevelBehind(params ReadOnlySpan<Panel> panels)
    {
        foreach (var panel in panels)
        {
            panel.OnPanelShown += () => Pointer.Shielded = gameManager.miniGameController.Object;
            panel.OnPanelHidden += () => Pointer.Shielded = null;
        }
    }

    /// <summary>
    /// Only the gameplay state uses fadeAction, as the step that builds the level; the other states
    /// ignore it.
    /// </summary>
    private void GameManager_OnGameStateChanged(GameState oldGameState, GameState newGameState, Action? fadeAction)
    {
        switch (newGameState)
        {
            case GameState.Loading:
                ShowPanel(loadingPanel);
                break;
            case GameState.Menu:
                ShowPanel(menuPanel);
                break;
            case GameState.Gameplay:
                EnterGameplay(oldGameState, fadeAction);
                break;
            case GameState.Finish:
                ShowFinishScreen();
                break;
            case GameState.Lose:
                ShowPanel(losePanel);
                break;
            case GameState.SpecialLevel:
                ShowPanel(specialLevelPanel);
                break;
            default:
                HideAllPanels(forceHide: false);
                break;
        }
    }

    private void EnterGameplay(GameState oldGameState, Action? buildLevel)
    {
        // Applies when the gift box is still up and has been opened as the finish screen gives way
        // to the next level.
        if (oldGameState == GameState.Finish && giftBoxPanel is { IsShown: true, IsOpenedGiftBox: true })
        {
            // No transition, so that the toy is seen flying off over the new level.
            BringUpLevel();
        }
        else if (oldGameState == GameState.Loading)
        {
            // Passed as a callback, so the level is built only once the veil is fully opaque; the
            // bars below do the same when they have closed.
            transitionPanel.ShowPanel(BringUpLevel);
        }
        else
        {
            transitionPanel.ShowPanelBarSlide(BringUpLevel);
        }

        void BringUpLevel()
        {
            // The debug panel can lead back to a special level's offer while the bars are closing.
            if (gameManager.CurrentGameState == GameState.Gameplay)
            {
                // The level is built before the gameplay panel appears. A null action just shows
                // the panel.
                buildLevel?.Invoke();
                ShowPanel(gameplayPanel);
            }
        }
    }

    private void ShowFinishScreen()
    {
        // No active mini-game also passes this test, so the usual screen is shown; only a
        // mini-game with its own finish panel suppresses it.
        if (gameManager.miniGameController.ActiveMiniGame is not { HasCustomFinishPanel: true })
        {
            ShowPanel(IsGiftBoxDue() ? giftBoxPanel : finishPanel);
        }
    }

    /// <summary>
    /// The gift box replaces the finish screen only if it is enabled, a locked fidget is left to
    /// give, and the coming level is not special. Once its progress is full it also needs an advert
    /// to be ready; before that it does not.
    /// </summary>
    private bool IsGiftBoxDue() => RemoteConfigs.IsActiveGiftBoxPanel
        && gameManager.fidgetCollectionManager.GetRandomLockedFidget(FidgetTier.Common, autoShiftTier: true) is not null
        && (!GiftBoxPanel.IsFullProgress() || RewardedOffer.IsAdvertReady)
        && !gameManager.IsSpecialLevel(GameData.PlayerLinearLevelIndex + 1);

    /// <summary>
    /// The first call, with extended false, prolongs the loading if the remote values have not
    /// arrived. The call after the extension goes ahead with or without them, so a failed fetch
    /// cannot hold the player here. Without a remote config there is no wait.
    /// </summary>
    private void LoadingPanel_OnLoadingFinished(bool extended)
    {
        if (!extended && MarketingSDK.RemoteConfig is { IsRemoteFetched: false })
        {
            loadingPanel.ExtendLoading();
            return;
        }

        foreach (var panel in allPanels)
        {
            // Comes before InitializeAfterLoading, so that the panels already have their manager
            // and camera if it changes the state.
            panel.Initialize(gameManager, uiCamera);
        }

        gameManager.InitializeAfterLoading();
        SetOverlaysActive(true);
        currencyHudWidget.SetCurrencyAmount(GameData.Currency);
    }

    private void SetOverlaysActive(bool isActive)
    {
        currencyHudWidget.Object.SetActive(isActive);
        generalPanel.Object.SetActive(isActive);
    }

    /// <summary>
    /// Converts the world position to the screen and joins the other handler, so both kinds of gain
    /// share one animation and one haptic.
    /// </summary>
    private void GameData_OnCurrencyAdded(int addAmount, Vector3 worldPosition) => GameData_OnCurrencyAddedWithScreenPos(
        addAmount, uiCamera.WorldToScreen(worldPosition).XY, extraScale: 1, exactParticleCount: 0);

    private void GameData_OnCurrencyAddedWithScreenPos(
        int addAmount, Vector2 screenPos, float extraScale, int exactParticleCount)
    {
        currencyHudWidget.AddCurrencyWithAnimation(addAmount, screenPos, extraScale, exactParticleCount);
        Haptics.Play(HapticPattern.Success);
    }
}
