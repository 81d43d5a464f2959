using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Trading;
using Poppet.Game.Collection.Trading.Inventories;
using Poppet.Game.Collection.UI;
using Poppet.Game.Flow;

namespace Poppet.Players.Levels;

/// <summary>
/// Follows the tutorial if there is one; otherwise throws toys until the deal is fair, and then accepts it.
/// </summary>
public sealed class TradingPlayer() : LevelPlayer<FidgetTradingRemasteredMiniGame>(101)
{
    /// <summary>Above this the opponent is slow to agree.</summary>
    private const float FairQuality = 0.5f;

    private const float ThinkSeconds = 0.5f;
    private const float AboveTheBanner = 160;

    public override float BestMoment => 0.5f;

    private static FidgetTradingRemasteredUI Panel => World.Find<FidgetTradingRemasteredUI>()!;

    /// <summary>Waits for the player's turn, and a moment more. False if the trade ends first.</summary>
    public static bool AwaitTurn(TestGame game)
    {
        var player = Table(game).mainPlayerController;
        game.PastAdvertsUntil(
            "the player's turn",
            () => (player.CanAct && !game.ShowsInterstitial) || !game.Level.IsPrepared);
        game.Pass(player.CanAct ? ThinkSeconds : 0);
        return player.CanAct;
    }

    public static void Press(TestGame game, FidgetTradingAction action) =>
        game.Tap(game.ScreenPointOf(Table(game).mainPlayerController.GetActionButton(action)!));

    /// <summary>
    /// Throws the most valuable toy at hand, getting one by advert if need be. False if there is none to be had.
    /// </summary>
    public static bool Throw(TestGame game) =>
        Panel.collectionInventory.IsRunning ? ThrowFromCollection(game) : ThrowFromRow(game);

    /// <summary>Opens the toy's tab, drags its cell into view, and taps it.</summary>
    public static void TapInCollection(TestGame game, FidgetData fidget)
    {
        var inventory = Panel.collectionInventory;
        var tab = inventory.Tabs.First(tab => tab.Data.AvailableFidgetDatas.Contains(fidget));
        if (!tab.Toggle.IsOn)
        {
            game.Tap(tab.Toggle);
        }

        var cell = inventory.tierPanel.GetItemFromData(fidget)!;
        game.Until("the toy to be in view", () => game.CanTap(cell.Button) || !DragTowards(game, cell));
        game.Tap(cell.Button);
    }

    public static void Lose(TestGame game)
    {
        AwaitTurn(game);
        Press(game, FidgetTradingAction.Deny);
    }

    protected override void Win(TestGame game, FidgetTradingRemasteredMiniGame level)
    {
        var player = level.mainPlayerController;
        while (AwaitTurn(game))
        {
            if (Panel.tutorialTapWidget.IsRunning)
            {
                game.Tap(HintedPoint());
            }
            else if (level.LastAction == FidgetTradingAction.Trade || level.DealQuality < FairQuality || !Throw(game))
            {
                Press(game, FidgetTradingAction.Trade);
            }

            game.Until("the move to be taken", () => !player.CanAct, withinSeconds: 1);
        }
    }

    private static FidgetTradingRemasteredMiniGame Table(TestGame game) => (FidgetTradingRemasteredMiniGame)game.Level;

    // The hand points at the lower edge of a cell, which a banner may cover.
    private static Vector2 HintedPoint() =>
        Vector2.Max(Panel.tutorialTapWidget.Element.ScreenCenter, new Vector2(0, AboveTheBanner));

    private static bool ThrowFromRow(TestGame game)
    {
        var best = World.FindAll<ThrowItemButton>()
            .Where(slot => game.CanTap(slot.Button))
            .MaxBy(slot => slot.FidgetData!.TradingValue);
        if (best is not null)
        {
            game.Tap(best.Button);
        }

        return best is not null;
    }

    private static bool ThrowFromCollection(TestGame game)
    {
        var toys = GameManager.Instance.fidgetCollectionManager.fidgetCollectionData.AllFidgetsList;
        var best = toys.Where(toy => toy.Count > 0).MaxBy(toy => (toy.TradingValue, toy.Count));
        if (best is null && toys.FirstOrDefault(toy => toy is { Price: < 0, OfferCount: > 0 }) is { } free)
        {
            TapInCollection(game, best = free);
            game.WatchAdvert();
        }

        if (best is not null)
        {
            TapInCollection(game, best);
        }

        return best is not null;
    }

    private static bool DragTowards(TestGame game, FidgetCollectionItemWidget cell)
    {
        var middle = Panel.collectionInventory.widgetScrollRect.Element.ScreenCenter;
        var stroke = new Vector2(Math.Clamp(cell.Element.ScreenCenter.X - middle.X, -800, 800) / 2, 0);
        game.Press(middle + stroke);
        game.MoveTo(middle - stroke, 0.4f);
        game.Pass(0.3f);
        game.Release();
        return true;
    }
}
