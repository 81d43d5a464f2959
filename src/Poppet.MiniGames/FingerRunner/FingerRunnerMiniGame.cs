using Poppet.Game.Levels;

namespace Poppet.MiniGames.FingerRunner;

/// <summary>Steer a finger over a winding line of bubbles. Reaching the end of the track wins.</summary>
public sealed class FingerRunnerMiniGame : BaseMiniGame
{
    private const float WinDelay = 0.5f;

    public LevelGenerator level = null!;
    public FingerController controller = null!;

    public event Action? ControlStarted;

    protected override void OnMiniGamePrepare()
    {
        controller.PrepareFinger(level.startOffset, level.bubblesDistance);
        controller.ControlFinish += () => FinishMiniGame(WinDelay);
        controller.ControlStarted += () => ControlStarted?.Invoke();
    }

    protected override void OnMiniGameStart() => controller.StartControl();

    protected override void OnDestroy() => ControlStarted = null;
}
