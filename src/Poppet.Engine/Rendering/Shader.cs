namespace Poppet.Engine.Rendering;

/// <summary>How a material is coloured: lit or not, with optional GLSL 3.30 hooks of its own.</summary>
/// <remarks>The hooks may declare uniforms such as <c>_Plane</c>, which <see cref="ShaderProperties"/> fill.</remarks>
public sealed class Shader(string name)
{
    /// <summary>What the name of a hook's own uniform must start with.</summary>
    public const char PropertyPrefix = '_';

    /// <summary>Soft plastic, and with other material values jelly, metal, wood and card.</summary>
    public static Shader Lit { get; } = new("Lit") { IsLit = true };

    public static Shader Unlit { get; } = new("Unlit");

    internal static Shader Gradient { get; } = new("Gradient")
    {
        Surface = """
            uniform vec4 _Top, _Middle, _Bottom;
            vec4 surface(vec4 color)
            {
                float height = vUv.y * 2.0 - 1.0;
                return color * mix(_Middle, height > 0.0 ? _Top : _Bottom, abs(height));
            }
            """,
    };

    public string Name { get; } = name;

    public bool IsLit { get; init; }

    /// <summary>
    /// Defines <c>vec4 surface(vec4 color)</c>, which changes or discards the premultiplied colour before lighting.
    /// It may read <c>vUv</c>, <c>vLocal</c>, <c>vWorld</c>, <c>uTexture</c>, <c>uTime</c> and <c>uAspect</c>.
    /// </summary>
    public string? Surface { get; init; }

    /// <summary>
    /// Whether the surface only darkens or lightens the colour a little, as a grain does. The light that the surface
    /// receives may then be worked out at the vertices, as for a plain colour, and the surface applied to the result.
    /// </summary>
    public bool IsSurfaceFaint { get; init; }

    internal bool SuitsSimplerMeshes => Surface?.Contains("vUv") != true;

    public override string ToString() => Name;
}
