namespace Poppet.Engine.Rendering;

/// <summary>One corner of a mesh, laid out as the GPU reads it; its colour has straight alpha.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    public Vector3 Position = Position;
    public Vector3 Normal = Normal;
    public Vector2 Uv = Uv;
    public Color Color = Color;

    /// <summary>A corner part of the way along an edge. Its normal is not brought back to unit length.</summary>
    public static Vertex Lerp(in Vertex from, in Vertex to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Vector3.Lerp(from.Normal, to.Normal, amount),
        Vector2.Lerp(from.Uv, to.Uv, amount),
        Color.Lerp(from.Color, to.Color, amount));
}
