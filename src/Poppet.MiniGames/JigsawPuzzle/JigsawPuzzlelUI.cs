using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.JigsawPuzzle;

/// <summary>The jigsaw's panel: a bar of the cards that are in place.</summary>
public sealed class JigsawPuzzlelUI : ProgressPanel<JigsawPuzzleMiniGame>
{
    protected override void OnPrepareMiniGame(JigsawPuzzleMiniGame miniGame)
    {
        base.OnPrepareMiniGame(miniGame);
        miniGame.HideTutorial += RequestHideTutorial;
        miniGame.UpdateCorrectCount += count => ShowProgress((float)count / miniGame.cardCount);
    }
}
