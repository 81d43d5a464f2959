using Poppet.Game.Collection.Toys;

namespace Poppet.Players.Levels;

/// <summary>How a player clears a pop-it: in one stroke, always on to the nearest bubble that is still up.</summary>
public static class Popping
{
    private const float SecondsPerBubble = 0.12f;

    public static void PopAll(this TestGame game, IReadOnlyList<Bubble> bubbles) =>
        game.PopAll(bubbles, bubble => bubble.Status == Bubble.BubbleStatus.Ready);

    public static void PopAll<T>(this TestGame game, IReadOnlyList<T> cells, Func<T, bool> isUp)
        where T : Component
    {
        game.Press(game.TouchPointOf(cells[0]));
        game.Until("the last bubble", () =>
        {
            var nearest = cells.Where(isUp).MinBy(cell => Vector2.Distance(game.TouchPointOf(cell), game.Finger));
            if (nearest is not null)
            {
                game.MoveTo(game.TouchPointOf(nearest), SecondsPerBubble);
            }

            return nearest is null;
        }, withinSeconds: 5);
        game.Release();
    }
}
