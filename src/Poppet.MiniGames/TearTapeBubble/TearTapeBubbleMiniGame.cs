using Poppet.MiniGames.TearTape;

namespace Poppet.MiniGames.TearTapeBubble;

/// <summary>Tear the tape off a pop-it, top strip first, then pop all its bubbles.</summary>
public sealed class TearTapeBubbleMiniGame : BaseTapeMiniGame
{
    private const float WinDelay = 1;

    public SceneObject levelContainer = null!;
    public Func<Level> levelTemplate = null!;

    private Level currentLevel = null!;

    public event Action? OnTapeModeFinished;

    /// <summary>Popping has begun; one of the bubbles is at this point of the viewport.</summary>
    public event Action<Vector2>? OnFidgetMode;

    public event Action? OnFirstPop;

    protected override void OnMiniGamePrepare()
    {
        currentLevel = levelContainer.Spawn(levelTemplate());
        currentLevel.OnTearComplete += Level_OnTearComplete;
        currentLevel.OnSplatMode += Level_OnSplatMode;
        currentLevel.OnBubbleFidgetPop += Level_OnFirstPop;
        currentLevel.OnBubbleFidgetCompleted += () => FinishMiniGame(WinDelay);
        BeginTearing(currentLevel);
    }

    private void Level_OnTearComplete()
    {
        OnTapeModeFinished?.Invoke();
        Vibrate(HapticPattern.Success);
    }

    private void Level_OnSplatMode() => OnFidgetMode?.Invoke(GetViewportPos(Rng.Pick(currentLevel.Fidget.Bubbles)));

    private void Level_OnFirstPop()
    {
        currentLevel.OnBubbleFidgetPop -= Level_OnFirstPop;
        OnFirstPop?.Invoke();
    }
}
