/*
 * Buys toys in the real executable, kills it shortly after a click, and opens the same data folder
 * in a TestGame to compare coins with toys owned. Rehearse must run first, since it writes the
 * starting profile and finds the points to click. The folder is kept between rounds, so each one
 * builds on what the last kill left.
 */
using Poppet.Game.Flow;
using Poppet.Players;

namespace Poppet.Tests.Executable;

public sealed class KillTests : IDisposable
{
    private const int Purse = 6000;
    private const int Price = 600;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Killed_at_random_moments_while_shopping_the_game_loses_neither_a_toy_nor_its_change()
    {
        var (collectionButton, toysOnSale, toysAtFirst) = Rehearse();
        using var display = new VirtualDisplay();
        var chance = new Random(1);
        var bought = 0;
        foreach (var basket in toysOnSale.Chunk(2))
        {
            // UntilLogged searches the whole file, so lines from an earlier round would end its
            // waits at once.
            File.Delete(folder.PathOf("services.jsonl"));
            using (var game = new RealGame(display, folder.Path))
            {
                game.UntilLogged("LevelOrderID");
                game.UntilLogged("CollectionEvent", () => game.Click(collectionButton));
                var saved = game.Read("prefs.json");
                game.Click(basket[0]);
                // The first purchase must change the saved file before the kill, which is why each
                // round can demand at least one more toy. The second may or may not survive.
                game.Until("a purchase", () => game.Read("prefs.json") != saved);
                game.Click(basket[1]);
                Thread.Sleep(chance.Next(80));
            }

            using var restarted = TestGame.Start(new GameSetup { DataFolder = folder.Path, LevelOrder = "2" });
            Assert.True(OwnedCount() - toysAtFirst > bought);
            bought = OwnedCount() - toysAtFirst;
            // The count runs over all rounds: 3 toys bought so far must leave 6000 - 3 * 600 =
            // 4200 coins.
            Assert.Equal(Purse - bought * Price, restarted.Coins);
            Assert.Empty(restarted.Errors);
        }
    }

    private static int OwnedCount() =>
        GameManager.Instance.fidgetCollectionManager.fidgetCollectionData.UnlockedFidgetCount;

    /// <summary>
    /// Leaves a rich player's profile in the folder, and finds where the shop's things are on the screen.
    /// </summary>
    private (Vector2 CollectionButton, List<Vector2> ToysOnSale, int Owned) Rehearse()
    {
        using var game = TestGame.Start(new GameSetup { DataFolder = folder.Path, LevelOrder = "2", Coins = Purse });
        game.OpenCollection();
        var collectionButton = game.Finger;
        game.Pass(1);
        var onSale = game.Controls
            .Where(control => control.Object.GetAllInChildren<Label>().Exists(label => label.Text == $"{Price}"))
            .Select(control => control.Element.ScreenCenter);
        // Six toys cost at most 3600, so the purse of 6000 cannot run out.
        return (collectionButton, [.. onSale.Take(6)], OwnedCount());
    }
}
