/*
 * Plays whole stretches of the game and checks what the player is paid, which level follows, and
 * in what order analytics events and adverts occur. A test launches with Start, which takes a
 * level order and switches, then ends levels with Win, Lose or taps. AwaitLevel lets the screens
 * in between run off before the next level is inspected. Story holds events and adverts in one
 * sequence, so a misplaced advert fails a comparison just as a missing one does.
 */
using Poppet.Game.Flow;
using Poppet.Game.Levels;
using Poppet.Players;

namespace Poppet.Game.Tests.Flow;

public sealed class LevelLoopTests : FlowScenario
{
    private const string AtSuccess = "IsShowAutomaticInterstitialAtSuccess";
    private const string BeforeOffer = "IsShowInterstitialBeforeOffer";
    private const string BeforeFinish = "interstitial level_finished/before_finish_panel";
    private const string AfterFinish = "interstitial level_finish/after_finish_panel";
    private const string BeforeLose = "interstitial level_failed/before_lose_panel";
    private const string AtDecline = "interstitial no_thanks/lose_panel";

    private static MiniGameController Controller => GameManager.Instance.miniGameController;

    /// <summary>
    /// A player begins with 500 coins. Level 2 pays 200 and the chest room 504 pays nothing, hence
    /// 700 and 500. The switch moves the one advert from after the success to before it.
    /// </summary>
    [Theory]
    [InlineData("2,25", "", 700, "Start 2 as level 1", "Success 2 as level 1", AfterFinish)]
    [InlineData("2,25", AtSuccess, 700, "Start 2 as level 1", BeforeFinish, "Success 2 as level 1")]
    [InlineData("504,25", "", 500, "Start 504 as level 1", "Success 504 as level 1", AfterFinish)]
    [InlineData("504,25", AtSuccess, 500, "Start 504 as level 1", BeforeFinish, "Success 504 as level 1")]
    public void A_win_leads_to_the_next_level_past_one_advert(
        string order, string switches, int coins, params string[] story)
    {
        Start(order, switches);
        // TwoDoorsLevel answers a tap even when inactive, so a level that could end twice would
        // show here as a second Success or a second payment.
        Game.Tap(TwoDoorsLevel.WinningDoor);
        Win();
        AwaitLevel();

        Assert.Equal(story, Story);
        Assert.Equal((25, coins), (Game.LevelId, Game.Coins));
        Assert.True(Game.Shows("Level 2"));
    }

    [Theory]
    [InlineData("")]
    [InlineData(AtSuccess)]
    public void A_reward_level_can_spare_the_player_the_advert(string switches)
    {
        Start("504,2", switches);
        Level.BlockInterstitialAfterFinish = true;
        Win();
        AwaitLevel();
        Assert.Equal(["Start 504 as level 1", "Success 504 as level 1"], Story);
    }

    [Fact]
    public void A_balloon_advert_can_spare_the_player_those_of_its_level_only()
    {
        Start("2", "!IsShowInterstitialAfterRewardedBalloon");
        // Set by hand in place of a watched balloon. It must hold for one finish only: the order
        // "2" repeats the level, and the second win brings the advert back.
        GameManager.Instance.gameData.IsWatchedRewardedFromBalloon = true;
        Win();
        AwaitLevel();
        Assert.DoesNotContain(AfterFinish, Story);
        Win();
        AwaitLevel();
        Assert.Contains(AfterFinish, Story);
    }

    [Fact]
    public void A_win_is_saved_before_its_screen_has_gone()
    {
        using var folder = new TempFolder();
        var setup = new GameSetup { DataFolder = folder.Path };
        Start("2,25", setup: setup);
        Win();
        // Launches again from the same folder without AwaitLevel, so the new level, coins and
        // points can only come from what was stored before the first game moved on.
        Start("2,25", setup: setup);
        Assert.Equal((25, 700, 5), (Game.LevelId, Game.Coins, Game.Points));
        // The folder is disposed as the method ends, so the game that keeps its data there has to
        // go first.
        Game.Dispose();
    }

