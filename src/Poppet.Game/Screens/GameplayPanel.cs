/*
 * Ties the controller's level events to the screen over the level. Level panels come from
 * factories, run by a routine one frame after Start or by OnInitialize, whichever is first, and
 * are kept by the class name of their mini-game. A prepared level gets its panel shown and the tap
 * to start armed; starting it disarms the tap, and finishing or failing hides the panel. Update
 * decides what a touch means: dismissing the interruption, or starting the level.
 */
using Poppet.Game.Collection.Trading;
using Poppet.Game.Collection.UI;
using Poppet.Game.Flow;
using Poppet.Game.Levels;
using Poppet.Game.Localization;

namespace Poppet.Game.Screens;

/// <summary>The screen over a level: its number, its info line, its own panel, and the touch that starts it.</summary>
public sealed partial class GameplayPanel : UIPanel
{
    public Label levelText = null!;
    public Label gameInfoText = null!;
    public Label instructionText = null!;
    public TutorialHandler tutorialHandler = null!;
    public CollectionButton collectionButton = null!;
    public SceneObject interruptPanel = null!;
    public UIObject levelPanels = null!;

    /// <summary>The levels' own panels, built on the frame after the first, since the loading screen needs none.</summary>
    public List<Func<BaseMiniGameUI>> levelPanelsToBuild = [];

    private readonly Dictionary<string, BaseMiniGameUI> miniGameUIs = [];
    /// <summary>
    /// True from the moment a level is prepared until it starts, so that touches during play don't
    /// start it again.
    /// </summary>
    private bool isInvisibleTapToStartEnabled;
    /// <summary>
    /// Set while the touch that dismissed the interruption is still down, so that the same touch
    /// can't also start the level.
    /// </summary>
    private bool isTouchSpent;

    public event Action? OnCollectionPanelRequested;

    public BaseMiniGameUI? ActiveMiniGameUI { get; private set; }

    private MiniGameController Controller => GameManager.miniGameController;

    public void TapToStartButtonClicked() => Controller.StartLevel();

    public void ShowCollectionButton()
    {
        collectionButton.Object.SetActive(true);
        collectionButton.Show();
    }

    /// <summary>
    /// Hides the other panels first. A mini-game with no panel of its own leaves ActiveMiniGameUI
    /// null, which the callers accept.
    /// </summary>
    public void ShowMiniGameUI(BaseMiniGame miniGame)
    {
        HideAllMiniGameUIs(forceHide: false);
        if (PanelOf(miniGame) is not { } panel)
        {
            return;
        }

        if (panel.genericTutorialType != TutorialType.None)
        {
            MiniGameUI_OnShowTutorialRequested(panel.genericTutorialType, null);
        }

        panel.ShowPanel();
        // An empty key means that the panel's literal text is used instead of a translation.
        gameInfoText.Text = panel.localizedKey == ""
            ? panel.gameInfoText
            : LocalizationManager.GetText(panel.localizedKey);
        ActiveMiniGameUI = panel;
    }

    /// <summary>
    /// Handles a win and a loss alike. The panel finishes with its mini-game before it hides, and
    /// ActiveMiniGameUI is cleared only if it still points to this panel, so another level's panel
    /// is not dropped.
    /// </summary>
    public void HideMiniGameUI(BaseMiniGame miniGame)
    {
        if (PanelOf(miniGame) is not { } panel)
        {
            return;
        }

        panel.FinishMiniGame(miniGame);
        panel.HidePanel();
        gameInfoText.Text = "";
        if (ActiveMiniGameUI == panel)
        {
            ActiveMiniGameUI = null;
        }
    }

    public void HideAllMiniGameUIs(bool forceHide)
    {
        HideAll(miniGameUIs.Values, forceHide);
        ActiveMiniGameUI = null;
    }

    protected override void Awake()
    {
        collectionButton.OnClicked += () => OnCollectionPanelRequested?.Invoke();
        rewardedBalloon.OnButtonClicked += RewardedBalloon_OnButtonClicked;
        HideAllMiniGameUIs(forceHide: true);
    }

    protected override void Start() => StartRoutine(BuildLevelPanelsAfterFirstFrame());

    protected override void OnInitialize()
    {
        // Building has to come before the loop below, which initializes only the panels already in
        // the dictionary; it does nothing if the routine has built them.
        BuildLevelPanels();
        Controller.OnMiniGamePrepared += MiniGameController_OnMiniGamePrepared;
        Controller.OnMiniGameStarted += MiniGameController_OnMiniGameStarted;
        Controller.OnMiniGameFinished += HideMiniGameUI;
        Controller.OnMiniGameFailed += HideMiniGameUI;
        foreach (var panel in miniGameUIs.Values)
        {
            panel.Initialize(UICamera);
        }
    }

