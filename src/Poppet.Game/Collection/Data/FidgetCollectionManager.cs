/*
 * Runs the life of the player's collection, from the saved text to new unlocks. Initialize must
 * come first, because it prices and locks the whole catalogue before it replays the save and the
 * default unlocks. Later unlocks, whether bought, earned by advert or free, end in Unlock, which
 * raises the events and saves at once. The random draws only read the state and change nothing.
 */
using Poppet.Game.Collection.Showcases;
using Poppet.Game.Flow;
using Zorvane.MarketingSDK.Core;

namespace Poppet.Game.Collection.Data;

/// <summary>Owns the player's collection: restores it, unlocks fidgets, saves it and draws fidgets by chance.</summary>
public sealed class FidgetCollectionManager
{
    public FidgetCollectionData fidgetCollectionData = null!;
    public FidgetCollectionShowcase fidgetCollectionShowcase = null!;

    public event Action? OnInitialize;

    public FidgetCollectionSaveManager CollectionSaveManager { get; } = new();

    public bool IsInitialized { get; private set; }

    private FidgetCategoryData[] Categories => fidgetCollectionData.FidgetCategoryDatas;

    private IEnumerable<FidgetData> Unlocked => fidgetCollectionData.AllFidgetsList.Where(fidget => fidget.IsUnlocked);

    /// <summary>Call when the remote values are in place.</summary>
    public void Initialize()
    {
        // A second run would lock everything again and subscribe the unlock handlers twice.
        if (IsInitialized)
        {
            return;
        }

        var saved = CollectionSaveManager.LoadFidgetCollectionData() ?? [];
        // Extras must join before the catalogue is initialised, because each category fixes its
        // list of available fidgets there.
        Array.ForEach(saved, AdmitIfExtra);
        fidgetCollectionData.Initialize();
        // Restoring has to follow, since initialising locks each fidget and sets its count to
        // zero.
        Array.ForEach(saved, Restore);
        Array.ForEach(Categories, UnlockDefaults);
        // Silent unlocks raise no event, so the progress totals are still zero until this recount.
        fidgetCollectionData.PostInitialize();
        IsInitialized = true;
        OnInitialize?.Invoke();
    }

    /// <summary>A fidget still to be won. With shifting, an exhausted tier gives way to the next higher.</summary>
    public FidgetData? GetRandomLockedFidget(FidgetTier fidgetTier, bool autoShiftTier)
    {
        // Draws from the categories' own fidgets, so an extra is never offered as a prize.
        var locked = Categories
            .Where(category => !category.HideInCollection)
            .SelectMany(category => category.FidgetDatas)
            .Where(fidget => !fidget.IsUnlocked && fidget.Tier == fidgetTier);
        // With shifting, a Rare request with no locked Rare left tries Epic; if that is empty too,
        // the result is null.
        return Draw(locked)
            ?? (autoShiftTier && fidgetTier < FidgetTier.Epic ? GetRandomLockedFidget(fidgetTier + 1, true) : null);
    }

    public FidgetData? GetRandomUnlockedFidget() => Draw(Unlocked);

    /// <summary>With shifting, a tier of which nothing is unlocked gives way to the next lower.</summary>
    public FidgetData? GetRandomUnlockedFidget(FidgetTier fidgetTier, bool autoShiftTier) =>
        Draw(Unlocked.Where(fidget => fidget.Tier == fidgetTier))
        ?? (autoShiftTier && fidgetTier > FidgetTier.Common ? GetRandomUnlockedFidget(fidgetTier - 1, true) : null);

    /// <summary>Takes the coins or shows the advert. Without enough coins or the reward, nothing happens.</summary>
    public void UnlockFidgetWithPrice(FidgetData fidgetData)
    {
        var game = GameManager.Instance;
        // A negative price means an advert, and a price of zero passes the coin check below even
        // with an empty purse.
        if (fidgetData.Price < 0)
        {
            UnlockForAdvert(fidgetData);
        }
        else if (game.gameData.Currency >= fidgetData.Price)
        {
            game.gameData.RemoveCurrency(fidgetData.Price);
            game.SaveGame();
            Unlock(fidgetData);
            LogUnlock(fidgetData, "Money");
        }
    }

