/*
 * Plays the picture cubes, level 306, where taps turn nine cubes until the target side is on top
 * of them all. The tests compare the cubes' sides, click counts and face materials with the
 * target, and follow the tutorial hand. Taps count only once the cubes have been scrambled, so the
 * second test waits for that and the third taps before it.
 */
using Poppet.Game.Screens;
using Poppet.MiniGames.CubeTurning;
using Poppet.Players;

namespace Poppet.MiniGames.Tests;

public sealed class CubeTurningTests
{
    private static CubeTurningMiniGame Level => World.Find<CubeTurningMiniGame>()!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_win_leaves_the_framed_picture_on_top_of_every_cube(int seed)
    {
        using var game = TestGame.Start(levelOrder: "306", seed: seed);
        var level = Level;
        LevelPlayer.For(306).Win(game);
        game.Pass(1);

        Assert.Equal((15, false), (game.Points, level.IsActive));
        // The first renderer of a cube is not one of its faces. A face's forward points into the
        // cube, so the one that points furthest down is on top.
        Assert.All(level.cubes, cube => Assert.Same(
            level.targetPictureMesh.Material,
            cube.Object.GetAllInChildren<MeshRenderer>().Skip(1).MinBy(face => face.Object.Forward.Y)!.Material));
    }

    [Fact]
    public void The_hand_points_at_the_first_wrong_cube_which_takes_no_tap_while_it_turns()
    {
        using var game = TestGame.Start(levelOrder: "306");
        game.Pass(1.5f);
        var hand = World.Find<TutorialHandler>()!;
        var wrong = Level.cubes.Where(cube => cube.side != Level.TargetSide).ToList();
        var turns = wrong[0].ClickCount;
        // The bar shows the share of right cubes: with 6 wrong out of 9 it stands at a third.
        Assert.Equal(1 - wrong.Count / 9f, World.Find<CubeTurningUI>()!.progressBar.FillAmount, tolerance: 0.001);

        game.Tap(hand.Container.AnchoredPosition);
        // The cube is still turning from the tap at the hand, so this one must not count.
        game.Tap(game.ScreenPointOf(wrong[0]));

        Assert.Equal(turns + 1, wrong[0].ClickCount);
        Assert.False(hand.IsPlaying);
    }

    [Fact]
    public void A_tap_before_the_scramble_does_not_count()
    {
        using var game = TestGame.Launch(new GameSetup { LevelOrder = "306" });
        // Launch does not wait for play to begin, so the level can be started by hand and tapped
        // before the scramble.
        game.Until("the cubes", () => World.Find<CubeTurningMiniGame>() is { IsPrepared: true });
        List<float> progress = [];
        Level.OnProgressChanged += progress.Add;
        Level.StartMiniGame();

        game.Tap(game.ScreenPointOf(Level.cubes[0]));

        Assert.Empty(progress);
    }
}
