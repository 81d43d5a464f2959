/*
 * Takes the panel through both stages of the game by listening to the mini-game's events from
 * prepare to finish. The end of the tape stage hides the step bar, the fidget stage points a hand
 * at the viewport point it is given, and the first pop hides the tutorial.
 */
using Poppet.Game.Localization;
using Poppet.MiniGames.TearTape;

namespace Poppet.MiniGames.TearTapeBubble;

/// <summary>The tape panel, which goes on to show how to pop the toy.</summary>
public sealed class TearTapeBubbleUI : BaseTapeUI<TearTapeBubbleMiniGame>
{
    protected override void OnPrepareMiniGame(TearTapeBubbleMiniGame miniGame)
    {
        base.OnPrepareMiniGame(miniGame);
        miniGame.OnTapeModeFinished += MiniGame_OnTapeModeFinished;
        miniGame.OnFidgetMode += MiniGame_OnFidgetMode;
        miniGame.OnFirstPop += RequestHideTutorial;
    }

    protected override void OnFinishGame(TearTapeBubbleMiniGame miniGame)
    {
        base.OnFinishGame(miniGame);
        // Takes off each handler that prepare added, so that preparing again does not run one
        // twice.
        miniGame.OnTapeModeFinished -= MiniGame_OnTapeModeFinished;
        miniGame.OnFidgetMode -= MiniGame_OnFidgetMode;
        miniGame.OnFirstPop -= RequestHideTutorial;
    }

    private void MiniGame_OnTapeModeFinished()
    {
        RequestChangeInfoText("");
        stepProgressBar.Object.SetActive(false);
    }

    private void MiniGame_OnFidgetMode(Vector2 viewportPoint)
    {
        ShowHand(viewportPoint);
        RequestChangeInfoText(LocalizationManager.GetText("PopThemAll", "Pop Them All!"));
    }
}
