/*
 * Holds still until a collider tagged as the rod enters its trigger, then falls under physics and
 * is switched off two seconds later. Release does the change and raises OnReleased, which Table
 * counts.
 */
namespace Poppet.MiniGames.TableCutting;

/// <summary>One pixel of the wall, which tumbles off when the rod touches it.</summary>
public sealed class Cube : Component, ITriggerListener
{
    public const string RodTag = "Rod";

    private const float SecondsToRemoval = 2;
    private const float FastestTumble = 9;

    private static readonly Vector3 KnockOffForce = new(0, 50, -60);

    public MeshRenderer thisRenderer = null!;
    public RigidBody thisRigidbody = null!;

    /// <summary>
    /// Infinity keeps Update from removing a cube that has not been released.
    /// </summary>
    private float removalTime = float.PositiveInfinity;

    public event Action? OnReleased;

    public bool IsReleased { get; private set; }

    public void SetColor(Color colour) => thisRenderer.Tint = colour;

    public void Release(Vector3 force)
    {
        IsReleased = true;
        removalTime = Clock.Time + SecondsToRemoval;
        // A kinematic body ignores forces, so this has to come before the push.
        thisRigidbody.IsKinematic = false;
        thisRigidbody.AddForce(force);
        thisRigidbody.AngularVelocity = Rng.InsideUnitSphere * FastestTumble;
        OnReleased?.Invoke();
    }

    public void OnTriggerEnter(Collider other)
    {
        // The rod can touch a falling cube again; this check keeps it from being counted twice.
        if (!IsReleased && other.Object.Tag == RodTag)
        {
            Release(KnockOffForce);
        }
    }

    protected override void Update()
    {
        if (Clock.Time >= removalTime)
        {
            Object.SetActive(false);
        }
    }
}
