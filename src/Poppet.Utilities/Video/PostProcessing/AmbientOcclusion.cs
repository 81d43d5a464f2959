/*
 * Darkens the screen in two passes. Prepare first draws an estimate of how much is hidden around
 * each point, from the depth alone, into a small texture. The base class then fills the screen
 * with Darken, which smooths that texture and multiplies the picture by it. Tune sets the values
 * of both materials, while the depth and the projection are renewed at each rendering because they
 * depend on the camera.
 */
namespace Poppet.Utilities.Video.PostProcessing;

/// <summary>Shades the creases and hollows that little light can reach.</summary>
public sealed class AmbientOcclusion() : PostProcessEffect(Darken, ScreenCopy.Sharp)
{
    /// <summary>
    /// A third of the width and of the height leaves a ninth of the pixels to estimate: 1920 by
    /// 1080 becomes 640 by 360.
    /// </summary>
    private const int Coarseness = 3;

    /// <summary>
    /// Twelve taps around each point count how far other surfaces rise above its own. The reach is
    /// the radius projected to the screen, so it shrinks with distance; the 0.5 is there because
    /// clip space is 2 wide. Pixels in a block of two by two turn their spirals by 0, 90, 180 and
    /// 270 degrees. Subtracting 0.1 ignores rises below about 6 degrees, which keeps flat surfaces
    /// from shading themselves. A tap counts fully up to one radius away and not at all from three.
    /// A depth of 1 is empty background and stays unshaded.
    /// </summary>
    private static readonly Shader Estimate = new("Occlusion estimate")
    {
        Surface = Glsl.Spiral + Glsl.Depth + """
            uniform float _Radius;
            uniform mat4 _ViewToClip;

            // Of the two neighbours along an axis, the nearer in depth is the one on the same surface.
            vec3 slope(vec3 centre, vec2 step)
            {
                vec3 ahead = seenAt(vUv + step) - centre;
                vec3 behind = centre - seenAt(vUv - step);
                return abs(ahead.z) < abs(behind.z) ? ahead : behind;
            }

            vec4 surface(vec4 color)
            {
                const float Taps = 12.0;
                if (textureLod(_Depth, vUv, 0.0).r == 1.0)
                {
                    return vec4(0.0);
                }

                vec3 centre = seenAt(vUv);
                vec2 pixel = 1.0 / vec2(textureSize(_Depth, 0));
                vec3 normal = normalize(cross(slope(centre, vec2(0.0, pixel.y)), slope(centre, vec2(pixel.x, 0.0))));
                vec2 reach = 0.5 * _Radius * vec2(_ViewToClip[0].x, _ViewToClip[1].y) / (_ViewToClip * vec4(centre, 1.0)).w;
                float turn = 1.5708 * dot(mod(floor(gl_FragCoord.xy), 2.0), vec2(1.0, 2.0));
                float hidden = 0.0;
                for (float tap = 0.0; tap < Taps; tap++)
                {
                    vec3 toOther = seenAt(vUv + reach * spiral(tap, Taps, turn)) - centre;
                    float apart = length(toOther) + 1e-4;
                    hidden += max(dot(normal, toOther) / apart - 0.1, 0.0) * smoothstep(-3.0, -1.0, -apart / _Radius);
                }
                return vec4(hidden / Taps);
            }
            """,
    };

    /// <summary>
    /// The four taps are summed, not averaged. With an intensity of 1 and 0.1 in each tap, exp(-1.5
    /// * 0.4) is about 0.55, so the factor lies 55 per cent of the way from _Color to white. An
    /// intensity of 0 leaves the picture unchanged.
    /// </summary>
    private static readonly Shader Darken = new("Ambient occlusion")
    {
        Surface = """
            uniform sampler2D _Occlusion;
            uniform vec4 _Color;
            uniform float _Intensity;
            vec4 surface(vec4 color)
            {
                // Four taps half a texel out average away the estimate's pattern of two by two.
                vec2 out1 = 0.5 / vec2(textureSize(_Occlusion, 0));
                vec2 out2 = vec2(out1.x, -out1.y);
                float hidden = texture(_Occlusion, vUv + out1).r + texture(_Occlusion, vUv - out1).r
                    + texture(_Occlusion, vUv + out2).r + texture(_Occlusion, vUv - out2).r;
                return vec4(color.rgb * mix(_Color.rgb, vec3(1.0), exp(-1.5 * _Intensity * hidden)), 1.0);
            }
            """,
    };

    private readonly Material estimate = new() { Shader = Estimate };
    private readonly RenderTexture occlusion =
        new(Screen.Width / Coarseness, Screen.Height / Coarseness) { IsMultisampled = false };

    public override void Tune(VideoRecordingSettings settings)
    {
        // The estimate divides by the radius, so a radius of zero switches the effect off.
        IsEnabled = settings is { enableAmbientOcclusion: true, ambientOcclusionRadius: > 0 };
        estimate.Properties.Set("_Radius", settings.ambientOcclusionRadius);
        Properties.Set("_Intensity", settings.ambientOcclusionIntensity);
        Properties.Set("_Color", settings.ambientOcclusionColor);
        Properties.Set("_Occlusion", occlusion);
    }

    protected override void Prepare(FilterChain chain)
    {
        // The depth goes to the estimate's material, not to the effect's own, since only the
        // estimate reads it.
        GiveDepth(estimate.Properties, chain);
        estimate.Properties.Set("_ViewToClip", chain.View.Projection);
        chain.Fill(estimate, occlusion);
    }
}
