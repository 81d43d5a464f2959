/*
 * Blends the picture towards a colour by distance from its centre, with Tune feeding the shader
 * its settings. Intensities below 0.1 also weaken the blend itself, so the effect fades out
 * smoothly towards 0.
 */
namespace Poppet.Utilities.Video.PostProcessing;

/// <summary>Shades the picture towards its corners.</summary>
public sealed class Vignette() : PostProcessEffect(Shade, ScreenCopy.Sharp)
{
    private static readonly Shader Shade = new("Vignette")
    {
        Surface = """
            uniform vec4 _Color;
            uniform float _Intensity, _Smoothness;
            vec4 surface(vec4 color)
            {
                float outwards = 2.0 * length(vUv - 0.5) * _Intensity;
                float shade = smoothstep(0.5 - 0.55 * _Smoothness, 0.51 + 0.45 * _Smoothness, outwards);
                return vec4(color.rgb * mix(vec3(1.0), _Color.rgb, shade * min(10.0 * _Intensity, 1.0)), 1.0);
            }
            """,
    };

    public override void Tune(VideoRecordingSettings settings)
    {
        IsEnabled = settings.enableVignette;
        Properties.Set("_Color", settings.vignetteColor);
        Properties.Set("_Intensity", Scalar.Clamp01(settings.vignetteIntensity));
        // Clamping keeps the lower smoothstep edge below the upper: 0 gives 0.5 and 0.51, 1 gives
        // -0.05 and 0.96.
        Properties.Set("_Smoothness", Scalar.Clamp01(settings.vignetteSmoothness));
    }
}
