/*
 * Wins by planning the whole sort and then playing it out. Win turns the live stacks into digit
 * strings, Plan searches those boards for a list of moves, and the moves are made by taps and by
 * drags in turn.
 */
using Poppet.MiniGames.FigureSorting;

namespace Poppet.Players.Levels;

/// <summary>Moves the slices from stick to stick until each figure is whole.</summary>
public sealed class FigureSortingPlayer() : LevelPlayer<FigureSortingMiniGame>(10)
{
    private const float SecondsToThink = 0.9f;
    private const int Slices = AllCubeController.SlicesPerFigure;

    public override float BestMoment => 0.72f;

    /// <summary>Taps the top piece of one stick, then the other stick.</summary>
    public static void MoveByTaps(TestGame game, DragObject piece, int to)
    {
        game.Tap(game.ScreenPointOf(piece));
        game.Pass(0.3f);
        game.Tap(game.ScreenPointOf(Stick.Place(to, 2)));
    }

    public static void MoveByDrag(TestGame game, DragObject piece, int to) =>
        game.Drag(game.ScreenPointOf(piece), game.ScreenPointOf(Stick.Place(to, piece.CurrentHeight)));

    protected override void Win(TestGame game, FigureSortingMiniGame level)
    {
        var stacks = level.allCubeController.Stacks;
        game.Until("the pieces to land", () => !stacks.Any(stack => stack is [.., { IsLanding: true }]));
        if (stacks.SelectMany(stack => stack).FirstOrDefault(IsLifted) is { } lifted)
        {
            game.Tap(game.ScreenPointOf(lifted));
        }

        // Each stick becomes a string with its top piece last; an empty stick becomes an empty
        // string.
        string[] board = [.. stacks.Select(stack => string.Concat(stack.Select(DigitOf)))];
        foreach (var (turn, (from, to)) in Plan(board).Index())
        {
            game.Pass(SecondsToThink);
            Action<TestGame, DragObject, int> move = turn % 2 == 0 ? MoveByTaps : MoveByDrag;
            var piece = stacks[from][^1];
            move(game, piece, to);
            // The next step takes its piece from the top of the live stacks, so this move has to
            // be finished first or the plan no longer fits.
            game.Until("the move to be taken", () => piece.CurrentStick == to, withinSeconds: 1);
        }
    }

    /// <summary>
    /// Must stay below 10, since Plan reads one character per piece.
    /// </summary>
    private static int DigitOf(DragObject piece) => piece.Type * Slices + piece.CorrectHeight;

    private static bool IsLifted(DragObject piece) =>
        piece.Object.LocalPosition.Y > Stick.Place(piece.CurrentStick, piece.CurrentHeight).Y + 0.1f;

    /// <summary>A short way to sort a board, whose sticks are strings of one digit a piece.</summary>
    private static (int From, int To)[] Plan(string[] start)
    {
        HashSet<string> seen = [];
        PriorityQueue<(string[] Board, (int, int)[] Moves), int> open = new([((start, []), 0)]);
        while (true)
        {
            // Dequeue throws once no board is left, so the start has to be solvable.
            var (board, moves) = open.Dequeue();
            if (Misplaced(board) == 0)
            {
                return moves;
            }

            foreach (var (from, source) in board.Index().Where(stick => stick.Item.Length > 0))
            {
                foreach (var (to, goal) in board.Index()
                    .Where(stick => stick.Index != from && stick.Item.Length < Stick.Capacity))
                {
                    string[] next = [.. board];
                    (next[from], next[to]) = (source[..^1], goal + source[^1]);
                    // Ordering the sticks makes boards that differ only in which stick holds what
                    // count as one.
                    if (seen.Add(string.Join(' ', next.Order())))
                    {
                        // Lowest goes first: the moves before this one plus twice the pieces still
                        // out of place, which favours nearly sorted boards over the fewest moves.
                        open.Enqueue((next, [.. moves, (from, to)]), moves.Length + 2 * Misplaced(next));
                    }
                }
            }
        }
    }

    /// <summary>
    /// Counts, on each stick, the first wrong piece and those above it. If a figure had 3 slices,
    /// "012" would count 0 and "021" would count 2.
    /// </summary>
    private static int Misplaced(string[] board) => board.Sum(stick =>
        stick.SkipWhile((piece, height) => (piece - '0') % Slices == height && piece == stick[0] + height).Count());
}
