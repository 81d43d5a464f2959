/*
 * Recolours each pixel by itself, without depth or neighbours. Tune turns the settings into an
 * angle in radians and three factors, for which 1 means no change. The shader applies hue,
 * saturation, brightness and contrast in that order, and another order would give other colours.
 */
namespace Poppet.Utilities.Video.PostProcessing;

/// <summary>Turns the hues, in degrees, and changes saturation, brightness and contrast, in per cent.</summary>
public sealed class ColorGrading() : PostProcessEffect(Grade, ScreenCopy.Sharp)
{
    /// <summary>
    /// Turning about the grey axis leaves greys alone; 120 degrees take pure red to pure green.
    /// Contrast then spreads the values about 0.5, which itself stays put.
    /// </summary>
    private static readonly Shader Grade = new("Colour grading")
    {
        Surface = """
            uniform float _HueShift, _Saturation, _Brightness, _Contrast;
            vec4 surface(vec4 color)
            {
                const vec3 Greys = vec3(0.57735); // Hues turn about this axis.
                vec3 grey = Greys * dot(Greys, color.rgb);
                vec3 rgb = grey + (color.rgb - grey) * cos(_HueShift) + cross(Greys, color.rgb) * sin(_HueShift);
                rgb = mix(vec3(dot(rgb, vec3(0.2126, 0.7152, 0.0722))), rgb, _Saturation);
                return vec4(mix(vec3(0.5), rgb * _Brightness, _Contrast), 1.0);
            }
            """,
    };

    public override void Tune(VideoRecordingSettings settings)
    {
        IsEnabled = settings.enableColorGrading;
        Properties.Set("_HueShift", float.DegreesToRadians(settings.colorGradingHueShift));
        Properties.Set("_Saturation", Factor(settings.colorGradingSaturation));
        Properties.Set("_Brightness", Factor(settings.colorGradingBrightness));
        Properties.Set("_Contrast", Factor(settings.colorGradingContrast));
    }

    /// <summary>
    /// 50 gives 1.5 and -100 gives 0. Anything lower is held at 0, as a negative factor would
    /// invert the colours.
    /// </summary>
    private static float Factor(int percentMore) => Math.Max(0, 1 + percentMore / 100f);
}
