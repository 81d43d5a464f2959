namespace Poppet.MiniGames.FidgetHop;

/// <summary>Keeps the camera at its distance behind a target, moving it along the road only.</summary>
public sealed class CameraFollow : Component
{
    private const float SmoothTime = 0.15f;

    public SceneObject target = null!;
    public SceneObject camTransform = null!;

    private float offset;
    private float velocity;

    protected override void Awake() => offset = camTransform.Position.Z - target.Position.Z;

    protected override void LateUpdate()
    {
        var place = camTransform.Position;
        place.Z = Scalar.SmoothDamp(place.Z, target.Position.Z + offset, ref velocity, SmoothTime, Clock.DeltaTime);
        camTransform.Position = place;
    }
}
