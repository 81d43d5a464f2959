namespace Poppet.Engine.Particles;

/// <summary>Which way a sprite particle faces.</summary>
public enum Facing
{
    Camera,

    /// <summary>Flat in the emitter's xy plane, as a ripple lies on a surface.</summary>
    Emitter,

    /// <summary>Turning over about an axis of its own, as paper does.</summary>
    Tumbling,
}

public sealed partial class ParticleEmitter
{
    /// <summary>A mesh for each particle in place of a sprite. It tumbles, and wants a lit material.</summary>
    public Mesh? Mesh { get; set; }

    public Facing Facing { get; set; }

    /// <summary>A sprite's width for each unit of its height.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>A factor of the size, from birth (0) to death (1).</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>A factor of the colour, from birth (0) to death (1).</summary>
    public Gradient? ColorOverLife { get; set; }

    protected override bool IsEmpty => Count == 0;

    protected override void Build(Mesh mesh, Quaternion view)
    {
        foreach (ref readonly var particle in Living)
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1) * (IsLocal ? Object.WorldScale.X : 1);
            var color = particle.Color * (ColorOverLife?.Evaluate(life) ?? Color.White);
            var position = IsLocal ? Object.ToWorldPoint(particle.Position) : particle.Position;
            var axis = Mesh is not null || Facing == Facing.Tumbling ? particle.Axis : Vector3.Forward;
            var turn = (Facing == Facing.Emitter ? Object.Rotation : view) * Quaternion.AngleAxis(particle.Angle, axis);
            Stamp(mesh, Mesh ?? Mesh.Quad, position, turn, new Vector3(size * Aspect, size, size), color);
        }
    }

    private static void Stamp(Mesh into, Mesh shape, Vector3 position, Quaternion turn, Vector3 scale, Color color)
    {
        var first = into.Vertices.Length;
        foreach (ref readonly var vertex in shape.Vertices)
        {
            var place = position + turn * (vertex.Position * scale);
            into.AddVertex(place, turn * vertex.Normal, vertex.Uv, vertex.Color * color);
        }

        var indices = shape.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            into.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }
    }
}