    [Theory]
    [InlineData("", true, "Fail 2 as level 1", AtDecline, "Skip 2 as level 1", AfterFinish)]
    [InlineData("", false, "Fail 2 as level 1", AtDecline, "Skip 2 as level 1", AfterFinish)]
    [InlineData(BeforeOffer, true, BeforeLose, "Fail 2 as level 1", "Skip 2 as level 1")]
    public void A_lost_level_is_skipped_by_declining_or_by_waiting(string switches, bool declines, params string[] story)
    {
        Start("2,25", switches);
        var lost = Level;
        Lose();
        if (declines)
        {
            Game.Tap("No thanks");
        }

        AwaitLevel();
        // The countdown of the lose panel would run out within six seconds, so one left running
        // would skip level 25 too.
        Game.Pass(6);

        Assert.Equal(["Start 2 as level 1", .. story], Story);
        Assert.Equal((25, 500, "skipped"), (Game.LevelId, Game.Coins, lost.Ending));
    }

    [Fact]
    public void A_retry_costs_a_whole_advert_and_builds_the_same_level_afresh()
    {
        const string Advert = "rewarded LosePanelRetry/lose_panel";
        Start("2,25");
        var lost = Level;
        Lose();
        Game.Tap("Retry");
        Game.AbandonAdvert();
        // An abandoned advert leaves the player on the lose panel, and the countdown must not skip
        // the level meanwhile.
        Game.Pass(6);
        Assert.Equal(GameState.Lose, Game.State);

        Game.Tap("Retry");
        Game.WatchAdvert();
        AwaitLevel();
        Game.Tap(Screen.Center);

        Assert.Equal(["Start 2 as level 1", "Fail 2 as level 1", Advert, Advert, "Start 2 as level 1"], Story);
        Assert.Equal((false, "retried"), (lost.IsAlive, lost.Ending));
    }

    /// <summary>
    /// The suffix ":x" marks an entry as special. The first advert is abandoned and reported as
    /// False, so the button has to work again for the second. With an offer following, the win of
    /// level 2 shows no interstitial although the switch is on.
    /// </summary>
    [Theory]
    [InlineData(401, "Take it on", "SLP_TakeOnButton", "SpecialLevelTakeOn")]
    [InlineData(900, "Open it", "SLP_TakeOnOfferButton", "SpecialOfferTakeOn")]
    public void A_special_level_costs_an_advert_and_pays_more(int id, string button, string eventName, string origin)
    {
        string[] attempt = [$"{eventName}Clicked", $"rewarded {origin}/special_level_panel"];
        Start($"2,{id}:x", AtSuccess);
        Win();
        Game.Tap(button);
        Game.AbandonAdvert();
        Game.Tap(button);
        Game.WatchAdvert();
        AwaitLevel();
        Win();

        Assert.Equal(
            [
                "Start 2 as level 1", "Success 2 as level 1",
                .. attempt, $"{eventName}RewShown False",
                .. attempt, $"{eventName}RewShown True",
                $"Start {id} as level 2", BeforeFinish, $"Success {id} as level 2",
            ],
            Story);
        Assert.Equal(500 + 200 + 600, Game.Coins);
    }

    /// <summary>
    /// From index 0 the player wins level 2 and declines the offer. With index 1 saved, the game
    /// launches on the pending special level, logs it as started and skipped without an advert, and
    /// goes on to level 25.
    /// </summary>
    [Theory]
    [InlineData(
        0, "Start 2 as level 1", "Success 2 as level 1", "Start 900 as level 2", "Skip 900 as level 2", AfterFinish)]
    [InlineData(1, "Start 900 as level 2", "Skip 900 as level 2")]
    public void A_special_level_is_skipped_when_declined_or_left_pending(int savedIndex, params string[] story)
    {
        Start("2,900:x,25", setup: new GameSetup { LevelIndex = savedIndex });
        if (savedIndex == 0)
        {
            Win();
            Game.Tap("No thanks");
            AwaitLevel();
        }

        Assert.Equal(story, Story);
        Assert.Equal(25, Game.LevelId);
    }

    [Fact]
    public void A_rating_is_asked_for_once_after_the_third_level()
    {
        // Index 1 is the second level, so the three wins finish levels 2, 3 and 4.
        Start("504", setup: new GameSetup { LevelIndex = 1 });
        var asked = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            Win();
            AwaitLevel();
            asked.Add(Game.CallsTo("StoreReview", "RequestReviewFlow").Count);
        }

