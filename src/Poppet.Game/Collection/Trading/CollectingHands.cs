/*
 * Closes both hands to their local origin, then moves the body that carries them 10 units towards
 * negative Z and calls onComplete after the last step.
 */
namespace Poppet.Game.Collection.Trading;

/// <summary>The two hands that close behind the toys that were won and sweep them towards the player.</summary>
public sealed class CollectingHands : Component
{
    private const float CloseSeconds = 0.2f;
    private const float SweepSeconds = 1.3f;
    private const float SweepLength = 10;

    /// <summary>Kinematic; it carries both hands.</summary>
    public RigidBody collectingHandsRigidbody = null!;

    public SceneObject collectingHandsLeft = null!;
    public SceneObject collectingHandsRight = null!;

    public void StartCollectAnimation(Action onComplete) => new Sequence(this)
        .Append(collectingHandsLeft.LocalMoveTo(Vector3.Zero, CloseSeconds))
        .Join(collectingHandsRight.LocalMoveTo(Vector3.Zero, CloseSeconds))
        .Then(() => StartRoutine(Sweep(onComplete)));

    private IEnumerator<Wait> Sweep(Action onComplete)
    {
        var start = collectingHandsRigidbody.Position;
        for (var progress = 0f; progress < 1;)
        {
            yield return Wait.PhysicsStep;
            // Clamping makes the last step land on exactly 1, so the sweep covers its full length
            // whatever the step size.
            progress = Scalar.Clamp01(progress + Clock.PhysicsStep / SweepSeconds);
            // InBack dips below 0 first, so the hands draw back a little before they sweep.
            collectingHandsRigidbody.MovePosition(start with { Z = start.Z - SweepLength * Ease.InBack.At(progress) });
        }

        onComplete();
    }
}
