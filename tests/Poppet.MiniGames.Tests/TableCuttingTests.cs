/*
 * Plays level 604 by dragging the rod and checks the pictures, the rod's movement and the falling
 * cubes. The test framework makes a new instance for each test, so the field starts a game of its
 * own and Dispose ends it.
 */
using Poppet.MiniGames.TableCutting;
using Poppet.Players;

namespace Poppet.MiniGames.Tests;

public sealed class TableCuttingTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(levelOrder: "604");

    /// <summary>
    /// Read through the game each time, because winning brings a new level.
    /// </summary>
    private TableCuttingMiniGame Level => (TableCuttingMiniGame)game.Level;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_picture_can_be_cleared_for_fifteen_points()
    {
        HashSet<TablePair> cleared = [];
        // Pictures may repeat, so wins counts the plays and the set counts the different pictures.
        // The loop ends once each table has come up.
        for (var wins = 1; cleared.Count < Level.tables.Count; wins++)
        {
            cleared.Add(Level.Picture);
            game.WinLevel();
            Assert.Equal(15 * wins, game.Points);
            game.UntilLevelIsReady();
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_rod_moves_with_the_finger_from_wherever_it_is_and_stays_in_view()
    {
        var start = game.ScreenPointOf(Level.table.ruler);
        game.Press(new Vector2(700, 400));
        game.MoveTo(new Vector2(900, 400), 0.3f);
        game.Pass(0.6f);
        // The finger went down away from the rod and moved 200 pixels, so the rod must have moved
        // 200 from its own start, give or take 2.
        Assert.InRange(Vector2.Distance(start + new Vector2(200, 0), game.ScreenPointOf(Level.table.ruler)), 0, 2);

        // The finger goes 890 pixels back, but the rod has to stop inside the left edge.
        game.MoveTo(new Vector2(10, 400), 0.3f);
        game.Pass(0.6f);
        Assert.InRange(game.ScreenPointOf(Level.table.ruler).X, 0, start.X);
    }

    [Fact]
    public void Touched_cubes_fall_and_vanish_and_the_sixth_hides_the_hand()
    {
        var hand = World.Find<Game.Screens.TutorialHandler>()!;
        List<bool> handShown = [];
        // Notes the hand's state at each release. A first false at index 5 means that five
        // releases still saw the hand and the sixth did not.
        Level.table.OnCubeReleased += (_, _) => handShown.Add(hand.IsPlaying);

        game.Drag(game.ScreenPointOf(Level.table.ruler), new Vector2(800, 700));
        game.Pass(1.2f);
        Assert.Equal(5, handShown.IndexOf(false));
        Assert.All(Level.table.Cubes, cube => Assert.Equal(cube.IsReleased, cube.Object.Position.Z < -0.1f));

        game.Pass(1.4f);
        // Unequal flags mean that released cubes are inactive and the others still active.
        Assert.All(Level.table.Cubes, cube => Assert.NotEqual(cube.IsReleased, cube.Object.ActiveInHierarchy));
    }
}
