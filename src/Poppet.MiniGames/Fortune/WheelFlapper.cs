namespace Poppet.MiniGames.Fortune;

/// <summary>The pointer over a wheel, which ticks and is flicked aside by each slice that passes.</summary>
internal sealed class WheelFlapper(SceneObject slices, int sliceCount) : Component
{
    private const float FlickDegrees = 32;
    private const float ReturnDegreesPerSecond = 260;

    private int sliceBeneath;
    private float deflection;

    protected override void LateUpdate()
    {
        var slice = (int)MathF.Round(slices.LocalEulerAngles.Y / 360 * sliceCount) % sliceCount;
        if (slice != sliceBeneath)
        {
            sliceBeneath = slice;
            deflection = FlickDegrees;
            Speaker.Play(Sounds.Tick);
        }

        deflection = MathF.Max(0, deflection - ReturnDegreesPerSecond * Clock.DeltaTime);
        Object.Turned(0, 0, deflection);
    }
}
