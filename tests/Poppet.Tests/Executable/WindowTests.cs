/*
 * Plays the real game in a window on a private X server and judges it by its exit code, console
 * output, log and saved files. A window cannot be asked where its buttons are, so a headless
 * TestGame first goes through the same steps and gives the screen points, which are then clicked
 * in the window. The remaining tests start the game in conditions it must refuse or survive. The
 * temporary folder is the data folder of whichever game a test starts.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Players;

namespace Poppet.Tests.Executable;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Clicked while the test waits for the level to start, so it should not lie on a bubble: each
    /// of those gets its own click afterwards.
    /// </summary>
    private static readonly Vector2 EmptySpot = new(540, 60);

    /// <summary>
    /// The test framework builds a new instance for each test, so no save or log is carried from
    /// one to the next.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_new_player_consents_and_wins_a_level_by_one_quick_click_a_bubble_and_keeps_the_pay()
    {
        // The rehearsal plays level order "2", and the file written below gives the real game the
        // same order. With another level the points would miss the bubbles.
        var (accept, bubbles) = Rehearse();
        // Guards the rehearsal: with few or no bubbles found, the clicks below would prove little.
        Assert.True(bubbles.Count >= 30);
        File.WriteAllText(folder.PathOf("remote-config.json"), """{"LevelOrder":"2","RewardedBalloonType":0}""");
        using var display = new VirtualDisplay();
        using (var game = new RealGame(display, folder.Path))
        {
            game.UntilLogged("LevelOrderID", () => game.Click(accept));
            game.UntilLogged("Start\"", () => game.Click(EmptySpot));
            game.Click(bubbles);

            // Only the saved record will do: a time or an id elsewhere in the file may hold the digits "700" too.
            game.Until("the win", () => game.Read("prefs.json").Contains("""\"currency\":700"""));

            // The log is read only after the game has exited, so an error written while closing is
            // caught too.
            Assert.Equal(0, game.Close().ExitCode);
            Assert.DoesNotContain("Error", game.Read("game.log"));
        }

        // A second game has to load the saved file, which shows that the record is usable and not
        // merely present. One win moves the level index from 0 to 1.
        using var restarted = TestGame.Start(new GameSetup { DataFolder = folder.Path, LevelOrder = "2" });
        Assert.Equal((1, 700), (restarted.LevelIndex, restarted.Coins));
    }

    [Fact]
    public void A_fresh_profile_is_led_through_its_first_trade()
    {
        var taps = RehearseFirstTrade();
        using var display = new VirtualDisplay();
        using var game = new RealGame(display, folder.Path);

        // The consent page and each step of the tutorial take only their own tap, so the others do no harm.
        game.UntilLogged("TradingAccepted", () => game.Click(taps));
        // No clicks go with this wait: the trade has been accepted, and only its outcome is still
        // to come.
        game.UntilLogged("Success");

        Assert.Equal(0, game.Close().ExitCode);
        Assert.DoesNotContain("Error", game.Read("game.log"));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused()
    {
        using var display = new VirtualDisplay();
        using var first = new RealGame(display, folder.Path);
        // A window of its own shows that the first game is running before the second one is
        // started on the folder.
        Assert.NotEqual(0, first.Window);

        using var second = new RealGame(display, folder.Path);
        Assert.Equal((1, $"Poppet is already running on {folder.Path}."), second.AwaitExit());
    }

    [Fact]
    public void Without_a_display_there_is_one_clear_line()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        // The null display leaves the game none to open, so it has to give up with exit code 1.
        using var game = new RealGame(display: null, folder.Path);
        Assert.Equal((1, "Poppet needs a display, and none was found."), game.AwaitExit());
    }

    [Fact]
    public void Without_OpenGL_3_3_there_is_one_clear_line()
    {
        // The display itself works here, so a refusal can only come from the OpenGL version.
        using var display = new VirtualDisplay { GlVersion = "2.1" };
        using var game = new RealGame(display, folder.Path);

        var (exitCode, complaints) = game.AwaitExit();

        Assert.Equal(1, exitCode);
        // Single fails on a second line, such as a stack trace after the message. Only the start
        // of the line is fixed.
        Assert.StartsWith("Poppet needs OpenGL 3.3", Assert.Single(complaints.Split('\n')));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_on_the_console_and_play_goes_on()
    {
        var taps = RehearseFirstTrade();

        // Permissions do not hold back an administrator, but nobody can write below a file.
        File.WriteAllText(folder.PathOf("file"), "");
        using var display = new VirtualDisplay();
        using var game = new RealGame(display, folder.PathOf("file/data"), "--debug");
        // Nothing can be logged below a file, so the console output has to show how far the play
        // has come.
        game.Until("a vibration of the trade", () => game.Complaints.Contains("Haptic"), () => game.Click(taps));

        var (exitCode, complaints) = game.Close();
        Assert.Equal(0, exitCode);
        // Other lines may be printed as well, but just one may hold "Error": a complaint repeated
        // at each failed save would break this.
        Assert.Contains("cannot be written", Assert.Single(complaints.Split('\n'), line => line.Contains("Error")));
    }

    [Fact]
    public async Task An_unknown_option_gives_the_usage()
    {
        // A bad command line ends with exit code 2, unlike the 1 of the refusals above, and the
        // usage is looked for in the printed text.
        using var game = new RealGame(display: null, folder.Path, "--louder");
        Assert.Equal(2, game.AwaitExit().ExitCode);
        Assert.Contains("--data-dir <DIR>", await game.Printed);
    }

    /// <summary>The headless game has the same layout, and can be asked where things are.</summary>
    private static (Vector2 Accept, List<Vector2> Bubbles) Rehearse()
    {
        using var game = TestGame.Launch(GameSetup.AsShipped with { LevelOrder = "2" });
        game.Tap("Accept");
        // Read straight after the tap, while the finger is still where the button was.
        var accept = game.Finger;
        game.UntilLevelIsReady();
        // The spread works out the points at once. A lazy query would run only after the game had
        // been disposed.
        return (accept, [.. game.Level.Object.GetAllInChildren<Bubble>().Select(game.ScreenPointOf)]);
    }

    private static List<Vector2> RehearseFirstTrade()
    {
        using var game = TestGame.Launch(GameSetup.AsShipped);
        var taps = new List<Vector2>();
        // Wraps each frame of the headless game: the frame runs first, and if the pointer was
        // pressed in it, the finger's place is noted. The list thus keeps the taps in the order in
        // which they were made.
        game.AroundFrame = frame =>
        {
            frame();
            if (Pointer.WasPressed)
            {
                taps.Add(game.Finger);
            }
        };
        game.Tap("Accept");
        // The consent tap is added whatever the hook has recorded. A point listed twice does no
        // harm, as the steps ignore taps that are not theirs.
        taps.Add(game.Finger);
        game.UntilLevelIsReady();
        game.WinLevel();
        return taps;
    }
}
