namespace Poppet.MiniGames.HalfMatching;

/// <summary>One half of a thing: it tumbles on the table, hangs from the finger, or waits in the merge place.</summary>
public sealed class HalfObject(int id, PairObjects pair, Collider collider, RigidBody body, MeshRenderer renderer)
    : Component
{
    private const float MergeSeconds = 0.5f;
    private const float Swell = 1.02f;
    private const float SwellSeconds = 0.1f;
    private const float ShrinkSeconds = 0.3f;
    private const float LostBelow = -2;
    private const float LostAbove = 12;

    private static readonly Vector3 ThrowBack = new(0, 1500, 5000);

    /// <summary>The half has reached its slot.</summary>
    public event Action? OnPlaced;

    public event Action? OnDisabled;

    public int Id => id;

    public PairObjects PairObject => pair;

    public RigidBody Body => body;

    public bool IsPicked { get; private set; }

    /// <summary>True from the moment that it sets off for its slot.</summary>
    public bool IsPlaced { get; private set; }

    public bool HasReachedSlot { get; private set; }

    public void Pick()
    {
        IsPlaced = HasReachedSlot = false;
        IsPicked = true;
        body.IsKinematic = true;
        collider.IsTrigger = false;
    }

    public void Release()
    {
        IsPicked = false;
        body.IsKinematic = false;
    }

    public void ChangeMaterial(bool outline) => renderer.Material = outline ? pair.outlineMaterial : pair.defaultMaterial;

    /// <summary>Flies to a slot. The half on the right is turned as a mirror image, so that the cut faces meet.</summary>
    public void PutToMerger(Vector3 slot, bool isOnRight)
    {
        IsPlaced = true;
        collider.Enabled = false;
        collider.IsTrigger = true;
        body.IsKinematic = true;
        var angles = (pair.angleOffset + new Vector3(0, 90, 0)) * (isOnRight ? new Vector3(1, -1, -1) : Vector3.One);
        new Sequence(this)
            .Append(Object.MoveTo(slot + pair.positionOffset, MergeSeconds))
            .Join(Object.LocalRotateTo(angles, MergeSeconds))
            .Call(() =>
            {
                collider.Enabled = HasReachedSlot = true;
                OnPlaced?.Invoke();
            });
    }

    public void PushToArea()
    {
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        body.AddForce(ThrowBack);
    }

    /// <summary>Swells, then shrinks to nothing.</summary>
    public void Disable()
    {
        collider.Enabled = false;
        new Sequence(this)
            .Append(Object.ScaleTo(Object.LocalScale + new Vector3(Swell), SwellSeconds).Eased(Ease.InQuad))
            .Append(Object.ScaleTo(0, ShrinkSeconds))
            .Call(() => OnDisabled?.Invoke());
    }

    // A held half stops at nothing and could squeeze another through the table or onto the unseen walls, and
    // without that one there is no winning.
    protected override void FixedUpdate()
    {
        if (body.Position.Y is < LostBelow or > LostAbove)
        {
            Object.LocalPosition = body.Velocity = Vector3.Zero;
        }
    }
}
