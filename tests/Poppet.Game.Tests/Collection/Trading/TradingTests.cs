/*
 * Plays whole trades through the real game and checks the tutorial, the bookkeeping of toys,
 * analytics, fakes and adverts. A test usually starts with StartTrading, waits for the player's
 * turn, acts by tap or press, and then compares the table, the collection and the recorded events.
 * Two views of a throw are compared throughout: TradeItems, which records what a side owes, and
 * ThrownObjects, which holds the toys lying on the table. Recorded and Copies count one toy in
 * each view. Remote values force or exclude chance events such as fakes.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Game.Collection.Trading;
using Poppet.Game.Collection.Trading.Sides;
using Poppet.Players;
using Poppet.Players.Levels;
using static Poppet.Game.Collection.Trading.FidgetTradingAction;
using static Poppet.Game.Tests.Collection.Trading.TradingTable;

namespace Poppet.Game.Tests.Collection.Trading;

public sealed class TradingTests
{
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    public void The_tutorial_allows_only_what_it_points_at_and_ends_in_a_won_trade(
        bool collection,
        bool doubleRow,
        bool playerStarts)
    {
        using var game = TestGame.Start("101", remote: new
        {
            FidgetTradingCollectionInventory = collection,
            FidgetTradingDoubleRowInventory = doubleRow,
            FidgetTradingPlayerStarts = playerStarts,
        });
        game.Pass(2);
        Assert.False(game.CanTap("Collection"));

        // The order is that of the tutorial's steps, and each pass consumes one player turn.
        foreach (var (hint, wanted) in new[] { ("Throw Fidget", Throw), ("Request More", More), ("Accept Trade", Trade) })
        {
            TradingPlayer.AwaitTurn(game);
            Assert.True(game.Shows(hint));
            // Actions other than the wanted one are pressed first; CanAct must still be true
            // afterwards, which shows that none of them used up the turn.
            Array.ForEach([.. new[] { Deny, More, Trade }.Except([wanted])], wrong => TradingPlayer.Press(game, wrong));
            Assert.True(Player.CanAct);
            // Only the throwing step leaves toy controls open: a single one in the collection, or
            // one per slot in a row. The steps that want a button allow none in the overlay.
            Assert.Equal(
                wanted != Throw ? 0 : collection ? 1 : Player.Inventory.Count,
                game.Controls.Count(control => control.Object.IsWithin(Overlay.Object)));

            // Tapping where the tutorial points, not on a named control, proves that the pointer
            // lies over something that performs the wanted move.
            game.Tap(Overlay.tutorialTapWidget.Element.ScreenCenter);
            game.Until("the move", () => Table.TurnState == FidgetTradingTurnState.Opponent, withinSeconds: 1);
            Assert.Equal(wanted, Table.LastAction);
        }

        game.PastAdvertsUntil("the win", () => game.LevelIndex == 1);
        game.UntilLevelIsReady();
        game.Until("the collection button", () => game.CanTap("Collection"));
        TradingPlayer.AwaitTurn(game);
        // The second trade must run without hints, since the tutorial ended with the first.
        Assert.False(game.Shows("Throw Fidget"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void However_it_is_played_a_trade_ends_with_its_toys_on_the_board_and_every_copy_accounted_for(
        int seed,
        bool scams)
    {
        using var game = StartTrading(new { IsScamModeActive = scams, OpponentThrowScamObjectPercent = 30 }, seed);
        var all = Hoard.fidgetCollectionData.AllFidgetsList;
        var outcomes = new HashSet<bool>();
        // Every toy gets copies, so the random player below can throw from the whole collection.
        Hoard.UnlockAllFidgetsForTesting();
        for (var trade = 0; trade < 6; trade++)
        {
            var before = all.Select(toy => toy.Count).ToList();
            // Even trades accept from turn 2, 4 and 6; odd ones never accept, so the ending is
            // left to the opponent.
            var acceptsFromTurn = trade % 2 == 0 ? trade + 2 : int.MaxValue;
            // Table is a new object in each trade, so the handler has to be attached again every
            // time round.
            Table.OnTradeComplete += AssertToysAreOnTheirMats;
            while (TradingPlayer.AwaitTurn(game))
            {
                Assert.InRange(Opponent.CompletedTurnCount, 1, 22);
                // The worse the deal is for the opponent, the more likely the player asks for
                // more: a quality below -0.4 never leads to a throw and one above 0.6 always does.
                if (Table.DealQuality > Rng.Range(-0.4f, 0.6f))
                {
                    TradingPlayer.TapInCollection(game, Rng.Pick([.. all.Where(toy => toy.Count > 0)]));
                }
                else
                {
                    TradingPlayer.Press(game, Player.CompletedTurnCount >= acceptsFromTurn ? Trade : More);
                }
            }

            var isDeal = !Table.IsRejected;
            outcomes.Add(isDeal);
            // A deal adds what the opponent recorded and subtracts what the player did: a toy with
            // 4 copies, 2 thrown and 1 won, ends at 3. A rejection moves nothing, so the count
            // returns to 4.
            var moved = all.Select(toy => isDeal ? Recorded(Opponent, toy.ID) - Recorded(Player, toy.ID) : 0);
            Assert.Equal(before.Zip(moved, (count, change) => count + change), all.Select(toy => toy.Count));

            // The records are what flew, but for the real toy that a fake of the opponent's stood in for.
            Assert.All(all, toy => Assert.Equal(Copies(Player, toy.ID), Recorded(Player, toy.ID)));
            Assert.All(all, toy => Assert.InRange(Recorded(Opponent, toy.ID) - Copies(Opponent, toy.ID), 0, 1));
            // Summed over the toys, the surplus of records over copies must equal the number of
            // fakes, so each fake is matched by one real toy owed.
            Assert.Equal(
                Opponent.ThrownObjects.Count(thrown => thrown.isScamObject),
                all.Sum(toy => Recorded(Opponent, toy.ID) - Copies(Opponent, toy.ID)));
            // The saved collection must agree with memory after every trade, in the same order of
            // toys.
            Assert.Equal(
                all.Select(toy => (toy.ID, toy.Count)),
                Hoard.CollectionSaveManager.LoadFidgetCollectionData()!.Select(saved => (saved.id, saved.count)));
            // After a deal the toys won are moved towards the player, past a Z of -9; fakes are
            // exempt.
            Assert.True(
                !isDeal || Opponent.ThrownObjects.All(won => won.isScamObject || won.Object.Position.Z < -9),
                "A toy was not swept up.");
            game.UntilLevelIsReady();
        }

        // Guards the test itself: unless the six trades brought both a deal and a rejection, one
        // branch above went unchecked.
        Assert.Equal(2, outcomes.Count);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void The_scripted_player_wins_trade_after_trade_from_an_empty_collection(bool collection, bool fewInRow)
    {
        using var game = StartTrading(coins: 0, remote: new
        {
            FidgetTradingCollectionInventory = collection,
            UseFidgetTradingFakeCollectedCounts = fewInRow,
            OpponentThrowScamObjectPercent = 30,
        });
        // Emptying the collection does not change the table already set up, so the current trade
        // is walked away from and the eight that count begin with nothing owned.
        Hoard.fidgetCollectionData.AllFidgetsList.ToList().ForEach(toy => toy.Count = 0);
        game.WalkAway();
        for (var trade = 0; trade < 8; trade++)
        {
            Table.OnTradeComplete += AssertToysAreOnTheirMats;
            game.WinLevel();
            game.UntilLevelIsReady();
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Each_ending_is_reported_and_a_player_acts_only_once_in_a_turn()
    {
        // Fakes are switched off so that the opponent's throws cannot alter the expected events.
        using var game = StartTrading(new { IsScamModeActive = false });
        // Pressed before the player's first turn, so it must be ignored; otherwise a rejection
        // would head the list of events.
        TradingPlayer.Press(game, Deny);
        TradingPlayer.AwaitTurn(game);
        game.Tap("popit-square");
        game.Tap("popit-heart");
        TradingPlayer.Press(game, Deny);
        // The opponent is made to agree so that the trade is sure to reach the player's
        // acceptance.
        Opponent.ForceTradeForNextTurn();
        // Only the first tap of the turn counts: the square goes from 4 to 3 while the heart keeps
        // its 4.
        Assert.Equal((3, 4), (game.Fidget("popit-square").Count, game.Fidget("popit-heart").Count));

        TradingPlayer.AwaitTurn(game);
        TradingPlayer.Press(game, Trade);
        TradingPlayer.Press(game, Deny);
        game.PastAdvertsUntil("the win", () => game.LevelIndex == 1);
        game.UntilLevelIsReady();
        game.WalkAway();

        // The exact list also proves that the ignored presses reported nothing. The accepted trade
        // has two player turns, the throw and the acceptance; the rejected one has only the
        // denial.
        Assert.Equal(
            [
                ("TradingAccepted", """{"FirstOK":0,"TurnCount":2,"TradeDegree":0}"""),
                ("TradingRejected", """{"RejectedBy":1,"TurnCount":1,"TradeDegree":1,"AIAcceptCount":0,"PlayerAcceptCount":0,"AIMinTurnCount":18,"AIMaxTurnCount":21}"""),
            ],
            game.AnalyticsEvents.Where(logged => logged.Name.StartsWith("Trading", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_toy_thrown_again_lands_as_a_second_toy()
    {
        using var game = StartTrading(new { IsScamModeActive = false });
        for (var turn = 0; turn < 2; turn++)
        {
            TradingPlayer.AwaitTurn(game);
            game.Tap("popit-square");
        }

        game.Pass(1);
        var toys = Player.ThrownObjects.Select(thrown => thrown.Object).ToList();
        // Throwing the same toy twice must create two objects; reusing one would leave a single
        // toy on the mat for two records.
        Assert.Equal(2, toys.Distinct().Count());
        Assert.All(toys, toy => Assert.True(Table.mainPlayerHolderCollider.Bounds.Contains(toy.Position)));
    }

    [Fact]
    public void The_scam_button_takes_an_advert_only_for_a_throw_and_the_fake_is_revealed_after_the_deal()
    {
        using var game = StartTrading(new { OpponentThrowScamObjectPercent = 100 });
        // The opponent is certain to throw fakes here, so the game first needs one exchange
        // without the player's own.
        game.PressInTurn(More);
        game.Tap("Scam");
        game.AbandonAdvert();
        game.Tap("popit-square");
        // The toy thrown normally has ended the turn, so touching the place of the scam offer must
        // not start an advert.
        game.Tap(Overlay.scamOffer.scamDealButton.Element.ScreenCenter);
        Assert.False(game.ShowsRewardedAdvert);

        TradingPlayer.AwaitTurn(game);
        game.Tap("Scam");
        game.WatchAdvert();
        TradingPlayer.AwaitTurn(game);
        Assert.False(game.CanTap("Scam"));
        Assert.Single(Opponent.ThrownObjects, thrown => thrown.isScamObject);
        // A fake is recorded as if it were real, so the number of objects and the sum of the
        // records agree.
        Assert.Equal(Opponent.ThrownObjects.Count, Opponent.TradeItems.Values.Sum(item => item.Thrown));

        var isAnnoyed = false;
        // The inner handler is attached only when the trade completes, so annoyance shown during
        // the bargaining does not count.
        Table.OnTradeComplete += () => Opponent.OnIsAnnoyed += () => isAnnoyed = true;
        LevelPlayer.For(101).Win(game);
        var fake = Assert.Single(Player.ThrownObjects, thrown => thrown.isScamObject).Object.Require<ScamFidget>();
        Assert.Equal((ScamFidget.RevealClip, true), (fake.scamAnimation.Current.Name, isAnnoyed));
    }

    [Fact]
    public void A_press_brings_an_interstitial_once_the_countdown_has_run_out_and_only_up_to_the_limit()
    {
        using var game = StartTrading(new { FidgetTradingActionButtonInterstitialCountdown = 40 });
        var adverts = new List<bool>();
        for (var press = 0; press < 3; press++)
        {
            // PressInTurn may first wait out an opponent turn that uses up this order, so it is
            // given again after the press. A throw keeps the trade going where an acceptance or
            // denial would end it.
            Opponent.ForceThrowForNextTurn();
            game.PressInTurn(More);
            Opponent.ForceThrowForNextTurn();
            game.Pass(1);
            adverts.Add(game.ShowsInterstitial);
            TradingPlayer.AwaitTurn(game);
            // One second more than the countdown of 40, so the second press is due an advert; the
            // third is also due but exceeds the limit.
            game.Pass(41);
        }

        Assert.Equal([false, true, false], adverts);
    }

    [Fact]
    public void With_nothing_unlocked_the_opponent_throws_the_tables_own_toys_and_owes_nothing()
    {
        using var game = StartTrading(new { FidgetTradingPlayerStarts = true });
        // Initializing the toys again clears their copies and unlocks, while price and offer size
        // are passed back unchanged.
        Hoard.fidgetCollectionData.AllFidgetsList.ToList().ForEach(toy => toy.Initialize(toy.Price, toy.OfferCount));
        game.PressInTurn(More);
        TradingPlayer.AwaitTurn(game);

        Assert.Single(Opponent.ThrownObjects);
        // The toy thrown comes from the table and not from the collection, so no debt is recorded
        // for it.
        Assert.Empty(Opponent.TradeItems);
        game.Pass(1);
        Assert.Equal(
            0.46f * Overlay.dealQualityBar.Element.Height,
            Overlay.dealQualityBar.pinImage.Element.AnchoredPosition.Y,
            0.1f);
    }

    /// <summary>
    /// A toy without an entry counts as zero, which lets the sums above run over the whole
    /// collection.
    /// </summary>
    private static int Recorded(PlayerControllerBase side, string id) =>
        side.TradeItems.TryGetValue(id, out var item) ? item.Thrown : 0;

    private static int Copies(PlayerControllerBase side, string id) =>
        side.ThrownObjects.Count(thrown => thrown.Object.Require<Fidget>().FidgetData!.ID == id);

    private static void AssertToysAreOnTheirMats()
    {
        // Assert.All passes on an empty list, so a side that threw nothing is accepted.
        Assert.All(
            Player.ThrownObjects,
            toy => Assert.True(Table.mainPlayerHolderCollider.Bounds.Contains(toy.Object.Position)));
        Assert.All(
            Opponent.ThrownObjects,
            toy => Assert.True(Table.opponentHolderCollider.Bounds.Contains(toy.Object.Position)));
    }
}
