/*
 * Runs the level loop as a chain of state changes. Start enters Loading, and
 * InitializeAfterLoading then creates the level at the player's index or passes over a special
 * one. A level's end arrives through the controller's events, may wait for an interstitial, and
 * goes on in FinishContinue or FailedContinue; FullyFinishGameplay leads from there to the next
 * level or offer. PassLevel is where the index advances, so code before it sees the level just
 * played and code after it sees the next. Each state change clears levelInPlay, which lets late
 * reports be dropped.
 */
using System.Diagnostics.CodeAnalysis;
using Poppet.Game.Collection.Data;
using Poppet.Game.Helpers;
using Poppet.Game.Levels;
using Poppet.Utilities.Input;
using Poppet.Utilities.Performance;
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.Analytics;

namespace Poppet.Game.Flow;

/// <summary>Owns the level loop: which level comes next, and the adverts, events and saves in between.</summary>
public sealed class GameManager : Component
{
    private const string VibrationKey = "IsVibrationEnabled";
    private const string RateUsKey = "IsShownRateUs";
    private const string LevelOrderIdName = "LevelOrderID";

    public DynamicSettings dynamicSettings = null!;
    public MiniGameController miniGameController = null!;
    public GameData gameData = new();
    public FidgetCollectionManager fidgetCollectionManager = new();
    public RenderSettingsChanger renderSettingsChanger = null!;

    public float intensity = 0.86f;
    public float sharpness = 0.92f;
    public float speedMultOfSpinner = 1.02f;
    public bool isHapticEnableforSpinner = true;
    public float hapticIntensitySpinner = 0.3f;
    public float hapticSharpnessSpinner = 0.4f;
    public float hapticIntervalTime = 0.3f;

    private readonly SaveManager saveManager = new();

    /// <summary>The level whose outcome counts. One that the debug panel is replacing may still report its own.</summary>
    private BaseMiniGame? levelInPlay;

    /// <summary>
    /// The static reference would outlive the game that it points to, so a reset of the process
    /// state clears it.
    /// </summary>
    static GameManager() => ProcessState.OnReset(() => Instance = null!);

    /// <summary>The old state, the new one, and what the subscriber must run while the screen is covered.</summary>
    public event Action<GameState, GameState, Action?>? OnGameStateChanged;

    public static GameManager Instance { get; private set; } = null!;

    public GameState CurrentGameState { get; private set; }

    /// <summary>
    /// Depends on the order of the GameState members: None and Loading come first, and a state
    /// added before Loading would count as not yet loaded.
    /// </summary>
    public bool IsLoadingFinished => CurrentGameState > GameState.Loading;

    /// <summary>False while a balloon's advert, watched in this level, spares the player the interstitials.</summary>
    public bool IsShowInterReasonRewardedBalloon =>
        gameData.isShowInterstitialAfterRewardedBalloon || !gameData.IsWatchedRewardedFromBalloon;

    public bool IsVibrationEnabled
    {
        // A player with no stored choice reads as 1, so vibration is on by default.
        get => Prefs.GetInt(VibrationKey, 1) == 1;
        set
        {
            // An unchanged value touches neither the stored choice nor the device, which is why
            // Start has to apply the stored value itself.
            if (value != IsVibrationEnabled)
            {
                Prefs.SetInt(VibrationKey, value ? 1 : 0);
                Haptics.Enabled = value;
            }
        }
    }

    /// <summary>What the level at the player's index pays. A finish screen is shown before that index advances.</summary>
    public int CurrencyForCurrentLevel =>
        IsSpecialLevel(LevelIndex) ? gameData.currencyForSpecialLevel : gameData.currencyForLevel;

    private int LevelIndex => gameData.PlayerLinearLevelIndex;

    private bool IsLevelTesting => miniGameController.enableLevelTesting;

