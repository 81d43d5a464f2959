/*
 * Draws the opaque meshes that a camera sees into a small texture whose red and green hold each
 * one's movement since the frame before. Update fills the pass and schedules it, and each
 * renderer's Track supplies the shader with this frame's matrix and the former one. Call Update
 * once per drawn frame with a view that has a camera, since a Track trusts only a matrix noted
 * exactly one frame earlier.
 */
using System.Runtime.CompilerServices;

namespace Poppet.Engine.Rendering;

/// <summary>A picture of how far each opaque mesh has moved across the view since the last frame.</summary>
public sealed class MotionMap
{
    /// <summary>
    /// Defines <c>vec2 motionOf(vec4 texel)</c>, the movement as a share of the view's width and height.
    /// </summary>
    public const string Decoder = """
        const float FurthestMotion = 0.1;
        vec2 motionOf(vec4 texel)
        {
            return (texel.xy * 255.0 - 128.0) / 127.0 * FurthestMotion;
        }

        """;

    private const int Coarseness = 4;
    /// <summary>
    /// No movement encodes as (0 * 127 + 128) / 255, so cleared texels decode to exactly zero.
    /// </summary>
    private const float Still = 128 / 255f;

    /// <summary>
    /// A movement of 0.05 becomes 0.5 and is stored as about 191.5 of 255; past FurthestMotion only
    /// the direction survives, at full length.
    /// </summary>
    private static readonly Shader Encoder = new("Motion")
    {
        Surface = Decoder + """
            uniform mat4 _LocalToClip, _FormerLocalToClip;
            vec4 surface(vec4 color)
            {
                vec4 now = _LocalToClip * vec4(vLocal, 1.0);
                vec4 before = _FormerLocalToClip * vec4(vLocal, 1.0);
                vec2 motion = (now.xy / now.w - before.xy / before.w) / 2.0;
                motion /= max(FurthestMotion, length(motion));
                return vec4((motion * 127.0 + 128.0) / 255.0, 0.0, 1.0);
            }
            """,
    };

    private readonly Material material = new() { Shader = Encoder, Cull = Cull.None };
    /// <summary>
    /// Keys are held weakly, so a track does not keep its renderer alive.
    /// </summary>
    private readonly ConditionalWeakTable<MeshRenderer, Track> tracks = [];
    private readonly RenderPass pass = new()
    {
        ClearColor = new Color(Still, Still, 0),
        Target = new RenderTexture(Screen.Width / Coarseness, Screen.Height / Coarseness)
        {
            IsMultisampled = false,
            Filter = TextureFilter.Mipmapped,
        },
    };

    internal MotionMap()
    {
    }

    internal Texture Update(in View view)
    {
        pass.Draws.Begin(view);
        foreach (var drawable in Drawable.All)
        {
            if (drawable is MeshRenderer { Material.Blend: Blend.Opaque } model && view.Camera!.Sees(model.Object))
            {
                var toWorld = model.Object.LocalToWorld;
                var properties = tracks.GetOrCreateValue(model).MoveTo(toWorld * view.WorldToClip);
                pass.Draws.Add(new Draw(model.Mesh, material, toWorld) { Properties = properties });
            }
        }

        pass.Draws.End();
        Graphics.Schedule(pass);
        return pass.Target!;
    }

    private sealed class Track
    {
        private readonly ShaderProperties properties = new();
        private Matrix4x4 former;
        /// <summary>
        /// Matches no frame count, so a new track's first move reads as still.
        /// </summary>
        private int formerFrame = int.MinValue;

        public ShaderProperties MoveTo(in Matrix4x4 localToClip)
        {
            // What has only just appeared has not come from anywhere.
            properties.Set("_FormerLocalToClip", formerFrame + 1 == Graphics.FramesDrawn ? former : localToClip);
            // The former matrix must be handed over before the fields below are overwritten.
            properties.Set("_LocalToClip", localToClip);
            (former, formerFrame) = (localToClip, Graphics.FramesDrawn);
            return properties;
        }
    }
}
