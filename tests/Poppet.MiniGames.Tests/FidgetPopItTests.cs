/*
 * Checks the pop-it level "2": strokes and flicks over its bubbles, the hint hand, the delayed win
 * and the skip button. Most tests press at the screen points of bubbles taken from Level.Items,
 * then read progress, heights or the hand after a measured time. The first shape has 36 bubbles
 * with items 0 to 5 in one row, so a full stroke along it is worth 6/36.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Game.Flow;
using Poppet.MiniGames.FidgetPopIt;
using Poppet.Players;
using Poppet.Players.Levels;

namespace Poppet.MiniGames.Tests;

public sealed class FidgetPopItTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(levelOrder: "2");

    private FidgetPopItMiniGame Level => (FidgetPopItMiniGame)game.Level;

    private static FidgetPopItUI Panel => World.Find<FidgetPopItUI>()!;

    private static bool HandIsShown => Panel.tutorialTapWidget.Object.ActiveInHierarchy;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_stroke_pops_each_bubble_once_and_the_touched_side_sinks()
    {
        // The list records each progress event, so it must read 1/36, 2/36 and on to 6/36. A
        // bubble popped twice or an event raised twice would add an entry and break the equality.
        List<float> progress = [];
        Level.OnProgressChanged += progress.Add;
        var (first, last) = (Level.Items[0], Level.Items[5]);
        var restingHeight = last.Object.Position.Y;

        game.Press(game.ScreenPointOf(first));
        game.MoveTo(game.ScreenPointOf(last), seconds: 0.3f);
        game.Pass(1);
        Assert.Equal(Enumerable.Range(1, 6).Select(popped => popped / 36f), progress);
        Assert.Equal(6 / 36f, Panel.progressBar.fillImage.FillAmount, tolerance: 0.001);
        // The finger still rests on the last bubble here, which holds that side down; only the
        // release lets it rise to its old height.
        Assert.True(last.Object.Position.Y < restingHeight - 0.3f);

        game.Release();
        game.Pass(1);
        Assert.Equal(restingHeight, last.Object.Position.Y, tolerance: 0.001);
    }

    [Fact]
    public void A_stroke_too_fast_for_the_frames_still_pops_its_whole_row_one_bubble_a_frame()
    {
        game.Tap(game.ScreenPointOf(Level.Items[0]));
        game.Flick(game.ScreenPointOf(Level.Items[0]), game.ScreenPointOf(Level.Items[5]), seconds: 0.02f);
        // When the flick ends, only 2 to 4 bubbles have popped, counting the one tapped before it.
        // The rest of the row must follow within 0.1 s, with no finger on the screen.
        Assert.InRange(Level.Progress, 2 / 36f, 4 / 36f);

        game.Pass(0.1f);
        Assert.Equal(6 / 36f, Level.Progress);
    }

    [Fact]
    public void The_hand_points_at_the_shining_bubble_and_returns_two_seconds_after_a_pop()
    {
        var shining = Assert.Single(Level.Items, bubble => bubble.IsShining);
        Assert.True(HandIsShown);
        Assert.InRange(
            Vector2.Distance(Panel.tutorialTapWidget.Element.AnchoredPosition, game.ScreenPointOf(shining)), 0, 1);

        game.Tap(game.ScreenPointOf(shining));
        // The two waits bracket the two-second delay: the hand is still hidden after 1.8 s and
        // back after 2.1 s.
        game.Pass(1.8f);
        Assert.False(HandIsShown);

        game.Pass(0.3f);
        Assert.True(HandIsShown);
        Assert.Equal(Bubble.BubbleStatus.Ready, Assert.Single(Level.Items, bubble => bubble.IsShining).Status);
    }

    [Fact]
    public void The_win_waits_until_the_pop_it_is_at_rest()
    {
        game.PopAll(Level.Items);
        game.Pass(0.6f);
        Assert.True(Level.IsActive);

        game.Pass(0.4f);
        Assert.False(Level.IsActive);
        game.Until("the finish", () => game.State == GameState.Finish, withinSeconds: 0.6f);
    }

    [Fact]
    public void Skipping_wins_and_the_next_visit_starts_afresh_on_another_shape()
    {
        // The order holds a single level, so the next visit brings the same level again, and only
        // the number of bubbles tells the shapes apart. It is saved now because Level will point
        // to the new visit.
        var square = Level.Items.Count;
        game.Tap(game.ScreenPointOf(Level.Items[0]));
        game.Tap("Skip");
        game.Until("the win", () => game.LevelIndex == 1);
        game.UntilLevelIsReady();

        Assert.NotEqual(square, Level.Items.Count);
        Assert.Equal(0, Panel.progressBar.fillImage.FillAmount);
        Assert.True(HandIsShown);
    }
}
