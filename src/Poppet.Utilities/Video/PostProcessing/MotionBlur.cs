/*
 * Averages the screen along each pixel's motion. Prepare has the chain map the motion anew for
 * each rendering, and Tune sets how much of it the shutter lets through. The shader needs both
 * before the screen is filled.
 */
namespace Poppet.Utilities.Video.PostProcessing;

/// <summary>Smears each model along the way that it went while the shutter was open.</summary>
public sealed class MotionBlur() : PostProcessEffect(Smear, ScreenCopy.Sharp)
{
    /// <summary>
    /// The longest motion among three levels of the map wins, so still pixels beside a fast model
    /// are smeared too. The twelve taps run from -0.46 to 0.46 of the way, which centres the smear
    /// on the pixel.
    /// </summary>
    private static readonly Shader Smear = new("Motion blur")
    {
        Surface = MotionMap.Decoder + """
            uniform sampler2D _Motion;
            uniform float _Exposure;
            vec2 faster(vec2 motion, float level)
            {
                vec2 other = motionOf(textureLod(_Motion, vUv, level));
                return length(other) > length(motion) ? other : motion;
            }

            vec4 surface(vec4 color)
            {
                const float Taps = 12.0;

                // The coarser maps reach past a model's edge, as its smear does.
                vec2 way = _Exposure * faster(faster(faster(vec2(0.0), 0.0), 2.0), 4.0);
                vec3 sum = vec3(0.0);
                for (float tap = 0.5; tap < Taps; tap++)
                {
                    sum += texture(uTexture, vUv + way * (tap / Taps - 0.5)).rgb;
                }
                return vec4(sum / Taps, 1.0);
            }
            """,
    };

    public override void Tune(VideoRecordingSettings settings)
    {
        IsEnabled = settings.enableMotionBlur;
        // An angle of 180 degrees smears over half of the mapped motion, and 360 over all of it.
        Properties.Set("_Exposure", settings.motionBlurShutterAngle / 360f);
    }

    protected override void Prepare(FilterChain chain) => Properties.Set("_Motion", chain.MapMotion());
}
