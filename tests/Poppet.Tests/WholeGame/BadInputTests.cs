/*
 * Feeds the game bad remote values and damaged files and checks that it logs an error and can
 * still be played. The first test gives every remote field the same bad value and plays a whole
 * order of levels with it. The second damages one file at a time and wins a single level. Both
 * demand a logged error, so a fault that is silently swallowed fails too.
 */
using System.Reflection;
using Poppet.Game.Flow;
using Poppet.Players;
using Zorvane.MarketingSDK.Core.Notification;
using Zorvane.MarketingSDK.Core.RemoteConfig;

namespace Poppet.Tests.WholeGame;

public sealed class BadInputTests
{
    /// <summary>The levels that read remote values, with enough plain wins to fill a gift box.</summary>
    private const string Order = "101,101,504,506,507,2,2";

    /// <summary>
    /// The first item only names the case in messages; the second is the value sent. The last one,
    /// 1e30, is beyond even a 64-bit integer.
    /// </summary>
    public static TheoryData<string, object> BadValues => new()
    {
        { "text", "lots" },
        { "empty", "" },
        { "empty array", Array.Empty<int>() },
        { "fraction", 0.5 },
        { "zero", 0 },
        { "negative", -7 },
        { "negative array", new[] { -7, -7, -7 } },
        { "huge", int.MaxValue },
        { "huge array", new[] { int.MaxValue, int.MaxValue, int.MaxValue } },
        { "past any integer", 1e30 },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void With_every_remote_value_bad_the_game_says_so_and_plays_on(string kind, object value)
    {
        Type[] definitions =
            [typeof(RemoteConfigs), typeof(MarketingSDKRemoteConfigs), typeof(NotificationRemoteConfigs)];
        // The names are read by reflection, so a field added to these classes is tested without a
        // change here. LevelOrder is left out because the test needs its own order. A name found
        // in two classes would make the dictionary throw.
        var remote = definitions
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.Name != nameof(RemoteConfigs.LevelOrder))
            .ToDictionary(field => field.Name, _ => value);

        using var game = TestGame.Start(new GameSetup { LevelOrder = Order, Remote = remote });
        PlayThrough(game);

        Assert.True(game.Errors.Count > 0, $"Nothing was logged about a {kind} value.");
        // The bounds are wide because the values differ, but a negative or enormous reward that
        // got through, such as 2147483647, would fall outside.
        Assert.InRange(game.Coins, 500, 5000);
    }

    /// <summary>
    /// The damage sits at different depths: here the outer JSON breaks off, while in the next case
    /// it is sound and the save inside its string is broken.
    /// </summary>
    [Theory]
    [InlineData("prefs.json", "{\"SaveData\": \"{\\\"currency\\\": 7")]
    [InlineData("prefs.json", """{"SaveData": "{\"playerLinearLevelIndex\": [", "FidgetCollectionSaveData": "|||"}""")]
    [InlineData("settings.json", "{\"LogLevel\": ")]
    [InlineData("remote-config.json", "\0\0\0\0")]
    [InlineData("notifications.bin", "\u007f\u007f\u007f\u007f\u007f\u007f\u007f\u007f\u007f\u007f")]
    [InlineData("video-recording.json", "[1, 2")]
    public void With_a_damaged_file_the_game_says_so_and_plays_on(string file, string contents)
    {
        using var game = TestGame.Launch(new GameSetup { Files = [(file, contents)] });
        // Which of the two comes first depends on the file, so the test waits for either and taps
        // "Accept" only if it is there.
        game.Until("loading or consent", () => game.IsLevelReady || game.CanTap("Accept"));
        if (game.CanTap("Accept"))
        {
            game.Tap("Accept");
        }

        game.UntilLevelIsReady();
        game.WinLevel();

        Assert.NotEmpty(game.Errors);
        // One win from a fresh profile gives these same figures, so nothing of the damaged file
        // may have leaked into the progress.
        Assert.Equal((1, 700), (game.LevelIndex, game.Coins));
    }

    private static void PlayThrough(TestGame game)
    {
        foreach (var _ in Order.Split(','))
        {
            // Some of these values make an opponent who refuses every deal; a lost trade is skipped.
            var index = game.LevelIndex;
            // The index was noted before the win, so the wait ends only when the game has moved
            // on, with any adverts on the way passed.
            LevelPlayer.For(game.LevelId).Win(game);
            game.PastAdvertsUntil("the end of the level", () => game.LevelIndex > index);
            game.UntilLevelIsReady();
        }

        // The collection and the way out of the game come last, so that bad values are met outside
        // the levels too.
        game.OpenCollection("Spinners");
        game.Send(HostEventKind.FocusLost);
        game.Send(HostEventKind.Minimised);
    }
}
