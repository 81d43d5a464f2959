using Poppet.Game.Levels;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.Shared;

/// <summary>A level's panel with a bar that shows the progress that the level sends.</summary>
public class ProgressPanel<TGame> : BaseMiniGameUI<TGame>
    where TGame : BaseMiniGame
{
    public GenericProgressBar progressBar = null!;

    protected override void OnPrepareMiniGame(TGame miniGame)
    {
        progressBar.SetFill(0, instant: true);
        miniGame.OnProgressChanged += ShowProgress;
    }

    protected override void OnFinishGame(TGame miniGame) => miniGame.OnProgressChanged -= ShowProgress;

    protected void ShowProgress(float progress) => progressBar.SetFill(progress, instant: false);
}
