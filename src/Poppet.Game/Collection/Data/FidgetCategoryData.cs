namespace Poppet.Game.Collection.Data;

/// <summary>One tab of the collection: its fidgets, their prices and how many of them are unlocked.</summary>
public sealed class FidgetCategoryData
{
    private readonly List<FidgetData> extras = [];

    public event Action<FidgetCategoryData, FidgetData>? OnFidgetUnlocked;

    public event Action<float>? OnUnlockProgressChanged;

    /// <summary>The key of the remote price and offer overrides, so it must hold no '*'.</summary>
    public required string ID { get; init; }

    public string Name { get; init; } = "";

    public Sprite Icon { get; init; } = null!;

    public FidgetType FidgetType { get; init; }

    /// <summary>So many of the first Common fidgets are always unlocked.</summary>
    public int DefaultUnlockedCount { get; init; } = 2;

    /// <summary>A hidden category has no tab and gives no rewards.</summary>
    public bool HideInCollection { get; init; }

    public required FidgetData[] FidgetDatas { get; init; }

    /// <summary>What is shown and saved: the category's own fidgets, then the extras that the player owns.</summary>
    public IReadOnlyList<FidgetData> AvailableFidgetDatas { get; private set; } = [];

    public int[] TierPrices { get; private set; } = [];

    public int[] TierOfferCounts { get; private set; } = [];

    public float UnlockProgress { get; private set; }

    public int UnlockedFidgetCount { get; private set; }

    public int TotalFidgetCount => AvailableFidgetDatas.Count;

    /// <summary>Lets a fidget from outside the category join it, once, when it is initialised.</summary>
    public void AddExtra(FidgetData extra)
    {
        if (!extras.Contains(extra))
        {
            extras.Add(extra);
        }
    }

    public void Initialize(int[] tierPrices, int[] tierOfferCounts)
    {
        TierPrices = tierPrices;
        TierOfferCounts = tierOfferCounts;
        UnlockProgress = UnlockedFidgetCount = 0;
        AvailableFidgetDatas = [.. FidgetDatas, .. extras];
        foreach (var fidget in AvailableFidgetDatas)
        {
            fidget.Initialize(GetTierPrice(fidget.Tier), GetOfferCount(fidget.Tier));
            fidget.OnUnlocked += FidgetData_OnUnlocked;
        }
    }

    public int GetTierPrice(FidgetTier tier) => ValueAt(TierPrices, tier, "Price", "Responsing");

    public int GetOfferCount(FidgetTier tier) => ValueAt(TierOfferCounts, tier, "Offer Count", "Responding");

    /// <summary>Counts the silent unlocks of start-up.</summary>
    public void PostInitialize() => UpdateUnlockProgress();

    public void UpdateUnlockProgress()
    {
        UnlockedFidgetCount = AvailableFidgetDatas.Count(fidget => fidget.IsUnlocked);
        UnlockProgress = (float)UnlockedFidgetCount / Math.Max(TotalFidgetCount, 1);
        OnUnlockProgressChanged?.Invoke(UnlockProgress);
    }

    private int ValueAt(int[] values, FidgetTier tier, string request, string answering)
    {
        if ((uint)tier < values.Length)
        {
            return values[(int)tier];
        }

        Log.Error($"{request} request for tier {tier} has an overflowing index for category {Name} with ID {ID}! "
            + $"{answering} as rewarded for safety.");
        return -1;
    }

    private void FidgetData_OnUnlocked(FidgetData fidget)
    {
        UpdateUnlockProgress();
        OnFidgetUnlocked?.Invoke(this, fidget);
    }
}
