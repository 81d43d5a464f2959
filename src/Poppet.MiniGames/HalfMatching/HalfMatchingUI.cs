using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.HalfMatching;

/// <summary>The half matching panel: a hand that shows the first drag.</summary>
public sealed class HalfMatchingUI : BaseMiniGameUI<HalfMatchingMiniGame>
{
    public TutorialDragDropWidget tutorialDragDropWidget = null!;

    protected override void OnPrepareMiniGame(HalfMatchingMiniGame miniGame)
    {
        HideHand();
        miniGame.OnShowTutorial += ShowHand;
        miniGame.OnHideTutorial += HideHand;
    }

    protected override void OnFinishGame(HalfMatchingMiniGame miniGame)
    {
        miniGame.OnShowTutorial -= ShowHand;
        miniGame.OnHideTutorial -= HideHand;
    }

    private void ShowHand(Vector2 tap, Vector2 drop) => this.ShowDragHint(tutorialDragDropWidget, tap, drop);

    private void HideHand() => tutorialDragDropWidget.Object.SetActive(false);
}
