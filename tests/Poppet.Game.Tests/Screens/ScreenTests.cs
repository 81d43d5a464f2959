/*
 * Checks what the screens do with touches, missing adverts, preview keys and stored settings while
 * a level waits, runs or has been lost. Tests launch through Start, except the one that times
 * loading, which uses Launch because it has to watch the loading itself. Several tap during a
 * transition or beneath an open panel and then check that nothing happened, so the order of taps
 * and waits matters.
 */
using Poppet.Game.Flow;
using Poppet.Game.Screens;
using Poppet.Game.Tests.Flow;
using Poppet.Players;

namespace Poppet.Game.Tests.Screens;

public sealed class ScreenTests : FlowScenario
{
    private static UIManager Screens => World.Find<UIManager>()!;

    /// <summary>
    /// Loading ends after about 3 seconds when the values come, and after 6 when the platform never
    /// answers.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 6)]
    public void Loading_waits_once_more_for_remote_values_that_do_not_come(bool theyCome, float seconds)
    {
        Launch("2", setup: theyCome ? null : UnreachableServices.RemoteValues);
        Game.Until("the end of loading", () => GameManager.Instance.IsLoadingFinished);
        Assert.Equal(seconds, Clock.Time, 0.1f);
    }

    [Fact]
    public void A_touch_on_the_level_or_its_panel_starts_it_but_none_on_the_shell()
    {
        Start("2");
        Assert.True(Game.Shows("Pick a door") && Screens.gameplayPanel.tutorialHandler.IsPlaying);
        Game.Tap("Settings");
        // The settings cover the level here, so a tap on the winning door must neither start it
        // nor gain its 5 points.
        Game.Tap(TwoDoorsLevel.WinningDoor);
        Game.Tap("Close");
        Assert.Equal((false, 0), (Level.IsActive, Game.Points));

        Game.Tap("Knock");
        Assert.True(Level.IsActive);
        Assert.False(Game.Shows("Tap to start") || Screens.gameplayPanel.tutorialHandler.IsPlaying);
    }

    [Fact]
    public void A_level_feels_no_touch_under_the_collection()
    {
        Start("2");
        Game.OpenCollection();
        Game.Tap(TwoDoorsLevel.WinningDoor);
        Game.Tap("Close");
        Assert.Equal((false, 0), (Level.IsActive, Game.Points));
        // The level must still be playable once the collection has closed.
        AwaitLevel();
        Win();
    }

    [Fact]
    public void Only_a_link_with_an_address_can_be_tapped()
    {
        Start("2", setup: new GameSetup { Settings = new { TermsOfUseURL = "https://example.com/terms" } });
        Game.Tap("Settings");
        var popup = Screens.generalPanel.settingsPopup;
        Assert.Equal((true, false), (popup.termsOfUseButton.Interactable, popup.privacyPolicyButton.Interactable));
    }

    [Fact]
    public void The_interruption_takes_one_whole_touch()
    {
        Start("2", "IsGameplayInterruptPanelActive");
        Game.Tap(Screen.Center);
        Assert.False(Level.IsActive || Game.Shows("Tap to continue"));
        Game.Tap(Screen.Center);
        Assert.True(Level.IsActive);
    }

    [Fact]
    public void With_no_advert_to_retry_for_the_countdown_ticks_on_and_skips()
    {
        // Debug is on so that haptics are logged. The countdown gives one per tick, and the five
        // counted below show that the failed retry did not stop it.
        Start("2,25", setup: UnreachableServices.Adverts with { IsDebug = true });
        Lose();
        Game.Tap("Retry");
        AwaitLevel();
        Assert.Equal(25, Game.LevelId);
        Assert.Equal(5, Game.Logged.Count(entry => entry.Message == "Haptic MediumImpact"));
    }

    [Fact]
    public void With_no_advert_a_special_level_reports_one_click_in_two_seconds()
    {
        Start("2,401:x", setup: UnreachableServices.Adverts);
        Win();
        Game.Tap("Take it on");
        Game.Tap("Take it on");
        Game.Pass(2);
        Game.Tap("Take it on");
        // The first two entries are the start and success of level 2. Of three taps the second
        // falls within two seconds of the first and is not reported.
        Assert.Equal(["SLP_TakeOnButtonClicked", "SLP_TakeOnButtonClicked"], Story.Skip(2));
    }

    [Fact]
    public void A_second_click_on_no_thanks_meets_the_transition_and_skips_nothing_more()
    {
        Start("2,25,401", "IsShowInterstitialBeforeOffer");
        Lose();
        Game.Tap("No thanks");
        // Taps the same spot again while the transition runs. The switch has moved the advert to
        // before the lose panel, so none stands between the two taps.
        Game.Tap(Game.Finger);
        AwaitLevel();
        Assert.Equal(25, Game.LevelId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_preview_keys_need_debug_and_never_cut_a_transition_short(bool isDebug)
    {
        Start("2,25", "IsShowInterstitialBeforeOffer", new GameSetup { IsDebug = isDebug });
        Lose();
        Game.Tap("No thanks");
        // Pressed during the transition, the key must do nothing even in debug, or the level after
        // 25 would come up.
        Game.Type(Key.K);
        AwaitLevel();
        Assert.Equal(25, Game.LevelId);
        Game.Type(Key.J);
        Assert.Equal(isDebug, !Game.IsLevelReady);
    }

    [Fact]
    public void The_vibration_switch_outlasts_a_restart_and_opening_it_writes_nothing()
    {
        using var folder = new TempFolder();
        var setup = new GameSetup { DataFolder = folder.Path };
        Start("2", setup: setup);
        Game.Tap("Settings");
        // Opening the settings sets the toggle from the current value, and that must not count as
        // a change worth storing.
        Assert.False(Prefs.Has("IsVibrationEnabled"));
        Game.Tap("Vibration");
        Assert.False(Haptics.Enabled);
        Game.Send(HostEventKind.Closed);

        Start("2", setup: setup);
        Game.Tap("Settings");
        Assert.False(Haptics.Enabled || Screens.generalPanel.settingsPopup.vibrationToggle.IsOn);
        Game.Dispose();
    }

    [Theory]
    [InlineData("", "关卡 1", "点击开始")]
    [InlineData("!IsActiveLocalization", "Level 1")]
    public void A_Chinese_system_gets_Chinese_unless_localisation_is_off(string switches, params string[] texts)
    {
        Start("2", switches, new GameSetup { Locale = "zh-CN" });
        // Except leaves the expected texts that are not on screen, so an empty result means all of
        // them are shown.
        Assert.Empty(texts.Except(Game.Texts));
    }
}
