/*
 * Plays the dice level through the game's input and checks which board cells light and pop, then
 * drives the turn-taking of trades on its own. A roll lights the player's next cells, finishing
 * the round pops them and lets the opponent roll, and running totals predict both boards. The
 * boards and dice are looked up in the current world, so a game must be started before they are
 * used.
 */
using Poppet.Game.Collection.DiceTrading;
using Poppet.Players;
using Poppet.Players.Levels;
using static Poppet.Game.Collection.Toys.Bubble;

namespace Poppet.Game.Tests.Collection;

public sealed class DiceTradingTests
{
    private static BubbleFitter Boards => World.Find<BubbleFitter>()!;

    private static DiceController Dice => World.Find<DiceController>()!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_roll_lights_the_next_cells_and_turns_go_on_when_the_boards_run_out(int seed)
    {
        using var game = Start(seed);
        var rolls = new List<int>();
        Dice.OnDiceRolled += value =>
        {
            rolls.Add(value);
            // The child named after the value must point up to within about 26 degrees, so the
            // reported number matches the die as it lies.
            Assert.True(Dice.Dice.Find($"{value}")!.Up.Y > 0.9f);
        };

        var (mine, theirs) = (0, 0);
        // Going on to 32 with only 25 cells a side forces rolls after both boards are full.
        while (mine < 32 || theirs < 32)
        {
            mine += game.RollDie();
            // Lit cells add up over the rounds: rolls of 4 and then 3 light cells 0 to 6.
            Assert.Equal(Enumerable.Range(0, 25).Select(i => i < mine), Boards.PlayerCells.Select(cell => cell.IsLit));
            game.FinishRound();
            // Finishing the round includes the opponent's roll, so the last recorded value is now
            // theirs.
            theirs += rolls[^1];
            Assert.Equal(Math.Min(mine, 25), Popped(Boards.PlayerCells));
            Assert.Equal(Math.Min(theirs, 25), Popped(Boards.EnemyCells));
        }

        // Each side needs at least six rolls to reach 32, which gives twelve or more values; one
        // face may still be missed by chance.
        Assert.InRange(rolls.Distinct().Count(), 5, 6);
        Assert.True(game.Level.IsActive);
    }

    [Fact]
    public void A_turn_waits_for_its_lit_bubbles_whatever_else_is_pressed()
    {
        using var game = Start();
        var value = game.RollDie();

        game.Tap(game.ScreenPointOf(Boards.PlayerCells[^1]));
        game.Type(Key.D);
        game.Pass(6);

        Assert.Equal(0, Popped(Boards.PlayerCells));
        Assert.Equal(value, Boards.PlayerCells.Count(cell => cell.IsLit));
        Assert.Single(game.Logged, entry => entry.Message.StartsWith("dice rolled  count "));
    }

    [Fact]
    public void A_die_that_cannot_be_read_is_rolled_again()
    {
        using var game = Start();
        var (reach, throws) = (Dice.RayLength, 0);
        // The first throw gets a ray too short to find a face and later ones get the normal length
        // back, so a second throw is needed for a reading.
        Dice.OnDiceThrown += () => Dice.RayLength = ++throws == 1 ? 0.001f : reach;

        game.RollDie();

        Assert.InRange(throws, 2, 4);
    }

    [Fact]
    public void A_die_that_has_not_moved_is_not_read()
    {
        using var game = Start();
        Dice.Force = Dice.Torque = Vector3.Zero;

        game.Type(Key.D);
        game.Pass(4);

        Assert.DoesNotContain(Boards.PlayerCells, cell => cell.IsLit);
    }

    [Fact]
    public void Moves_take_turns_and_stop_at_a_side_with_no_toy_left()
    {
        using var world = new TestWorld();
        Func<RigidBody> toy = () => new RigidBody { IsKinematic = true };
        var trade = new TradeController
        {
            PlayerFidgets = [toy, toy, toy],
            EnemyFidgets = [toy],
            SpawnPoints = [new SceneObject("Player"), new SceneObject("Enemy")],
        };

        // The player moves first: player, opponent, player, and then the opponent has nothing
        // left. The remaining moves change nothing, so the player's third toy stays unused.
        for (var i = 0; i < 6; i++)
        {
            trade.Move();
        }

        Assert.Equal([2, 1], trade.SpawnPoints.Select(point => point.Children.Count));
    }

    private static TestGame Start(int seed = 1)
    {
        var game = TestGame.Start("103", seed: seed);
        game.TapToStart();
        game.Pass(1);
        return game;
    }

    private static int Popped(IEnumerable<Cell> cells) => cells.Count(cell => cell.Bubble.Status == BubbleStatus.Popped);
}
