/*
 * Passes the game's events on to the panel's tutorial and progress bar.
 */
using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.BuildAnimal;

/// <summary>Shows how many of the rings are right.</summary>
public sealed class BuildAnimalUI : ProgressPanel<BuildAnimalMiniGame>
{
    protected override void OnPrepareMiniGame(BuildAnimalMiniGame miniGame)
    {
        base.OnPrepareMiniGame(miniGame);
        miniGame.HideTutorial += RequestHideTutorial;
        // Without the cast, two right rings would give 2 / 3 = 0 instead of 0.67.
        miniGame.UpdateCorrectCount += count => ShowProgress((float)count / BuildAnimalMiniGame.RingCount);
    }
}
