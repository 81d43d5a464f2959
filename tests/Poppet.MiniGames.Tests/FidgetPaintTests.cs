/*
 * Plays the painting level by taps and drags and checks its two phases: bubbles are painted one
 * colour at a time, and after a spin they are popped. The order of the bubbles sets the order of
 * the colours, both on the palette and in the groups that light up. Panel and Bubbles are looked
 * up afresh on each use, so they stay valid when a win brings the next picture.
 */
using Poppet.Game.Collection.Toys;
using Poppet.MiniGames.FidgetPaint;
using Poppet.Players;
using Poppet.Players.Levels;

namespace Poppet.MiniGames.Tests;

public sealed class FidgetPaintTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(levelOrder: "401");

    private static FidgetPaintUI Panel => World.Find<FidgetPaintUI>()!;

    private static bool HandIsShown => Panel.tutorialSwipeWidget.Object.ActiveInHierarchy;

    private IReadOnlyList<BubbleExtended> Bubbles => game.Level.Object.GetAllInChildren<BubbleExtended>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_picture_is_won_in_turn_and_finds_all_its_colours_on_the_palette()
    {
        for (var visit = 0; visit < 5; visit++)
        {
            game.UntilLevelIsReady();
            game.Pass(1);
            // Hidden or shrunken pots are not part of the current palette. The comparison is
            // ordered, so the pots must stand in the order in which their colours first appear
            // among the bubbles.
            var pots = Panel.colorAreas.Where(pot => pot.Object.ActiveInHierarchy && pot.Object.LocalScale.X > 0.9f);
            Assert.Equal(Bubbles.Select(bubble => bubble.InitialColor).Distinct(), pots.Select(pot => pot.Color));
            game.WinLevel();
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Only_the_current_colour_takes_paint_and_finishing_it_lights_the_next()
    {
        var groups = Bubbles.GroupBy(bubble => bubble.InitialColor).Select(group => group.ToArray()).ToArray();
        // GroupBy keeps the order of first appearance, so groups[1] is the colour due second.
        // Tapping it early must leave its bubble unpainted and the hand in view.
        var later = groups[1][0];
        game.Tap(game.ScreenPointOf(later));
        Assert.Equal(later.defaultColor, later.bubbleRenderer.Material.Color);
        Assert.True(HandIsShown);

        game.PopAll(groups[0], bubble => bubble.IsGlowing);
        game.Pass(1);
        Assert.All(groups[0], bubble => Assert.Equal(bubble.InitialColor, bubble.bubbleRenderer.Material.Color));
        Assert.Equal(groups[1], Bubbles.Where(bubble => bubble.IsGlowing));
        Assert.Equal(Panel.disableColor, Panel.colorAreas[0].Color);
        Assert.Equal(1.25f, Panel.colorAreas[1].Object.LocalScale.X);
        Assert.False(HandIsShown);
    }

    [Fact]
    public void Popping_begins_after_the_spin_with_its_own_hint()
    {
        game.PopAll(Bubbles, bubble => bubble.IsGlowing);
        // This stroke follows directly on the last painted bubble and so falls within the spin,
        // where it must pop nothing.
        game.Drag(game.ScreenPointOf(Bubbles[0]), game.ScreenPointOf(Bubbles[^1]));
        Assert.All(Bubbles, bubble => Assert.Equal(Bubble.BubbleStatus.Ready, bubble.Status));

        game.Until("the invitation", () => game.Shows("Drag to Pop It!"), withinSeconds: 0.7f);
        Assert.True(HandIsShown);
        game.Tap(game.ScreenPointOf(Bubbles[0]));
        Assert.NotEqual(Bubble.BubbleStatus.Ready, Bubbles[0].Status);
        Assert.False(HandIsShown);
    }

    [Fact]
    public void An_announcement_rests_mid_screen_and_then_becomes_the_info_line()
    {
        var infoLine = game.Screens.gameplayPanel.gameInfoText;
        Panel.SetText("Well done!");
        // At 1.35 s the announcement rests in the middle while the info line still has its old
        // text. One second later it has hidden itself and handed its text over.
        game.Pass(1.35f);
        Assert.Equal(0, Panel.infoText.Element.AnchoredPosition.Y, tolerance: 1);
        Assert.Equal("Drag For Paint!", infoLine.Text);

        game.Pass(1);
        Assert.False(Panel.infoText.Object.ActiveSelf);
        Assert.Equal("Well done!", infoLine.Text);
    }
}
