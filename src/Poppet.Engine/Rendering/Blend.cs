namespace Poppet.Engine.Rendering;

/// <summary>How a material's colour meets what is already drawn.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
    Multiply,
}

/// <summary>Which side of a material's triangles is left out.</summary>
public enum Cull
{
    Back,
    Front,
    None,
}

/// <summary>Landmarks for <see cref="Material.Order"/>; lower is drawn earlier.</summary>
public static class DrawOrder
{
    public const int Opaque = 2000;
    public const int Shadows = 2500;
    public const int Transparent = 3000;
}
