/*
 * Drives the maze level "505" with simulated swipes and checks where the hand stops and how many
 * cells it has popped. xUnit builds a new instance for each test case, so no two cases share the
 * started game, and Dispose ends it. Level is read through the game on each use, so it follows on
 * to the next maze after a win.
 */
using Poppet.MiniGames.FidgetMaze;
using Poppet.Players;
using Poppet.Players.Levels;

namespace Poppet.MiniGames.Tests;

public sealed class FidgetMazeTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(levelOrder: "505");

    private FidgetMazeMiniGame Level => (FidgetMazeMiniGame)game.Level;

    private int Popped => Level.ActiveMaze.MazeParts.Count(cell => cell.IsPopped);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_maze_can_be_finished_from_wherever_the_hand_can_stop()
    {
        foreach (var _ in MazePlan.All)
        {
            game.UntilLevelIsReady();
            var cells = Level.ActiveMaze.MazeParts.ToHashSet();
            // The last cell of a slide is where the hand stops. The slides found from each stop
            // must together cover exactly the maze's cells, so no first move can strand the
            // player.
            var stops = FidgetMazePlayer.SlidesFrom(Level.hand.CurrentPart).Select(slide => slide.Cells[^1]).Distinct();
            Assert.All(stops, stop =>
                Assert.True(cells.SetEquals(FidgetMazePlayer.SlidesFrom(stop).SelectMany(slide => slide.Cells))));
            game.WinLevel();
        }
    }

    [Theory]
    [InlineData(1, 0, 6)]
    [InlineData(0, 1, 3)]
    [InlineData(-1, 0, 1)]
    [InlineData(0.54f, 0.96f, 1)]
    public void A_swipe_slides_to_the_wall_if_it_has_a_clear_direction(float x, float y, int popped)
    {
        // A count of 1 is the starting cell alone: (-1, 0) meets a wall at once, and (0.54, 0.96)
        // is too slanted to count as a direction.
        FidgetMazePlayer.Swipe(game, new Vector2(x, y));
        game.Pass(1);

        Assert.Equal(popped, Popped);
        Assert.Equal(Level.hand.CurrentPart.Object.Position, Level.hand.Object.Position);
    }

    [Fact]
    public void A_swipe_during_a_slide_neither_turns_it_nor_lingers_into_the_next_touch()
    {
        FidgetMazePlayer.Swipe(game, Vector2.UnitX);
        FidgetMazePlayer.Swipe(game, Vector2.UnitY);
        game.Pass(1);
        game.Tap(game.Finger);
        game.Pass(1);

        Assert.Equal(6, Popped);
    }
}
