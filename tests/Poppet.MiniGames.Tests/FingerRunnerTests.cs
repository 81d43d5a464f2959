/*
 * Checks the runner level "602", in which a dragged finger steers along a track and pops the
 * bubbles it meets. One test wins full runs by good steering, one steers badly on purpose and must
 * still win, and one colours a small hand-made track without running it. The track's bubble list
 * may hold nulls, which are gaps between runs of bubbles.
 */
using Poppet.Game.Collection.Toys;
using Poppet.MiniGames.FingerRunner;
using Poppet.Players;

namespace Poppet.MiniGames.Tests;

public sealed class FingerRunnerTests
{
    private static bool HintIsShown => World.Find<FingerRunnerUI>()!.sliderTutorial.ActiveInHierarchy;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Good_steering_pops_every_bubble_of_every_track(int visit)
    {
        using var game = TestGame.Start("602", visit, seed: visit + 1);
        // The list is taken before the win, because game.Level moves on afterwards. OfType also
        // drops the null gaps.
        var bubbles = ((FingerRunnerMiniGame)game.Level).level.bubbles.OfType<Bubble>().ToList();

        game.WinLevel();

        Assert.All(bubbles, bubble => Assert.Equal(Bubble.BubbleStatus.Popped, bubble.Status));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 144f)]
    public void A_drag_steers_within_the_borders_and_a_run_that_misses_bubbles_still_wins(float frameTime)
    {
        using var game = TestGame.Start("602");
        // Steering and the run's end must come out the same at 60 and at 144 frames a second.
        game.Host.FrameTime = frameTime;
        var level = (FingerRunnerMiniGame)game.Level;
        var finger = level.controller;
        Assert.True(HintIsShown);

        game.Drag(new Vector2(100, 400), new Vector2(208, 400));
        game.Step();
        Assert.False(HintIsShown);
        // The 108 units of travel count as 0.1, which is scaled by widthSens and by the full width
        // between the borders, 2 * maxX.
        Assert.Equal(0.1f * finger.widthSens * 2 * finger.maxX, finger.Object.Position.X, tolerance: 0.01);

        game.Drag(new Vector2(1000, 400), new Vector2(50, 400));
        Assert.Equal(finger.minX, finger.Object.Position.X, tolerance: 0.01);

        game.Until("the end", () => !level.IsActive);
        // After the run has ended, a touch must no longer take hold of the finger.
        game.Tap(new Vector2(540, 400));
        Assert.False(finger.isFollowing);
        Assert.Contains(level.level.bubbles, bubble => bubble?.Status == Bubble.BubbleStatus.Ready);

        game.PastAdvertsUntil("the win", () => game.LevelIndex == 1);
        game.UntilLevelIsReady();
        Assert.True(HintIsShown);
    }

    [Fact]
    public void Each_run_of_bubbles_starts_its_gradient_afresh_and_stops_a_step_short()
    {
        using var game = TestGame.Start("602");
        var track = ((FingerRunnerMiniGame)game.Level).level;
        var bubbles = track.bubbles[..3];
        // The null splits the bubbles into runs of two and one. In a run of two the steps are 0/2
        // and 1/2, so the red values are 0 and 0.5 and white is not reached; the lone bubble
        // starts again at 0.
        track.bubbles = [bubbles[0], bubbles[1], null, bubbles[2]];
        track.gradiants = [new Gradiant(Color.Black, Color.White)];

        track.UpdateColors();

        Assert.Equal([0, 0.5f, 0], bubbles.Select(bubble => bubble!.bubbleRenderer.Material.Color.R));
    }
}
