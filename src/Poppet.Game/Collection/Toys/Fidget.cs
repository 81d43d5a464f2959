using Poppet.Game.Collection.Data;

namespace Poppet.Game.Collection.Toys;

/// <summary>A toy: a mere prop on the trading table, or playable once it has been initialised.</summary>
public class Fidget : Component
{
    public Collider? tradingCollider;

    /// <summary>The catalogue entry that made this toy, if one did.</summary>
    public FidgetData? FidgetData { get; set; }

    public virtual void Initialize() => tradingCollider?.Enabled = false;
}
