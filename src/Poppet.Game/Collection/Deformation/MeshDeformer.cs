namespace Poppet.Game.Collection.Deformation;

/// <summary>
/// Dents its object's mesh where it is pushed; every vertex hangs on a damped spring that brings it back.
/// </summary>
public sealed class MeshDeformer : Component
{
    /// <summary>The layer of the toys that answer the finger.</summary>
    public const int Layer = 8;

    private const float RestLimit = 0.002f;

    public float springForce = 20;
    public float damping = 5;

    /// <summary>
    /// Presses vertices downwards by the <see cref="depth"/> curve, in place of the inverse-square push.
    /// </summary>
    public bool useExtraDepth;
    public Curve depth = new((0, 1), (1, 0));
    public float influentDistance = 1;
    public float updownForce = 10;

    /// <summary>How much a dent darkens for each unit of its depth, so that it shows in any light.</summary>
    public float dentShade;

    /// <summary>A finer mesh that replaces the renderer's at the start, so that a mere prop can stay light.</summary>
    public Func<Mesh>? fineMesh;

    private SoftSurface deformingMesh = null!;
    private Vector3[] originalVertices = [];
    private Vector3[] displacedVertices = [];
    private Vector3[] vertexVelocities = [];
    private bool isAtRest = true;

    private float UniformScale => Object.LocalScale.X;

    /// <summary>Pushes every vertex away from a point of the world, the near ones hardest.</summary>
    public void AddDeformingForce(Vector3 point, float force)
    {
        var from = Object.ToLocalPoint(point);
        var impulse = force * Clock.DeltaTime;
        var points = displacedVertices.AsSpan();
        var velocities = vertexVelocities.AsSpan(0, points.Length);
        if (useExtraDepth)
        {
            PressDown(points, velocities, from, force, impulse);
        }
        else
        {
            for (var i = 0; i < points.Length; i++)
            {
                var away = points[i] - from;
                var share = 1 / (1 + away.LengthSquared());
                velocities[i] += away.Normalized * (share * impulse);
            }
        }

        isAtRest = false;
    }

    protected override void Start()
    {
        var renderer = Object.Require<MeshRenderer>();
        renderer.Mesh = fineMesh?.Invoke() ?? renderer.Mesh;
        deformingMesh = new SoftSurface(renderer.OwnMesh);
        originalVertices = deformingMesh.RestPoints;
        displacedVertices = [.. originalVertices];
        vertexVelocities = new Vector3[originalVertices.Length];
    }

    protected override void Update()
    {
        if (isAtRest)
        {
            return;
        }

        // After a stall the drag must not turn a velocity round, or the mesh would blow up.
        var drag = MathF.Max(0, 1 - damping * Clock.DeltaTime);
        var pull = UniformScale * springForce * Clock.DeltaTime;
        var step = Clock.DeltaTime / UniformScale;
        var unrest = 0f;
        var rest = originalVertices.AsSpan();
        var points = displacedVertices.AsSpan(0, rest.Length);
        var velocities = vertexVelocities.AsSpan(0, rest.Length);
        for (var i = 0; i < rest.Length; i++)
        {
            var displacement = points[i] - rest[i];
            var velocity = velocities[i] = (velocities[i] - displacement * pull) * drag;
            points[i] += velocity * step;
            unrest = MathF.Max(unrest, displacement.LengthSquared() + velocity.LengthSquared());
        }

        isAtRest = unrest < RestLimit * RestLimit;
        deformingMesh.Reshape(displacedVertices, dentShade);
    }

    /// <summary>
    /// Presses the vertices within reach downwards by the depth curve; where the curve gives nothing, the push is nil.
    /// </summary>
    private void PressDown(Span<Vector3> points, Span<Vector3> velocities, Vector3 from, float force, float impulse)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var away = points[i] - from;
            var squared = away.LengthSquared();
            var share = depth.Evaluate(squared / influentDistance);
            if (share == 0)
            {
                continue;
            }

            away.Y = -updownForce * squared * share * force;
            velocities[i] += away.Normalized * (share * impulse);
        }
    }
}
