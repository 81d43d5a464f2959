/*
 * Plays the mole garden of level 508 and checks when moles and gold come up, what a tap on them is
 * worth and how long they stay. Start builds the garden with a fixed gold interval and a choice of
 * whether moles wait for each other, which makes the order of events predictable. Whack then taps
 * a given number of moles, and Risen shows which are up. The test of all the gardens starts its
 * game directly, with the level as it stands.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Game.Levels;
using Poppet.MiniGames.WhackAMole;
using Poppet.Players;

namespace Poppet.MiniGames.Tests;

public sealed class WhackAMoleTests : IDisposable
{
    /// <summary>
    /// Empty until the test starts a game, which it has to do because Dispose uses the field after
    /// each test.
    /// </summary>
    private TestGame game = null!;

    private WhackAMoleMiniGame Level => (WhackAMoleMiniGame)game.Level;

    /// <summary>
    /// A snapshot made at each read, so a mole taken from it may have gone down a moment later.
    /// </summary>
    private List<MockBubble> Risen => [.. Level.Bubbles.Where(mole => mole.Status == Bubble.BubbleStatus.Ready)];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_garden_is_won_in_turn(int seed)
    {
        game = TestGame.Start(levelOrder: "508", seed: seed);
        for (var visit = 0; visit < 4; visit++)
        {
            game.UntilLevelIsReady();
            Assert.True(game.Shows($"0/{Level.popRequirement}"));
            game.WinLevel();
        }
    }

    [Fact]
    public void Waiting_gold_holds_the_moles_back_pays_once_and_is_followed_by_a_mole()
    {
        Start(molesWait: true, goldEvery: 3);
        Whack(moles: 3);
        // Gold is due after three moles. It then stays up for the whole 5 seconds, and no mole
        // rises beside it.
        game.Pass(5);
        Assert.True(Level.gold.IsUp);
        Assert.Empty(Risen);

        var coins = game.Coins;
        game.Tap(game.ScreenPointOf(Level.gold));
        // The second tap hits gold that has already been taken, so the coins may grow by just one.
        game.Tap(game.ScreenPointOf(Level.gold));
        game.Pass(5);
        Assert.Equal(coins + 1, game.Coins);
        Assert.False(Level.gold.IsUp);
        Assert.Single(Risen);
        // Gold does not count towards the requirement: three moles still read 3/15.
        Assert.True(game.Shows("3/15"));
    }

    [Fact]
    public void Free_running_moles_overlap_and_hide_without_counting()
    {
        Start(molesWait: false, goldEvery: 1);
        game.Pass(5);
        Whack(moles: 1);
        game.Until("two moles at once", () => Risen.Count > 1);
        var mole = Risen[0];
        // An untouched mole also ends up as Popped, so the status alone does not show a hit. The
        // counter staying at 1 does.
        game.Until("its hiding", () => mole.Status == Bubble.BubbleStatus.Popped, withinSeconds: 2.5f);

        Assert.True(game.Shows("1/15"));
    }

    [Fact]
    public void The_timer_of_a_tapped_gold_does_not_remove_the_next_one()
    {
        Start(molesWait: false, goldEvery: 1);
        // Equal limits take the chance out of the time, which is now 4 seconds.
        Level.unpopMinTime = Level.unpopMaxTime = 4;
        Whack(moles: 1);
        game.Until("gold", () => Level.gold.IsUp);
        game.Tap(game.ScreenPointOf(Level.gold));
        Whack(moles: 1);
        game.Until("more gold", () => Level.gold.IsUp);

        // The second gold is up at 3.8 seconds and gone at 4.2, on its own timer. The first gold's
        // timer began earlier and would have taken it down too soon.
        game.Pass(3.8f);
        Assert.True(Level.gold.IsUp);
        game.Pass(0.4f);
        Assert.False(Level.gold.IsUp);
    }

    private void Start(bool molesWait, int goldEvery)
    {
        // Takes the place of the game's own level table, so that Build can set the fields before
        // play begins.
        MiniGameInfo info = new(508, "Whack-a-mole", Build, WhackAMoleScene.Panel);
        game = TestGame.Start(new GameSetup { LevelOrder = "508", Levels = [info] });

        WhackAMoleMiniGame Build(LevelVisit visit)
        {
            var level = WhackAMoleScene.Build(visit);
            level.waitLastOneUnpop = molesWait;
            // With the same lower and upper limit, gold comes after exactly this many moles.
            level.minPoppingBetweenGold = level.maxPoppingBetweenGold = goldEvery;
            return level;
        }
    }

    private void Whack(int moles)
    {
        for (var i = 0; i < moles; i++)
        {
            // Waits before each tap, because the list may be empty between one mole and the next.
            game.Until("a mole", () => Risen.Count > 0);
            game.Tap(game.ScreenPointOf(Risen[0]));
        }
    }
}
