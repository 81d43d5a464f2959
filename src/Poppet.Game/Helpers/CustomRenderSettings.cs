namespace Poppet.Game.Helpers;

/// <summary>The sky, sun, ambient light and fog that a level asks for. Only what is enabled is applied.</summary>
public sealed class CustomRenderSettings
{
    public bool enabled;
    public CustomSkybox customSkybox = new();
    public CustomSunSource customSunSource = new();
    public CustomLightningColor customLightningColor = new();
    public CustomFog customFog = new();

    /// <summary>The backdrop.</summary>
    public sealed class CustomSkybox
    {
        public bool enabled;
        public Material? skyboxMaterial;
    }

    /// <summary>The main light.</summary>
    public sealed class CustomSunSource
    {
        public bool enabled;
        public Light? sunSourceLight;
    }

    /// <summary>The ambient light.</summary>
    public sealed class CustomLightningColor
    {
        public bool enabled;
        public AmbientMode lightningSource = AmbientMode.Skybox;
        public float intensityMultiplier = 1;
        public Color skyColor = Color.Hex(0xC0C0C0);
        public Color equatorColor = Color.Hex(0x1D2022);
        public Color groundColor = Color.Hex(0x0C0B09);
        public Color ambientColor = Color.Hex(0xC0C0C0);

        public bool IsSourceSkybox => enabled && lightningSource == AmbientMode.Skybox;

        public bool IsSourceTrilight => enabled && lightningSource == AmbientMode.Trilight;

        public bool IsSourceFlat => enabled && lightningSource == AmbientMode.Flat;
    }

    /// <summary>The fog, which is switched off when this group is not enabled.</summary>
    public sealed class CustomFog
    {
        public bool enabled;
        public Color fogColor;
        public FogMode fogMode = FogMode.Linear;

        /// <summary>Where linear fog starts (x) and ends (y).</summary>
        public Vector2 fogDistances;
        public float fogDensity;

        public bool IsFogLinear => enabled && fogMode == FogMode.Linear;

        public bool IsFogExponential => enabled && fogMode is FogMode.Exponential or FogMode.ExponentialSquared;
    }
}
