/*
 * Writes a level's sky, sun, ambient light and fog into the global RenderSettings. Awake takes a
 * snapshot of the scene's values, and SetDefaultRenderSettings sends that snapshot through the
 * same path as a level's settings. Groups that are not enabled are skipped, except fog, so they
 * keep what the previous call left; restore the defaults first if a level should start from the
 * scene's look.
 */
namespace Poppet.Game.Helpers;

/// <summary>Applies a level's render settings, and remembers the scene's own to go back to.</summary>
public sealed class RenderSettingsChanger : Component
{
    /// <summary>
    /// Until Awake fills it, this is a record that is not enabled, and restoring it changes
    /// nothing.
    /// </summary>
    private CustomRenderSettings defaults = new();

    public void SetDefaultRenderSettings() => ChangeRenderSettings(defaults);

    public void ChangeRenderSettings(CustomRenderSettings settings)
    {
        // This switch covers the fog too: with it off, even the fog stays as it was.
        if (!settings.enabled)
        {
            return;
        }

        if (settings.customSkybox.enabled)
        {
            RenderSettings.Sky = settings.customSkybox.skyboxMaterial;
        }

        if (settings.customSunSource.enabled)
        {
            RenderSettings.Sun = settings.customSunSource.sunSourceLight;
        }

        if (settings.customLightningColor.enabled)
        {
            Apply(settings.customLightningColor);
        }

        // Fog has no check of its own flag here, because that flag is the value to write: a level
        // with fog disabled must switch off the fog of the scene or of an earlier level.
        Apply(settings.customFog);
    }

    /// <summary>
    /// The outer flag and the first three groups are forced on so that a restore writes them all.
    /// The fog flag is copied instead, so that a scene without fog gets none back.
    /// </summary>
    protected override void Awake() => defaults = new CustomRenderSettings
    {
        enabled = true,
        customSkybox = { enabled = true, skyboxMaterial = RenderSettings.Sky },
        customSunSource = { enabled = true, sunSourceLight = RenderSettings.Sun },
        customLightningColor =
        {
            enabled = true,
            lightningSource = RenderSettings.AmbientMode,
            intensityMultiplier = RenderSettings.AmbientIntensity,
            skyColor = RenderSettings.AmbientSkyColor,
            equatorColor = RenderSettings.AmbientEquatorColor,
            groundColor = RenderSettings.AmbientGroundColor,
            ambientColor = RenderSettings.AmbientColor,
        },
        customFog =
        {
            enabled = RenderSettings.FogEnabled,
            fogColor = RenderSettings.FogColor,
            fogMode = RenderSettings.FogMode,
            fogDistances = new Vector2(RenderSettings.FogStart, RenderSettings.FogEnd),
            fogDensity = RenderSettings.FogDensity,
        },
    };

    private static void Apply(CustomRenderSettings.CustomLightningColor ambient)
    {
        // For a mode other than these three the current mode stays, while the intensity and
        // colours below are still written.
        if (ambient.IsSourceSkybox || ambient.IsSourceTrilight || ambient.IsSourceFlat)
        {
            RenderSettings.AmbientMode = ambient.lightningSource;
        }

        RenderSettings.AmbientIntensity = ambient.intensityMultiplier;
        RenderSettings.AmbientSkyColor = ambient.skyColor;
        RenderSettings.AmbientEquatorColor = ambient.equatorColor;
        RenderSettings.AmbientGroundColor = ambient.groundColor;
        RenderSettings.AmbientColor = ambient.ambientColor;
    }

    private static void Apply(CustomRenderSettings.CustomFog fog)
    {
        // The remaining values are written even when fog is off, so the snapshot must hold them
        // all to bring the scene's fog back. Linear fog uses the start and end, the exponential
        // modes the density.
        RenderSettings.FogEnabled = fog.enabled;
        RenderSettings.FogColor = fog.fogColor;
        RenderSettings.FogMode = fog.fogMode;
        RenderSettings.FogStart = fog.fogDistances.X;
        RenderSettings.FogEnd = fog.fogDistances.Y;
        RenderSettings.FogDensity = fog.fogDensity;
    }
}
