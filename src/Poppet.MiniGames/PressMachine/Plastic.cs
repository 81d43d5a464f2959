/*
 * Hands a piece back and forth between physics and the player: PickUp freezes the body, Move draws
 * it along, Drop frees it, and OnTriggerEnter tells a zone that it has come in.
 */
namespace Poppet.MiniGames.PressMachine;

/// <summary>A piece of plastic, which lies where it falls unless it is being carried.</summary>
public sealed class Plastic : Component, ITriggerListener
{
    private const float FollowRate = 5;
    private const float TurnSeconds = 0.5f;

    private static readonly Vector3 Lift = new(0, 0.15f, 0);

    public MeshRenderer renderer = null!;
    public RigidBody rigidbody = null!;

    public void SetPlasticColor(Color colour) => renderer.ChangeColor(colour);

    public void SetPhysicStatus(bool isOn) => rigidbody.IsKinematic = !isOn;

    public void PickUp()
    {
        SetPhysicStatus(false);
        Object.LocalRotateTo(Quaternion.Identity, TurnSeconds);
        Speaker.Play(Rng.Pick(Sounds.Pops), volume: 0.6f);
    }

    public void Drop()
    {
        // Ends a turn still running from PickUp, which would otherwise go on rotating a body that
        // physics now moves.
        Tweens.Kill(Object);
        SetPhysicStatus(true);
        Speaker.Play(Rng.Pick(Sounds.SoftDrops));
    }

    /// <summary>
    /// Covers a share of the gap at each call, 5 / 60 or about 8% at 60 frames a second, so the
    /// piece trails and eases in.
    /// </summary>
    public void Move(Vector3 point) =>
        Object.Position = Vector3.Mix(Object.Position, point + Lift, Clock.DeltaTime * FollowRate);

    public void OnTriggerEnter(Collider other) => other.Object.Get<AreaHitDetector>()?.ChangePlasticStatusAtCreator(this);
}
