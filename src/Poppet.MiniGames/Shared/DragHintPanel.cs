using Poppet.Game.Levels;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.Shared;

/// <summary>A level that shows its first move with a dragging hand.</summary>
public interface IDragHintSource
{
    /// <summary>Asks for a hand that drags from one point of the viewport to another.</summary>
    event Action<Vector2, Vector2>? OnShowTutorial;

    event Action? OnHideTutorial;
}

/// <summary>A level's panel with the dragging hand that the level asks for.</summary>
public class DragHintPanel<TGame> : BaseMiniGameUI<TGame>
    where TGame : BaseMiniGame, IDragHintSource
{
    public TutorialDragDropWidget tutorialDragDropWidget = null!;

    protected override void OnPrepareMiniGame(TGame miniGame)
    {
        HideHand();
        miniGame.OnShowTutorial += ShowHand;
        miniGame.OnHideTutorial += HideHand;
    }

    protected override void OnFinishGame(TGame miniGame)
    {
        miniGame.OnShowTutorial -= ShowHand;
        miniGame.OnHideTutorial -= HideHand;
    }

    private void ShowHand(Vector2 from, Vector2 to) => this.ShowDragHint(tutorialDragDropWidget, from, to);

    private void HideHand() => tutorialDragDropWidget.Object.SetActive(false);
}
