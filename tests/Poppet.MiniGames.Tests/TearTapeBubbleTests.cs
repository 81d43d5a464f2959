/*
 * Plays level 900, where tearing the tapes off a parcel leads on to popping the bubbles of the toy
 * inside. The hand and the step bar are read from the World at each check, because both come and
 * go as the level moves between these stages.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Game.Screens;
using Poppet.MiniGames.TearTapeBubble;
using Poppet.Players;
using Poppet.Players.Levels;

namespace Poppet.MiniGames.Tests;

public sealed class TearTapeBubbleTests
{
    private static bool HandIsShown => World.Find<TutorialHandler>()!.IsPlaying;

    private static bool BarIsShown => World.Find<TearTapeBubbleUI>()!.stepProgressBar.Object.ActiveInHierarchy;

    [Fact]
    public void Every_parcel_is_won_in_turn_with_a_fresh_panel()
    {
        using var game = TestGame.Start(levelOrder: "900");
        for (var visit = 0; visit < 4; visit++)
        {
            game.UntilLevelIsReady();
            Assert.True(HandIsShown && BarIsShown);
            game.WinLevel();
            Assert.False(HandIsShown);
        }

        // The four parcels bring 15 points for each of their 5, 7, 7 and 7 steps, 390 in all.
        Assert.Equal(15 * (5 + 7 + 7 + 7), game.Points);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Bubbles_pop_only_once_the_toy_has_lifted_and_the_first_pop_hides_the_hand()
    {
        using var game = TestGame.Start(levelOrder: "900");
        var parcel = World.Find<Level>()!;
        var bubbles = parcel.Object.GetAllInChildren<Bubble>();
        game.TearAll(parcel);
        game.Pass(0.7f);
        // The drag runs from the first bubble to the last while the toy is still lifting, so a
        // bubble that took touches too early would lose its Ready status.
        game.Drag(game.ScreenPointOf(bubbles[0]), game.ScreenPointOf(bubbles[^1]));
        Assert.All(bubbles, bubble => Assert.Equal(Bubble.BubbleStatus.Ready, bubble.Status));
        Assert.False(HandIsShown || BarIsShown);

        // The hand comes back with the invitation, and a single pop hides it for good measure of
        // the new stage.
        game.Until("the invitation", () => game.Shows("Pop them all!"), withinSeconds: 0.6f);
        Assert.True(HandIsShown);
        game.Tap(game.ScreenPointOf(bubbles[0]));
        game.Pass(0.3f);
        Assert.False(HandIsShown);
    }
}
