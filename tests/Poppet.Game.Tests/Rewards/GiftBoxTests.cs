/*
 * Follows the gift box from filling up over several wins to the toy or the extra coins it gives.
 * Each test sets the remote values that decide how many wins fill it and whether opening costs an
 * advert, then plays levels and reads panels, coins and unlock events. The box takes the place of
 * the finish panel, so a test also has to show which of the two came up.
 */
using Poppet.Game.Flow;
using Poppet.Game.Levels;
using Poppet.Game.Rewards.GiftBox;
using Poppet.Game.Tests.Flow;
using Poppet.Players;

namespace Poppet.Game.Tests.Rewards;

public class GiftBoxTests
{
    [Fact]
    public void Three_wins_fill_the_box_and_an_advert_opens_it_to_a_rare_toy()
    {
        using var game = TestGame.Start("2");
        foreach (var filled in (string[])["33%", "66%"])
        {
            game.WinLevel();
            game.Until(filled, () => game.Shows(filled));
            Assert.False(game.CanTap("No thanks"));
            game.UntilLevelIsReady();
        }

        game.WinLevel();
        game.Tap("Open");
        game.AbandonAdvert();
        Assert.Empty(Unlocks(game));

        var isTaken = false;
        // Subscribed before the box is opened, so that the event cannot pass unnoticed. The toy is
        // taken only once the next level is up.
        game.Screens.giftBoxPanel.OnGiftTaken += () => isTaken = true;
        game.Tap("Open");
        game.WatchAdvert();
        game.Until("the toy to fly off over the next level", () => isTaken);
        var button = game.Screens.gameplayPanel.collectionButton.Object;
        game.Until("the collection button to shake", () => button.LocalRotation != Quaternion.Identity, 0.1f);

        Assert.True(game.IsLevelReady);
        Assert.Matches("Rare.*GiftBoxRewarded", Assert.Single(Unlocks(game)));
        // Three wins at 200 each on top of 500 make 1100. The default of -1 tells a progress reset
        // to 0 from one that was never stored.
        Assert.Equal((1100, 0f), (game.Coins, Prefs.GetFloat(GiftBoxPanel.GiftBoxProgressKey, -1)));
    }

    /// <summary>
    /// One win is played in each case. At two wins to fill, the box is only half full and needs no
    /// advert yet, so it is shown. At one win it would be full with no advert to open it, and the
    /// finish panel comes instead.
    /// </summary>
    [Theory]
    [InlineData("2", 2, false, true)]
    [InlineData("2", 1, false, false)]
    [InlineData("2", 2, true, false)]
    [InlineData("2,401:x", 2, false, false)]
    public void The_box_gives_way_when_no_advert_could_open_it_no_toy_is_left_or_a_special_level_follows(
        string order, int winsToFill, bool ownsAll, bool isShown)
    {
        var remote = new { GiftBoxLevelCount = winsToFill, CurrencyForLevel = 70 };
        using var game = TestGame.Start(
            UnreachableServices.Adverts with { LevelOrder = order, Remote = remote, Levels = TwoDoorsLevel.Table });
        if (ownsAll)
        {
            GameManager.Instance.fidgetCollectionManager.UnlockAllFidgetsForTesting();
        }

        game.Tap(TwoDoorsLevel.WinningDoor);
        game.Until("the finish", () => game.State == GameState.Finish);

        Assert.Equal((isShown, !isShown), (game.Screens.giftBoxPanel.IsShown, game.Screens.finishPanel.IsShown));
        // The level pays its 70 coins whichever panel is shown.
        Assert.Equal(570, game.Coins);
    }

    [Fact]
    public void A_free_box_offers_a_second_toy_for_an_advert()
    {
        using var game = TestGame.Start("2", remote: new { GiftBoxLevelCount = 1, IsRewardedGiftClaim = false });
        game.WinLevel();
        game.Tap("Open");
        game.Tap("One more!");
        game.WatchAdvert();
        game.Until("the next level", () => game.IsLevelReady);
        game.Pass(1);

        // The free toy and the one paid for by an advert are told apart by the origin in their
        // unlock events.
        Assert.Collection(
            Unlocks(game),
            first => Assert.Contains("\"GiftBox\"", first),
            second => Assert.Contains("\"GiftBoxGetMore\"", second));
        Assert.Empty(game.Screens.giftBoxPanel.fidgetParent.Children);
    }

    [Theory]
    [InlineData(true, "Multiply")]
    [InlineData(false, "More coins")]
    public void A_multiplier_pays_what_it_shows_and_only_once_also_after_a_special_level(bool hasArrow, string offer)
    {
        var remote =
            new { IsAutomaticGiftBoxPanel = false, IsGiftBoxMultiplierBarActive = hasArrow, FinishCoinMultiplier = 3 };
        using var game =
            TestGame.Start(new GameSetup { LevelOrder = "2,900:x,2", Remote = remote, Levels = PopItsAs(2, 900) });
        game.WinLevel();
        game.Until("the special offer", () => game.State == GameState.SpecialLevel);
        game.Tap(game.Screens.specialLevelPanel.takeOnOfferButton);
        game.WatchAdvert();
        game.Until("the special level", () => game.IsLevelReady);
        LevelPlayer.For(2).Win(game);

        game.Tap(offer);
        game.AbandonAdvert();
        game.Tap(offer);
        game.Step();
        var panel = game.Screens.giftBoxPanel;
        // Read after the tap and before the advert, because the amount on show at that moment is
        // the one that must be paid.
        var promised = int.Parse((hasArrow ? panel.MultiplierRewardUpdater.text : panel.coinMultiplierText).Text);
        game.WatchAdvert();

        Assert.False(game.CanTap(offer) || game.CanTap("No thanks"));
        game.Until("the next level", () => game.IsLevelReady);
        // The special level has paid its 600 already, so a multiplier of 3 adds only twice that:
        // 1200 more, and 2500 coins in all.
        Assert.Equal(600 * (hasArrow ? panel.multiplierWidget.CurrentMultiplier : 2), promised);
        Assert.Equal(500 + 200 + 600 + promised, game.Coins);
    }

    /// <summary>
    /// Copies the entry of level 2 under other ids, so that the player written for level 2 can win
    /// the special level as well.
    /// </summary>
    private static MiniGameInfo[] PopItsAs(params int[] ids) =>
        [.. ids.Select(id => LevelTable.Levels.Single(level => level.LevelId == 2) with { LevelId = id })];

    /// <summary>
    /// Lazily filters the events logged so far, so every call reflects the state of the game at
    /// that point.
    /// </summary>
    private static IEnumerable<string> Unlocks(TestGame game) =>
        game.AnalyticsEvents.Where(logged => logged.Name == "CollectionItemUnlock").Select(logged => logged.Parameters);
}
