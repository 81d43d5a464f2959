/*
 * Plays the trading table by keys and taps, and checks where toys land, how the hands press their
 * buttons and how a trade or a denial ends. Most tests start the level, optionally at a later
 * visit, and read the table's two sides directly. The last one builds a bare opponent in its own
 * world to time its hand without the level.
 */
using Poppet.Game.Collection.KeyboardTrading;
using Poppet.Players;
using Poppet.Players.Levels;

namespace Poppet.Game.Tests.Collection;

public sealed class KeyboardTradingTests
{
    private static FidgetTradingMiniGame Table => World.Find<FidgetTradingMiniGame>()!;

    [Theory]
    [InlineData(Key.T, 1)]
    [InlineData(Key.T, 2)]
    [InlineData(Key.X, 3)]
    public void Toys_land_on_their_own_side_and_the_sweep_takes_only_what_is_the_players(Key ending, int seed)
    {
        using var game = Start(seed: seed);
        // Six rounds of presses leave five toys a side, so the test also covers a press that
        // yields no toy.
        for (var i = 0; i < 6; i++)
        {
            game.TypeSlowly(Key.F, Key.Digit4);
        }

        // Both lists are copied before the sweep, so the same toys can be followed whatever
        // happens to the table's own lists.
        var (mine, theirs) = (Table.playerTrading.ThrownToys.ToList(), Table.aiController.ThrownToys.ToList());
        Assert.Equal((5, 5), (mine.Count, theirs.Count));
        Assert.All(mine, toy => Assert.InRange(Depth(toy), -3.2f, 0.3f));
        Assert.All(theirs, toy => Assert.InRange(Depth(toy), -0.3f, 3.2f));

        // The ending key is typed again 0.3 seconds later, and the repeat must not alter the
        // outcome.
        game.Type(ending);
        game.Pass(0.3f);
        game.Type(ending);
        game.Pass(4);

        // T sweeps the opponent's toys and X the player's own, in both cases towards the player's
        // end. After T the table has turned half round, which carries the player's toys from
        // negative to positive depth; after X the opponent's toys are simply still there.
        var (swept, left) = ending == Key.T ? (theirs, mine) : (mine, theirs);
        Assert.All(swept, toy => Assert.True(Depth(toy) < -9));
        Assert.All(left, toy => Assert.InRange(Depth(toy), -0.3f, 3.6f));
        Assert.Equal(ending == Key.T ? -1 : 1, Table.table.Forward.Z, 0.001);
        Assert.True(game.Level.IsActive);
    }

    [Fact]
    public void Quick_presses_make_one_hastening_series_that_tosses_the_toys_of_both_sides()
    {
        using var game = Start();
        game.TypeSlowly(Key.F, Key.Digit4);
        var (side, hits) = (Table.playerTrading, 0);
        var rest = side.hand.Position;
        side.OnButtonPressed += _ => hits++;

        game.Type(Key.S);
        game.Type(Key.S);
        game.Type(Key.S);
        // Each press after the first shortens the animation by a tenth: 0.07, 0.063, then 0.0567
        // seconds.
        Assert.Equal(0.07f * 0.9f * 0.9f, side.currentAnimTime, 0.0001);
        game.Until("the first hit", () => hits == 1);
        Assert.Equal(side.addMoreButton.Position.X, side.hand.Position.X, 0.001);
        Assert.All(World.FindAll<Tradable>(), toy => Assert.True(toy.solidBody.Velocity.Y > 0.5f));

        game.Pass(2);
        // None of the three presses is lost, and the time returns to its unhurried 0.18 once the
        // series is over.
        Assert.Equal((3, 0.18f), (hits, side.currentAnimTime));
        Assert.True(Vector3.Distance(rest, side.hand.Position) < 0.001f);
    }

    [Theory]
    [InlineData(1, Key.T, true)]
    [InlineData(1, Key.X, false)]
    [InlineData(2, Key.T, false)]
    [InlineData(3, Key.T, true)]
    [InlineData(3, Key.X, false)]
    [InlineData(4, Key.T, true)]
    public void A_scam_is_revealed_after_a_trade_but_not_after_a_denial(int visit, Key ending, bool isRevealed)
    {
        using var game = Start(visit);
        var parades = 0;
        Table.aiController.OnAllObjectsShown += () => parades++;
        game.TypeSlowly(Key.F, Key.Digit4, Key.Digit4, ending);
        game.Pass(6);

        var showsStamp = World.FindAll<WorldLabel>()
            .Any(label => label.Text.Contains("scam", StringComparison.OrdinalIgnoreCase));
        Assert.Equal(isRevealed, showsStamp);
        // The parade of objects is announced once, except on tables with useIt set, where it does
        // not run at all.
        Assert.Equal(Table.useIt ? 0 : 1, parades);
    }

    [Fact]
    public void In_touch_mode_only_the_players_own_buttons_answer_and_the_keys_do_not()
    {
        using var game = Start();
        // Leaving creative mode after the level has started is what switches the table from keys
        // to touch.
        Table.isCreativeLevel = false;
        var side = Table.playerTrading;

        game.TypeSlowly(Key.A);
        game.Tap(game.ScreenPointOf(Table.aiController.acceptButton));
        // Neither the key nor a tap on the opponent's button may count as a press by the player.
        Assert.Null(side.PressedButton);

        foreach (var button in new[] { side.rejectButton, side.addMoreButton, side.acceptButton })
        {
            game.Tap(game.ScreenPointOf(button));
            game.Pass(2);
            Assert.Same(button, side.PressedButton);
        }
    }

    [Fact]
    public void The_simple_opponent_drops_a_press_for_a_newer_one()
    {
        using var world = new TestWorld();
        var opponent = new AIOpponentController { handPressedYOffset = 0.5f };
        World.Add(opponent.With(
            opponent.hand = new SceneObject().At(0, 2, 0),
            opponent.rejectButton = new SceneObject().At(-1, 0, 3),
            opponent.acceptButton = new SceneObject().At(1, 0, 3)).Object);

        opponent.Reject();
        world.Pass(0.05f);
        opponent.Accept();
        world.Pass(0.1f);
        // At the bottom of a press the hand is at its resting height of 2 less the offset of 0.5.
        Assert.Equal(1.5f, opponent.hand.Position.Y, 0.05);

        // The limit is too short for the dropped press to be played afterwards. The hand comes to
        // rest above the accept button, not back at its starting X of 0.
        world.Until("the hand to rest", () => !opponent.IsHandActive, withinSeconds: 0.2f);
        Assert.Equal(new Vector3(1, 2, 3), opponent.hand.Position);
    }

    private static TestGame Start(int visit = 0, int seed = 1)
    {
        var game = TestGame.Start("102", visit, seed);
        game.TapToStart();
        return game;
    }

    /// <summary>
    /// Depth is measured from the table's centre along Z: negative on the player's side, positive
    /// on the opponent's.
    /// </summary>
    private static float Depth(Tradable toy) => toy.Object.Position.Z - Table.table.Position.Z;
}
