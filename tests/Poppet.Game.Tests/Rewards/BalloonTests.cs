/*
 * Checks when the rewarded balloon appears, what it pays and whether it returns. Waiting and
 * tapping within a limit together bound the moment of its arrival from both sides. An abandoned
 * advert pays nothing and leaves the balloon up for another try.
 */
using Poppet.Game.Rewards;
using Poppet.Players;

namespace Poppet.Game.Tests.Rewards;

public class BalloonTests
{
    [Theory]
    [InlineData(RewardedBalloonType.Cooldown, true)]
    [InlineData(RewardedBalloonType.EveryLevel, true)]
    [InlineData(RewardedBalloonType.EverySession, false)]
    public void A_balloon_pays_for_an_advert_and_comes_back_as_its_mode_says(RewardedBalloonType mode, bool comesBack)
    {
        using var game = TestGame.Start("2", remote: new { RewardedBalloonType = (int)mode });
        game.Pass(4);
        Assert.False(game.CanTap("Balloon"));
        game.Tap("Balloon", withinSeconds: 1.5f);
        game.AbandonAdvert();
        Assert.Equal(500, game.Coins);

        // The next level has a permission pending while the same balloon is still up.
        game.WinLevel();
        game.UntilLevelIsReady();
        game.Tap("Balloon", withinSeconds: 1);
        game.WatchAdvert();
        // The balloon adds 300 to the 500 at the start and the 200 for the level.
        Assert.Equal(500 + 200 + 300, game.Coins);
        Assert.False(game.CanTap("Balloon"));

        // Long enough for a cooldown to run out, so a balloon that is still missing belongs to the
        // mode that allows one per session.
        game.Pass(31);
        Assert.Equal(comesBack, game.CanTap("Balloon"));
        Assert.Equal(
            ["""{"RewardEarned":"False"}""", """{"RewardEarned":"True"}"""],
            game.AnalyticsEvents.Where(logged => logged.Name == "InGameRewardedBalloonShown")
                .Select(logged => logged.Parameters));
    }

    [Fact]
    public void A_balloon_waits_and_pays_as_the_remote_values_say()
    {
        using var game = TestGame.Start("2", remote: new
        {
            RewardedBalloonType = (int)RewardedBalloonType.Cooldown,
            RewardedBalloonFirstCooldown = 1,
            RewardedBalloonCooldown = 8,
            RewardedBalloonCurrency = 45,
        });
        game.Tap("Balloon", withinSeconds: 1.5f);
        game.WatchAdvert();
        // Seven of the eight seconds of cooldown pass without a balloon, and the tap below then
        // finds it within the next one and a half.
        game.Pass(7);
        Assert.Equal((545, false), (game.Coins, game.CanTap("Balloon")));
        game.Tap("Balloon", withinSeconds: 1.5f);
    }
}