        Assert.Equal([0, 1, 1], asked);
    }

    [Fact]
    public void The_pay_the_rating_and_the_order_id_are_the_remote_ones()
    {
        Start("2,401:x", "CurrencyForLevel=150 CurrencyForSpecialLevel=900 RateUsAfterLevel=1 LevelOrderID=77");
        Win();
        Game.Until("the offer", () => Game.Shows("900"));
        Game.Tap("Take it on");
        Game.WatchAdvert();
        AwaitLevel();
        Win();

        Assert.Equal(500 + 150 + 900, Game.Coins);
        Assert.Single(Game.CallsTo("StoreReview", "RequestReviewFlow"));
        Assert.Contains(("LevelOrderID", """{"LevelOrderID":77}"""), Game.AnalyticsEvents);
        Assert.Contains(
            Game.CallsTo("FirebaseAnalytics", "SetUserProperty"),
            property => (property["name"], property["value"]) == ("LevelOrderID", "77"));
    }

    /// <summary>
    /// In an order of three, index 5 is entry 5 mod 3 = 2, which is level 25. That level also stood
    /// at indices 0, 2 and 3, hence three earlier occurrences.
    /// </summary>
    [Theory]
    [InlineData("25,2,25", 5, 25, 3)]
    [InlineData("7,8", 5, 2, 1)]
    public void The_order_wraps_and_falls_back_on_the_default(string order, int index, int id, int occurrence)
    {
        Start(order, setup: new GameSetup { LevelIndex = index });
        Assert.Equal((id, new LevelVisit(index, occurrence)), (Game.LevelId, Level.Visit));
    }

    /// <summary>
    /// The stored verdict belongs to a minimum of 40. It turns shadows off when the remote minimum
    /// is 40 too, and is disregarded at 30.
    /// </summary>
    [Theory]
    [InlineData(40, false)]
    [InlineData(30, true)]
    public void Loading_sets_the_remote_frame_rate_and_a_slow_verdict_for_the_same_minimum_turns_shadows_off(
        int minimum, bool hasShadows)
    {
        using var game = TestGame.Start(new GameSetup
        {
            LevelOrder = "2",
            Remote = new { TargetFrameRate = 30, PerformanceMinFPS = minimum },
            Prefs = new { DynamicSettingsSavedTestResult = 1, DynamicSettingsSavedTestMinRequiredFPS = 40 },
        });
        Assert.Equal((30, hasShadows), (Clock.TargetFrameRate, RenderSettings.ShadowsEnabled));
    }

    [Theory]
    [InlineData(401, "Doors 401")]
    [InlineData(77, "Doors 2")]
    public void Level_testing_builds_the_test_level_and_leaves_no_trace(int testId, string built)
    {
        // Level 2 is already built when testing is switched on, so the tap wins that level and the
        // test level comes next. The unknown id 77 falls back to level 2.
        Start("2,25");
        (Controller.enableLevelTesting, Controller.testMiniGameId, Controller.testLevelTextNumber) = (true, testId, 42);
        Game.Tap(TwoDoorsLevel.WinningDoor);
        AwaitLevel();

        Assert.Equal((built, 2, 0, 0), (Level.Object.Name, Game.LevelId, Game.LevelIndex, Game.Points));
        Assert.True(Game.Shows("Level 42"));
        Assert.Equal([AfterFinish], Story);
    }

    [Fact]
    public void A_level_starts_once_and_its_time_is_game_time_though_its_delay_is_not()
    {
        Start("2");
        Game.Tap(Screen.Center);
        Game.Pass(2);
        Level.StartMiniGame();
        Game.Tap(TwoDoorsLevel.WinningDoor);
        // At a time scale of zero the level still finishes, because its delay runs on unscaled
        // time, while LevelTime stays near 2.15 instead of growing by 0.6.
        Clock.TimeScale = 0;
        Game.Pass(TwoDoorsLevel.Delay + 0.1f);

        Assert.Equal(["Start 2 as level 1", "Success 2 as level 1"], Story);
        Assert.Equal(2.15f, Level.LevelTime, 0.05f);
    }
}
