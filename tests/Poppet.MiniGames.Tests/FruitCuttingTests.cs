/*
 * Checks the fruit cutting level "25", where holding a press lets the knife cut down a stack and
 * obstacles block it at times. The tests wait for Logic.CanCut before acting, since the stack has
 * to be built first. GameLogic.Level counts the levels passed and decides whether obstacles
 * appear, so StartWithObstacles begins with a saved value of 1. Two tests look more closely, at an
 * obstacle's timing and at the rows drawn for obstacles.
 */
using Poppet.Game.Flow;
using Poppet.MiniGames.FruitCutting;
using Poppet.Players;
using Poppet.Players.Levels;

namespace Poppet.MiniGames.Tests;

public sealed class FruitCuttingTests
{
    private static GameLogic Logic => World.Find<GameLogic>()!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Obstacles_come_after_the_first_win_and_score_like_fruit(int seed)
    {
        using var game = TestGame.Start(levelOrder: "25", seed: seed);
        for (var wins = 0; wins < 2; wins++)
        {
            game.UntilLevelIsReady();
            game.Until("the stack", () => Logic.CanCut);
            // The first stack, with no wins behind it, holds only fruit; the second must hold an
            // obstacle.
            Assert.Equal(wins > 0, Logic.Fruits.Any(fruit => fruit.IsObstacle));

            var points = game.Points;
            game.WinLevel();
            // A stack of 25 at 15 points each gives 375, whether or not some of them are
            // obstacles.
            Assert.Equal((points + 375, wins + 1), (game.Points, GameLogic.Level));
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_crash_costs_points_stops_the_knife_and_counts_only_if_the_level_is_skipped()
    {
        using var game = StartWithObstacles();
        FruitCuttingPlayer.Lose(game);
        // Holding the press after the crash must cut nothing more, or the points checked below
        // would be too high.
        game.Press(game.Finger);
        game.Pass(1.1f);
        game.Release();
        Assert.Equal(GameState.Gameplay, game.State);

        game.UntilLost();
        // One of the pieces gone from the stack of 25 earns nothing, and the crash costs 10. With
        // 20 left, that is 15 * 4 - 10 = 50.
        Assert.Equal(15 * (24 - Logic.Fruits.Count) - 10, game.Points);
        Assert.Equal(1, GameLogic.Level);

        game.UntilLevelIsReady();
        Assert.Equal(2, GameLogic.Level);
    }

    [Fact]
    public void An_obstacle_frees_once_and_blocks_once_in_a_swing()
    {
        using var game = StartWithObstacles();
        var obstacle = Logic.Fruits.First(fruit => fruit.IsObstacle);
        // Starting from closed jaws fixes the point in the swing. The way becomes free at a gap
        // near 0.2 but blocked near 0.4, so CanPass depends on what went before and not on the gap
        // alone. The ranges allow for the jaws moving on within a frame.
        game.Until("the jaws to meet", () => obstacle.Gap < 0.01f);

        game.Until("the way to be free", () => obstacle.CanPass);
        Assert.InRange(obstacle.Gap, 0.2f, 0.27f);

        game.Until("the way to be blocked", () => !obstacle.CanPass);
        Assert.InRange(obstacle.Gap, 0.4f, 0.5f);

        game.Until("the way to be free again", () => obstacle.CanPass);
        Assert.InRange(obstacle.Gap, 0.2f, 0.27f);
    }

    [Fact]
    public void Each_window_holds_at_most_one_obstacle_and_row_ten_stands_in_for_an_empty_lower_one()
    {
        using var world = new TestWorld();
        // Three lower rows, 4 to 6, each stand alone or with one of rows 10 to 13, which makes 15
        // draws; "10" by itself is the sixteenth. With 2000 draws, each of them is all but certain
        // to turn up.
        var expected =
            from lower in Enumerable.Range(4, 3)
            from upper in (string[])["", " 10", " 11", " 12", " 13"]
            select lower + upper;

        var drawn = Enumerable.Range(0, 2000).Select(_ => string.Join(' ', ObstacleRows.Draw()));
        Assert.Equal(expected.Append("10").Order(), drawn.Distinct().Order());
    }

    [Fact]
    public void A_restart_builds_a_whole_stack_of_the_used_fruits_even_without_an_obstacle_model()
    {
        using var game = StartWithObstacles();
        // Cutting first leaves used fruits with moved and tinted halves, which the restart must
        // return to their initial look.
        game.Press(game.Finger);
        game.Pass(1);
        game.Release();
        game.Pass(0.5f);

        Logic.fruitPool.models = [.. Logic.fruitPool.models.Where(model => !model.IsObstacle)];
        ((FruitCuttingMiniGame)game.Level).Initialize();
        game.Until("the new stack", () => Logic.CanCut);
        game.Pass(0.1f);

        Assert.Equal((25, 18.75f), (Logic.Fruits.Count, Logic.knife.LocalPosition.Y));
        Assert.All(Logic.Fruits, fruit => Assert.Equal(
            (Vector3.Zero, Quaternion.Identity, Color.White),
            (fruit.meshPart1.LocalPosition, fruit.meshPart1.LocalRotation, fruit.meshPart1.Renderer.Tint)));
        // The new stack has taken all the pool had to give, so the next request yields null.
        Assert.Null(Logic.fruitPool.GetObject());
    }

    private static TestGame StartWithObstacles()
    {
        var game = TestGame.Start(new GameSetup { LevelOrder = "25", Prefs = new { MinigameFruitCuttingLevel = 1 } });
        game.Until("the stack", () => Logic.CanCut);
        return game;
    }
}
