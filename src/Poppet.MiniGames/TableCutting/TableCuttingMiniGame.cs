using Poppet.Game.Levels;
using Poppet.Utilities.Input;

namespace Poppet.MiniGames.TableCutting;

/// <summary>Drag a rod over a picture made of cubes until every one has been knocked off.</summary>
public sealed class TableCuttingMiniGame : BaseMiniGame
{
    private const float RayLength = 30;
    private const float FollowRate = 15;
    private const int CubesWithTutorial = 5;
    private const int Points = 15;
    private const float WinDelay = 3;

    public Table table = null!;
    public IReadOnlyList<TablePair> tables = [];
    public Collider moveAreaCollider = null!;

    /// <summary>Builds the picture at <see cref="tableIndex"/> in place of a random one.</summary>
    public bool isActiveTesting;
    public int tableIndex;

    /// <summary>The rod stays in this box, so that it cannot be dragged out of sight.</summary>
    public Bounds reach;

    private Vector3? moveOffset;
    private Vector3 targetPosition;

    public TablePair Picture { get; private set; } = null!;

    protected override void OnMiniGamePrepare()
    {
        Picture = isActiveTesting ? tables[tableIndex] : Rng.Pick(tables);
        table.Init(Picture);
        table.OnTableCleaned += Table_OnTableCleaned;
        table.OnCubeReleased += Table_OnCubeReleased;
        targetPosition = table.ruler.Position;
    }

    protected override void OnMiniGameStart()
    {
    }

    protected override void Update()
    {
        if (!IsActive || !InputHandler.GetMouseButton())
        {
            moveOffset = null;
        }
        else if (InputHandler.RaycastWithMousePosition(out var hit, RayLength, moveAreaCollider))
        {
            // The touch that starts the level may have gone down a frame before the level was active.
            moveOffset ??= table.ruler.Position - hit.Point;
            targetPosition = Vector3.Clamp(hit.Point + moveOffset.Value, reach.Min, reach.Max);

            // A rod that was stopped at the edge turns back as soon as the finger does.
            moveOffset = targetPosition - hit.Point;
        }
    }

    protected override void FixedUpdate() => table.rulerRigidbody.MovePosition(
        Vector3.Mix(table.rulerRigidbody.Position, targetPosition, Clock.PhysicsStep * FollowRate));

    private void Table_OnTableCleaned()
    {
        GainGamePoints(Points);
        FinishMiniGame(WinDelay);
    }

    private void Table_OnCubeReleased(int released, int total)
    {
        if (released == CubesWithTutorial + 1)
        {
            HideTutorial();
        }

        Vibrate(HapticPattern.LightImpact);
        SendProgress((float)released / total);
    }
}