    public void UnlockFidgetForFree(FidgetData fidgetData, string origin)
    {
        Unlock(fidgetData);
        LogUnlock(fidgetData, origin);
    }

    public void UnlockAllFidgetsForTesting()
    {
        foreach (var fidget in fidgetCollectionData.AllFidgetsList)
        {
            Unlock(fidget);
        }
    }

    public void SaveCollection() => CollectionSaveManager.SaveFidgetCollectionData(fidgetCollectionData);

    /// <summary>
    /// The list is made once, so the lazy query is not run again for the count and the pick. No
    /// candidates gives null, which lets callers shift tier.
    /// </summary>
    private static FidgetData? Draw(IEnumerable<FidgetData> candidates) =>
        candidates.ToList() is { Count: > 0 } list ? Rng.Pick(list) : null;

    private static void UnlockDefaults(FidgetCategoryData category)
    {
        // Take comes before the filter on locked ones, so restored fidgets use up the allowance.
        // With a count of 2 and the first already saved, only the second is unlocked here.
        var free = category.AvailableFidgetDatas
            .Where(fidget => fidget.Tier == FidgetTier.Common)
            .Take(category.DefaultUnlockedCount);
        // Unlocking resets Count to the offer count, so restored fidgets are skipped to keep their
        // saved copies.
        foreach (var fidget in free.Where(fidget => !fidget.IsUnlocked))
        {
            fidget.SetAsUnlocked(silent: true);
        }
    }

    private static void LogUnlock(FidgetData fidget, string origin) => MarketingSDK.Analytics?.LogGenericEventWithParams(
        "CollectionItemUnlock", ("FidgetID", fidget.ID), ("FidgetTier", fidget.Tier.ToString()), ("Origin", origin));

    private void AdmitIfExtra(FidgetCollectionSaveManager.SaveResult saved)
    {
        // An ID that a category already owns is not an extra, and an ID unknown to both lists is
        // ignored.
        if (fidgetCollectionData.GetFidgetDataFromID(saved.id) is null
            && fidgetCollectionData.GetFidgetDataFromAvailableFidgets(saved.id) is { } extra)
        {
            foreach (var category in Categories.Where(category => category.FidgetType == extra.FidgetType))
            {
                category.AddExtra(extra);
            }
        }
    }

    private void Restore(FidgetCollectionSaveManager.SaveResult saved)
    {
        if (fidgetCollectionData.GetAvailableFidgetDataFromID(saved.id) is { } fidget)
        {
            fidget.SetAsUnlocked(silent: true);
            // Must follow the unlock, which sets Count to the offer count: a saved 4 with an offer
            // of 3 ends as 4. Saves of the older version carry no counts and get the offer count.
            fidget.Count = saved.count == FidgetCollectionSaveManager.NoCount ? fidget.OfferCount : saved.count;
        }
    }

    private void UnlockForAdvert(FidgetData fidget)
    {
        // The unlock waits for the callback. Without an advert service nothing is shown and the
        // fidget stays locked.
        MarketingSDK.Ads?.ShowRewarded(OnClosed, "FidgetUnlockWithRewardedPrice", "fidget_collection_panel");

        void OnClosed(bool isEarned)
        {
            if (isEarned)
            {
                Unlock(fidget);
                MarketingSDK.Ads?.ResetInterstitialCooldown();
                LogUnlock(fidget, "Rewarded");
            }
        }
    }

    private void Unlock(FidgetData fidget)
    {
        // Not silent, so the category and the collection recount their progress through the event
        // before the save is written.
        fidget.SetAsUnlocked(silent: false);
        SaveCollection();
    }
}
