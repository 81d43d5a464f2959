namespace Poppet.Engine.Rendering;

/// <summary>One corner of a mesh, laid out as the GPU reads it; its colour has straight alpha.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    public Vector3 Position = Position;
    public Vector3 Normal = Normal;
    public Vector2 Uv = Uv;
    public Color Color = Color;
}
