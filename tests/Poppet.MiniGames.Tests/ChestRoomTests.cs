/*
 * Plays the chest room, level 504, from the first key to the next level, and compares the coins
 * with what the chests promised. OpenChests spends keys and returns the sum of those rewards,
 * which is added to the 500 coins that the player starts with. Adverts are watched or abandoned
 * through the game, and the logged event names show what the room reported. The last theory checks
 * ChestRewards.FindBest without a game.
 */
using Poppet.Game.Rewards.ChestRoom;
using Poppet.Players;
using static Poppet.Players.Levels.ChestRoomPlayer;

namespace Poppet.MiniGames.Tests;

public class ChestRoomTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Three_keys_open_three_chests_and_each_pays_once_however_soon_the_player_leaves(float secondsInRoom)
    {
        using var game = TestGame.Start(levelOrder: "504,2");
        var room = RoomOf(game);
        var promised = OpenChests(game, 3);
        // A fourth chest is tapped with no key left and must stay shut.
        game.Tap(room.Chests.First(chest => !chest.IsOpened && !chest.IsSpecial).openChestButton);
        Assert.Equal(3, room.Chests.Count(chest => chest.IsOpened));
        Assert.True(game.Shows("3 x"));

        game.Pass(secondsInRoom);
        game.Tap("No thanks");
        game.PastAdvertsUntil("the next level", () => game.LevelId == 2);
        // Gives late payments time to arrive, so a reward paid twice would show in the total.
        game.Pass(4);

        Assert.Equal(500 + promised, game.Coins);
        Assert.True(game.Shows($"{game.Coins}"));
        Assert.Equal(["ChestRoomShown", "ChestRoomClosed"], EventsOf(game));
    }

    [Fact]
    public void An_advert_buys_three_more_keys_and_after_six_chests_the_room_closes_by_itself()
    {
        using var game = TestGame.Start(levelOrder: "504,2");
        var level = game.Level;
        var promised = OpenChests(game, 3);
        game.Tap("More keys");
        // An advert that is not watched to its end gives no keys.
        game.AbandonAdvert();
        Assert.Equal(0, RoomOf(game).keysPanel.AvailableKeyCount);

        game.Tap("More keys");
        game.WatchAdvert();
        promised += OpenChests(game, 3);
        game.Pass(2.3f);
        // After six chests no more keys are offered, though the room is still open 2.3 seconds
        // later.
        Assert.Equal((true, false), (level.IsActive, game.CanTap("More keys")));
        game.Until("the room to close", () => game.LevelIndex == 1, withinSeconds: 0.4f);

        Assert.Equal((500 + promised, true), (game.Coins, level.BlockInterstitialAfterFinish));
        // Both adverts count as shown, the abandoned one too.
        Assert.Equal(2, EventsOf(game).Count(name => name == "ChestRoomRewardedShown"));
    }

    [Fact]
    public void The_special_chest_holds_the_best_reward_and_costs_an_advert_but_no_key()
    {
        using var game = TestGame.Start(levelOrder: "504,2");
        var special = RoomOf(game).Chests.Single(chest => chest.IsSpecial);
        game.Tap(special.openChestButton);
        game.AbandonAdvert();
        Assert.False(special.IsOpened);

        game.Tap(special.openChestButton);
        game.WatchAdvert();
        game.Pass(2);

        // 500 at the start and 500 from the special chest; the three keys are still there.
        Assert.Equal((1000, 3, false), (game.Coins, RoomOf(game).keysPanel.AvailableKeyCount, game.CanTap("No thanks")));
    }

    [Theory]
    [InlineData(true, 500)]
    [InlineData(false, 0)]
    public void The_room_does_not_close_behind_the_special_chests_advert(bool isWatched, int extra)
    {
        using var game = TestGame.Start(levelOrder: "504,2");
        var promised = OpenChests(game, 3);
        game.Tap("More keys");
        game.WatchAdvert();
        promised += OpenChests(game, 3);
        game.Tap(RoomOf(game).Chests.Single(chest => chest.IsSpecial).openChestButton);
        // Longer than the room takes to close by itself after the sixth chest, so a timer that ran
        // on behind the advert would be caught.
        game.Pass(5);
        (isWatched ? (Action)game.WatchAdvert : game.AbandonAdvert)();
        game.Until("the next level", () => game.LevelId == 2);

        Assert.Equal(500 + promised + extra, game.Coins);
    }

    /// <summary>
    /// Entries that are not numbers are skipped and spaces allowed; with no number at all the four
    /// defaults are used.
    /// </summary>
    [Theory]
    [InlineData("100,abc, 300", new[] { 100, 300 })]
    [InlineData("none", new[] { 50, 100, 250, 500 })]
    public void Every_chest_gets_one_of_the_numbers_in_the_text_or_else_a_default_one(string text, int[] amounts)
    {
        using var game = TestGame.Start("504", remote: new { ChestRoomRewards = text, IsActiveSpecialChest = false });

        // The amounts are the allowed set, and not all of them need turn up in the chests.
        Assert.Subset(amounts.ToHashSet(), RoomOf(game).Chests.Select(chest => chest.GoldRewardAmount).ToHashSet());
        Assert.Equal($"{amounts[^1]}", RoomOf(game).bestRewardPanel.goldAmountText.Text);
        Assert.DoesNotContain(RoomOf(game).Chests, chest => chest.IsSpecial);
    }

    /// <summary>
    /// Only a higher reward takes the lead. In the second row 50 leads, then 250 at 1, then 500 at
    /// 4, so 4 and 1 are returned; the second 250 changes nothing. In the first row nothing led
    /// before the 500 at 0, so both places are 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 500, 50, 500 }, 0, 0)]
    [InlineData(new[] { 50, 250, 100, 250, 500, 300 }, 4, 1)]
    public void The_best_reward_is_shared_with_the_chest_that_led_before_it(int[] rewards, int bestAt, int previousAt) =>
        Assert.Equal((500, bestAt, previousAt), ChestRewards.FindBest(rewards));

    private static ChestRoomPanel RoomOf(TestGame game) => ((ChestRoomMiniGame)game.Level).chestRoomPanel;

    private static IEnumerable<string> EventsOf(TestGame game) =>
        game.AnalyticsEvents.Select(logged => logged.Name).Where(name => name.StartsWith("ChestRoom"));
}
