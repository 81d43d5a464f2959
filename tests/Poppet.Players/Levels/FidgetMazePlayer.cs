/*
 * Wins by searching again after each slide. SlidesFrom walks the maze breadth first from the
 * hand's cell, and Win makes only the first swipe towards the nearest slide that crosses an
 * unpopped bubble.
 */
using Poppet.MiniGames.FidgetMaze;

namespace Poppet.Players.Levels;

/// <summary>Always takes the fewest swipes that lead over a bubble that is still up.</summary>
public sealed class FidgetMazePlayer() : LevelPlayer<FidgetMazeMiniGame>(505)
{
    private static readonly Vector2 SwipeStart = new(540, 700);
    private static readonly Vector3[] Directions = [Vector3.Right, Vector3.Forward, Vector3.Left, Vector3.Back];

    public static void Swipe(TestGame game, Vector2 direction) =>
        game.Drag(SwipeStart, SwipeStart + direction * 220, 0.2f);

    /// <summary>
    /// Every slide that can ever be made from a cell on, nearest first, with the first swipe towards it.
    /// </summary>
    public static IEnumerable<(Vector3 FirstSwipe, List<MazePart> Cells)> SlidesFrom(MazePart start)
    {
        // Holds the cells where a slide has ended, so each is explored once and the search ends
        // even where slides lead back.
        HashSet<MazePart> stops = [start];
        Queue<(MazePart Stop, Vector3? FirstSwipe)> open = new([(start, null)]);
        while (open.TryDequeue(out var from))
        {
            foreach (var direction in Directions)
            {
                List<MazePart> cells = [from.Stop];
                // The slide runs on until NextCube gives null; a blocked one keeps only its
                // starting cell.
                while (cells[^1].NextCube(direction) is { } next)
                {
                    cells.Add(next);
                }

                if (stops.Add(cells[^1]))
                {
                    // The first swipe is set on leaving the start and handed on unchanged, so a
                    // slide three swipes away still names the swipe to make now.
                    open.Enqueue((cells[^1], from.FirstSwipe ?? direction));
                }

                yield return (from.FirstSwipe ?? direction, cells);
            }
        }
    }

    protected override void Win(TestGame game, FidgetMazeMiniGame level) => game.Until("the last bubble", () =>
    {
        game.Until("the end of the slide", () => !level.hand.IsMoving);
        if (!level.IsPrepared)
        {
            return true;
        }

        var slide = SlidesFrom(level.hand.CurrentPart).First(slide => slide.Cells.Exists(cell => !cell.IsPopped));
        game.Pass(0.4f);
        Swipe(game, slide.FirstSwipe.XZ);
        return false;
    }, withinSeconds: 60);
}
