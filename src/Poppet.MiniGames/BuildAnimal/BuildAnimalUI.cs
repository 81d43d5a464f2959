using Poppet.Game.Levels;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.BuildAnimal;

/// <summary>Shows how many of the rings are right.</summary>
public sealed class BuildAnimalUI : BaseMiniGameUI<BuildAnimalMiniGame>
{
    public GenericProgressBar progressBar = null!;

    protected override void OnPrepareMiniGame(BuildAnimalMiniGame miniGame)
    {
        miniGame.HideTutorial += RequestHideTutorial;
        miniGame.UpdateCorrectCount += ShowCorrectCount;
        progressBar.SetFill(0, instant: true);
    }

    private void ShowCorrectCount(int count) =>
        progressBar.SetFill((float)count / BuildAnimalMiniGame.RingCount, instant: false);
}
