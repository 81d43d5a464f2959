/*
 * Hands a strip's body over to physics, pushes it once after a physics step, and destroys the
 * strip's object a second later.
 */
namespace Poppet.MiniGames.TearTape;

/// <summary>Flings a torn strip away.</summary>
public sealed class TapeThrower : Component
{
    private const float Force = 250;
    private const float DestroyTime = 1;

    /// <summary>Kinematic until the throw.</summary>
    public RigidBody Body = null!;

    public void Throw(float multiplier) => StartRoutine(ThrowRoutine(multiplier));

    private IEnumerator<Wait> ThrowRoutine(float multiplier)
    {
        Body.IsKinematic = false;
        Body.UseGravity = true;
        yield return Wait.PhysicsStep;
        // A strip lies along -x from its origin, so Right carries the roll onwards.
        Body.AddForce((Object.Right + Object.Up / 10) * Force * multiplier);
        yield return Wait.Seconds(DestroyTime);
        Object.Destroy();
    }
}
