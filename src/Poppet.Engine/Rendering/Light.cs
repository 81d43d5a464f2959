namespace Poppet.Engine.Rendering;

/// <summary>Sunlight along its object's forward axis, for the cameras that see its layer.</summary>
/// <remarks>
/// A camera is lit by one light: <see cref="RenderSettings.Sun"/> if it sees that, else the newest that it sees,
/// else a key light over its own left shoulder.
/// </remarks>
public sealed class Light : Component
{
    private static readonly List<Light> Active = [];

    static Light() => ProcessState.OnReset(Active.Clear);

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    internal static Light? For(Camera camera)
    {
        Light? newest = null;
        foreach (var light in Active)
        {
            if (camera.Sees(light.Object))
            {
                if (light == RenderSettings.Sun)
                {
                    return light;
                }

                newest = light;
            }
        }

        return newest;
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
