namespace Poppet.Art.Staging;

/// <summary>A mood of light: the key light's colour and strength, and its Euler angles relative to the camera.</summary>
public sealed record LightRig(Color Colour, float Intensity, float Pitch, float Yaw)
{
    /// <summary>White, from over the viewer's left shoulder.</summary>
    public static readonly LightRig Daylight = new(Palette.White, 1.12f, 34, 28);

    /// <summary>Golden and from the side, for food and wood.</summary>
    public static readonly LightRig Afternoon = new(Palette.Butter.Lighter(0.5f), 1.2f, 26, 40);

    /// <summary>From the front and gentle, for pictures and flat things that must be read.</summary>
    public static readonly LightRig Softbox = new(Palette.White, 1, 22, 16);

    /// <summary>Strong and from above, for a prize against a dark backdrop.</summary>
    public static readonly LightRig Spotlight = new(Palette.Cloud, 1.25f, 44, -18);

    /// <summary>Hangs the lights on a camera's object, so that they follow it.</summary>
    public Light[] Hang(SceneObject camera) =>
        [camera.Spawn(new Light { Color = Colour, Intensity = Intensity }.Turned(Pitch, Yaw, 0))];
}
