/*
 * Plays the shipped game from its first start through every level of the default order, then
 * restarts it on the same data folder. On the way it checks the coins that each level pays, and at
 * the end it compares the analytics events with the levels won and the toys owned. The restart
 * must bring back the level index, the coins and the toys. OwnedToys reads the running game
 * through a global manager, so it has to be called while the game in question is alive.
 */
using System.Text.Json.Nodes;
using Poppet.Game.Flow;
using Poppet.Game.Levels;
using Poppet.Players;

namespace Poppet.Tests.WholeGame;

public sealed class PlayThroughTests : IDisposable
{
    private const int WhackAMole = 508;
    private const int HoppingRunner = 603;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_new_player_wins_every_level_of_the_default_order_and_finds_it_all_again_after_a_restart()
    {
        var setup = GameSetup.AsShipped with { DataFolder = folder.Path };
        int coins;
        Dictionary<string, int> toys;
        using (var game = TestGame.Launch(setup))
        {
            game.Tap("Accept");
            game.UntilLevelIsReady();
            var order = RemoteConfigs.LevelOrder.Split(',');
            // Taken before any win. OwnedToys builds a new dictionary, so later unlocks do not
            // alter these keys.
            var firstToys = OwnedToys().Keys;
            game.Tap("Balloon");
            game.WatchAdvert();
            Assert.Equal(500 + 300, game.Coins);

            foreach (var id in order)
            {
                Assert.Equal(id, $"{game.LevelId}");
                WinAndGoOn(game);
            }

            (coins, toys) = (game.Coins, OwnedToys());
            // Both queries are lazy and read the game's events only in the assertions below, which
            // therefore stay inside the using block.
            var wins = Logged(game, "LevelEvent").Where(level => $"{level["LevelStatus"]}" == "Success");
            var unlocked = Logged(game, "CollectionItemUnlock").Select(unlock => $"{unlock["FidgetID"]}");
            Assert.Equal(order, wins.Select(win => $"{win["LevelID"]}"));
            Assert.Equal(firstToys.Union(unlocked).Order(), toys.Keys.Order());
            Assert.DoesNotContain(game.Logged, entry => entry.Severity >= Severity.Warning);
        }

        using var restarted = TestGame.Start(setup);
        Assert.Equal((73, coins), (restarted.LevelIndex, restarted.Coins));
        Assert.Equal(toys, OwnedToys());
    }

    private static void WinAndGoOn(TestGame game)
    {
        var before = game.Coins;
        // A regular level other than these two must pay exactly 200, hence the range from 200 to
        // 200 below. The others may pay anything from 0 to 1800.
        var paysOnlyAtItsEnd =
            game.Level is { miniGameType: MiniGameType.Regular, ID: not (WhackAMole or HoppingRunner) };
        game.WinLevel();
        game.PastAdvertsUntil("a full gift box or the next level", () => game.CanTap("Open") || game.IsLevelReady);
        if (!game.IsLevelReady)
        {
            game.Tap("Open");
            game.WatchAdvert();
            game.UntilLevelIsReady();
        }

        Assert.InRange(game.Coins - before, paysOnlyAtItsEnd ? 200 : 0, paysOnlyAtItsEnd ? 200 : 1800);
    }

    private static Dictionary<string, int> OwnedToys() =>
        GameManager.Instance.fidgetCollectionManager.fidgetCollectionData.AllFidgetsList
            .Where(toy => toy.IsUnlocked)
            .ToDictionary(toy => toy.ID, toy => toy.Count);

    private static IEnumerable<JsonNode> Logged(TestGame game, string name) =>
        game.AnalyticsEvents.Where(logged => logged.Name == name).Select(logged => JsonNode.Parse(logged.Parameters)!);
}
