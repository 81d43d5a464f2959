namespace Poppet.Game.Collection.Toys;

/// <summary>How a spinner takes a flick. Movements are in pixels a frame, speeds in degrees a frame.</summary>
public sealed class SpinnerVariables
{
    public float swipeThreshold = 0.2f;
    public float dragVelocityThreshold = 0.05f;
    public float maxRotSpeed = 34;
    public Curve spinnerAudioVolumeCurve = Curve.Rising;
}
