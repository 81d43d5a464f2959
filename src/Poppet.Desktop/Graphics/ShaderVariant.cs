using System.Text;
using System.Text.RegularExpressions;

namespace Poppet.Desktop.Graphics;

/// <summary>The optional parts of the standard shader; each is compiled in only where it is used.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Lit = 1 << 0,
    Textured = 1 << 1,
    Blended = 1 << 2,
    CutOut = 1 << 3,
    TwoSided = 1 << 4,
    Translucent = 1 << 5,
    Mirroring = 1 << 6,
    Foggy = 1 << 7,
    Outline = 1 << 8,
    Surface = 1 << 9,
    VertexLit = 1 << 10,
    VertexShaded = 1 << 11,
}

/// <summary>A shader with one choice of features, and the source that this comes to.</summary>
internal readonly partial record struct ShaderVariant(Shader Shader, Features Features)
{
    private static readonly string VertexTemplate = Read("Standard.vert");
    private static readonly string FragmentTemplate = Read("Standard.frag");
    private static readonly string Lighting = Read("Lighting.glsl");

    public string VertexSource => Compose(VertexTemplate.Replace("#pragma lighting", Lighting));

    public string FragmentSource =>
        Compose(FragmentTemplate.Replace("#pragma hook", Shader.Surface).Replace("#pragma lighting", Lighting));

    public static ShaderVariant For(in Batch batch, bool isFoggy, bool isOutline)
    {
        var material = batch.Material;
        var features = When(material.Blend != Blend.Opaque, Features.Blended);
        if (isOutline)
        {
            return new ShaderVariant(material.Shader, features | Features.Outline);
        }

        features |= When(batch.Texture is not null, Features.Textured)
            | When(material.Cutoff > 0, Features.CutOut)
            | When(material.Shader.Surface is not null, Features.Surface);
        if (material.Shader.IsLit)
        {
            features |= Features.Lit
                | When(material.Cull != Cull.Back, Features.TwoSided)
                | When(material.Translucency > 0, Features.Translucent)
                | When(material.Metal > 0 || material.Reflection > 0, Features.Mirroring)
                | When(isFoggy, Features.Foggy);

            // What light a surface receives is the same from any eye, and where its colour is the vertices' own, or
            // only faintly changed by its surface, it can be worked out there once instead of at every pixel. On
            // triangles of a few pixels, so can the rest.
            var dependsOnVerticesAlone = (features & (Features.Textured | Features.TwoSided)) == 0
                && (material.Shader.IsSurfaceFaint || (features & Features.Surface) == 0);
            var isLitPerVertex = dependsOnVerticesAlone && material.Translucency == 0 && material.Metal == 0;
            features |= dependsOnVerticesAlone && batch.IsFine && material.Cutoff == 0 ? Features.VertexShaded
                : When(isLitPerVertex, Features.VertexLit);
        }

        return new ShaderVariant(material.Shader, features);
    }

    private static Features When(bool condition, Features feature) => condition ? feature : Features.None;

    [GeneratedRegex("(?<=.)(?=[A-Z])")]
    private static partial Regex WordBreak();

    private static string Read(string file)
    {
        using var template = new StreamReader(typeof(ShaderVariant).Assembly.GetManifestResourceStream(file)!);
        return template.ReadToEnd();
    }

    private string Compose(string body)
    {
        var source = new StringBuilder("#version 330 core\n");
        foreach (var feature in Enum.GetValues<Features>())
        {
            if ((Features & feature) != 0)
            {
                source.Append($"#define {WordBreak().Replace(feature.ToString(), "_").ToUpperInvariant()}\n");
            }
        }

        return source.Append(body).ToString();
    }
}
