/*
 * Works out the light and fog of one camera's pass from the render settings and the light that the
 * camera sees. `For` starts from daylight fixed to the view, then replaces the ambient colours,
 * the key light and the fog in turn. Each step copies the record, so a pass keeps the settings as
 * they stood when it was recorded.
 */
namespace Poppet.Engine.Rendering;

/// <summary>Fog as one pass sees it.</summary>
public readonly record struct Fog(FogMode Mode, Vector3 Color, float Start, float End, float Density);

/// <summary>The key light, ambient light and fog of one pass.</summary>
public readonly record struct Lighting(Vector3 ToLight, Vector3 Key, Vector3 Sky, Vector3 Equator, Vector3 Ground)
{
    internal static readonly Color DaySky = new(0.64f, 0.64f, 0.66f);
    internal static readonly Color DayEquator = new(0.58f, 0.58f, 0.6f);
    internal static readonly Color DayGround = new(0.52f, 0.48f, 0.5f);

    public Fog? Fog { get; init; }

    /// <summary>Daylight with the key over the viewer's left shoulder.</summary>
    internal static Lighting Studio(in View view) => new(
        Vector3.Normalize(-0.42f * view.Right + 0.68f * view.Up - 0.62f * view.Forward),
        Vector3.One,
        Rgb(DaySky),
        Rgb(DayEquator),
        Rgb(DayGround));

    internal static Lighting For(Camera camera, in View view)
    {
        var lighting = WithAmbient(Studio(view));
        // With no light seen, the key stays white and turns with the camera.
        if (Light.For(camera) is { } light)
        {
            // Points against the light's travel: an unrotated light gives (0, 0, -1).
            var toLight = Vector3.Transform(-Vector3.UnitZ, light.Object.Rotation);
            lighting = lighting with { ToLight = toLight, Key = Rgb(light.Color) * light.Intensity };
        }

        // The `or` joins the two clear modes only, so disabled fog rules out both.
        var isFoggy = RenderSettings.FogEnabled && camera.Clear is CameraClear.Sky or CameraClear.Color;
        return isFoggy ? lighting with { Fog = CurrentFog() } : lighting;
    }

    private static Lighting WithAmbient(in Lighting daylight)
    {
        var flat = Rgb(RenderSettings.AmbientColor);
        var intensity = RenderSettings.AmbientIntensity;
        // Intensity scales only the default daylight: at 0.5, a sky of 0.64 becomes 0.32. Flat and
        // trilight colours ignore it.
        var (sky, equator, ground) = RenderSettings.AmbientMode switch
        {
            AmbientMode.Flat => (flat, flat, flat),
            AmbientMode.Trilight => (
                Rgb(RenderSettings.AmbientSkyColor),
                Rgb(RenderSettings.AmbientEquatorColor),
                Rgb(RenderSettings.AmbientGroundColor)),
            _ => (daylight.Sky * intensity, daylight.Equator * intensity, daylight.Ground * intensity),
        };
        return daylight with { Sky = sky, Equator = equator, Ground = ground };
    }

    private static Fog CurrentFog() => new(
        RenderSettings.FogMode,
        Rgb(RenderSettings.FogColor),
        RenderSettings.FogStart,
        RenderSettings.FogEnd,
        RenderSettings.FogDensity);

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
