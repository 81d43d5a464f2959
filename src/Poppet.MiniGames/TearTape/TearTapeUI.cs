/*
 * Keeps a level's panel in step with its tape through the game's events. Preparing a game
 * subscribes the handlers and empties the bar, and finishing it takes the same handlers off, so
 * the two lists must match.
 */
using Poppet.Game.Levels;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.TearTape;

/// <summary>The panel of a level with tape: how many strips are off, and a hand on the first one.</summary>
public abstract class BaseTapeUI<TGame> : BaseMiniGameUI<TGame>
    where TGame : BaseTapeMiniGame
{
    public GenericProgressBar stepProgressBar = null!;

    protected override void OnPrepareMiniGame(TGame miniGame)
    {
        miniGame.OnMiniGamePreFinished += ClearInfoText;
        miniGame.OnTape += MiniGame_OnTape;
        miniGame.OnFirstTapePos += ShowHand;
        stepProgressBar.Object.SetActive(true);
        stepProgressBar.SetFill(0, instant: true);
    }

    protected override void OnFinishGame(TGame miniGame)
    {
        miniGame.OnMiniGamePreFinished -= ClearInfoText;
        miniGame.OnTape -= MiniGame_OnTape;
        miniGame.OnFirstTapePos -= ShowHand;
    }

    protected void ShowHand(Vector2 viewportPoint) => RequestShowTutorial(TutorialType.Tap, viewportPoint);

    private void ClearInfoText(BaseMiniGame miniGame) => RequestChangeInfoText("");

    private void MiniGame_OnTape(int torn, int total)
    {
        // The cast keeps the fraction, as whole numbers would give 0 until the last strip: 2 of 7
        // fills 0.29.
        stepProgressBar.SetFill((float)torn / total, instant: false);
        // The first strip torn shows that the hand's hint was understood.
        if (torn == 1)
        {
            RequestHideTutorial();
        }
    }
}

/// <summary>The taped box's panel.</summary>
public sealed class TearTapeUI : BaseTapeUI<TearTapeMiniGame>;
