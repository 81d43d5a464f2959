/*
 * Draws outlines with a Sobel filter: the shader samples the eight neighbours of each point,
 * measures how sharply colour changes across and up, and blends the outline colour in by that
 * strength. Tune copies the settings into the shader's uniforms and decides whether the effect
 * runs.
 */
namespace Poppet.Utilities.Video.PostProcessing;

/// <summary>Inks the edges in the picture. A lower resolution gives thicker lines.</summary>
public sealed class SobelOutline() : PostProcessEffect(Edges, ScreenCopy.Sharp)
{
    private const float LowestResolution = 0.01f;

    private static readonly Shader Edges = new("Zorvane/PostProcess/SobelOutline")
    {
        Surface = """
            uniform float _ResX, _ResY;
            uniform vec4 _Outline;
            vec3 at(float x, float y)
            {
                return texture(uTexture, vUv + vec2(x / _ResX, y / _ResY)).rgb;
            }

            vec4 surface(vec4 color)
            {
                vec3 rising = at(1.0, 1.0) - at(-1.0, -1.0);
                vec3 falling = at(1.0, -1.0) - at(-1.0, 1.0);
                vec3 across = rising + falling + 2.0 * (at(1.0, 0.0) - at(-1.0, 0.0));
                vec3 up = rising - falling + 2.0 * (at(0.0, 1.0) - at(0.0, -1.0));

                // Taps less than a pixel apart see only that share of an edge.
                float seen = min(float(textureSize(uTexture, 0).x) / _ResX, 1.0);
                float edge = smoothstep(0.4, 1.6, sqrt(dot(across, across) + dot(up, up)) / seen);
                return vec4(mix(color.rgb, _Outline.rgb, edge * _Outline.a), 1.0);
            }
            """,
    };

    public override void Tune(VideoRecordingSettings settings)
    {
        // The shader divides by both resolutions, so they must stay above zero. A setting of 0
        // becomes 0.01, which puts the taps 100 screen pixels apart.
        var sobelResolution = Math.Max(settings.sobelOutlineResolution, LowestResolution);
        // A fully transparent outline would leave the colours as they were, so the pass is
        // switched off.
        IsEnabled = settings is { enableSobelOutline: true, sobelOutlineColor.A: > 0 };
        Properties.Set("_ResX", sobelResolution * Screen.Width);
        Properties.Set("_ResY", sobelResolution * Screen.Height);
        Properties.Set("_Outline", settings.sobelOutlineColor);
    }
}
