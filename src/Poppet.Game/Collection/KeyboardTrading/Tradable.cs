/*
 * Switches a toy between lying hidden, moving under physics and being held still for a tween. A
 * controller places it, throws it and asks it to jump at each hit; contact with the desk makes it
 * ready for the next jump.
 */
using Poppet.Game.Collection.Deformation;

namespace Poppet.Game.Collection.KeyboardTrading;

/// <summary>A toy of the older trading table, which is thrown onto the desk and jumps when a button is hit.</summary>
public sealed class Tradable : Component, IContactListener
{
    public const string DeskTag = "Desk";

    private const float WeakestJump = 0.5f;
    private const float StrongestJump = 1.2f;

    public RigidBody solidBody = null!;
    public float throwingStrength = 30;
    public WobbleEffect? softbodyEffect;
    public bool isScamObject;

    private bool isUp;

    public Tradable PlacedAt(SceneObject place, SceneObject parent)
    {
        this.At(place.Position).Object.SetParent(parent);
        return this;
    }

    public void Throw(Vector3 target)
    {
        // The body must stop being kinematic before the impulse, which would not move it
        // otherwise.
        solidBody.UseGravity = true;
        solidBody.IsKinematic = false;
        Object.SetActive(true);
        solidBody.AddImpulse((target - Object.Position).Normalized * throwingStrength);
    }

    public void UpwardForce()
    {
        // Further hits in mid-air are ignored, so fast drumming cannot drive a toy ever higher.
        if (!isUp)
        {
            solidBody.AddImpulse(Vector3.Up * Rng.Range(WeakestJump, StrongestJump));
            isUp = true;
        }
    }

    public void Freeze()
    {
        solidBody.UseGravity = false;
        solidBody.IsKinematic = true;
    }

    public void DisableSoftbody() => softbodyEffect?.Enabled = false;

    public void EnableSoftbody() => softbodyEffect?.Enabled = true;

    /// <summary>
    /// Touching the desk clears the flag; touching anything else, such as another toy, leaves it as
    /// it was.
    /// </summary>
    void IContactListener.OnContactStay(Collider other) => isUp &= other.Object.Tag != DeskTag;
}
