using Poppet.Game.Levels;

namespace Poppet.MiniGames.FingerRunner;

/// <summary>The finger runner's panel: a hand that slides to and fro until the finger sets off.</summary>
public sealed class FingerRunnerUI : BaseMiniGameUI<FingerRunnerMiniGame>
{
    public SceneObject sliderTutorial = null!;

    protected override void OnPrepareMiniGame(FingerRunnerMiniGame miniGame)
    {
        miniGame.ControlStarted += HideHint;
        sliderTutorial.SetActive(true);
    }

    protected override void OnFinishGame(FingerRunnerMiniGame miniGame) => miniGame.ControlStarted -= HideHint;

    private void HideHint() => sliderTutorial.SetActive(false);
}
