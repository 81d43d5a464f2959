namespace Poppet.Engine.Rendering;

/// <summary>One corner of a mesh; its colour has straight alpha.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