    protected override void OnShowPanel()
    {
        base.OnShowPanel();
        var number = Controller.enableLevelTesting ? Controller.testLevelTextNumber : GameData.LevelNumber;
        levelText.Text = $"{LocalizationManager.GetText("Level", "Level")} {number}";
        interruptPanel.SetActive(RemoteConfigs.IsGameplayInterruptPanelActive);
        balloonOffer.CanSendClickEvent = true;
    }

    protected override void Update()
    {
        // Runs even while the panel is hidden, so that a release is noticed then too. For example,
        // a press that closes the interruption sets the flag, the frames in which it is held stop
        // at the check below, and the first frame with the pointer up clears it.
        isTouchSpent &= Pointer.IsDown;
        if (!IsShown)
        {
            return;
        }

        UpdateBalloon();
        if (isTouchSpent)
        {
            return;
        }

        if (interruptPanel.ActiveSelf && Pointer.WasPressed)
        {
            interruptPanel.SetActive(false);
            isTouchSpent = true;
        }
        else if (isInvisibleTapToStartEnabled && Pointer.IsDown && IsPointerOnLevel())
        {
            TapToStartButtonClicked();
        }
    }

    private IEnumerator<Wait> BuildLevelPanelsAfterFirstFrame()
    {
        yield return Wait.NextFrame;
        BuildLevelPanels();
    }

    private void BuildLevelPanels()
    {
        foreach (var build in levelPanelsToBuild)
        {
            var panel = levelPanels.Add(build().Stretched());
            // The key must equal the full type name of the mini-game, because PanelOf looks it up
            // by that; two panels with one name make Add throw.
            miniGameUIs.Add(panel.miniGameClassName, panel);
            panel.OnChangeInfoTextRequested += text => gameInfoText.Text = text;
            panel.OnShowTutorialRequested += MiniGameUI_OnShowTutorialRequested;
            panel.OnHideTutorialRequested += tutorialHandler.HideTutorialAnimation;
            panel.HidePanel();
        }

        // Emptying the list turns the second of the two build calls into a no-op, which keeps
        // panels from being added twice.
        levelPanelsToBuild.Clear();
    }

    private static bool IsFirstTrade(BaseMiniGame miniGame) =>
        miniGame is FidgetTradingRemasteredMiniGame && FidgetTradingRemasteredMiniGame.IsFirstTimeTrading;

    /// <summary>The level's own panel counts as the level; the shell's controls do not.</summary>
    private bool IsPointerOnLevel() => new Rect(Vector2.Zero, Screen.Size).Contains(Pointer.Position)
        && (PointerEvents.HitAt(Pointer.Position)?.Object is not { } entered
            || entered.Layer != Object.Layer
            || (ActiveMiniGameUI is { } panel && entered.IsWithin(panel.Object)));

    /// <summary>
    /// Matches the exact runtime type, so a subclass of a mini-game needs a panel under its own
    /// name; null when there is none.
    /// </summary>
    private BaseMiniGameUI? PanelOf(BaseMiniGame miniGame) => miniGameUIs.GetValueOrDefault(miniGame.GetType().FullName!);

    private void MiniGameController_OnMiniGamePrepared(BaseMiniGame miniGame)
    {
        // The panel receives its mini-game before it is shown. ShowMiniGameUI then sets
        // ActiveMiniGameUI, which the instruction line reads; with no panel the instruction stays
        // enabled.
        PanelOf(miniGame)?.PrepareMiniGame(miniGame, GameData);
        ShowMiniGameUI(miniGame);
        instructionText.Enabled = ActiveMiniGameUI is not { hidesInstruction: true };
        // Armed before the branches below, so that if StartLevel raises the started event within
        // the call, that handler's reset is the one that lasts.
        isInvisibleTapToStartEnabled = true;
        if (miniGame.miniGameType is MiniGameType.ChestRoom or MiniGameType.FortuneWheel)
        {
            // Chest rooms and fortune wheels begin at once, without waiting for a touch.
            TapToStartButtonClicked();
        }
        else if (miniGame.miniGameType == MiniGameType.Regular && !IsFirstTrade(miniGame))
        {
            ShowCollectionButton();
        }
        else
        {
            collectionButton.Object.SetActive(false);
        }

        ScheduleBalloon(miniGame);
    }

    private void MiniGameController_OnMiniGameStarted(BaseMiniGame miniGame)
    {
        isInvisibleTapToStartEnabled = false;
        instructionText.Object.SetActive(false);
        collectionButton.Hide();
        PanelOf(miniGame)?.StartMiniGame(miniGame);
    }

    private void MiniGameUI_OnShowTutorialRequested(TutorialType tutorialType, Vector2? viewportPosition)
    {
        if (viewportPosition is { } position)
        {
            tutorialHandler.ShowTutorialAnimation(tutorialType, position, 1, 0);
        }
        else
        {
            tutorialHandler.ShowTutorialAnimation(tutorialType, 1, 0);
        }
    }
}
