using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.BabyMatch;

/// <summary>The matching game's panel: a hand that draws the first link.</summary>
public sealed class BabyMatchUI : BaseMiniGameUI<BabyMatchMiniGame>
{
    public TutorialDragDropWidget tutorialDragDropWidget = null!;

    protected override void OnPrepareMiniGame(BabyMatchMiniGame miniGame)
    {
        HideHand();
        miniGame.OnShowTutorial += ShowHand;
        miniGame.OnHideTutorial += HideHand;
    }

    protected override void OnFinishGame(BabyMatchMiniGame miniGame)
    {
        miniGame.OnShowTutorial -= ShowHand;
        miniGame.OnHideTutorial -= HideHand;
    }

    private void ShowHand(Vector2 tapPoint, Vector2 dropPoint) =>
        this.ShowDragHint(tutorialDragDropWidget, tapPoint, dropPoint);

    private void HideHand() => tutorialDragDropWidget.Object.SetActive(false);
}
