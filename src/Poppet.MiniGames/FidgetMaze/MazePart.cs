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
    public float CubeDetectionRadius;
    public ParticleEmitter particle = null!;
    public Material popMaterial = null!;
    public Material popOutlineMaterial = null!;

    private readonly List<MazePart> neighbours = [];
    private bool isAvailable = true;

    public Color PopColor { get; private set; }

    public bool IsPopped => bubble.Status is Bubble.BubbleStatus.Popping or Bubble.BubbleStatus.Popped;

    public void GetNeighbours()
    {
        neighbours.Clear();
        foreach (var side in Sides)
        {
            var ray = new Ray(Object.Position, side);
            if (PhysicsWorld.Raycast(ray, out var hit, CubeDetectionRadius, LayerMask.Of(Layer))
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

    public void SetBubbleStatus(bool isPopped)
    {
        if (isPopped)
        {
            bubble.Pop();
            particle.Emit(1);
        }
        else
        {
            bubble.Unpop();
        }
    }

    /// <summary>A mark for the maze's owner; the hand takes no notice of it.</summary>
    public bool CanGo() => isAvailable;

    public void ChangeAvailability(bool isAvailable) => this.isAvailable = isAvailable;

    /// <summary>Does nothing: a cell takes its colour from <see cref="SetPopColor"/>.</summary>
    public void ChangeColor()
    {
    }
}
