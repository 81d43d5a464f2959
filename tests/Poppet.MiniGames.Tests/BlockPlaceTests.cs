/*
 * Plays the block puzzle, level 302, by dragging pieces from their places to their outlines and
 * then popping the bubbles on them. The game is started in a field, so xUnit's new instance per
 * test gives each case its own level, which Dispose ends. Most checks use the first piece: DropAt
 * drags it from wherever it now is, and AssertIsAt compares its place in the world.
 */
using Poppet.Game.Collection.Toys;
using Poppet.MiniGames.BlockPlace;
using Poppet.Players;
using Poppet.Players.Levels;

namespace Poppet.MiniGames.Tests;

public sealed class BlockPlaceTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(levelOrder: "302");

    private BlockPlaceMiniGame Level => (BlockPlaceMiniGame)game.Level;

    private BlockPlacePiece Piece => Level.CurrentLevel.Pieces[0];

    private static BlockPlaceMiniGameUI Panel => World.Find<BlockPlaceMiniGameUI>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_puzzle_is_won_in_turn()
    {
        foreach (var _ in BlockPuzzle.All)
        {
            game.UntilLevelIsReady();
            Assert.True(Panel.tutorialDragDropWidget.Object.ActiveInHierarchy);
            game.WinLevel();
        }
    }

    /// <summary>
    /// The snapping reach lies between these two distances from the outline's centre.
    /// </summary>
    [Theory]
    [InlineData(0.8f, true)]
    [InlineData(1.2f, false)]
    public void A_piece_held_off_centre_snaps_within_reach_of_its_outline_and_otherwise_returns(float miss, bool snaps)
    {
        var (home, target) = (Piece.Object.Position, Level.CurrentLevel.GetTargetPosition(Piece));
        // The piece is held 0.6 to the right of its centre and let go with the same offset, so
        // only the miss may decide whether it snaps.
        var grip = Vector3.Right * 0.6f;
        game.Drag(game.ScreenPointOf(home + grip), game.ScreenPointOf(target + grip + Vector3.Right * miss));
        game.Pass(0.3f);

        Assert.Equal(snaps, Piece.Snapped);
        AssertIsAt(snaps ? target : home);
        // A piece is full size in its outline and shrinks to 0.6 where it waits.
        Assert.Equal(snaps ? 1 : 0.6f, Piece.Object.WorldScale.X, tolerance: 0.001);
    }

    [Fact]
    public void A_piece_returns_from_another_outline_and_from_beside_the_window_but_stays_once_placed()
    {
        var (home, target) = (Piece.Object.Position, Level.CurrentLevel.GetTargetPosition(Piece));
        DropAt(game.ScreenPointOf(Level.CurrentLevel.GetTargetPosition(Level.CurrentLevel.Pieces[1])));
        AssertIsAt(home);

        // Far beyond the right edge of the window, as a drag that leaves it would end.
        DropAt(new Vector2(9000, 900));
        AssertIsAt(home);

        DropAt(game.ScreenPointOf(target));
        // Drags from the outline back to the first place, which a placed piece must ignore.
        DropAt(game.ScreenPointOf(home));
        AssertIsAt(target);
    }

    [Fact]
    public void Bubbles_pop_only_when_the_pop_it_is_whole_and_each_hint_goes_when_it_is_followed()
    {
        var bubble = Piece.Object.GetInChildren<Bubble>()!;
        // Taps a bubble of a piece that is not yet placed: the drag hint goes, but the Ready
        // status below shows that nothing popped.
        game.Tap(game.ScreenPointOf(bubble));
        Assert.False(Panel.tutorialDragDropWidget.Object.ActiveSelf);

        BlockPlacePlayer.PlaceAll(game, Level);
        game.Step();
        Assert.Equal(Bubble.BubbleStatus.Ready, bubble.Status);
        Assert.True(game.Shows("Pop them all!"));
        Assert.True(Panel.tutorialTapWidget.Object.ActiveSelf);

        // The tap lands where the hint is, so the popped bubble proves that the hint pointed at
        // it.
        game.Tap(Panel.tutorialTapWidget.Element.AnchoredPosition);
        game.Pass(0.3f);
        Assert.Equal(Bubble.BubbleStatus.Popped, bubble.Status);
        Assert.False(Panel.tutorialTapWidget.Object.ActiveSelf);
        Assert.True(Level.IsActive);
    }

    private void DropAt(Vector2 point)
    {
        game.Drag(game.ScreenPointOf(Piece), point);
        // Leaves time for the piece to glide into its outline or back before its place is read.
        game.Pass(0.3f);
    }

    private void AssertIsAt(Vector3 place) => Assert.InRange(Vector3.Distance(place, Piece.Object.Position), 0, 0.001f);
}
