/*
 * Checks that preferences survive a restart and that trouble with their file neither loses data
 * nor stops play. Start opens a world over the test's own temporary folder, so disposing one world
 * and starting another plays the part of a restart. Tests that damage or block the file do so
 * directly at PrefsPath.
 */
namespace Poppet.Engine.Tests.Storage;

public sealed class PrefsTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string PrefsPath => folder.PathOf("prefs.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_keep_their_types_across_a_restart_and_a_write_replaces_the_type()
    {
        using (var world = Start())
        {
            Prefs.SetFloat("whole float", 1);
            Prefs.SetString("consent", "Accepted");
            Prefs.Flush();
            world.Step();

            // A second, shorter file replaces the first whole.
            Prefs.SetInt("consent", 2);
            Prefs.Flush();
            world.Step();
        }

        using var restarted = Start();
        // A float of 1 must not come back as an int, so GetInt falls back to its default of -1.
        Assert.Equal((1f, -1), (Prefs.GetFloat("whole float"), Prefs.GetInt("whole float", -1)));
        Assert.Equal((2, ""), (Prefs.GetInt("consent"), Prefs.GetString("consent")));
    }

    /// <summary>
    /// The last row shows that disposing the world writes nothing by itself, so in the other rows
    /// it is the event that saves the value.
    /// </summary>
    [Theory]
    [InlineData(HostEventKind.Minimised, true)]
    [InlineData(HostEventKind.Closed, true)]
    [InlineData(HostEventKind.PointerMoved, false)]
    public void Unflushed_values_are_written_on_pause_and_quit(HostEventKind happening, bool isKept)
    {
        using (var world = Start())
        {
            Prefs.SetInt("coins", 5);
            world.Send(happening);
        }

        using var restarted = Start();
        Assert.Equal(isKept, Prefs.Has("coins"));
    }

    [Theory]
    [InlineData("""{"coins": 5, "lev""")]
    [InlineData("[1]")]
    [InlineData("")]
    public void An_unreadable_file_is_set_aside_and_never_overwritten(string damaged)
    {
        File.WriteAllText(PrefsPath, damaged);
        // The first name for a file set aside is taken, so the damaged one has to go to -2 and
        // leave the older one as it was.
        File.WriteAllText($"{PrefsPath}.unreadable", "older");

        using var world = Start();
        Prefs.SetInt("level", 1);
        world.Send(HostEventKind.Closed);

        Assert.False(Prefs.Has("coins"));
        Assert.Single(world.Errors);
        Assert.Equal("older", File.ReadAllText($"{PrefsPath}.unreadable"));
        Assert.Equal(damaged, File.ReadAllText($"{PrefsPath}.unreadable-2"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_play_goes_on()
    {
        using var world = Start();
        // A folder in the file's place makes each write fail. It is made after the start, so that
        // loading is not what fails.
        Directory.CreateDirectory(PrefsPath);
        for (var coins = 1; coins <= 3; coins++)
        {
            Prefs.SetInt("coins", coins);
            Prefs.Flush();
            world.Step();
        }

        Assert.Single(world.Errors);
        Assert.Equal(3, Prefs.GetInt("coins"));
    }

    private TestWorld Start() => new(new HeadlessHost(folder.Path));
}
