/*
 * Pops all bubbles but the first, waits, then pops that one, to show that the level ends at once
 * while the level index moves on only between 1.9 and 2.3 seconds later.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Players;
using Poppet.Players.Levels;

namespace Poppet.MiniGames.Tests;

public class BubbleToyTests
{
    [Fact]
    public void Only_the_last_bubble_wins_and_the_win_is_counted_two_seconds_later()
    {
        using var game = TestGame.Start(levelOrder: "902");
        var bubbles = game.Level.Object.GetAllInChildren<Bubble>();

        game.PopAll(bubbles[1..]);
        game.Pass(3);
        Assert.True(game.Level.IsActive);

        game.Tap(game.ScreenPointOf(bubbles[0]));
        game.Pass(1.9f);
        Assert.Equal((false, 0), (game.Level.IsActive, game.LevelIndex));
        game.Until("the win", () => game.LevelIndex == 1, withinSeconds: 0.4f);
    }
}