    public void InitializeAfterLoading()
    {
        Clock.TargetFrameRate = RemoteConfigs.TargetFrameRate;
        MarketingSDK.RemoteConfig?.SetLoadingCompleted();
        dynamicSettings.Initialize(RemoteConfigs.PerformanceMinFPS, testDuration: 0);
        // Comes before the two managers below are initialised, because gameData holds the values
        // copied at its construction until this call refreshes them.
        SetFirebaseValues();
        fidgetCollectionManager.Initialize();
        miniGameController.InitializeAfterLoading(gameData);

        // A special level that is waiting at launch is not offered but skipped. With one at index
        // 7, the skip moves the index to 8 and play starts with the level there, without an
        // advert.
        if (TryGetSpecialLevel(out var pending))
        {
            miniGameController.ClearLevel();
            ChangeCurrentGameState(GameState.SpecialLevel);
            SkipSpecialLevel(pending.levelId, isFirstSkip: true);
        }
        else
        {
            CreateCurrentLevel(GetLevelIDFromLinearLevelIndex());
        }
    }

    public int GetLevelIDFromLinearLevelIndex() => miniGameController.Levels.IdAt(LevelIndex);

    public bool TryGetSpecialLevel([NotNullWhen(true)] out SpecialLevelInfo? info) =>
        miniGameController.TryGetSpecialLevel(LevelIndex, out info);

    public bool IsSpecialLevel(int levelIndex) => miniGameController.TryGetSpecialLevel(levelIndex, out _);

    /// <summary>
    /// The index stays on the special level while it is played, so CurrencyForCurrentLevel pays the
    /// special amount for it.
    /// </summary>
    public void StartSpecialLevel(int levelID) => CreateCurrentLevel(levelID);

    public void SkipSpecialLevel(int levelId, bool isFirstSkip)
    {
        // No level is created for a skipped offer, so OnMiniGameStarted does not log its start; it
        // is logged here to give the skip event a start to pair with.
        LogLevel(levelId, LevelStatus.Start);
        PassLevel(levelId, LevelStatus.Skip);
        FullyFinishGameplay(isPassLevel: true, !isFirstSkip && !gameData.isShowInterstitialBeforeOffer);
    }

    /// <summary>
    /// The index has not moved, so the same level is created again. With
    /// isShowInterstitialBeforeOffer on, the advert had its turn before the lose screen and is not
    /// asked for twice.
    /// </summary>
    public void RetryGameplay(bool fromReward) =>
        FullyFinishGameplay(isPassLevel: false, !gameData.isShowInterstitialBeforeOffer && !fromReward);

    /// <summary>
    /// Needs an active level, whose id is logged. The index must advance before
    /// FullyFinishGameplay, which looks at the index to choose what comes next.
    /// </summary>
    public void SkipGameplay()
    {
        PassLevel(miniGameController.ActiveMiniGame!.ID, LevelStatus.Skip);
        FullyFinishGameplay(isPassLevel: true, !gameData.isShowInterstitialBeforeOffer);
    }

    /// <summary>Leaves a level's last screen for the level, or the special offer, at the player's index.</summary>
    public void FullyFinishGameplay(bool isPassLevel, bool canShowInterstitial, Action? endAction = null)
    {
        // After a pass the index already points at the coming level, so this asks whether an offer
        // is next; if so, no advert is put in front of it. The answer is kept for the callback,
        // which may run much later.
        var isNextSpecial = IsSpecialLevel(LevelIndex);
        AfterInterstitial(canShowInterstitial && !isNextSpecial, "level_finish", "after_finish_panel", () =>
        {
            endAction?.Invoke();
            FullyFinish(isPassLevel, isNextSpecial);
        });
    }

    public void SaveGame() => saveManager.SaveData(gameData);

    public void Vibrate(HapticPattern pattern) => Haptics.Play(pattern);

    /// <summary>What the menu's start button asks for. Levels follow one another by themselves, so it is idle.</summary>
    public void StartGameplay()
    {
    }

