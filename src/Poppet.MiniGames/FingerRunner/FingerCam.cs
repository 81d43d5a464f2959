/*
 * Eases the camera, after the frame's updates, towards a spot behind and above the finger, with X
 * held at 0, and turns it towards the finger's place on that middle line.
 */
namespace Poppet.MiniGames.FingerRunner;

/// <summary>Trails the finger down the middle of the track, whatever its steering.</summary>
public sealed class FingerCam : Component
{
    public SceneObject player = null!;
    public float heightDistance;
    public float backDistance;

    /// <summary>Degrees about the up axis.</summary>
    public float lookAngle;
    public float followSpeed;
    public float rotateSpeed;

    protected override void LateUpdate()
    {
        var focus = player.Position with { X = 0 };
        var direction = Quaternion.Euler(0, lookAngle, 0) * Vector3.Forward;
        var place = focus - direction * backDistance + Vector3.Up * heightDistance;
        Object.Position = Vector3.Mix(Object.Position, place, Clock.DeltaTime * followSpeed);

        // Measured from the position just set, so the move has to come before the turn.
        var looking = Quaternion.Looking(focus - Object.Position);
        Object.Rotation = Quaternion.Slerp(Object.Rotation, looking, Scalar.Clamp01(Clock.DeltaTime * rotateSpeed));
    }
}
