using Poppet.Game.Flow;
using Poppet.Game.Helpers;

namespace Poppet.Game.Levels;

/// <summary>The base of every level: it is prepared, started, and then plays until it declares a win or a loss.</summary>
public abstract class BaseMiniGame : Component
{
    public MiniGameType miniGameType;
    public CustomRenderSettings renderSettings = new();
    public Camera miniGameCamera = null!;
    public Light[] lights = [];

    public event Action<BaseMiniGame>? OnMiniGamePrepared;

    public event Action<BaseMiniGame>? OnMiniGameStarted;

    /// <summary>Raised the moment a win is declared, before its delay.</summary>
    public event Action<BaseMiniGame>? OnMiniGamePreFinished;

    public event Action<BaseMiniGame>? OnMiniGameFinished;

    public event Action<BaseMiniGame>? OnMiniGameFailed;

    public event Action<HapticPattern>? OnVibrationRequested;

    public event Action<int>? OnGamePointsChangeRequested;

    public event Action<float>? OnProgressChanged;

    public event Action<TutorialType, Vector3?>? OnShowTutorialRequested;

    public event Action? OnHideTutorialRequested;

    /// <summary>The id of the level order that this level was built for.</summary>
    public int ID { get; private set; }

    /// <summary>The level shows its own finish screen, and ends itself through the game manager.</summary>
    public bool HasCustomFinishPanel { get; set; }

    /// <summary>Spares the player the interstitial after the win, typically because they watched an advert.</summary>
    public bool BlockInterstitialAfterFinish { get; set; }

    /// <summary>True from preparation until the win or loss.</summary>
    public bool IsPrepared { get; private set; }

    /// <summary>True from the start until the win or loss.</summary>
    public bool IsActive { get; private set; }

    public float LevelStartTime { get; private set; }

    /// <summary>Seconds of game time from the start to the end of the finish or fail delay.</summary>
    public float LevelTime { get; private set; }

    public GameData GameData { get; private set; } = null!;

    public void SetID(int miniGameId) => ID = miniGameId;

    public void PrepareMiniGame(GameData gameData)
    {
        IsPrepared = true;
        GameData = gameData;
        OnMiniGamePrepared?.Invoke(this);
        OnMiniGamePrepare();
    }

    public void StartMiniGame()
    {
        if (IsActive)
        {
            return;
        }

        IsActive = true;
        LevelStartTime = Clock.Time;
        OnMiniGameStarted?.Invoke(this);
        OnMiniGameStart();
    }

    /// <summary>Declares the win, which is reported <paramref name="delay"/> real seconds later.</summary>
    public void FinishMiniGame(float delay, Action? endAction = null)
    {
        if (!TryEnd(HapticPattern.Success))
        {
            return;
        }

        OnMiniGamePreFinished?.Invoke(this);
        ReportAfter(delay, () =>
        {
            endAction?.Invoke();
            OnMiniGameFinished?.Invoke(this);
        });
    }

    /// <summary>Declares the loss, which is reported <paramref name="delay"/> real seconds later.</summary>
    public void FailMiniGame(float delay)
    {
        if (TryEnd(HapticPattern.Failure))
        {
            ReportAfter(delay, () => OnMiniGameFailed?.Invoke(this));
        }
    }

    public void Vibrate(HapticPattern pattern) => OnVibrationRequested?.Invoke(pattern);

    public void GainGamePoints(int points) => OnGamePointsChangeRequested?.Invoke(points);

    public void LoseGamePoints(int points) => OnGamePointsChangeRequested?.Invoke(-points);

    public void SendProgress(float progress) => OnProgressChanged?.Invoke(progress);

    /// <summary>Where a point of the level's world is in its camera's viewport.</summary>
    public Vector2 GetViewportPos(Vector3 point) => miniGameCamera.WorldToViewport(point).XY;

    public Vector2 GetViewportPos(IPlaceable thing) => GetViewportPos(thing.Object.Position);

    /// <summary>Shows the tutorial hand over a point of the level's world, or at its default place.</summary>
    public void ShowTutorial(TutorialType tutorialType, Vector3? position = null) =>
        OnShowTutorialRequested?.Invoke(tutorialType, position);

    public void HideTutorial() => OnHideTutorialRequested?.Invoke();

    /// <summary>Called on a lost level just before it is built again.</summary>
    public virtual void RetryMiniGame()
    {
    }

    /// <summary>Called on a lost level just before it is skipped.</summary>
    public virtual void SkipMiniGame()
    {
    }

    public virtual void SetLightStatus(bool isOn)
    {
        foreach (var light in lights)
        {
            light.Enabled = isOn;
        }
    }

    /// <summary>Sets the level up behind the transition. Its panel has been prepared already.</summary>
    protected abstract void OnMiniGamePrepare();

    /// <summary>Begins play. In a level that starts without a tap this comes before the preparation.</summary>
    protected abstract void OnMiniGameStart();

    private bool TryEnd(HapticPattern pattern)
    {
        if (!IsActive)
        {
            return false;
        }

        IsPrepared = false;
        IsActive = false;
        Vibrate(pattern);
        return true;
    }

    private void ReportAfter(float delay, Action report) => Tweens.After(delay, () =>
    {
        LevelTime = Clock.Time - LevelStartTime;
        report();
    });
}
