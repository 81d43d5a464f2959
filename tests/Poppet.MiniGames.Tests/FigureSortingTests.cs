/*
 * Checks the sorting level "10", where pieces stacked on sticks are moved by taps or drags until
 * they form whole figures. The tests choose pieces by the state of the stacks, not by fixed
 * positions, so they hold for different deals. Each inner list runs from the bottom piece to the
 * top one, which makes [^1] the piece that can be lifted. Each test starts its own game, since the
 * seed varies.
 */
using Poppet.MiniGames.FigureSorting;
using Poppet.Players;
using static Poppet.Players.Levels.FigureSortingPlayer;

namespace Poppet.MiniGames.Tests;

public sealed class FigureSortingTests
{
    private static IReadOnlyList<IReadOnlyList<DragObject>> Stacks =>
        FigureSortingMiniGame.Instance.allCubeController.Stacks;

    private static IReadOnlyList<DragObject> Tallest => Stacks.MaxBy(stack => stack.Count)!;

    /// <summary>
    /// Gives the index of a stick, not its stack. An empty stick counts 0 and therefore comes
    /// first; among equals the lowest index is taken.
    /// </summary>
    private static int Shortest => Stacks.Index().MinBy(stick => stick.Item.Count).Index;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_last_move_makes_three_whole_figures_which_then_stay_put(int seed)
    {
        using var game = TestGame.Start(levelOrder: "10", seed: seed);
        LevelPlayer.For(10).Win(game);
        Assert.False(game.Level.IsPrepared);

        game.Pass(0.8f);
        // The level is already won, so this drag must have no effect. If it did, it would take a
        // slice off one of the three figures and the check below would fail.
        MoveByDrag(game, Tallest[^1], Shortest);
        List<Mesh> slices = [.. Figures.Slices];
        var figures = Stacks.Where(stack => stack.Count > 0)
            .Select(stack =>
                stack.Select(piece => slices.IndexOf(piece.Object.GetInChildren<MeshRenderer>()!.Mesh!)).ToArray());
        Assert.Equal(3, figures.Count());
        // Slices lie three to a figure, and figure[0] / 3 * 3 rounds down to the first of them. A
        // bottom slice of 3 demands 3, 4, 5; a bottom slice of 4 demands the same and fails, as
        // the stack is out of order.
        Assert.All(figures, figure => Assert.Equal(Enumerable.Range(figure[0] / 3 * 3, 3), figure));

        game.Until("the win", () => game.LevelIndex == 1);
        game.UntilLevelIsReady();
        game.WinLevel();
    }

    [Fact]
    public void Only_a_top_piece_at_rest_lifts_and_a_second_tap_puts_it_back()
    {
        using var game = TestGame.Start(levelOrder: "10");
        var (buried, top) = (Tallest[0], Tallest[^1]);
        game.Tap(game.ScreenPointOf(buried));
        game.Pass(0.2f);
        AssertAllRest();

        game.Tap(game.ScreenPointOf(top));
        game.Pass(1);
        Assert.Equal(4, top.Object.Position.Y);

        game.Tap(game.ScreenPointOf(top));
        game.Pass(0.4f);
        Assert.True(top.IsLanding);
        // The piece is still landing, so this tap must not lift it again.
        game.Tap(game.ScreenPointOf(top));
        game.Pass(1);
        AssertAllRest();
        Assert.Same(top, Stacks[buried.CurrentStick][^1]);
    }

    [Fact]
    public void A_full_stick_sends_a_piece_back()
    {
        using var game = TestGame.Start(levelOrder: "10");
        var full = Tallest[0].CurrentStick;
        // Four pieces fill a stick. The loop tops it up from the other sticks, waiting a second
        // after each move so that the next tap finds the pieces at rest.
        while (Stacks[full].Count < 4)
        {
            MoveByTaps(game, TopBeside(full), full);
            game.Pass(1);
        }

        var piece = TopBeside(full);
        // Noted before the drag, so that the check does not depend on what the drag does to
        // CurrentStick.
        var home = piece.CurrentStick;
        MoveByDrag(game, piece, full);
        game.Pass(1);
        Assert.Same(piece, Stacks[home][^1]);
        AssertAllRest();

        static DragObject TopBeside(int stick) => Stacks.Where((stack, i) => i != stick && stack.Count > 0).First()[^1];
    }

    [Fact]
    public void A_piece_dragged_down_stays_on_its_stick_and_above_the_pile()
    {
        using var game = TestGame.Start(levelOrder: "10");
        var piece = Tallest[^1];
        var (grip, rest) = (game.ScreenPointOf(piece), piece.Object.Position);
        game.Press(grip);
        game.MoveTo(grip - new Vector2(0, 600), seconds: 0.3f);
        // The finger is now far below the pile and crosses to the mirrored side of the screen.
        // Neither part of the path may shift the piece, even while it is still held.
        game.MoveTo(new Vector2(Screen.Width - grip.X, grip.Y - 600), seconds: 0.3f);
        Assert.Equal(rest, piece.Object.Position);
    }

    /// <summary>
    /// Compares each piece with the place worked out from its stick and its height in the stack, so
    /// a piece still lifted or moving fails.
    /// </summary>
    private static void AssertAllRest() => Assert.All(Stacks.Index(), stick => Assert.All(stick.Item.Index(), piece =>
        Assert.InRange(Vector3.Distance(Stick.Place(stick.Index, piece.Index), piece.Item.Object.Position), 0, 0.001f)));
}
