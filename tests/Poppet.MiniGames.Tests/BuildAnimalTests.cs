/*
 * Plays the animal puzzle, level 601, by swiping its three rings, with Swipe and Solve from
 * BuildAnimalPlayer. Swipes are measured in parts of a ring, and the results are read from ring
 * angles, the progress bar, the points and the tutorial hand.
 */
using Poppet.Game.Flow;
using Poppet.Game.Screens;
using Poppet.MiniGames.BuildAnimal;
using Poppet.Players;
using static Poppet.Players.Levels.BuildAnimalPlayer;

namespace Poppet.MiniGames.Tests;

public sealed class BuildAnimalTests
{
    private static float Bar => World.Find<BuildAnimalUI>()!.progressBar.FillAmount;

    private static bool HandIsShown => World.Find<TutorialHandler>()!.IsPlaying;

    /// <summary>
    /// Twelve parts share a ring, so one takes 30 degrees: 0.4 rounds to none, 0.6 to one, and -1.6
    /// to two backwards.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(0.6f, 30)]
    [InlineData(-1.6f, -60)]
    public void A_ring_snaps_to_the_nearest_part_and_the_hand_goes(float parts, float degrees)
    {
        using var game = TestGame.Start(levelOrder: "601");
        var level = (BuildAnimalMiniGame)game.Level;
        float[] before = [.. level.Rings.Select(ring => ring.EulerAngles.Y)];
        Assert.True(HandIsShown);

        Swipe(game, level.bodyContainer, parts);

        // DeltaAngle keeps a turn across 360 degrees small, and adding 0 turns a rounded -0 into
        // 0.
        var turns = level.Rings.Select((ring, i) => MathF.Round(Scalar.DeltaAngle(before[i], ring.EulerAngles.Y), 1) + 0);
        // The body is the middle ring; the other two must stay still.
        Assert.Equal([0, degrees, 0], turns);
        Assert.False(HandIsShown);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Three_right_rings_win_once_and_the_next_visit_starts_afresh(int seed)
    {
        using var game = TestGame.Start(levelOrder: "601", seed: seed);
        var level = (BuildAnimalMiniGame)game.Level;
        Assert.All(level.Rings, ring => Assert.Equal(12, ring.Children.DistinctBy(part => part.Name).Count()));

        Solve(game, level, level.headContainer);
        Solve(game, level, level.legContainer);
        game.Pass(1);
        Assert.Equal(2 / 3f, Bar, tolerance: 0.001);
        Assert.True(level.IsActive);

        Solve(game, level, level.bodyContainer);
        // Swipes after the win must neither turn a right ring away nor pay again, so the points
        // stay at 3 * 15.
        Swipe(game, level.headContainer, parts: 0.2f);
        Swipe(game, level.headContainer);
        Assert.Equal(45, game.Points);
        Assert.All(level.Rings, ring => Assert.True(BuildAnimalMiniGame.IsRight(ring)));

        game.Until("the finish", () => game.State == GameState.Finish, withinSeconds: 0.7f);
        game.UntilLevelIsReady();
        // The same level has come round again and must start with an empty bar and be winnable.
        Assert.Equal(0, Bar);
        game.WinLevel();
    }
}
