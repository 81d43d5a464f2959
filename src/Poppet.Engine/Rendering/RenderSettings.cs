namespace Poppet.Engine.Rendering;

/// <summary>Where the light that fills the shade comes from.</summary>
public enum AmbientMode
{
    /// <summary>Daylight, scaled by <see cref="RenderSettings.AmbientIntensity"/>.</summary>
    Skybox = 0,
    Trilight = 1,
    Flat = 3,

    /// <summary>Lit as <see cref="Skybox"/>.</summary>
    Custom = 4,
}

/// <summary>How fog thickens with distance.</summary>
public enum FogMode
{
    Linear = 1,
    Exponential = 2,
    ExponentialSquared = 3,
}

/// <summary>The sky, ambient light and fog that all cameras share.</summary>
public static class RenderSettings
{
    static RenderSettings()
    {
        Reset();
        ProcessState.OnReset(Reset);
    }

    /// <summary>An unlit material that is stretched over the view, behind everything.</summary>
    public static Material? Sky { get; set; }

    public static Light? Sun { get; set; }

    public static AmbientMode AmbientMode { get; set; }

    public static float AmbientIntensity { get; set; }

    public static Color AmbientSkyColor { get; set; }

    public static Color AmbientEquatorColor { get; set; }

    public static Color AmbientGroundColor { get; set; }

    /// <summary>The colour of <see cref="AmbientMode.Flat"/>.</summary>
    public static Color AmbientColor { get; set; }

    /// <summary>Fog veils lit materials, and only for cameras that clear their colour.</summary>
    public static bool FogEnabled { get; set; }

    public static Color FogColor { get; set; }

    public static FogMode FogMode { get; set; }

    public static float FogStart { get; set; }

    public static float FogEnd { get; set; }

    public static float FogDensity { get; set; }

    public static bool ShadowsEnabled { get; set; }

    /// <summary>How many real pixels a simpler mesh may stray from the one it stands for; at 0 none is used.</summary>
    public static float MeshTolerance { get; set; }

    private static void Reset()
    {
        Sky = null;
        Sun = null;
        AmbientMode = AmbientMode.Skybox;
        AmbientIntensity = 1;
        AmbientSkyColor = Lighting.DaySky;
        AmbientEquatorColor = Lighting.DayEquator;
        AmbientGroundColor = Lighting.DayGround;
        AmbientColor = Lighting.DayEquator;
        FogEnabled = false;
        FogColor = Color.White;
        FogMode = FogMode.Linear;
        FogStart = 0;
        FogEnd = 300;
        FogDensity = 0.01f;
        ShadowsEnabled = true;
        MeshTolerance = 0.5f;
    }
}
