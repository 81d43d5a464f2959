using Poppet.Game.Collection.Toys;

namespace Poppet.Game.Collection.Data;

/// <summary>One collectible toy of the catalogue, and what the player has of it.</summary>
public sealed class FidgetData
{
    public FidgetMaterialType fidgetMaterialType;

    public event Action<FidgetData>? OnUnlocked;

    /// <summary>The key in the saved collection, so it must hold no '|', ',' or '_'.</summary>
    public required string ID { get; init; }

    public string Name { get; init; } = "";

    public FidgetType FidgetType { get; init; }

    public Sprite Icon { get; set; } = null!;

    public FidgetTier Tier { get; init; }

    public int TradingValue { get; init; } = 10;

    public Func<Fidget> FidgetTemplate { private get; init; } = null!;

    public float ShowcaseScale { get; init; } = 1;

    public bool IsUnlocked { get; private set; }

    /// <summary>In coins. A negative price is paid by watching an advert.</summary>
    public int Price { get; private set; }

    /// <summary>The copies that an unlock grants.</summary>
    public int OfferCount { get; private set; }

    /// <summary>The copies that the player owns.</summary>
    public int Count { get; set; }

    /// <summary>The copies that have left <see cref="Count"/> for a trade that has not ended yet.</summary>
    public int StakedCount { get; set; }

    public void Initialize(int price, int offerCount)
    {
        Price = price;
        OfferCount = offerCount;
        IsUnlocked = false;
        Count = StakedCount = 0;
    }

    /// <summary>Builds a copy of the toy that knows this entry. It is not yet in the world.</summary>
    public Fidget CreateFidget()
    {
        var fidget = FidgetTemplate();
        fidget.FidgetData = this;
        return fidget;
    }

    public void SetAsUnlocked(bool silent)
    {
        IsUnlocked = true;
        Count = OfferCount;
        if (!silent)
        {
            OnUnlocked?.Invoke(this);
        }
    }
}
