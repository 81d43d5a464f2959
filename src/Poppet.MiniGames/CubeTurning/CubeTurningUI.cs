using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;
using Poppet.Utilities.Input;

namespace Poppet.MiniGames.CubeTurning;

/// <summary>The picture cubes' panel: a bar of the cubes that are right, and a hand on one that is not.</summary>
public sealed class CubeTurningUI : ProgressPanel<CubeTurningMiniGame>
{
    protected override void OnPrepareMiniGame(CubeTurningMiniGame miniGame)
    {
        base.OnPrepareMiniGame(miniGame);
        miniGame.OnTappedOnce += RequestHideTutorial;
        miniGame.OnRequestTutorial += ShowHand;
    }

    protected override void OnFinishGame(CubeTurningMiniGame miniGame)
    {
        base.OnFinishGame(miniGame);
        miniGame.OnTappedOnce -= RequestHideTutorial;
        miniGame.OnRequestTutorial -= ShowHand;
    }

    private void ShowHand(Vector3 point) =>
        RequestShowTutorial(TutorialType.Tap, InputHandler.GameCamera.WorldToViewport(point).XY);
}
