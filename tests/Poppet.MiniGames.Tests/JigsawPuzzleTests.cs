/*
 * Checks the jigsaw level "303", where nine cards on nine slots are swapped by tapping one and
 * then another. The shuffle is tested on plain arrays, and the rest through taps in a running
 * game. SlotPoint gives the place where a card should lie, and the progress bar shows the share of
 * cards that are home.
 */
using Poppet.Game.Screens;
using Poppet.MiniGames.JigsawPuzzle;
using Poppet.Players;

namespace Poppet.MiniGames.Tests;

public sealed class JigsawPuzzleTests
{
    private static JigsawPuzzleMiniGame Level => World.Find<JigsawPuzzleMiniGame>()!;

    private static float Fill => World.Find<JigsawPuzzlelUI>()!.progressBar.FillAmount;

    [Fact]
    public void The_shuffle_leaves_no_card_in_place_but_perhaps_the_last()
    {
        int[][] deals = [.. Enumerable.Range(0, 300).Select(_ => Enumerable.Range(0, 9).ToArray())];
        Array.ForEach(deals, deal => JigsawPuzzleMiniGame.ShuffleObjects(deal));

        Assert.All(deals, deal => Assert.Equal(Enumerable.Range(0, 9), deal.Order()));
        // Only the first eight slots are checked, because card 8 may be left lying in slot 8.
        Assert.All(deals, deal => Assert.DoesNotContain(deal[..8].Index(), card => card.Item == card.Index));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Swapping_every_card_home_wins(int seed)
    {
        using var game = TestGame.Start(levelOrder: "303", seed: seed);
        game.WinLevel();
        Assert.Equal((45, 1), (game.Points, game.LevelIndex));
    }

    [Fact]
    public void The_hand_leads_the_first_card_home_and_taking_it_away_shakes_the_view()
    {
        using var game = TestGame.Start(levelOrder: "303");
        var hand = World.Find<TutorialHandler>()!;
        var one = Level.Cards.Single(card => card.cardText.Text == "1");
        var camera = Level.miniGameCamera.Object.Position;

        game.Tap(hand.Container.AnchoredPosition);
        // The first tap lifts card 1. By the second the hand has moved on to the card's own slot,
        // so the same expression now gives another point.
        game.Tap(hand.Container.AnchoredPosition);
        game.Pass(1.3f);
        Assert.Equal(Level.SlotPoint(0), one.Object.LocalPosition);
        Assert.False(hand.IsPlaying);
        // The card swapped out may happen to land home too, so the share is counted and not taken
        // to be 1/9.
        Assert.Equal(Level.Cards.Count(card => card.IsOnCorrectPosition) / 9f, Fill, tolerance: 0.001);

        game.Tap(game.ScreenPointOf(one));
        game.Tap(game.ScreenPointOf(Level.Cards.First(card => !card.IsOnCorrectPosition)));
        Assert.NotEqual(camera, Level.miniGameCamera.Object.Position);
    }

    [Fact]
    public void Frantic_tapping_leaves_one_card_flat_on_each_slot()
    {
        using var game = TestGame.Start(levelOrder: "303");
        for (var tap = 0; tap < 150; tap++)
        {
            game.Tap(game.ScreenPointOf(Rng.Pick(Level.Cards)));
        }

        game.Pass(1.3f);
        // Random taps may end with one card lifted, which a second tap lays down. SingleOrDefault
        // throws if more than one is selected, so that is checked as well.
        if (Level.Cards.SingleOrDefault(card => card.IsSelected) is { } lifted)
        {
            game.Tap(game.ScreenPointOf(lifted));
            game.Pass(0.3f);
        }

        // Two cards on one slot would merge into one point, leaving the set of cards smaller than
        // the nine slots.
        Assert.Equal(
            Enumerable.Range(0, 9).Select(Level.SlotPoint).ToHashSet(),
            Level.Cards.Select(card => card.Object.LocalPosition).ToHashSet());
    }
}
