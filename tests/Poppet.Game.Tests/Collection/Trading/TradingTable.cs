/*
 * Gives the trading tests short names for the objects of the running trade and a few common moves.
 * The properties search the current game on every access, so they move on to the new table when a
 * level is replaced. StartTrading must run first, and the moves rely on TradingPlayer for turns
 * and presses.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Trading;
using Poppet.Game.Collection.Trading.Sides;
using Poppet.Game.Flow;
using Poppet.Players;
using Poppet.Players.Levels;

namespace Poppet.Game.Tests.Collection.Trading;

/// <summary>What the trading tests look at and do.</summary>
internal static class TradingTable
{
    /// <summary>
    /// The cast throws when the active mini-game is not a trade, so a reference needed after the
    /// table is gone must be taken beforehand.
    /// </summary>
    public static FidgetTradingRemasteredMiniGame Table =>
        (FidgetTradingRemasteredMiniGame)GameManager.Instance.miniGameController.ActiveMiniGame!;

    public static MainPlayerController Player => Table.mainPlayerController;

    public static OpponentController Opponent => Table.opponentController;

    public static FidgetTradingRemasteredUI Overlay => World.Find<FidgetTradingRemasteredUI>()!;

    public static FidgetCollectionManager Hoard => GameManager.Instance.fidgetCollectionManager;

    /// <summary>A game of nothing but trades, past the tutorial.</summary>
    public static TestGame StartTrading(
        object? remote = null,
        int seed = 1,
        int? coins = null) => TestGame.Start(new GameSetup
    {
        LevelOrder = "101",
        Seed = seed,
        Coins = coins,
        Remote = remote,
        Prefs = new { FidgetTradingRemastered_IsFirstTime = 0 },
    });

    public static void PressInTurn(this TestGame game, FidgetTradingAction action)
    {
        // A press outside the player's turn has no effect, so the turn is awaited first.
        TradingPlayer.AwaitTurn(game);
        TradingPlayer.Press(game, action);
    }

    /// <summary>Denies, and goes on to the next trade.</summary>
    public static void WalkAway(this TestGame game)
    {
        // The loss is awaited before readiness, so that readiness refers to the next trade and not
        // to the one just denied.
        TradingPlayer.Lose(game);
        game.UntilLost();
        game.UntilLevelIsReady();
    }
}