    protected override void Awake()
    {
        Instance = this;
        // The game stands still while the debug menu is open, and returns to a scale of 1 whatever
        // the scale was before.
        DebugMenu.VisibilityChanged += isVisible => Clock.TimeScale = isVisible ? 0 : 1;
        saveManager.LoadData(gameData);
        MarketingSDK.Analytics?.UpdateLevel(gameData.LevelNumber);
    }

    protected override void Start()
    {
        dynamicSettings.OnTestFinished += DynamicSettings_OnTestFinished;
        miniGameController.OnMiniGamePrepared += MiniGameController_OnMiniGamePrepared;
        miniGameController.OnMiniGameStarted += MiniGameController_OnMiniGameStarted;
        miniGameController.OnMiniGameFinished += MiniGameController_OnMiniGameFinished;
        miniGameController.OnMiniGameFailed += MiniGameController_OnMiniGameFailed;
        miniGameController.OnVibrationRequested += Vibrate;
        // The property's setter forwards changes alone, so the stored choice is applied to the
        // device here.
        Haptics.Enabled = IsVibrationEnabled;
        ChangeCurrentGameState(GameState.Loading);
        miniGameController.enableLevelTesting = false;
    }

    protected override void OnDisable() => renderSettingsChanger.SetDefaultRenderSettings();

    private static void DynamicSettings_OnTestFinished(bool testPassed)
    {
        if (!testPassed)
        {
            RenderSettings.ShadowsEnabled = false;
        }
    }

    private void ChangeCurrentGameState(GameState newState, Action? fadeAction = null)
    {
        var oldState = CurrentGameState;
        CurrentGameState = newState;
        // Cleared before the event, since a subscriber may run fadeAction inside the call and that
        // action sets the new level.
        levelInPlay = null;
        OnGameStateChanged?.Invoke(oldState, newState, fadeAction);
    }

    private void SetFirebaseValues()
    {
        var orderId = RemoteConfigs.LevelOrderID;
        MarketingSDK.Analytics?.LogGenericEventWithParams(LevelOrderIdName, (LevelOrderIdName, orderId));
        MarketingSDK.Analytics?.SetUserProperty(LevelOrderIdName, $"{orderId}");
        gameData.CopyRemoteValues();
        NotificationController.IsNotificationEnabled = RemoteConfigs.IsNotificationEnabled;
    }

    /// <summary>
    /// The body runs when the subscriber covers the screen, not at once. Until then the state is
    /// Gameplay with no level in play, and reports from the old level are ignored.
    /// </summary>
    private void CreateCurrentLevel(int levelID) => ChangeCurrentGameState(GameState.Gameplay, () =>
    {
        // With no level for this id, levelInPlay stays null and the camera and balloon flag are
        // left untouched.
        if (miniGameController.CreateLevel(levelID) is not { } level)
        {
            return;
        }

        levelInPlay = level;
        InputHandler.SetGameCamera(level.miniGameCamera);
        miniGameController.PrepareLevel();
        if (IsLevelTesting)
        {
            gameData.GamePoints = miniGameController.testLevelGamePoints;
        }

        // Cleared this late because the advert on the way here was decided by what the player
        // watched in the level before.
        gameData.IsWatchedRewardedFromBalloon = false;
    });

    private void MiniGameController_OnMiniGamePrepared(BaseMiniGame miniGame)
    {
        // Back to the defaults first, so that nothing set for the previous level is left under the
        // new one's settings.
        renderSettingsChanger.SetDefaultRenderSettings();
        renderSettingsChanger.ChangeRenderSettings(miniGame.renderSettings);
    }

    private void MiniGameController_OnMiniGameStarted(BaseMiniGame miniGame) => LogLevel(miniGame.ID, LevelStatus.Start);

    private void MiniGameController_OnMiniGameFinished(BaseMiniGame miniGame)
    {
        // The index has not advanced yet, so the next level is at LevelIndex + 1. After a win at
        // index 4 with a special level at 5, the advert is wanted only if
        // isShowInterstitialBeforeOffer is on.
        var isWanted = gameData.isShowInterstitialAtSuccess
            && (gameData.isShowInterstitialBeforeOffer || !IsSpecialLevel(LevelIndex + 1))
            && !miniGame.BlockInterstitialAfterFinish;
        AfterInterstitial(isWanted, "level_finished", "before_finish_panel", () => FinishContinue(miniGame));
    }

