using Poppet.Game.Levels;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.Shared;

/// <summary>Shows a panel's own hands, which are anchored at its lower left corner, at points of the viewport.</summary>
public static class PanelHints
{
    extension(BaseMiniGameUI panel)
    {
        public void ShowHint(TutorialHandWidget hand, Vector2 point)
        {
            hand.Element.AnchoredPosition = point * panel.Element.Size;
            hand.Object.SetActive(true);
        }

        public void ShowDragHint(TutorialDragDropWidget hand, Vector2 from, Vector2 to)
        {
            hand.dropTarget.AnchoredPosition = (to - from) * panel.Element.Size;
            panel.ShowHint(hand, from);
        }
    }
}
