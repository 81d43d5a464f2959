/*
 * Plays the timed bonus level 507 and follows its coins from the bubbles through the finish panel
 * to the next level. The tests cover the ways out of that panel: declining, multiplying by advert,
 * replaying by advert, and no offer when nothing was earned. Rub, from BonusPlayer, does the
 * playing where the exact touches do not matter. The level is kept in a variable wherever it is
 * checked after the game has moved on, because game.Level then gives the next one.
 */
using Poppet.Game.Collection.Bonus;
using Poppet.Game.Flow;
using Poppet.Players;
using static Poppet.Players.Levels.BonusPlayer;

namespace Poppet.MiniGames.Tests;

public class TimedBonusTests
{
    private static FidgetBonusLevelFinishPanel FinishPanel => World.Find<FidgetBonusLevelFinishPanel>()!;

    [Fact]
    public void A_finger_held_from_the_intro_on_starts_the_level_once_and_pops_its_bubble_again_and_again()
    {
        using var game = TestGame.Start(levelOrder: "507,2");
        var level = (FidgetBonusLevelMiniGame)game.Level;
        var starts = 0;
        level.OnMiniGameStarted += _ => starts++;
        // Pressed during the intro and held in place until Release, so any later pop comes without
        // a new touch.
        game.Press(game.ScreenPointOf(level.Object.GetAllInChildren<BonusLevelBubble>()[20]));
        game.Pass(1);
        // A second in, the coins still stand at their first 500: the finger has earned nothing
        // before the start.
        Assert.Equal((500, true), (game.Coins, game.Shows("10")));

        game.Until("the first pop", () => game.Coins > 500);
        // Timed from the first pop: input is still on after 9.8 seconds and the play is over 2
        // seconds later.
        game.Pass(9.8f);
        Assert.False(level.IsInputDisabled);
        game.Pass(2);
        game.Release();
        // Dividing by the value of one pop gives the number of pops, about one for each second
        // held.
        Assert.InRange(level.TotalEarnedCoin / level.popitUnitValue, 10, 12);
        Assert.Equal($"{game.Coins - 500}", FinishPanel.earnedCoinText.Text);

        game.Tap("No thanks");
        game.PastAdvertsUntil("the next level", () => game.LevelId == 2);
        Assert.Equal((1, false, true), (starts, level.BlockInterstitialAfterFinish, game.Shows($"{game.Coins}")));
    }

    [Fact]
    public void An_advert_multiplies_the_coins_to_what_the_button_showed_on_each_visit()
    {
        using var game = TestGame.Start("507", remote: new { FidgetBonusLevelFinishPanelMode = -3 });
        for (var visit = 0; visit < 2; visit++)
        {
            var (level, before) = (game.Level, game.Coins);
            Rub(game);
            game.Tap(FinishPanel.getRewardButton);
            // An advert broken off pays nothing, and the multiplier has to be running again
            // afterwards.
            game.AbandonAdvert();
            game.Pass(0.3f);
            Assert.False(FinishPanel.multiplierAccuracyWidget.IsStopped);

            game.Tap(FinishPanel.getRewardButton);
            // Read between the tap and the advert, as the promise that the panel and the coins are
            // both held to.
            var promised = FinishPanel.multiplierRewardUpdater.text.Text;
            game.WatchAdvert();
            game.Pass(2);
            Assert.Equal((promised, false), (FinishPanel.earnedCoinText.Text, game.CanTap("No thanks")));
            // The next visit has the same level id, so a different instance is the sign that the
            // game has moved on.
            game.Until("the next level", () => game.Level != level && game.IsLevelReady);
            // The count before was taken ahead of the rubbing, so the difference is the whole
            // visit's gain, multiplied coins included.
            Assert.Equal((promised, true), ($"{game.Coins - before}", level.BlockInterstitialAfterFinish));
            Assert.True(game.Shows($"{game.Coins}"));
        }
    }

    [Fact]
    public void An_advert_buys_one_replay_which_counts_from_zero_and_ends_by_itself()
    {
        var remote = new { FidgetBonusLevelFinishPanelMode = 5, FidgetBonusLevelTime = 3 };
        using var game = TestGame.Start("507,2", remote: remote);
        var level = (FidgetBonusLevelMiniGame)game.Level;
        var timesShown = 0;
        // Counts the requests that clear the info text. Two are expected, one for each play.
        World.Find<FidgetBonusLevelMiniGameUI>()!.OnChangeInfoTextRequested += text => timesShown += text == "" ? 1 : 0;
        Rub(game);
        // Taken after the first play, so the panel must show just what the replay earned.
        var afterFirstPlay = game.Coins;
        game.Tap("Play again");
        game.AbandonAdvert();
        game.Tap("Play again");
        game.WatchAdvert();
        Rub(game);

        Assert.Equal(
            ($"{game.Coins - afterFirstPlay}", false), (FinishPanel.earnedCoinText.Text, game.CanTap("Play again")));
        // No button is tapped here: with the one replay used up, the level has to finish without
        // help.
        game.Until("the win", () => game.LevelIndex == 1, withinSeconds: 2.6f);
        Assert.Equal((2, true, true), (timesShown, level.TotalEarnedCoin > 0, level.BlockInterstitialAfterFinish));
    }

    [Fact]
    public void A_play_reset_just_before_its_time_is_up_leaves_the_next_play_its_intro_and_its_clock()
    {
        using var game = TestGame.Start("507", remote: new { FidgetBonusLevelTime = 3 });
        var first = (FidgetBonusLevelMiniGame)game.Level;
        // Less than 0.4 of the 3 seconds is left, so a timer that survived the reset would run out
        // early in the next play.
        game.Until("the play", () => first.CurrentTiming > 2.6f);
        // F1 is typed on both sides of the tap, to open the debug options and to close them again.
        game.Type(Key.F1);
        game.Tap(nameof(DebugOptions.ResetLevel));
        game.Type(Key.F1);
        game.Until("the level anew", () => game.Level != first && game.IsLevelReady);

        var ui = World.Find<FidgetBonusLevelMiniGameUI>()!;
        Rub(game);
        // After the rubbing, either the clock is on show or the play has ended and input is off.
        Assert.True(ui.timingPanel.ActiveSelf || game.Level is FidgetBonusLevelMiniGame { IsInputDisabled: true });
    }

    [Fact]
    public void With_nothing_earned_there_is_no_offer_and_the_level_ends_by_itself()
    {
        using var game = TestGame.Start(levelOrder: "507,2");
        var level = (FidgetBonusLevelMiniGame)game.Level;
        game.Until("the time to be up", () => level.IsInputDisabled);
        game.Pass(1.8f);
        // Still active 1.8 seconds after the time is up and ended within 0.3 more, so the pause
        // lasts 1.8 to 2.1 seconds.
        Assert.Equal((true, false), (level.IsActive, game.CanTap(FinishPanel.getRewardButton)));

        game.Until("the end", () => !level.IsActive, withinSeconds: 0.3f);
        Assert.False(level.BlockInterstitialAfterFinish);
    }
}
