/*
 * Peels the stickers of level 801 by pointer and checks their folds, positions and drawing order.
 * A fold depth of zero or less means that the sticker lies flat, and IsInputEnabled tells whether
 * the level still takes a pull. StickersOf gives the stickers in the level's own order, and Pull
 * drags across one of them by offsets from its position. StickerDecorationPlayer does the complete
 * peels, in turn or out of turn.
 */
using Poppet.Game.Flow;
using Poppet.MiniGames.StickerDecoration;
using Poppet.Players;
using Poppet.Players.Levels;

namespace Poppet.MiniGames.Tests;

public sealed class StickerDecorationTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void Peeling_in_order_wins_with_each_sticker_flat_on_the_one_before(int visit, int seed)
    {
        using var game = TestGame.Start("801", visit, seed);
        var stickers = StickersOf(game);
        LevelPlayer.For(801).Win(game);
        game.Pass(1.4f);

        Assert.All(stickers, sticker => Assert.True(sticker.Fold.Depth <= 0));
        // Pairs each sticker with its successor, so n stickers give n - 1 pairs.
        Assert.All(stickers.Zip(stickers[1..]), pair =>
        {
            var apart = Vector2.Abs((pair.First.Object.Position - pair.Second.Object.Position).XY);
            // The larger of the two axis offsets decides: at least 0.5 keeps the stickers visibly
            // apart, and staying 0.15 below the card size keeps them overlapping.
            Assert.InRange(MathF.Max(apart.X, apart.Y), 0.5f, StickerView.CardSize - 0.15f);
            Assert.True(pair.First.stickerMeshRenderer.Material.Order < pair.Second.stickerMeshRenderer.Material.Order);
        });
        game.Until("the finish", () => game.State == GameState.Finish, withinSeconds: 0.2f);
    }

    [Fact]
    public void A_sticker_out_of_turn_lies_where_it_was_put_and_loses_at_the_end()
    {
        using var game = TestGame.Start("801");
        var stickers = StickersOf(game);
        StickerDecorationPlayer.Lose(game);

        // The second sticker has the lower order, so it stays beneath the first although its turn
        // came later.
        Assert.True(stickers[1].stickerMeshRenderer.Material.Order < stickers[0].stickerMeshRenderer.Material.Order);
        game.UntilLost();
    }

    [Fact]
    public void A_second_touch_goes_on_with_the_fold_unless_the_first_left_the_sticker_flat()
    {
        using var game = TestGame.Start("801");
        var sticker = StickersOf(game)[1];

        // This touch leaves the sticker flat, so the next one has to start a fold from zero.
        Pull(game, sticker, from: 0.3f, to: 1.4f);
        Assert.True(sticker.Fold.Depth <= 0);

        // A pull of 0.3 on a flat sticker gives a depth of 0.3, wherever on the sticker it begins.
        Pull(game, sticker, from: -0.4f, to: -0.1f);
        Assert.Equal(0.3f, sticker.Fold.Depth, tolerance: 0.02f);

        // Another 0.3 is added to the depth already there, 0.3 + 0.3 = 0.6, although the finger
        // comes down in a different place.
        Pull(game, sticker, from: 0.2f, to: 0.5f);
        Assert.Equal(0.6f, sticker.Fold.Depth, tolerance: 0.02f);
        Assert.True(((StickerDecorationMiniGame)game.Level).IsInputEnabled);
    }

    [Fact]
    public void A_pull_that_is_let_go_in_mid_flight_counts_in_full()
    {
        using var game = TestGame.Start("801");
        var middle = StickersOf(game)[1].Object.Position;

        // The finger covers a whole unit in 0.02 seconds. Input going off shows that the full
        // distance was counted, since a fold of 0.6 leaves it on.
        game.Flick(
            game.ScreenPointOf(middle + Vector3.Left * 0.4f), game.ScreenPointOf(middle + Vector3.Right * 0.6f), 0.02f);

        Assert.False(((StickerDecorationMiniGame)game.Level).IsInputEnabled);
    }

    [Fact]
    public void A_placed_sticker_cannot_be_peeled_again()
    {
        using var game = TestGame.Start("801");
        var first = ((StickerDecorationMiniGame)game.Level).stickerInfos[0];
        // The first sticker starts out folded, so finding it flat later is a result of the peel.
        Assert.True(first.sticker.Fold.Depth > 0);
        StickerDecorationPlayer.Peel(game, first);
        game.Pass(2);

        // On a sticker not yet placed, a pull of 0.6 would leave a fold open.
        Pull(game, first.sticker, from: -0.3f, to: 0.3f);
        Assert.True(first.sticker.Fold.Depth <= 0);
    }

    [Theory]
    [InlineData(40, 40)]
    [InlineData(100, 60)]
    [InlineData(-170, -60)]
    public void A_fold_swings_sixty_degrees_at_most(float wanted, float expected)
    {
        // UnitY stands at 90 degrees and wanted is the turn away from it: 40 is kept, 100 is cut
        // to 60, and -170 to -60 on its own side. Comparing the vectors by distance avoids the
        // jump where angles wrap round.
        var direction = Fold.ClampDirection(Vector2.FromAngle(90 + wanted), Vector2.UnitY, 60);
        Assert.InRange(Vector2.Distance(Vector2.FromAngle(90 + expected), direction), 0, 0.001f);
    }

    private static Sticker[] StickersOf(TestGame game) =>
        [.. ((StickerDecorationMiniGame)game.Level).stickerInfos.Select(info => info.sticker)];

    /// <summary>
    /// Both ends are worked out before the drag begins, from where the sticker lies at that moment.
    /// </summary>
    private static void Pull(TestGame game, Sticker sticker, float from, float to) => game.Drag(
        game.ScreenPointOf(sticker.Object.Position + Vector3.Right * from),
        game.ScreenPointOf(sticker.Object.Position + Vector3.Right * to));
}
