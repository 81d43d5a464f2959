using Poppet.Game.Levels;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.CubeTurning;

/// <summary>The picture cubes' panel: a bar of the cubes that show the right face.</summary>
public sealed class CubeTurningUI : BaseMiniGameUI<CubeTurningMiniGame>
{
    public GenericProgressBar progressBar = null!;

    protected override void OnPrepareMiniGame(CubeTurningMiniGame miniGame)
    {
        progressBar.SetFill(0, instant: true);
        miniGame.OnProgressChanged += ShowProgress;
    }

    protected override void OnFinishGame(CubeTurningMiniGame miniGame) => miniGame.OnProgressChanged -= ShowProgress;

    private void ShowProgress(float progress) => progressBar.SetFill(progress, instant: false);
}
