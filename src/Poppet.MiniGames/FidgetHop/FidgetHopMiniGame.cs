using Poppet.Game.Helpers;
using Poppet.Game.Levels;
using Poppet.Utilities.Input;

namespace Poppet.MiniGames.FidgetHop;

/// <summary>Hold to hop from bubble to bubble, and let go to glide over the obstacles.</summary>
public sealed class FidgetHopMiniGame : BaseMiniGame
{
    private const int PointsForWin = 150;

    public FidgetHopPlayer player = null!;
    public LevelCreator levelCreator = null!;
    public HopTuning tuning = new();

    protected override void OnMiniGamePrepare()
    {
        player.OnFinishGameplayRequested += Finish;
        player.OnHapticNeeded += Vibrate;
        levelCreator.Initialize(tuning, miniGameCamera, GameData);
        player.Initialize(
            tuning.initialZoffset - tuning.handDistanceFromFirstBubble,
            tuning.playerSpeedOnRelease,
            levelCreator.Bubbles,
            miniGameCamera,
            tuning.gapBetweenSections);
    }

    protected override void OnMiniGameStart() => player.Activate();

    // Early, so that the press that starts the game is also the hand's first hop.
    protected override void EarlyUpdate()
    {
        if (IsPrepared && !IsActive && InputHandler.GetMouseButtonDown() && !Helper.IsPointerOverUIObject())
        {
            StartMiniGame();
        }
    }

    private void Finish(bool success)
    {
        player.OnFinishGameplayRequested -= Finish;
        player.OnHapticNeeded -= Vibrate;
        if (success)
        {
            GainGamePoints(PointsForWin);
            FinishMiniGame(0);
        }
        else
        {
            FailMiniGame(0);
        }
    }
}
