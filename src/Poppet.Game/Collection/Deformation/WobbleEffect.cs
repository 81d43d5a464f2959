/*
 * Lets each vertex trail the place it would have on a rigid mesh, on a spring held in world space.
 * Rebuild puts every spring at its vertex's place at rest, and must come before the first step.
 * Update then wakes all springs when the object's pose has changed, steps them, and writes a blend
 * of rest and spring positions into WorkingMesh. OriginalMesh stays unedited as the shape to
 * return to. Once the springs have settled the effect sleeps, and Update only compares poses.
 */
namespace Poppet.Game.Collection.Deformation;

/// <summary>
/// Makes a mesh lag behind and wobble like jelly when its object moves: its top fully, its bottom not at all.
/// </summary>
public sealed class WobbleEffect : Component
{
    public MeshRenderer baseMeshFilter = null!;
    public WobblePreset preset;
    public float effectIntensity = 1;
    public float effectDamping = 0.7f;
    public float effectMass = 1;
    public float effectStiffness = 0.2f;

    private VertexSpring[] springs = [];
    private Vector3 lastWorldPosition;
    private Quaternion lastWorldRotation;

    /// <summary>Ready-made materials.</summary>
    public enum WobblePreset
    {
        Custom,
        Bouncy,
        Firm,
        Jelly,
        Soft,
    }

    public Mesh OriginalMesh { get; private set; } = null!;

    public Mesh WorkingMesh { get; private set; } = null!;

    public bool Sleeping { get; private set; } = true;

    public void WakeUp()
    {
        // The springs are structs, so the loop takes them by reference; a copy would leave the
        // array as it was.
        foreach (ref var spring in springs.AsSpan())
        {
            spring.Sleeping = false;
        }

        Sleeping = false;
    }

    /// <summary>
    /// Overwrites the four effect fields unless the preset is Custom, whose own values are only
    /// brought into range. A changed preset has no effect until this runs, as it does in Rebuild.
    /// </summary>
    public void CheckPreset()
    {
        (effectIntensity, effectDamping, effectMass, effectStiffness) = preset switch
        {
            WobblePreset.Bouncy => (1, 0.85f, 2, 0.5f),
            WobblePreset.Firm => (0.5f, 0.9f, 8, 0.5f),
            WobblePreset.Jelly => (1, 0.95f, 1, 0.95f),
            WobblePreset.Soft => (1, 0.25f, 0.9f, 0.3f),
            _ => (Scalar.Clamp01(effectIntensity), Scalar.Clamp01(effectDamping), MathF.Max(effectMass, 0),
                MathF.Max(effectStiffness, 0)),
        };
    }

    /// <summary>Starts afresh from the shape at rest, or from the mesh that the renderer has been given since.</summary>
    public void Rebuild()
    {
        CheckPreset();
        // While the renderer still wears the copy, its vertices are reset and no new mesh is
        // cloned.
        if (baseMeshFilter.Mesh == WorkingMesh)
        {
            OriginalMesh.Vertices.CopyTo(WorkingMesh.EditVertices());
        }
        else
        {
            TakeMesh();
        }

        var rest = OriginalMesh.Vertices;
        for (var i = 0; i < springs.Length; i++)
        {
            springs[i] = new VertexSpring(baseMeshFilter.Object.ToWorldPoint(rest[i].Position));
        }

        WakeUp();
    }

    // The copy is made as the effect is put on its toy, which is built with its level, so that the first throw in
    // play only has to set the springs.
    protected override void OnAttached()
    {
        // Without a renderer yet, the mesh is taken in Awake instead, where Rebuild finds that the
        // renderer does not hold WorkingMesh.
        if (baseMeshFilter is not null)
        {
            TakeMesh();
        }
    }

    protected override void Awake() => Rebuild();

    protected override void Update()
    {
        var hasMoved = Object.Position != lastWorldPosition || Object.Rotation != lastWorldRotation;
        if (hasMoved)
        {
            WakeUp();
        }

        if (!Sleeping)
        {
            // StepSprings reports springs that were awake before the step, so the effect stays up
            // for one pass after the last has settled. That pass writes the exact rest positions.
            Sleeping = !StepSprings() && !hasMoved;
            (lastWorldPosition, lastWorldRotation) = (Object.Position, Object.Rotation);
        }
    }

    /// <summary>
    /// Gives the renderer a clone, so that other users of the mesh keep their shape. The new
    /// springs are blank until Rebuild places them.
    /// </summary>
    private void TakeMesh()
    {
        OriginalMesh = baseMeshFilter.Mesh;
        baseMeshFilter.Mesh = WorkingMesh = OriginalMesh.Clone();
        springs = new VertexSpring[OriginalMesh.Vertices.Length];
    }

    /// <summary>Tells whether any spring was awake.</summary>
    private bool StepSprings()
    {
        var bounds = baseMeshFilter.Bounds;
        var toWorld = baseMeshFilter.Object.LocalToWorld;
        Matrix4x4.Invert(toWorld, out var toLocal);
        var rest = OriginalMesh.Vertices;
        var working = WorkingMesh.EditVertices();
        var anyAwake = false;
        for (var i = 0; i < springs.Length; i++)
        {
            var position = rest[i].Position;
            if (!springs[i].Sleeping)
            {
                anyAwake = true;
                var target = Vector3.Transform(position, toWorld);
                // Height in the world sets the share of the lag that shows: halfway up, at full
                // effect, a spring 0.2 behind moves its vertex by 0.1.
                var intensity = effectIntensity * Scalar.InverseLerp(bounds.Min.Y, bounds.Max.Y, target.Y);
                springs[i].Step(target, effectMass, effectStiffness, effectDamping);
                position = Vector3.Mix(position, Vector3.Transform(springs[i].Position, toLocal), intensity);
            }

            working[i].Position = position;
        }

        return anyAwake;
    }

    private struct VertexSpring(Vector3 position)
    {
        private const float RestLimit = 0.001f;

        private Vector3 velocity;

        public Vector3 Position { get; private set; } = position;

        public bool Sleeping { get; set; }

        /// <summary>
        /// With Jelly and a target 1 away, the first step moves 0.95 * 0.95 = 0.9025, and the
        /// second 0.945 more, to about 1.85. The velocity that is kept carries the spring past its
        /// target, which makes the wobble.
        /// </summary>
        public void Step(Vector3 target, float mass, float stiffness, float damping)
        {
            var force = (target - Position) * stiffness;
            var acceleration = force / mass;
            velocity = (velocity + acceleration) * damping;
            Position += velocity;

            // Without mass there is no lag, and no finite acceleration either.
            if (mass == 0 || (velocity + force + acceleration).Length() < RestLimit)
            {
                (Position, velocity, Sleeping) = (target, default, true);
            }
        }
    }
}
