/*
 * Drives a running game through its collection by taps, presses and the wheel, with a picture at
 * each stop. Playroom walks through the three tabs in one game, while Variants starts a game for
 * each visit, because the panel mode is among the remote settings handed over at the start.
 */
using Poppet.Players;

namespace Poppet.Dev.Gallery;

/// <summary>The three collection screens, and the three stages in play.</summary>
internal static class CollectionSheets
{
    [Gallery("collection")]
    public static void Playroom(Studio studio)
    {
        using var game = studio.StartGame(new GameSetup { LevelOrder = "2", Coins = 900 });
        game.Pass(1);
        studio.Snap("collection-button");
        game.OpenCollection("popit-round");
        game.Pass(0.5f);
        studio.Snap("collection-pop-its");

        game.Tap("Squishies");
        // The finger stays down through the rub and the picture, so the toy is caught while
        // handled. It must be released before the next tab is tapped.
        game.Press(game.ShownToyPoint);
        game.Rub(game.ShownToyPoint, seconds: 1.2f);
        studio.Snap("collection-squishies");
        game.Release();

        game.Tap("Spinners");
        game.TurnWheel(new Vector2(540, 400), -10);
        game.Pass(0.8f);
        studio.Snap("collection-spinners");
    }

    [Gallery("collection-variants")]
    public static void Variants(Studio studio)
    {
        (int Mode, string Tab, string Toy)[] visits =
            [(1, "Squishies", "squishy-chick"), (2, "Spinners", "spinner-trio"), (2, "Pop-its", "popit-heart")];
        foreach (var (mode, tab, toy) in visits)
        {
            var remote = new { FidgetTradingCollectionInventory = false, CollectionPanelMode = mode };
            using var game = studio.StartGame(new GameSetup { LevelOrder = "2", Coins = 900, Remote = remote });
            game.OpenCollection(tab);
            game.Pass(0.5f);
            // Mode 2 is visited twice, so the tab has to be in the name to keep the pictures
            // apart.
            studio.Snap($"collection-mode-{mode}-{tab.ToLowerInvariant()}");
            game.Tap(toy);
            game.Pass(0.5f);
            studio.Snap($"stage-{tab.ToLowerInvariant()}");
        }
    }
}
