/*
 * Runs the marketing SDK inside a headless game and checks what the player sees and what the
 * services are told. The constructor waits for the consent page and accepts it, so each test
 * begins with consent given and the SDK started. Tests then reach the SDK through its static
 * members, move time on with Pass and press buttons by their text. The static Clock, Modal and
 * MarketingSDK show the state of that one running game.
 */
using Poppet.Marketing;
using Poppet.Players;
using Zorvane.LocalServices;
using Zorvane.LocalServices.Firebase;
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.DataCollection;
using Zorvane.MarketingSDK.Core.Panels;
using Zorvane.MarketingSDK.Core.Utilities;
using Zorvane.MarketingSDK.Production.Analytics;

namespace Poppet.Tests;

/// <summary>The SDK as it ships, with its real views.</summary>
public sealed class MarketingTests : IDisposable
{
    /// <summary>
    /// The settings ask for info lines because the test of the start order reads them from the log.
    /// </summary>
    private readonly TestGame world =
        TestGame.Launch(new GameSetup { Settings = new { ConsentRequirement = "PrivacyPolicy", LogLevel = "Info" } });

    /// <summary>
    /// The page must be open before it can be tapped, and the second that passes afterwards lets
    /// the consent procedure finish before a test looks.
    /// </summary>
    public MarketingTests()
    {
        world.Until("the consent page", () => Modal.IsOpen);
        world.Tap("Accept");
        world.Pass(1);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Looks at the shipped settings themselves, since the world of these tests sets its consent
    /// requirement on its own.
    /// </summary>
    [Fact]
    public void The_game_ships_offline_and_asks_for_consent() => Assert.True(ShippedSettings.Create() is
    { ConsentRequirement: ConsentRequirement.PrivacyPolicy, ConsentServiceUrl: "", MetricoveConfigUrl: "" });

    [Fact]
    public void A_settings_file_that_asks_for_info_lines_sees_the_start_in_its_order()
    {
        // The shipped game, from its very first line: the file is read before the SDK wakes.
        string[] expected =
        [
            "GDPRManager, created with saved GDPR consent status None.",
            $"Creating analytics platform with name {typeof(FirebaseAnalyticsPlatform).FullName}.",
            $"Creating analytics platform with name {typeof(MetricoveAnalyticsPlatform).FullName}.",
            "Analytics Manager created.",
            "Marketing SDK created with Version 1.0.0.",
            "Started Marketing SDK initialization.",
            "Firebase CheckAndFixDependenciesAsync method is being called.",
            "Changed network reachability from NotReachable to LocalAreaNetwork",
            "GDPRManager, starting consent check",
            "Privacy Policy panel created by request to ask user for consent.",
            "GDPR panel closed with result True",
            "GDPR consent check procedure completed with result Accepted.",
            "After GDPR, data sharing status : True.",
            "Initializing Analytics Manager.",
            "Initializing Notification Manager.",
        ];
        var lines = world.Logged.Select(entry => entry.Message).ToList();

        // Sorts the expected lines by where each first appears in the log, which leaves them
        // unchanged if the log has them in this order. Other lines may stand in between. A line
        // that is not found counts as -1 and moves ahead of those that are.
        Assert.Equal(expected, expected.OrderBy(line => lines.FindIndex(logged => logged.Contains($"] {line} | "))));
    }

    [Fact]
    public void Accepting_starts_every_service_without_a_complaint()
    {
        Assert.False(Modal.IsOpen);
        Assert.False(world.Shows("Accept"));
        Assert.Contains(world.AnalyticsEvents, logged => logged.Name == "UserAcceptedConsent");
        // Single also fails on a second call, so the service must be started exactly once.
        Assert.Single(world.CallsTo("AppsFlyer", "StartSDK"));
        Assert.True(MarketingSDK.RemoteConfig!.IsRemoteFetched);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void An_advert_stops_the_game_until_it_is_left_and_may_lead_to_the_next()
    {
        var ads = MarketingSDK.Ads!;
        List<bool> rewards = [];
        world.Pass(30);
        // Each advert is opened from the callback of the one before: the interstitial leads to a
        // rewarded one, whose answer is noted before the second rewarded one is shown.
        ads.ShowInterstitial(() => ads.ShowRewarded(earned =>
        {
            rewards.Add(earned);
            ads.ShowRewarded(rewards.Add);
        }));

        // The first "Close" leaves the interstitial, the second gives up the first reward (false),
        // and "Claim" earns the last (true). Before each tap the clock must stand still, so time
        // may not start again between two adverts.
        foreach (var button in (string[])["Close", "Close", "Claim"])
        {
            world.Pass(1);
            Assert.Equal((0, true), (Clock.TimeScale, Modal.IsOpen));
            world.Tap(button);
        }

        Assert.Equal([false, true], rewards);
        Assert.Equal((1, false), (Clock.TimeScale, Modal.IsOpen));
    }

    [Fact]
    public void A_message_fades_in_and_out_even_while_the_game_stands_still()
    {
        var message = World.Find<InfoDialogPanel>()!.infoMessagePanel;
        // With the time scale at 0 a fade that followed game time would never move, so it has to
        // run on real time.
        Clock.TimeScale = 0;
        MarketingSDK.Instance!.ShowInfoDialogPanel("Hello");

        // The steps add up: half visible after 0.2 seconds, full at 1.2, half gone at 1.7 and
        // invisible at 2.1.
        foreach (var (seconds, alpha) in ((float, float)[])[(0.2f, 0.5f), (1, 1), (0.5f, 0.5f), (0.4f, 0)])
        {
            world.Pass(seconds);
            Assert.Equal(alpha, message.Alpha, 0.01f);
        }
    }

    [Fact]
    public void The_admin_panel_copies_the_installation_id_and_never_shows_a_token()
    {
        // The true values are taken from the services first, to be compared with what the panel
        // shows.
        var id = MarketingSDK.Analytics!.GetAnalyticsPlatform("Firebase")!.UserId;
        var token = ((LocalFirebaseApp)Services.FirebaseApp).Token;
        var pushToken = ((LocalFirebaseMessaging)Services.FirebaseMessaging).Token;
        MarketingSDK.AdminPanel!.ShowPanel();
        var rows = World.FindAll<LineItemAdminPanelItem>();

        // The row is found by its whole text, so the button tapped belongs to the installation id
        // and not to another line.
        world.Tap(rows.Single(row => row.idText.Text == $"Firebase Installations Id : \n{id}").copyButton);

        Assert.Equal(id, world.Host.Clipboard);
        // Only the last four characters may appear, behind four asterisks: a token ending in
        // "wxyz" reads "****wxyz".
        Assert.Contains($"Firebase Installations Token : \n****{token[^4..]}", world.Texts);
        Assert.Contains($"Firebase Messaging Token : \n****{pushToken[^4..]}", world.Texts);
        Assert.Contains($"Metricove User Id : \n{UserUtils.UserId}", world.Texts);
        world.Tap("Close");
        Assert.False(Modal.IsOpen);
    }
}
