namespace Poppet.Game.Collection.DiceTrading;

/// <summary>Builds the two boards, lights the bubbles of a turn, and pops the enemy's with the enemy's hand.</summary>
public sealed class BubbleFitter : Component
{
    /// <summary>How much wider than its bubbles a row's strip is.</summary>
    public const float RowWidening = 1.05f;

    /// <summary>How far below the bubbles a row's strip is placed.</summary>
    public const float RowDrop = 0.04f;

    private const float RowOverlap = 1.01f;
    private const float FirstBeat = 0.3f;
    private const float Beat = 0.35f;

    /// <summary>The bubbles light up this many times faster than the enemy pops them.</summary>
    private const float LightingPace = 20;
    private const float HandSeconds = 0.2f;

    private readonly List<Cell> playerCells = [];
    private readonly List<Cell> enemyCells = [];
    private int waitingBubbleCount;
    private Vector3 handStartPosition;

    public event Action? OnBubblesPopped;

    public required Func<Cell> CellTemplate { get; init; }

    public required Func<MeshRenderer> RowTemplate { get; init; }

    public int SizeX { get; init; } = 5;

    public int SizeZ { get; init; } = 5;

    public required SceneObject Hand { get; init; }

    public required Material BubbleOutlineMaterial { get; init; }

    public required Material BubbleDisableOutlineMaterial { get; init; }

    /// <summary>One for each row, in turn.</summary>
    public required Material[] BubbleMaterials { get; init; }

    /// <summary>Placeholders whose scale is a board's size; the player's has "Player" in its name.</summary>
    public required SceneObject[] Containers { get; init; }

    public IReadOnlyList<Cell> PlayerCells => playerCells;

    public IReadOnlyList<Cell> EnemyCells => enemyCells;

    /// <summary>Lights the next cells of a board. With none left to light, the turn is over at once.</summary>
    public void Enable(bool playerTurn, int count)
    {
        var delay = FirstBeat;
        foreach (var cell in (playerTurn ? playerCells : enemyCells).Where(cell => !cell.IsLit).Take(count))
        {
            waitingBubbleCount++;
            cell.Bubble.OnPopped += Bubble_OnPopped;
            Tweens.After(delay / LightingPace, cell.Enable).For(this);
            delay += Beat;
            if (!playerTurn)
            {
                Tweens.After(delay, () => PopByHand(cell)).For(this);
            }
        }

        EndTurnIfDone();
    }

    public void Pop(Cell cell) => cell.Bubble.Pop();

    /// <summary>Replaces a placeholder with a board of its size.</summary>
    public void CreateBubbles(SceneObject area)
    {
        var size = area.LocalScale;
        var board = area.Parent!.Spawn(new SceneObject(area.Name).At(area.LocalPosition).Turned(area.LocalRotation));
        var cells = area.Name.Contains("Player") ? playerCells : enemyCells;
        area.DestroyNow();

        var (width, depth) = (size.X / SizeX, size.Z / SizeZ);
        for (var row = 0; row < SizeZ; row++)
        {
            var material = BubbleMaterials[row % BubbleMaterials.Length];
            var z = depth * (row + 0.5f) - size.Z / 2;
            for (var column = 0; column < SizeX; column++)
            {
                var x = width * (column + 0.5f) - size.X / 2;
                var cell = board.Spawn(CellTemplate().Scaled(width, width, depth).At(x, 0, z));
                cell.Init(material, BubbleOutlineMaterial, BubbleDisableOutlineMaterial);
                cells.Add(cell);
            }

            var strip = RowTemplate().Scaled(size.X * RowWidening, width, depth * RowOverlap).At(0, -RowDrop, z);
            board.Spawn(strip).OwnMaterial.Color = material.Color;
        }
    }

    protected override void Start()
    {
        handStartPosition = Hand.Position;
        Array.ForEach(Containers, CreateBubbles);
    }

    private void PopByHand(Cell cell)
    {
        MoveHand(cell.Bubble.Object.Position);
        Pop(cell);
    }

    private void Bubble_OnPopped()
    {
        waitingBubbleCount--;
        EndTurnIfDone();
    }

    private void EndTurnIfDone()
    {
        if (waitingBubbleCount <= 0)
        {
            MoveHand(handStartPosition);
            OnBubblesPopped?.Invoke();
        }
    }

    private void MoveHand(Vector3 to)
    {
        Tweens.Kill(Hand);
        Hand.MoveTo(to, HandSeconds);
    }
}
