/*
 * Buys toys with coins and with adverts and checks the toy count, the change and the analytics
 * event of each unlock. The coin test closes the game and starts a second one on the same data
 * folder, so what it reads there must have been saved by the first.
 */
using System.Text.Json.Nodes;
using Poppet.Game.Collection.Data;
using Poppet.Game.Flow;
using Poppet.Players;

namespace Poppet.Game.Tests.Collection;

public sealed class PurchaseTests
{
    /// <summary>
    /// Looked up at each use, so after a restart it gives the new game's collection.
    /// </summary>
    private static FidgetCollectionManager Collection => GameManager.Instance.fidgetCollectionManager;

    [Theory]
    [InlineData(599, 599, false)]
    [InlineData(600, 0, true)]
    public void A_kill_straight_after_a_purchase_loses_neither_toy_nor_change(int coins, int change, bool isBought)
    {
        using var folder = new TempFolder();
        var setup = new GameSetup { LevelOrder = "2", DataFolder = folder.Path };
        // Only the first game is given coins. Its block ends before the restart, so the second
        // game's balance can come only from the folder.
        using (var game = TestGame.Start(setup with { Coins = coins }))
        {
            game.OpenCollection("popit-round");
            Assert.Equal(isBought ? ["popit-round Common Money"] : [], Unlocks(game));
        }

        using var restarted = TestGame.Start(setup);
        Assert.Equal(change, restarted.Coins);
        Assert.Equal(isBought ? 4 : 0, Collection.fidgetCollectionData.GetFidgetDataFromID("popit-round")!.Count);
    }

    [Fact]
    public void A_toy_priced_at_an_advert_is_unlocked_only_by_watching_it_through()
    {
        using var game = TestGame.Start("2");
        var toy = Collection.GetRandomLockedFidget(FidgetTier.Rare, autoShiftTier: false)!;

        Collection.UnlockFidgetWithPrice(toy);
        // An abandoned advert must unlock nothing, even after a wait, and must leave the toy open
        // to a second try.
        game.AbandonAdvert();
        game.Pass(3);
        Assert.False(toy.IsUnlocked);
        Collection.UnlockFidgetWithPrice(toy);
        game.WatchAdvert();
        game.Step();

        Assert.Equal((3, 500), (toy.Count, game.Coins));
        Assert.Equal([$"{toy.ID} Rare Rewarded"], Unlocks(game));
    }

    private static IEnumerable<string> Unlocks(TestGame game) => game.AnalyticsEvents
        .Where(logged => logged.Name == "CollectionItemUnlock")
        .Select(logged => JsonNode.Parse(logged.Parameters)!)
        .Select(values => $"{values["FidgetID"]} {values["FidgetTier"]} {values["Origin"]}");
}
