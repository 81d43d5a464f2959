namespace Poppet.Engine.Particles;

/// <summary>A line through points given in world space.</summary>
public sealed class LineRenderer : Ribbon
{
    public List<Vector3> Points { get; } = [];

    public override int Count => Points.Count;

    protected override Vector3 PointAt(int index) => Points[index];
}
