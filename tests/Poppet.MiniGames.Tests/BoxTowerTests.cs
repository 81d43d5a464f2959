/*
 * Plays the box tower, level 13, where each tap drops the moving box, through BoxTowerPlayer or
 * bare taps. The tests read the list of boxes, which leaves out the base box, together with the
 * points and the level index.
 */
using Poppet.MiniGames.BoxTower;
using Poppet.Players;
using Poppet.Players.Levels;

namespace Poppet.MiniGames.Tests;

public sealed class BoxTowerTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_tower_of_ever_smaller_boxes_counts_down_to_one_and_wins(int visit)
    {
        using var game = TestGame.Start("13", visit);
        var level = (BoxTowerMiniGame)game.Level;
        LevelPlayer.For(13).Win(game);

        Assert.Equal("87654321", string.Concat(level.Boxes.Prepend(level.baseBox).Select(box => box.numberText.Text)));
        // Each box is 0.07 of the base size smaller than the one below. Seven full heights and
        // half of the eighth give the centre of the top box, 1.16 * 5.785, about 6.71.
        Assert.Equal(
            1.16f * (1 + 0.93f + 0.86f + 0.79f + 0.72f + 0.65f + 0.58f + 0.51f / 2),
            level.Boxes[^1].Object.Position.Y,
            tolerance: 0.1f);
        Assert.Equal(7 * 15, game.Points);
        game.PastAdvertsUntil("the win", () => game.LevelIndex > visit);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void A_box_that_misses_loses_even_if_it_is_the_last_and_no_other_follows(int placed)
    {
        using var game = TestGame.Start("13");
        var level = (BoxTowerMiniGame)game.Level;
        for (var i = 0; i < placed; i++)
        {
            BoxTowerPlayer.DropAt(game, 0);
        }

        BoxTowerPlayer.Lose(game);
        game.UntilLost();
        // The missed box is the last in the list, so no new one was added after it.
        Assert.Equal(placed + 1, level.Boxes.Count);
        // The missed box counts as well: 15 - 10 = 5 with none placed, 105 - 10 = 95 with six.
        Assert.Equal(15 * (placed + 1) - 10, game.Points);
    }

    [Fact]
    public void Taps_are_ignored_until_the_next_box_comes()
    {
        using var game = TestGame.Start("13");
        BoxTowerPlayer.DropAt(game, 0);
        game.Pass(0.4f);
        game.Tap(Screen.Size / 2);
        game.Pass(1.5f);

        // The second box is still moving, so the early tap was neither obeyed nor saved up for it.
        Assert.Equal([false, true], ((BoxTowerMiniGame)game.Level).Boxes.Select(box => box.IsMoving));
    }
}
