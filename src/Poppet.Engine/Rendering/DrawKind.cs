using System.Numerics;

namespace Poppet.Engine.Rendering;

/// <summary>
/// All that a driver which builds its drawing code on first use builds it for: a draw's shader and state, the kind of
/// its picture and the pass that it is drawn in. Draws of one kind cost that building once, whatever their meshes.
/// </summary>
public readonly record struct DrawKind(
    Shader Shader,
    Blend Blend,
    Cull Cull,
    bool DepthTest,
    bool DepthWrite,
    bool CutsOut,
    bool IsTranslucent,
    bool IsMetal,
    bool Reflects,
    bool HasOutline,
    bool IsFine,
    bool IsMirrored,
    bool IsSky,
    PictureKind? Picture,
    PassKind Pass)
{
    private const int RehearsalPixels = 4;
    private const float Some = 0.5f;

    /// <summary>Drawn beside a rehearsal that does not write depth, in a pass that another draw made use depth.</summary>
    private static readonly Material DepthOnly = new() { Shader = Shader.Unlit };

    /// <summary>The kinds of every draw of a frame's passes, their skies' too, each once.</summary>
    public static HashSet<DrawKind> In(params ReadOnlySpan<RenderPass> passes)
    {
        // The screen's passes up to its last multisampled one are drawn into samples, whether they use them or not.
        var lastSampled = passes.Length - 1;
        while (lastSampled >= 0 && passes[lastSampled] is not { Target: null, NeedsMultisampling: true })
        {
            lastSampled--;
        }

        HashSet<DrawKind> kinds = [];
        for (var i = 0; i < passes.Length; i++)
        {
            var pass = passes[i];
            var kind = new PassKind(
                pass.Target?.IsMultisampled ?? i <= lastSampled,
                pass.NeedsMultisampling,
                pass.NeedsMultisampling || pass.Draws.WritesDepth,
                pass.Lighting.Fog is not null);
            if (pass.Sky is { } sky)
            {
                var quad = new Batch(Mesh.Quad, sky, sky.Texture, null, 0, 0, null, false);
                kinds.Add(Of(quad, PassKind.SkyInto(kind.IntoSamples) with { IsFoggy = kind.IsFoggy }) with { IsSky = true });
            }

            foreach (ref readonly var call in pass.Draws.Calls)
            {
                kinds.Add(Of(call.Batch, kind));
            }
        }

        return kinds;
    }

    /// <summary>Draws this kind, unseen, into a target of its own: a pass that a driver can build its code from.</summary>
    public RenderPass Rehearsal()
    {
        var pass = new RenderPass
        {
            Target = new RenderTexture(RehearsalPixels, RehearsalPixels) { IsMultisampled = Pass.IntoSamples },
            NeedsMultisampling = Pass.IsMultisampled,
            Lighting = Pass.IsFoggy ? new Lighting { Fog = new Fog(FogMode.Linear, Vector3.One, 0, 1, 1) } : default,
        };
        var material = new Material
        {
            Shader = Shader,
            Blend = Blend,
            Cull = Cull,
            DepthTest = DepthTest,
            DepthWrite = DepthWrite,
            Cutoff = CutsOut ? Some : 0,
            Translucency = IsTranslucent ? Some : 0,
            Metal = IsMetal ? Some : 0,
            Reflection = Reflects ? Some : 0,
            OutlineWidth = HasOutline ? Some : 0,
            Texture = Picture is { } picture ? picture.Sample() : null,
        };
        pass.Draws.Begin(View.OfQuad);
        if (IsSky)
        {
            pass.Sky = material;
        }
        else
        {
            // A mirrored mesh is turned inside out.
            pass.Draws.Add(new Draw(Mesh.Quad, material, Matrix4x4.CreateScale(1, 1, IsMirrored ? -1 : 1)), IsFine);
            if (Pass.UsesDepth && !Pass.IsMultisampled && !DepthWrite)
            {
                pass.Draws.Add(new Draw(Mesh.Quad, DepthOnly, Matrix4x4.Identity));
            }
        }

        pass.Draws.End();
        return pass;
    }

    /// <summary>A draw of a material, showing a picture of that kind if any, in a pass of that kind.</summary>
    public static DrawKind Of(Material material, PictureKind? picture, PassKind pass, bool isFine = false) => new(
        material.Shader,
        material.Blend,
        material.Cull,
        material.DepthTest,
        material.DepthWrite,
        material.Cutoff > 0,
        material.Translucency > 0,
        material.Metal > 0,
        material.Reflection > 0,
        material.OutlineWidth > 0,
        isFine && material.Shader.IsLit,
        false,
        false,
        picture,
        pass);

    /// <summary>A sky of that material, drawn into a target with samples or one without.</summary>
    public static DrawKind Sky(Material material, bool intoSamples) =>
        Of(material, material.Texture is { } texture ? PictureKind.Of(texture) : null, PassKind.SkyInto(intoSamples))
            with { IsSky = true };

    private static DrawKind Of(in Batch batch, PassKind pass) =>
        Of(batch.Material, batch.Texture is { } texture ? PictureKind.Of(texture) : null, pass, batch.IsFine)
            with { IsMirrored = batch.IsMirrored };
}

/// <summary>What a driver's code depends on in a picture: its sampling, not its size or where its pixels come from.</summary>
public readonly record struct PictureKind(TextureFilter Filter, bool Repeats, bool IsPowerOfTwo)
{
    public static PictureKind Of(Texture texture) => new(
        texture.Filter,
        texture.Repeats,
        BitOperations.IsPow2(texture.Width) && BitOperations.IsPow2(texture.Height));

    /// <summary>A small picture of this kind.</summary>
    public Texture Sample()
    {
        var side = IsPowerOfTwo ? 2 : 3;
        return new Texture(side, side, new byte[side * side * Texture.BytesPerPixel]) { Filter = Filter, Repeats = Repeats };
    }
}

/// <summary>What a driver's code depends on in a pass: its target's samples, their use, its depth and its fog.</summary>
public readonly record struct PassKind(bool IntoSamples, bool IsMultisampled, bool UsesDepth, bool IsFoggy)
{
    /// <summary>Flat graphics over nothing that needs samples or depth, as on the loading screen.</summary>
    public static PassKind Flat { get; } = new(false, false, false, false);

    /// <summary>A world with depth, multisampled or not, as it is behind a thick veil.</summary>
    public static PassKind World(bool isMultisampled) => new(isMultisampled, isMultisampled, true, false);

    /// <summary>A sky is drawn with neither depth nor multisampling, into whichever target the pass has.</summary>
    public static PassKind SkyInto(bool intoSamples) => new(intoSamples, false, false, false);
}
