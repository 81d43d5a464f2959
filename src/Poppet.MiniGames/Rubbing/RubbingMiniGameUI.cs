/*
 * Shows how much of the required rubbing time has passed. Preparing empties the bar, starting
 * stores the game, and LateUpdate then reads the input's clock until finishing clears the game
 * again.
 */
using Poppet.Game.Levels;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.Rubbing;

/// <summary>A rubbing level's panel: a bar that fills with the time spent rubbing.</summary>
public abstract class RubbingMiniGameUI<TGame> : BaseMiniGameUI<TGame>
    where TGame : RubbingMiniGame
{
    public GenericProgressBar progressBar = null!;

    private TGame? startedGame;

    protected override void OnPrepareMiniGame(TGame miniGame)
    {
        startedGame = null;
        // An untimed level has no end to measure against, so its bar stays hidden.
        progressBar.Object.SetActive(miniGame.useTiming);
        progressBar.SetFill(0, instant: true);
    }

    protected override void OnStartMiniGame(TGame miniGame)
    {
        RequestHideTutorial();
        startedGame = miniGame;
    }

    protected override void OnFinishGame(TGame miniGame)
    {
        progressBar.Object.SetActive(false);
        startedGame = null;
    }

    protected override void LateUpdate()
    {
        // A null startedGame fails this test, so the bar rests before the start and after the
        // finish.
        if (startedGame is { useTiming: true } game)
        {
            // With 10 seconds to rub, 4 seconds fill 0.4 of the bar.
            progressBar.SetFill(game.deformerInput.CurrentTime / game.timeInSeconds, instant: false);
        }
    }
}

/// <summary>The squish level's panel.</summary>
public sealed class FidgetDeformerMiniGameUI : RubbingMiniGameUI<FidgetDeformingMiniGame>;

/// <summary>The slime level's panel.</summary>
public sealed class SlimeMiniGameUI : RubbingMiniGameUI<SlimeMiniGame>;
