/*
 * Plays the cup stacking, level 12, by dragging or tapping one cup into another through
 * CupStackingPlayer. Cups are numbered by index, while their texts run the other way, from 6 down
 * to 1, and a cup accepts only the next text below that of its innermost cup. The tests read which
 * cups are stacked, where they stand, the points and the camera.
 */
using Poppet.MiniGames.CupStacking;
using Poppet.Players;
using static Poppet.Players.Levels.CupStackingPlayer;

namespace Poppet.MiniGames.Tests;

public sealed class CupStackingTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(1, 4)]
    [InlineData(2, 5)]
    [InlineData(2, 6)]
    public void Every_layout_is_won_by_drags_and_taps(int visit, int seed)
    {
        using var game = TestGame.Start("12", visit, seed);
        var cups = ((CupStackingMiniGame)game.Level).cups;
        var points = 0;
        game.Level.OnGamePointsChangeRequested += gain => points += gain;

        game.WinLevel();

        // Each cup but the outermost is put into another once, for 15 points.
        Assert.Equal(15 * (cups.Count - 1), points);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_stack_moves_as_one_and_takes_only_the_cup_after_its_innermost()
    {
        using var game = TestGame.Start("12");
        var cups = ((CupStackingMiniGame)game.Level).cups;

        // By text: 4 goes into 5, then both into 6. The 2 is refused because 4 is innermost, and 3
        // is then accepted.
        foreach (var (cup, target) in new[] { (2, 1), (1, 0), (4, 0), (3, 0) })
        {
            DragInto(game, cups[cup], cups[target]);
            game.Pass(0.6f);
        }

        Assert.Equal(["6", "5", "4", "3", "2", "1"], cups.Select(cup => cup.text.Text));
        Assert.Equal([1, 2, 3], cups.Where(cup => cup.IsStacked).Select(cup => cup.Id));
        Assert.Same(cups[3], cups[0].LastAddedCup);
        // Cup 2 was only ever dragged into cup 1, so it got here by moving along with it.
        Assert.InRange(Vector2.Distance(cups[0].InitialPosition.XZ, cups[2].Object.Position.XZ), 0, 0.001);
        Assert.InRange(Vector3.Distance(cups[4].InitialPosition, cups[4].Object.Position), 0, 0.001);
        Assert.All(cups, cup => Assert.Same(cup.OriginalMaterial, cup.meshRenderer.Material));
        // Three accepted moves pay 15 each, and the refused one costs nothing.
        Assert.Equal(45, game.Points);
    }

    [Fact]
    public void A_wrong_cup_shakes_the_camera_which_comes_back_even_from_overlapping_shakes()
    {
        using var game = TestGame.Start("12");
        var level = (CupStackingMiniGame)game.Level;
        var camera = level.miniGameCamera.Object;
        var place = camera.Position;

        TapInto(game, level.cups[0], level.cups[1]);
        Assert.NotEqual(place, camera.Position);
        // A second shake starts while the camera is off its place; if it took that as the place to
        // return to, the camera would end up shifted.
        level.gameCamera.ShakeCamera();
        game.Pass(0.5f);

        Assert.InRange(Vector3.Distance(place, camera.Position), 0, 0.0001);
        Assert.Equal(0, game.Points);
    }
}
