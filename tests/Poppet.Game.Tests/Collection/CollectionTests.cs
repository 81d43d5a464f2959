/*
 * Checks the toy collection: reading and writing its save, prices and offers from remote settings,
 * unlocking and random draws. Open builds a small catalogue with known contents and initialises a
 * manager from it, which reads Prefs and RemoteConfigs, so a test must set these first. Calling
 * Open again gives a fresh catalogue over the same Prefs, much as a restart of the game would. At
 * the start a, b and h are owned; i, s and extra never come up as prizes.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Toys;
using Poppet.Game.Flow;
using static Poppet.Game.Collection.Data.FidgetCollectionSaveManager;
using static Poppet.Game.Collection.Data.FidgetTier;

namespace Poppet.Game.Tests.Collection;

public sealed class CollectionTests : IDisposable
{
    private const string Unreadable = "Fidget collection save data could not be read, ";
    /// <summary>
    /// Two toys of the first category and one of the hidden category are owned from the start, each
    /// with the 4 copies of a common toy.
    /// </summary>
    private const string FirstStart = "101 | a_4, b_4, h_4";

    private readonly TestWorld world = new();

    private static string Saved => Prefs.GetString(FidgetCollectionSaveDataKey);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A save is a version, a bar and id_count items. Version 100 has bare ids, which get their
    /// tier's full number: 4 for c, 2 for epic. A count of -1 is filled up likewise, so rare_-1
    /// becomes rare_3, but 0 and -2 stay. Unknown ids are dropped and missing starting toys put
    /// back. One bad item costs just itself, a bad version or shape the whole save.
    /// </summary>
    [Theory]
    [InlineData("", FirstStart, null)]
    [InlineData("101 | ", FirstStart, null)]
    [InlineData("101 | epic_7, a_0, gone_2, rare_-1, c_-2", "101 | a_0, rare_3, b_4, c_-2, epic_7, h_4", null)]
    [InlineData(" 100|epic ,, c", "101 | a_4, b_4, c_4, epic_2, h_4", null)]
    [InlineData("101 | extra_1, extra_1", "101 | a_4, b_4, extra_1, h_4, extra_1", null)]
    [InlineData("101 | rare, c_x, epic_5", "101 | a_4, b_4, epic_5, h_4", "unreadable item")]
    [InlineData("102 | epic_4", FirstStart, Unreadable + "unknown version code!")]
    [InlineData("x | epic_4", FirstStart, Unreadable + "version code can not be parsed!")]
    [InlineData("101 | epic_4 | a_1", FirstStart, Unreadable + "version data can not be splitted!")]
    public void What_can_be_read_of_a_save_is_restored_and_stays_the_same(string text, string saved, string? error)
    {
        Prefs.SetString(FidgetCollectionSaveDataKey, text);

        var collection = Open();
        // Opening mustn't write: the stored text stays as it was until SaveCollection is called.
        Assert.Equal(text, Saved);
        collection.SaveCollection();
        Assert.Equal(saved, Saved);
        // Reading back what was just written and saving again must change nothing.
        Open().SaveCollection();
        Assert.Equal(saved, Saved);

        // A save that gave an error is kept word for word under a second key, since the next save
        // overwrites the first.
        Assert.Equal(error is null ? "" : text, Prefs.GetString(DamagedSaveDataKey));
        Assert.Equal(error is not null, world.Errors.Count > 0);
        Assert.All(world.Errors, logged => Assert.Contains(error!, logged));
    }

    /// <summary>
    /// A row is a category id, a star and one price per tier. Spaces and signs are accepted; any
    /// other flaw rejects the whole row, so toys*1,x,1.5 doesn't even set the first price.
    /// </summary>
    [Theory]
    [InlineData(" toys * 10, +20 ,-30", new[] { 10, 20, -30 }, null)]
    [InlineData("hidden*1,2,3", null, null)]
    [InlineData("toys*1*2", null, "value could not be split to it's ID with the data : toys*1*2")]
    [InlineData(" *1,2,3", null, "data category ID is empty for the data :  *1,2,3")]
    [InlineData("toys*1,2", null, "data missing or extra tier price count for the category with ID : toys")]
    [InlineData("toys*1,x,1.5", null, "price is not parsable with the data : toys*1,x,1.5")]
    public void Only_a_sound_override_row_changes_its_categorys_prices(string row, int[]? prices, string? error)
    {
        RemoteConfigs.FidgetCollectionCategoryOverridePrices = ["hidden*0,0,0", row];

        var catalogue = Open().fidgetCollectionData;

        // A row that is rejected, or meant for another category, leaves the default prices in
        // force.
        Assert.Equal(prices ?? [600, -1, 1200], OnePerTier(catalogue).Select(fidget => fidget.Price));
        Assert.Equal(error is null ? [] : [$"Fidget collection override {error}"], world.Errors);
    }

    [Fact]
    public void A_tier_without_a_default_price_costs_an_advert_and_offers_have_rows_of_their_own()
    {
        // Two prices for three tiers leave epic without one, so it gets -1, and the lack is
        // reported once per category.
        RemoteConfigs.FidgetCollectionDefaultTierPrices = [600, 700];
        RemoteConfigs.FidgetCollectionCategoryOverrideOffers = ["toys*9,8,7"];

        var catalogue = Open().fidgetCollectionData;

        Assert.Equal([(600, 9), (700, 8), (-1, 7)], OnePerTier(catalogue).Select(toy => (toy.Price, toy.OfferCount)));
        Assert.Equal(catalogue.TotalCategoryCount, world.Errors.Count);
        // Count is a member of FidgetTier but no toy's tier, and asking for its offers gives -1
        // instead of failing.
        Assert.Equal(-1, catalogue.FidgetCategoryDatas[0].GetOfferCount(Count));
    }

    [Fact]
    public void An_unlock_is_announced_with_the_progress_already_counted_and_refills_the_copies()
    {
        var collection = Open();
        var catalogue = collection.fidgetCollectionData;
        var rare = catalogue.GetFidgetDataFromID("rare")!;
        List<(string, float, float)> announced = [];
        // Reads the progress inside the handler, so it fails if the event is raised before the
        // counts are updated.
        catalogue.OnFidgetUnlocked += (category, fidget) =>
            announced.Add((fidget.ID, category.UnlockProgress, catalogue.TotalUnlockProgress));
        Assert.Equal(0.4f, catalogue.FidgetCategoryDatas[0].UnlockProgress);
        // The total takes in hidden categories, 5 + 2 + 1, but not the extra toy.
        Assert.Equal((3, 8), (catalogue.UnlockedFidgetCount, catalogue.TotalFidgetCount));

        collection.UnlockFidgetForFree(rare, "GiftBox");
        rare.Count = 0;
        // Initialising and unlocking again mustn't count rare twice: both announcements show 3 of
        // 5 and 4 of 8.
        collection.Initialize();
        collection.UnlockFidgetForFree(rare, "GiftBox");

        Assert.Equal([("rare", 0.6f, 0.5f), ("rare", 0.6f, 0.5f)], announced);
        // The step gets the prefs written to their file, which is read next.
        world.Step();
        Assert.Contains("rare_3", File.ReadAllText(DataFolder.PathOf("prefs.json")));
        Assert.Same(rare, rare.CreateFidget().FidgetData);
    }

    [Fact]
    public void Prizes_climb_the_tiers_until_none_is_left_and_never_come_from_a_hidden_category()
    {
        var collection = Open();
        List<string> won = [];
        // Ends when no tier has a locked toy left to give. Each visible tier has just one, so the
        // order is certain although the draw is random.
        while (collection.GetRandomLockedFidget(Common, autoShiftTier: true) is { } prize)
        {
            won.Add(prize.ID);
            collection.UnlockFidgetForFree(prize, "GiftBox");
            Assert.Null(collection.GetRandomLockedFidget(Common, autoShiftTier: false));
        }

        Assert.Equal(["c", "rare", "epic"], won);
    }

    [Fact]
    public void An_owned_fidget_is_drawn_from_every_category_and_from_the_next_lower_tier_if_need_be()
    {
        Prefs.SetString(FidgetCollectionSaveDataKey, "101 | rare_1");
        var collection = Open();

        // If the four owned toys are equally likely, the chance that 100 draws miss one is about
        // one in a million million.
        var drawn = Enumerable.Range(0, 100).Select(_ => collection.GetRandomUnlockedFidget()!.ID);

        Assert.Equal(["a", "b", "h", "rare"], drawn.Distinct().Order());
        Assert.Equal("rare", collection.GetRandomUnlockedFidget(Epic, autoShiftTier: true)?.ID);
        Assert.Null(collection.GetRandomUnlockedFidget(Epic, autoShiftTier: false));
    }

    /// <summary>
    /// Gives the first toy of each tier in the first category: a, rare and epic, in that order.
    /// </summary>
    private static IEnumerable<FidgetData> OnePerTier(FidgetCollectionData catalogue) =>
        catalogue.FidgetCategoryDatas[0].FidgetDatas.DistinctBy(fidget => fidget.Tier);

    private static FidgetData Toy(string id, FidgetTier tier = Common) =>
        new() { ID = id, Tier = tier, FidgetTemplate = () => new Fidget() };

    private static FidgetCategoryData Hidden(string id, FidgetType type, int free, params FidgetData[] toys) =>
        new() { ID = id, FidgetType = type, DefaultUnlockedCount = free, FidgetDatas = toys, HideInCollection = true };

    /// <summary>
    /// Rare stands between a and b on purpose for the checks: the starting toys are a and b, so it
    /// must be passed over.
    /// </summary>
    private static FidgetCollectionManager Open()
    {
        FidgetCategoryData[] categories =
        [
            new() { ID = "toys", FidgetDatas = [Toy("a"), Toy("rare", Rare), Toy("b"), Toy("c"), Toy("epic", Epic)] },
            Hidden("hidden", FidgetType.Bubble, free: 1, Toy("h"), Toy("i")),
            Hidden("spinners", FidgetType.Spinner, free: 0, Toy("s")),
        ];
        var collection = new FidgetCollectionManager
        {
            fidgetCollectionData = new() { FidgetCategoryDatas = categories, ExtraFidgets = [Toy("extra")] },
        };
        collection.Initialize();
        return collection;
    }
}
