using Poppet.Game.Flow;

namespace Poppet.Game.Collection.Data;

/// <summary>The whole catalogue of fidgets, and how much of it is unlocked.</summary>
public sealed class FidgetCollectionData
{
    private TierTable prices = null!;
    private TierTable offers = null!;

    public event Action<FidgetCategoryData, FidgetData>? OnFidgetUnlocked;

    public string ID { get; init; } = "";

    public string Name { get; init; } = "";

    /// <summary>In the order of their tabs.</summary>
    public required FidgetCategoryData[] FidgetCategoryDatas { get; init; }

    /// <summary>Fidgets of no category. One joins the categories of its type only when the save names it.</summary>
    public FidgetData[] ExtraFidgets { get; init; } = [];

    public IReadOnlyList<FidgetData> AllFidgetsList { get; private set; } = [];

    public int TotalCategoryCount => FidgetCategoryDatas.Length;

    public float TotalUnlockProgress { get; private set; }

    public int UnlockedFidgetCount { get; private set; }

    public int TotalFidgetCount { get; private set; }

    /// <summary>Prices every fidget by the remote values, and locks it.</summary>
    public void Initialize()
    {
        prices = new TierTable(
            "price",
            "FidgetCollectionDefaultTierPrices",
            RemoteConfigs.FidgetCollectionDefaultTierPrices,
            RemoteConfigs.FidgetCollectionCategoryOverridePrices);
        offers = new TierTable(
            "offer",
            "FidgetCollectionDefaultTierOfferCounts",
            RemoteConfigs.FidgetCollectionDefaultTierOffers,
            RemoteConfigs.FidgetCollectionCategoryOverrideOffers);
        foreach (var category in FidgetCategoryDatas)
        {
            category.Initialize(GetTierPricesForCategoryID(category.ID), GetTierOfferCountsForCategoryID(category.ID));
            category.OnFidgetUnlocked += FidgetCategoryData_OnFidgetUnlocked;
        }

        AllFidgetsList = [.. FidgetCategoryDatas.SelectMany(category => category.AvailableFidgetDatas)];
    }

    /// <summary>Counts the silent unlocks of start-up.</summary>
    public void PostInitialize()
    {
        foreach (var category in FidgetCategoryDatas)
        {
            category.PostInitialize();
        }

        UpdateUnlockProgress();
    }

    public void UpdateUnlockProgress()
    {
        UnlockedFidgetCount = FidgetCategoryDatas.Sum(category => category.UnlockedFidgetCount);
        TotalFidgetCount = FidgetCategoryDatas.Sum(category => category.TotalFidgetCount);
        TotalUnlockProgress = (float)UnlockedFidgetCount / Math.Max(TotalFidgetCount, 1);
    }

    /// <summary>Looks among the categories' own fidgets.</summary>
    public FidgetData? GetFidgetDataFromID(string id) =>
        Find(FidgetCategoryDatas.SelectMany(category => category.FidgetDatas), id);

    /// <summary>Looks among the extras, owned or not.</summary>
    public FidgetData? GetFidgetDataFromAvailableFidgets(string id) => Find(ExtraFidgets, id);

    /// <summary>Looks among everything that is in a category, the owned extras included.</summary>
    public FidgetData? GetAvailableFidgetDataFromID(string id) => Find(AllFidgetsList, id);

    public int[] GetTierPricesForCategoryID(string categoryID) => prices.For(categoryID);

    public int[] GetTierOfferCountsForCategoryID(string categoryID) => offers.For(categoryID);

    private static FidgetData? Find(IEnumerable<FidgetData> fidgets, string id) =>
        fidgets.FirstOrDefault(fidget => fidget.ID == id);

    private void FidgetCategoryData_OnFidgetUnlocked(FidgetCategoryData category, FidgetData fidget)
    {
        UpdateUnlockProgress();
        OnFidgetUnlocked?.Invoke(category, fidget);
    }
}
