using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Toys;

namespace Poppet.Game.Collection.Trading.Sides;

/// <summary>A toy that has been thrown on to the board, and what it is worth there.</summary>
public sealed class ThrowObject : Component, IContactListener
{
    private const float Loft = 0.25f;
    private const float Drag = 0.1f;
    private const float AngularDrag = 0.05f;

    /// <summary>In radians a second: enough to land askew, too little to land a flat toy on its face.</summary>
    private static readonly Vector3 Tumble = new(0.7f, 1.3f, 0.7f);

    public int value;
    public float throwingStrength = 10;
    public FidgetMaterialType fidgetMaterialType;
    public FidgetTier tier;
    public bool isScamObject;

    private bool firstTimeHit;

    public event Action? OnHitSurfaceFirstTime;

    public RigidBody Body => field ??= Object.Require<RigidBody>();

    /// <summary>Readies a toy for its throw.</summary>
    public static ThrowObject From(Fidget toy, FidgetData fidget)
    {
        var thrown = toy.Object.Add(new ThrowObject
        {
            value = fidget.TradingValue,
            tier = fidget.Tier,
            fidgetMaterialType = fidget.fidgetMaterialType,
            isScamObject = toy is ScamFidget,
        });
        thrown.Body.Mass = 1;
        thrown.Body.Drag = Drag;
        thrown.Body.AngularDrag = AngularDrag;
        (toy as ScamFidget)?.Body = thrown.Body;
        return thrown;
    }

    /// <summary>The target gives only the heading: physics decides where the toy lands.</summary>
    public void GetThrown(Vector3 spawnPosition, Vector3 targetPosition)
    {
        var heading = (targetPosition - spawnPosition).Normalized with { Y = Loft };
        Object.Position = spawnPosition;
        SetFrozen(false);
        Body.AddImpulse(throwingStrength * heading.Normalized);
        Body.AngularVelocity = Rng.OnUnitSphere * Tumble;
    }

    public void SetFrozen(bool frozen)
    {
        Body.UseGravity = !frozen;
        Body.IsKinematic = frozen;
    }

    void IContactListener.OnContactEnter(Collider other)
    {
        if (!firstTimeHit)
        {
            firstTimeHit = true;
            OnHitSurfaceFirstTime?.Invoke();
        }
    }

    protected override void OnDestroy() => OnHitSurfaceFirstTime = null;
}
