namespace Poppet.MiniGames.FidgetHop;

/// <summary>Keeps the camera at its distance behind a target, moving it along the road only.</summary>
public sealed class CameraFollow : Component
{
    public SceneObject Target = null!;
    public SceneObject camTransform = null!;
    public float SmoothTime = 0.15f;

    private float velocity;

    /// <summary>From the target to the camera, as they stood at first.</summary>
    public Vector3 Offset { get; private set; }

    protected override void Awake() => Offset = camTransform.Position - Target.Position;

    protected override void LateUpdate()
    {
        var place = camTransform.Position;
        place.Z = Scalar.SmoothDamp(place.Z, Target.Position.Z + Offset.Z, ref velocity, SmoothTime, Clock.DeltaTime);
        camTransform.Position = place;
    }
}
