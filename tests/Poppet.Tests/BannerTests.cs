/*
 * Shows a banner, then brings up the screen after a won level or after three opened chests. CanTap
 * tests what a tap would hit, so a covered "No thanks" ends in a timeout.
 */
using Poppet.Players;
using Poppet.Players.Levels;
using Zorvane.MarketingSDK.Core;

namespace Poppet.Tests;

public sealed class BannerTests
{
    [Theory]
    [InlineData("2", "the gift box")]
    [InlineData("504", "the chest room")]
    public void The_banner_leaves_the_way_out_free(string levelOrder, string screen)
    {
        using var game = TestGame.Start(levelOrder, remote: new { GiftBoxLevelCount = 1 });
        MarketingSDK.Ads!.ShowBanner();
        if (game.LevelId == 2)
        {
            game.WinLevel();
        }
        else
        {
            ChestRoomPlayer.OpenChests(game, 3);
        }

        game.Until($"the way out of {screen}", () => game.CanTap("No thanks"));
    }
}
