/*
 * Plays the emoji matching level, number 16, through presses and drags at the screen points of its
 * items, then reads the matches, line colours and points. Level and Hand are looked up anew at
 * each use, so they follow the level that is now in play. BabyMatchPlayer.PartnerOf gives the
 * right-hand item that belongs to a left one, and any other right-hand item serves as a wrong
 * target.
 */
using Poppet.MiniGames.BabyMatch;
using Poppet.Players;
using Poppet.Players.Levels;

namespace Poppet.MiniGames.Tests;

public sealed class BabyMatchTests
{
    private static BabyMatchMiniGame Level => World.Find<BabyMatchMiniGame>()!;

    private static UIObject Hand => World.Find<BabyMatchUI>()!.tutorialDragDropWidget.Element;

    /// <summary>
    /// The stored index is where the four pairs begin, in a ring of 20: 17 gives 17, 18, 19, 0 and
    /// leaves 1 for next time, and 29 starts at 29 - 20 = 9. A negative index starts at 0 instead
    /// of counting back from the end.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { 0, 1, 2, 3 }, 4)]
    [InlineData(2, 17, new[] { 17, 18, 19, 0 }, 1)]
    [InlineData(3, -5, new[] { 0, 1, 2, 3 }, 4)]
    [InlineData(4, 29, new[] { 9, 10, 11, 12 }, 13)]
    public void A_win_pays_once_and_moves_on_through_the_pairs(int seed, int stored, int[] shown, int next)
    {
        var prefs = new { BabyMatch_CurrentPairIndex = stored };
        using var game = TestGame.Start(new GameSetup { LevelOrder = "16", Seed = seed, Prefs = prefs });
        // Both sides are sorted, so the places of the emojis within the column do not matter.
        Assert.Equal(
            shown.Select(index => EmojiPairs.All[index].First.ID).Order(),
            Level.matchArea.LeftMatchItems.Select(item => item.ID).Order());

        game.WinLevel();
        Assert.Equal((15, next), (game.Points, BabyMatchMiniGame.CurrentPairIndex));

        // Level 16 is the whole order, so it comes again, and the hand must now show the pair at
        // the index that was just saved.
        game.UntilLevelIsReady();
        var (left, right) = Level.matchArea.ItemsOf(EmojiPairs.All[next]);
        var drop = World.Find<BabyMatchUI>()!.tutorialDragDropWidget.dropTarget;
        Assert.True(Hand.ActiveInHierarchy);
        Assert.InRange(Vector2.Distance(Hand.ScreenCenter, game.ScreenPointOf(left)), 0, 1);
        Assert.InRange(Vector2.Distance(drop.ScreenCenter, game.ScreenPointOf(right)), 0, 1);
    }

    [Fact]
    public void A_wrong_link_is_red_and_costs_points_once_and_can_be_tried_again()
    {
        using var game = TestGame.Start(levelOrder: "16");
        var left = Level.matchArea.LeftMatchItems[0];
        var partner = BabyMatchPlayer.PartnerOf(Level, left);
        var stranger = Level.matchArea.RightMatchItems.First(item => item != partner);
        // Taken before the first touch, to tell later whether the shake and the red have gone.
        var (camera, colour) = (Level.miniGameCamera.Object.Position, left.linkLine.Colors.Evaluate(0));

        game.Press(game.ScreenPointOf(left));
        game.MoveTo(game.ScreenPointOf(stranger), seconds: 0.3f);
        Assert.False(Hand.ActiveInHierarchy);
        Assert.Equal(Palette.Cherry, left.linkLine.Colors.Evaluate(0));
        Assert.NotEqual(camera, Level.miniGameCamera.Object.Position);

        game.Release();
        // The same wrong link is made again, quickly this time; -20 is the total for both.
        game.Drag(game.ScreenPointOf(left), game.ScreenPointOf(stranger), seconds: 0.05f);
        game.Pass(0.5f);
        Assert.Equal((-20, camera), (game.Points, Level.miniGameCamera.Object.Position));

        game.Press(game.ScreenPointOf(left));
        // Pressing alone gives the line its first colour back, before it reaches anything.
        Assert.Equal(colour, left.linkLine.Colors.Evaluate(0));
        game.MoveTo(game.ScreenPointOf(partner), seconds: 0.3f);
        // The finger is still down, so reaching the partner is enough to make the link.
        Assert.Single(Level.matchArea.Matches);
    }

    [Fact]
    public void Lines_to_the_same_column_or_to_a_linked_emoji_do_nothing()
    {
        using var game = TestGame.Start(levelOrder: "16");
        var (first, second) = (Level.matchArea.LeftMatchItems[0], Level.matchArea.LeftMatchItems[1]);
        var partner = BabyMatchPlayer.PartnerOf(Level, first);

        game.Drag(game.ScreenPointOf(first), game.ScreenPointOf(second));
        // This is the one drag that links, and it runs from right to left; the match is still
        // stored with the left item first.
        game.Drag(game.ScreenPointOf(partner), game.ScreenPointOf(first));
        game.Drag(game.ScreenPointOf(second), game.ScreenPointOf(partner));
        game.Drag(game.ScreenPointOf(partner), game.ScreenPointOf(second));

        Assert.Equal(new(first, partner), Assert.Single(Level.matchArea.Matches));
        Assert.Equal((0, ItemStatus.None), (game.Points, second.Status));
        // Equal ends mean that the line has no length, so nothing of the failed drags stays drawn.
        Assert.Equal(second.linkLine.Points[0], second.linkLine.Points[1]);
    }
}
