using Poppet.Game.Levels;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.JigsawPuzzle;

/// <summary>The jigsaw's panel: a bar of the cards that are in place.</summary>
public sealed class JigsawPuzzlelUI : BaseMiniGameUI<JigsawPuzzleMiniGame>
{
    public GenericProgressBar progressBar = null!;

    protected override void OnPrepareMiniGame(JigsawPuzzleMiniGame miniGame)
    {
        progressBar.SetFill(0, instant: true);
        miniGame.UpdateCorrectCount += count => progressBar.SetFill((float)count / miniGame.cardCount, instant: false);
    }
}
