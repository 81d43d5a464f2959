/*
 * Listens to the block puzzle and shows or hides two tutorial hands in answer. Preparing hides
 * both and subscribes, and finishing takes off the same four handlers, so the two lists must stay
 * in step. The drag hand leaves when a piece is picked up, the tap hand at the first pop.
 */
using Poppet.Game.Levels;
using Poppet.Game.Localization;
using Poppet.MiniGames.Shared;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.BlockPlace;

/// <summary>The block puzzle's panel: one hand shows the first drag, and another the first pop.</summary>
public sealed class BlockPlaceMiniGameUI : BaseMiniGameUI<BlockPlaceMiniGame>
{
    public TutorialDragDropWidget tutorialDragDropWidget = null!;
    public TutorialTapWidget tutorialTapWidget = null!;

    protected override void OnPrepareMiniGame(BlockPlaceMiniGame miniGame)
    {
        HideHands();
        miniGame.OnShowTutorial += ShowDragHand;
        miniGame.OnHideTutorial += HideHands;
        miniGame.OnPopitStarted += ShowTapHand;
        miniGame.OnFirstPop += HideHands;
    }

    protected override void OnFinishGame(BlockPlaceMiniGame miniGame)
    {
        miniGame.OnShowTutorial -= ShowDragHand;
        miniGame.OnHideTutorial -= HideHands;
        miniGame.OnPopitStarted -= ShowTapHand;
        miniGame.OnFirstPop -= HideHands;
    }

    private void ShowDragHand(Vector2 piece, Vector2 outline) =>
        this.ShowDragHint(tutorialDragDropWidget, piece, outline);

    private void ShowTapHand(Vector2 bubble)
    {
        RequestChangeInfoText(LocalizationManager.GetText("PopThemAll", "Pop them All!"));
        this.ShowHint(tutorialTapWidget, bubble);
    }

    /// <summary>
    /// Puts away both hands, whichever is showing; it runs again at every pick-up, where it changes
    /// nothing once they are hidden.
    /// </summary>
    private void HideHands()
    {
        tutorialDragDropWidget.Object.SetActive(false);
        tutorialTapWidget.Object.SetActive(false);
    }
}
