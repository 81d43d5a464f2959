/*
 * Deals the slices of the figures it keeps onto random sticks, then acts on the level's events. A
 * lift brings SendyLimits, which tells the pieces how low they may go; a drop brings
 * FindNewPosition, which restacks the piece and sends out its resting place; a landing brings
 * Check, which raises OnGameFinished once the stacks are sorted. The lists in objectStacks are the
 * record, and Push keeps a piece's own stick, height and CanMove in step with them.
 */
namespace Poppet.MiniGames.FigureSorting;

/// <summary>The board: it deals the pieces, keeps the stack of each stick and knows when they are sorted.</summary>
public sealed class AllCubeController : Component
{
    public const int SlicesPerFigure = 3;

    private const int CodesPerType = 10;
    private const int FiguresLeftOut = 3;

    public Func<Mesh, DragObject> toyCube = null!;

    private readonly List<DragObject>[] objectStacks =
        [.. Enumerable.Range(0, Stick.Count).Select(_ => new List<DragObject>())];

    public event Action? OnGameFinished;

    /// <summary>The pieces on each stick, from the bottom up.</summary>
    public IReadOnlyList<IReadOnlyList<DragObject>> Stacks => objectStacks;

    private static FigureSortingMiniGame Level => FigureSortingMiniGame.Instance;

    /// <summary>The code of a slice, by its place in a list of whole figures.</summary>
    public static int CodeOf(int slice) => slice / SlicesPerFigure * CodesPerType + slice % SlicesPerFigure;

    public bool HoldsWholeFigure(int stick) =>
        objectStacks[stick].Count == SlicesPerFigure && IsSorted(objectStacks[stick]);

    protected override void Awake()
    {
        InitializeAll(Rng.Range(0, Level.levelCount));
        Level.OnCubeDrop += FindNewPosition;
        Level.OnCubeLanded += Check;
        Level.OnCubeTapped += SendyLimits;
    }

    /// <summary>
    /// An empty stack passes. So does part of a figure from its foot up, but the slices missing
    /// from it then fail on another stick, so a win still needs whole figures.
    /// </summary>
    private static bool IsSorted(List<DragObject> stack) =>
        stack.All(piece => piece.CurrentHeight == piece.CorrectHeight && piece.Type == stack[^1].Type);

    private void InitializeAll(int level)
    {
        var (materials, codes) = (Level.LevelMaterials[level], Level.LevelIndexes[level]);
        // Only the meshes of a figure are taken out here. The codes still line up because whole
        // threes go: with 18 meshes cut to 9, the first nine codes give types 0 to 2 and the right
        // heights.
        for (var i = 0; i < FiguresLeftOut; i++)
        {
            materials.RemoveRange(SlicesPerFigure * Rng.Range(0, materials.Count / SlicesPerFigure), SlicesPerFigure);
        }

        while (materials.Count > 0)
        {
            var stick = Rng.Range(0, Stick.Count);
            if (objectStacks[stick].Count == Stick.Capacity)
            {
                continue;
            }

            var drawn = Rng.Range(0, materials.Count);
            var piece = toyCube(materials[drawn]);
            (piece.Type, piece.CorrectHeight) = Math.DivRem(codes[drawn], CodesPerType);
            materials.RemoveAt(drawn);
            codes.RemoveAt(drawn);
            Push(piece, stick);
            Object.Spawn(piece.At(Stick.Place(stick, piece.CurrentHeight)));
        }
    }

    private void FindNewPosition(int newStick, int oldStick)
    {
        var oldStack = objectStacks[oldStick];
        var piece = oldStack[^1];
        // A full stick refuses the piece, which keeps its stick and height and is sent back to its
        // own place below.
        if (objectStacks[newStick].Count < Stick.Capacity)
        {
            oldStack.Remove(piece);
            oldStack.LastOrDefault()?.CanMove = true;
            Push(piece, newStick);
        }

        Level.CubeNewPosition(Stick.Place(piece.CurrentStick, piece.CurrentHeight));
    }

    private void Push(DragObject piece, int stick)
    {
        var stack = objectStacks[stick];
        stack.LastOrDefault()?.CanMove = false;
        (piece.CurrentStick, piece.CurrentHeight, piece.CanMove) = (stick, stack.Count, true);
        stack.Add(piece);
    }

    /// <summary>
    /// The lifted piece is still in its stack, so its own stick counts one fewer. With 3, 2, 4 and
    /// 0 pieces and a lift from the first stick, the limits are 2.5, 2.5, 4.5 and 0.5.
    /// </summary>
    private void SendyLimits(int liftedFrom) => Level.SendLimits(
        [.. objectStacks.Select((stack, stick) => Stick.Place(stick, stack.Count - (stick == liftedFrom ? 1 : 0)).Y)]);

    private void Check()
    {
        if (CheckWin())
        {
            OnGameFinished?.Invoke();
        }
    }

    private bool CheckWin() => objectStacks.All(IsSorted);
}
