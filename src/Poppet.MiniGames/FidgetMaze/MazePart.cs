using Poppet.Game.Collection.Toys;

namespace Poppet.MiniGames.FidgetMaze;

/// <summary>One cell of a maze, with its bubble. Neighbours must lie exactly along the world's axes.</summary>
public sealed class MazePart : Component
{
    /// <summary>The layer of the cells' colliders.</summary>
    public const int Layer = 8;

    private static readonly Vector3[] Sides = [Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back];

    public Bubble bubble = null!;
    public MeshRenderer pathRenderer = null!;

    /// <summary>How far away a neighbour may be.</summary>
    public float cubeDetectionRadius;
    public ParticleEmitter particle = null!;
    public Material popMaterial = null!;
    public Material popOutlineMaterial = null!;

    private readonly List<MazePart> neighbours = [];

    public Color PopColor { get; private set; }

    public bool IsPopped => bubble.Status is Bubble.BubbleStatus.Popping or Bubble.BubbleStatus.Popped;

    public void GetNeighbours()
    {
        neighbours.Clear();
        foreach (var side in Sides)
        {
            if (PhysicsWorld.Raycast(new Ray(Object.Position, side), out var hit, cubeDetectionRadius, LayerMask.Of(Layer))
                && hit.Object.Get<MazePart>() is { } neighbour)
            {
                neighbours.Add(neighbour);
            }
        }
    }

    /// <summary>The neighbour that lies in a direction, if there is one.</summary>
    public MazePart? NextCube(Vector3 direction)
    {
        foreach (var neighbour in neighbours)
        {
            if (Vector3.Dot((neighbour.Object.Position - Object.Position).Normalized, direction) == 1)
            {
                return neighbour;
            }
        }

        return null;
    }

    public void SetPopColor(Color colour)
    {
        PopColor = popMaterial.Color = particle.Color = colour;
        bubble.SetMaterial(popMaterial, popOutlineMaterial);
    }

    /// <summary>Pops the bubble, unless it has been popped before.</summary>
    public void Pop()
    {
        if (!IsPopped)
        {
            bubble.Pop();
            particle.Emit(1);
        }
    }
}
