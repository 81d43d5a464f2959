using Poppet.Game.Levels;

namespace Poppet.MiniGames.FingerRunner;

/// <summary>Steer a finger over a winding line of bubbles. Reaching the end of the track wins.</summary>
public sealed class FingerRunnerMiniGame : BaseMiniGame
{
    private const float WinDelay = 0.5f;
    private const float StartDelay = 1;

    public LevelGenerator level = null!;
    public FingerController controller = null!;

    public event Action? ControlStarted;

    /// <summary>A routine that only lets a moment pass.</summary>
    public static IEnumerator<Wait> DelayStart()
    {
        yield return Wait.Seconds(StartDelay);
    }

    public void StartLevel() => controller.StartControl();

    protected override void OnMiniGamePrepare()
    {
        controller.PrepareFinger(level.startOffset, level.bubblesDistance);
        controller.ControlFinish += () => FinishMiniGame(WinDelay);
        controller.ControlStarted += () => ControlStarted?.Invoke();
    }

    protected override void OnMiniGameStart() => StartLevel();

    protected override void OnDestroy() => ControlStarted = null;
}