    private void MiniGameController_OnMiniGameFailed(BaseMiniGame miniGame) => AfterInterstitial(
        gameData.isShowInterstitialBeforeOffer, "level_failed", "before_lose_panel", () => FailedContinue(miniGame));

    private void FinishContinue(BaseMiniGame miniGame)
    {
        // An advert may have come in between, and the level may have been replaced meanwhile. A
        // second report after the change to Finish is dropped too, as levelInPlay is then null.
        if (miniGame != levelInPlay)
        {
            return;
        }

        var hasFinishScreen = miniGame.miniGameType == MiniGameType.Regular;
        if (hasFinishScreen)
        {
            // Before the index advances: the finish screen pays for the level just won.
            ChangeCurrentGameState(GameState.Finish);
        }

        PassLevel(miniGame.ID, LevelStatus.Success, miniGame.LevelTime);
        if (!hasFinishScreen)
        {
            // With isShowInterstitialAtSuccess on, the advert had its turn before this method ran,
            // so a level asks for one at most once.
            var canShowInterstitial = !gameData.isShowInterstitialAtSuccess && !miniGame.BlockInterstitialAfterFinish;
            FullyFinishGameplay(isPassLevel: true, canShowInterstitial);
        }
    }

    private void FailedContinue(BaseMiniGame miniGame)
    {
        if (miniGame != levelInPlay)
        {
            return;
        }

        ChangeCurrentGameState(GameState.Lose);
        // A failure is logged and saved without moving the index, so a retry finds the same level.
        LogLevel(miniGame.ID, LevelStatus.Fail, miniGame.LevelTime);
        SaveGame();
    }

    private void FullyFinish(bool isPassLevel, bool isNextSpecialLevel)
    {
        // The index counts passed levels, so the default of 3 asks after the third pass. The
        // stored mark then keeps the question from coming back.
        var isRatingDue = LevelIndex >= RemoteConfigs.RateUsAfterLevel && Prefs.GetInt(RateUsKey) == 0;
        if (isPassLevel && isRatingDue && !IsLevelTesting)
        {
            MarketingSDK.Native?.ShowRateUsPopup();
            Prefs.SetInt(RateUsKey, 1);
        }

        // An offer is a state without a level; StartSpecialLevel or SkipSpecialLevel leads out of
        // it.
        if (isNextSpecialLevel)
        {
            ChangeCurrentGameState(GameState.SpecialLevel);
        }
        else
        {
            CreateCurrentLevel(GetLevelIDFromLinearLevelIndex());
        }

        SaveGame();
    }

    /// <summary>
    /// Runs proceed at once when no advert is wanted, a balloon's advert spares the player or there
    /// is no advert service; otherwise the service receives it. The loop stands still until proceed
    /// runs, so callers put all that follows inside it.
    /// </summary>
    private void AfterInterstitial(bool isWanted, string origin, string gameScreen, Action proceed)
    {
        if (isWanted && IsShowInterReasonRewardedBalloon && MarketingSDK.Ads is { } ads)
        {
            ads.ShowInterstitial(proceed, origin, gameScreen);
        }
        else
        {
            proceed();
        }
    }

    private void PassLevel(int levelId, LevelStatus status, float? time = null)
    {
        // Logged before the index moves, so the event carries the number of the level just played:
        // at index 4 it logs 5, and the index then becomes 5.
        LogLevel(levelId, status, time);
        if (!IsLevelTesting)
        {
            gameData.PlayerLinearLevelIndex++;
        }

        SaveGame();
    }

    private void LogLevel(int levelId, LevelStatus status, float? time = null)
    {
        if (!IsLevelTesting)
        {
            MarketingSDK.Analytics?.LogLevelEvent(gameData.LevelNumber, $"{levelId}", status, time);
        }
    }
}
