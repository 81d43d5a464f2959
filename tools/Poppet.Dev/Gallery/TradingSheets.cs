/*
 * Plays the trading level up to chosen moments and photographs them. LaterTrade is the setup for
 * trades past the tutorial, and each scene varies its level index, seed or remote settings.
 * TradingPlayer waits for the player's turn and makes the moves; a move comes after AwaitTurn, so
 * that the table is ready for it. PileUp plays a long trade on a game that its caller owns.
 */
using Poppet.Game.Collection.Trading;
using Poppet.Game.Flow;
using Poppet.Players;
using Poppet.Players.Levels;

namespace Poppet.Dev.Gallery;

/// <summary>The trading table from its tutorial to its scams, with each of its inventories.</summary>
internal static class TradingSheets
{
    /// <summary>
    /// The saved flag marks the first visit as over. Tutorial leaves it out, and so gets the guided
    /// trade.
    /// </summary>
    public static readonly GameSetup LaterTrade = new()
    {
        LevelOrder = "101",
        Prefs = new { FidgetTradingRemastered_IsFirstTime = 0 },
    };

    [Gallery("trading-tutorial")]
    public static void Tutorial(Studio studio)
    {
        using var game = studio.StartGame(new GameSetup { LevelOrder = "101" });
        game.Pass(0.7f);
        studio.Snap("trading-tutorial-0-title");
        // The picture is taken before the tap, so each one shows the hint for the step that the
        // tap then carries out.
        foreach (var step in new[] { "1-throw", "2-more", "3-accept" })
        {
            TradingPlayer.AwaitTurn(game);
            studio.Snap($"trading-tutorial-{step}");
            game.Tap(World.Find<FidgetTradingRemasteredUI>()!.tutorialTapWidget.Element.ScreenCenter);
        }

        var table = (FidgetTradingRemasteredMiniGame)game.Level;
        game.Until("the deal", () => table.OpponentAcceptCount > 0);
        // The waits add up: the pictures fall 0.3, 1.05 and 2.5 seconds after the opponent
        // accepts.
        foreach (var (wait, moment) in new[] { (0.3f, "4-deal"), (0.75f, "5-turn"), (1.45f, "6-sweep") })
        {
            game.Pass(wait);
            studio.Snap($"trading-tutorial-{moment}");
        }
    }

    [Gallery("trading-full")]
    public static void FullBoard(Studio studio)
    {
        using var game = studio.StartGame(LaterTrade with { LevelIndex = 1 });
        PileUp(game);
        studio.Snap("trading-full");
    }

    [Gallery("trading-scams")]
    public static void Scams(Studio studio)
    {
        // Even visits, 2 and 4, have the player cheat and the opponent never; odd visits, 3 and 5,
        // have the opponent cheat at 100 percent. The player's visits give two pictures, thrown
        // and revealed, the others just the second.
        for (var visit = 2; visit < 6; visit++)
        {
            var byPlayer = visit % 2 == 0;
            var remote = new { OpponentThrowScamObjectPercent = byPlayer ? 0 : 100 };
            using var game = studio.StartGame(LaterTrade with { LevelIndex = visit, Seed = 7 * visit, Remote = remote });
            if (byPlayer)
            {
                TradingPlayer.AwaitTurn(game);
                TradingPlayer.Throw(game);
                TradingPlayer.AwaitTurn(game);
                game.Tap("Scam");
                game.WatchAdvert();
                game.Pass(1.5f);
                studio.Snap($"trading-scam-{visit}-thrown");
            }

            LevelPlayer.For(101).Win(game);
            game.Pass(1.1f);
            studio.Snap($"trading-scam-{visit}-revealed");
        }
    }

    [Gallery("trading-rows")]
    public static void Rows(Studio studio)
    {
        foreach (var rows in new[] { 1, 2 })
        {
            // One row holds 4 toys and uses device type 0; two rows hold 10, use type 1 and show
            // the made-up counts.
            var remote = new
            {
                FidgetTradingCollectionInventory = false,
                FidgetTradingDoubleRowInventory = rows == 2,
                FidgetTradingInventoryCapacity = rows == 2 ? 10 : 4,
                UseFidgetTradingFakeCollectedCounts = rows == 2,
                TradingAppleDeviceType = rows - 1,
            };
            using var game = studio.StartGame(LaterTrade with { LevelIndex = 2 + rows, Remote = remote });
            // AwaitTurn is asked before the count is checked, so after the third throw the loop
            // still waits for the next turn, and the picture shows a table at rest. It ends early
            // if no turn comes.
            for (var turn = 0; TradingPlayer.AwaitTurn(game) && turn < 3; turn++)
            {
                TradingPlayer.Throw(game);
            }

            studio.Snap($"trading-rows-{rows}");
        }
    }

    /// <summary>Plays a long trade with toys of every kind, and leaves it open.</summary>
    public static void PileUp(TestGame game)
    {
        var table = (FidgetTradingRemasteredMiniGame)game.Level;
        var collection = GameManager.Instance.fidgetCollectionManager;
        collection.UnlockAllFidgetsForTesting();
        // Ends after 14 completed turns, or sooner if AwaitTurn reports that no turn is coming.
        // The deal is never accepted here, which leaves the trade open.
        while (TradingPlayer.AwaitTurn(game) && table.mainPlayerController.CompletedTurnCount < 14)
        {
            // A deal quality above zero lets the player add a random toy; at zero or below the
            // player asks the opponent for more. All toys were unlocked first, so there is always
            // one to draw.
            if (table.DealQuality > 0)
            {
                TradingPlayer.TapInCollection(game, collection.GetRandomUnlockedFidget()!);
            }
            else
            {
                TradingPlayer.Press(game, FidgetTradingAction.More);
            }
        }
    }
}
