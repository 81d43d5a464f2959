/*
 * Exercises the player's stock of toys at the trading table, both as a row of slots and as the
 * full collection. The tests start a game through TradingTable or TestGame, tap slots or toys by
 * ID, and let TradingPlayer wait for the next turn before they compare counts. Remote values
 * choose the inventory under test: FidgetTradingCollectionInventory set to false gives the row.
 * Slots and Player are looked up anew on each use, so they follow the game from one trade to the
 * next.
 */
using Poppet.Game.Collection.Trading.Inventories;
using Poppet.Players;
using Poppet.Players.Levels;
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Dummy.Ads;
using static Poppet.Game.Tests.Collection.Trading.TradingTable;

namespace Poppet.Game.Tests.Collection.Trading;

public sealed class TradingInventoryTests
{
    private static IReadOnlyList<ThrowItemButton> Slots => Overlay.singleRowInventory.Buttons;

    [Fact]
    public void A_slot_that_is_thrown_from_takes_the_next_toy_and_the_others_stay()
    {
        using var game = StartTrading(new { FidgetTradingCollectionInventory = false });
        TradingPlayer.AwaitTurn(game);
        // The toys are copied out before the tap because Slots would afterwards show the refilled
        // row.
        var before = Slots.Select(slot => slot.FidgetData).ToList();
        game.Tap(Slots[1].Button);
        TradingPlayer.AwaitTurn(game);

        Assert.Equal(before[1]!.TradingValue, Player.ThrownObjectsTotalValue);
        Assert.Equal([true, false, true, true], Slots.Select(slot => before.Contains(slot.FidgetData)));
        // A toy thrown from the row adds to the thrown value but leaves no entry in TradeItems.
        Assert.Empty(Player.TradeItems);
    }

    [Fact]
    public void Slots_of_one_toy_run_out_together_and_are_full_again_in_the_next_trade()
    {
        using var game = StartTrading(new
        {
            FidgetTradingCollectionInventory = false,
            FidgetTradingInventoryCapacity = 11,
            UseFidgetTradingFakeCollectedCounts = true,
            FidgetTradingFakeCollectedCountPerTier = new[] { 1 },
        });
        game.Tap(Slots[0].Button);
        TradingPlayer.AwaitTurn(game);
        // With eleven slots and one copy per toy, the first and last slots hold the same toy, so
        // one throw empties both.
        Assert.Equal([Slots[0], Slots[10]], Slots.Where(slot => !game.CanTap(slot.Button)));

        game.WalkAway();
        TradingPlayer.AwaitTurn(game);
        Assert.All(Slots, slot => Assert.True(game.CanTap(slot.Button)));
    }

    [Fact]
    public void No_banner_covers_the_double_row_until_the_trade_is_over()
    {
        using var game =
            StartTrading(new { FidgetTradingCollectionInventory = false, FidgetTradingDoubleRowInventory = true });
        // The banner is requested during the trade and must stay hidden until the loss, after
        // which it appears without a second request.
        MarketingSDK.Ads!.ShowBanner();
        game.Pass(1);
        Assert.False(ShowsBanner());

        TradingPlayer.Lose(game);
        game.UntilLost();
        Assert.True(ShowsBanner());

        static bool ShowsBanner() => World.Find<DummyBannerAd>() is { IsRunning: true };
    }

    [Fact]
    public void Toys_bought_at_the_table_count_on_their_tab_and_a_refusal_returns_those_thrown_before()
    {
        // Offers of one copy keep the sums small: the purchases use up all 1200 coins, and after
        // the refusal there are two squares and one round.
        using var game = StartTrading(new { FidgetCollectionDefaultTierOffers = new[] { 1, 1, 1 } }, coins: 1200);
        TradingPlayer.AwaitTurn(game);
        game.Tap("popit-square");
        game.Tap("popit-square");
        game.Tap("popit-round");
        Assert.Equal((0, true), (game.Coins, game.Shows("3/18")));

        game.WalkAway();
        Assert.Equal((2, 1), (game.Fidget("popit-square").Count, game.Fidget("popit-round").Count));
    }

    [Fact]
    public void Quitting_after_a_purchase_at_the_table_loses_none_of_the_copies_thrown()
    {
        using var folder = new TempFolder();
        var setup = new GameSetup
        {
            LevelOrder = "101",
            DataFolder = folder.Path,
            Prefs = new { FidgetTradingRemastered_IsFirstTime = 0 },
        };
        using (var game = TestGame.Start(setup with { Coins = 600 }))
        {
            TradingPlayer.AwaitTurn(game);
            game.Tap("popit-square");
            game.Tap("popit-round");
            Assert.Equal(3, game.Fidget("popit-square").Count);
        }

        // The first game is disposed before this one opens the same folder. Prefs and Coins are
        // left out here, so the counts of 4 must come from what was saved, including the copies
        // still on the table when the game closed.
        using var restarted = TestGame.Start(setup with { Prefs = null });
        Assert.Equal((4, 4), (restarted.Fidget("popit-square").Count, restarted.Fidget("popit-round").Count));
    }

    [Fact]
    public void An_unlock_after_the_table_has_gone_leaves_its_side_alone()
    {
        using var game = TestGame.Start("101,2");
        // The side must be kept in a variable, since Player looks up the active mini-game and that
        // is another level after the win.
        var gone = Player;
        game.WinLevel();
        game.UntilLevelIsReady();
        Hoard.UnlockFidgetForFree(game.Fidget("popit-round"), "GiftBox");

        Assert.DoesNotContain("popit-round", gone.TradeItems.Keys);
    }
}
