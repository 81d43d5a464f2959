/*
 * Operates the debug panel in a running game and checks that its options change coins, toys and
 * levels without upsetting progress. F1 opens and closes the panel, and options are tapped by
 * their member names, so renaming a member keeps the tests in step. Game time stands still while
 * the panel is open, so tests that wait for a new level close it first.
 */
using Poppet.Game.Flow;
using Poppet.Players;

namespace Poppet.Game.Tests.Flow;

public sealed class DebugOptionsTests
{
    [Fact]
    public void The_panel_stops_the_game_while_it_hands_out_coins_and_toys()
    {
        using var game = TestGame.Start("2");
        game.Type(Key.F1);
        var openedAt = Clock.Time;

        game.Tap(nameof(DebugOptions.AddMoney));
        game.Tap(nameof(DebugOptions.UnlockAllFidgets));
        // Equal times before and after two taps prove that the clock was stopped, not merely
        // slowed.
        Assert.Equal(openedAt, Clock.Time);
        game.Type(Key.F1);

        Assert.Equal(1, Clock.TimeScale);
        Assert.Equal(1500, game.Coins);
        Assert.Equal(1, GameManager.Instance.fidgetCollectionManager.fidgetCollectionData.TotalUnlockProgress);
    }

    [Fact]
    public void A_negative_amount_takes_no_more_coins_than_there_are()
    {
        using var game = TestGame.Start("2");

        // Taking 700 from the starting 500 would give -200, so the result has to stop at 0.
        new DebugOptions { MoinAmount = -700 }.AddMoney();

        Assert.Equal(0, game.Coins);
    }

    [Fact]
    public void A_level_that_is_reset_while_it_celebrates_is_not_counted_behind_the_new_one()
    {
        using var game = TestGame.Start("12");
        var before = game.Level;
        LevelPlayer.For(12).Win(game);
        game.Type(Key.F1);

        game.Tap(nameof(DebugOptions.ResetLevel));
        game.Pass(5);
        game.Type(Key.F1);
        // Comparing with the old object is needed because the level built anew has the same ID and
        // index.
        game.Until("the level anew", () => game.Level != before);

        // Index 0 and 500 coins show that the interrupted celebration neither advanced the player
        // nor paid a reward.
        Assert.Equal((GameState.Gameplay, 0, 500), (game.State, game.LevelIndex, game.Coins));
    }

    [Fact]
    public void A_special_level_that_is_reset_on_its_way_in_is_offered_again()
    {
        using var game = TestGame.Start("2,401:x");
        game.WinLevel();
        game.Tap(game.Screens.specialLevelPanel.takeOnButton);
        game.WatchAdvert();
        game.Type(Key.F1);

        game.Tap(nameof(DebugOptions.ResetLevel));
        game.Type(Key.F1);
        game.Pass(2);

        Assert.True(game.CanTap(game.Screens.specialLevelPanel.takeOnButton));
    }

    [Fact]
    public void Resetting_builds_the_level_under_test_in_place_of_the_current_one()
    {
        using var game = TestGame.Start("2");
        var before = game.Level;
        game.Type(Key.F1);

        game.Tap(nameof(DebugOptions.EnableLevelTesting));
        game.Tap(nameof(DebugOptions.TestLevelId));
        // The digits go to the field that was just tapped, and Enter confirms 404 before the reset
        // uses it.
        Array.ForEach([Key.Digit4, Key.Digit0, Key.Digit4, Key.Enter], game.Type);
        game.Tap(nameof(DebugOptions.ResetLevel));
        game.Type(Key.F1);
        game.Until("the test level", () => game.Level != before && game.IsLevelReady);

        Assert.NotEqual(before.GetType(), game.Level.GetType());
        // Only the level that is built changes; the reported ID and index still belong to the
        // regular order.
        Assert.Equal((2, 0), (game.LevelId, game.LevelIndex));
    }
}
