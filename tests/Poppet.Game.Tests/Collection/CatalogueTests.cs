/*
 * Checks the shipped catalogue of toys rather than one made up for a test. One test reads the data
 * alone: ids, tiers and trading values. The other builds each toy in a TestWorld and measures it,
 * so a toy added to the catalogue is covered without a change here.
 */
using Poppet.Game.Collection.Catalogue;
using Poppet.Game.Collection.Data;
using Poppet.Utilities.Helpers;

namespace Poppet.Game.Tests.Collection;

public sealed class CatalogueTests
{
    private readonly FidgetCategoryData[] categories = FidgetCatalogue.Create().FidgetCategoryDatas;

    [Fact]
    public void Ids_can_be_saved_and_rarer_toys_trade_for_more()
    {
        var toys = categories.SelectMany(category => category.FidgetDatas).ToList();

        Assert.Equal([18, 12, 12], categories.Select(category => category.FidgetDatas.Length));
        Assert.Distinct(toys.Select(toy => toy.ID));
        // The save text uses these characters to separate its parts, ids and counts, so an id that
        // held one couldn't be read back.
        Assert.All(toys, toy => Assert.DoesNotMatch("[|,_]", toy.ID));
        Assert.Equal(FidgetTier.Common, toys[0].Tier);
        Assert.All(categories, category =>
        {
            Assert.DoesNotMatch("[*_]", category.ID);
            var values = category.FidgetDatas.ToLookup(toy => toy.Tier, toy => toy.TradingValue);
            // A lookup keeps its keys in order of first appearance, so this also demands that each
            // category lists its tiers from common to epic.
            Assert.Equal([FidgetTier.Common, FidgetTier.Rare, FidgetTier.Epic], values.Select(tier => tier.Key));
            Assert.True(values[FidgetTier.Common].Max() < values[FidgetTier.Rare].Min());
            Assert.True(values[FidgetTier.Rare].Max() < values[FidgetTier.Epic].Min());
        });
    }

    [Fact]
    public void Every_toy_is_built_at_the_common_size_and_ready_to_be_thrown()
    {
        using var world = new TestWorld();

        Assert.All(categories.SelectMany(category => category.FidgetDatas), data =>
        {
            var toy = World.Add(data.CreateFidget());
            var size = toy.Object.CalculateCumulativeBoundsByRenderer().Size;
            // The larger side on the ground counts; height is left out.
            Assert.InRange(MathF.Max(size.X, size.Z), 1.6f, 2.15f);
            Assert.True(toy.tradingCollider is { Enabled: true, Body.IsKinematic: true });
        });
    }
}
