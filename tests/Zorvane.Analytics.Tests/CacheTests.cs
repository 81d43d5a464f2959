using Zorvane.Analytics.Cache;
using Zorvane.Analytics.Json;
using Zorvane.MarketingSDK.Core.Utilities;

namespace Zorvane.Analytics.Tests;

public sealed class CacheTests : IDisposable
{
    private const string PassPhrase = "seventeen letters";
    private const long Second = 1_700_000_000;

    private readonly TestWorld world = new();
    private readonly string folder = DataFolder.PathOf("Events");
    private FileSystemEventCacher cache;

    public CacheTests()
    {
        world.Host.Now = DateTimeOffset.FromUnixTimeSeconds(Second);
        cache = new(folder, PassPhrase);
    }

    private string FirstFile => Path.Combine(folder, $"events_{Second}.dat");

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_file_holds_encrypted_lines_and_after_a_failure_only_the_failed_ones()
    {
        Cache(1, 2, 3);
        Assert.Equal($"\uFEFF{Line(1)}{Line(2)}{Line(3)}", File.ReadAllBytes(FirstFile).ConvertByteToString());

        var batch = Assert.Single(cache.GetEvents());
        cache.OnTrackResult(false, batch, [batch.Events[2], batch.Events[0]]);
        Assert.Equal($"{Line(3)}{Line(1)}\n", File.ReadAllBytes(FirstFile).ConvertByteToString());

        cache.OnTrackResult(true, Assert.Single(cache.GetEvents()), batch.Events);
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Fact]
    public void The_event_beyond_the_maximum_is_the_last_of_its_file()
    {
        cache.MaxEventCountInFile = 2;
        world.Pass(2);
        Cache(1, 2, 3, 4);

        Assert.Equal([[1, 2, 3], [4]], Batches());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void Events_cached_during_a_send_outlive_the_sent_file(int clockChange)
    {
        Cache(1);
        world.Host.Now += TimeSpan.FromSeconds(clockChange);
        var sent = Assert.Single(cache.GetEvents());
        Cache(2);
        cache.OnTrackResult(true, sent, null);

        Assert.Equal([[2]], Batches());
    }

    [Fact]
    public void A_kill_costs_only_the_line_that_it_tore()
    {
        Cache(1, 2);
        File.WriteAllBytes(FirstFile, File.ReadAllBytes(FirstFile)[..^10]);
        File.WriteAllText(Path.Combine(folder, $".events_{Second}.dat.tmp"), Line(1));

        cache = new(folder, PassPhrase);
        Cache(3);

        Assert.Equal([[1], [3]], Batches());
        Assert.Equal(2, Directory.GetFiles(folder).Length);
    }

    [Fact]
    public void Empty_missing_and_foreign_files_do_not_hold_up_the_rest()
    {
        File.WriteAllText(Path.Combine(folder, "a"), "\n\n");
        File.WriteAllText(Path.Combine(folder, "b"), Line(9));
        File.WriteAllText(Path.Combine(folder, "c"),
            $"not base64\n{SecurityUtils.Encrypt("[1]", PassPhrase)}\n{Line(1)}");
        cache = new(folder, PassPhrase);
        File.Delete(Path.Combine(folder, "b"));

        Assert.Equal([[1]], Batches());
        Assert.Equal("c", Path.GetFileName(Assert.Single(Directory.GetFiles(folder))));
    }

    [Fact]
    public void No_event_is_lost_or_doubled_while_another_thread_drains_the_cache()
    {
        int[] all = [.. Enumerable.Range(0, 1000)];
        var drained = new List<int>();
        var writer = new Thread(() => Cache(all));
        writer.Start();
        for (var writing = true; writing;)
        {
            writing = writer.IsAlive;
            foreach (var batch in cache.GetEvents())
            {
                drained.AddRange(Numbers(batch));
                cache.OnTrackResult(true, batch, null);
            }
        }

        Assert.Equal(all, drained);
    }

    // The date must come back from the cache spelled as it went in.
    private static string Json(int number) => $$"""{"n":{{number}},"at":"2025-06-02T12:00:00.000+02:00"}""";

    private static string Line(int number) => SecurityUtils.Encrypt(Json(number), PassPhrase) + "\n";

    private static int[] Numbers(ICachedData batch) => [.. batch.Events.Select(e => e.Value<int>("n"))];

    private void Cache(params int[] numbers) =>
        Array.ForEach(numbers, number => cache.CacheEvent(Converter.ParseObject(Json(number))));

    private int[][] Batches() => [.. cache.GetEvents().Select(Numbers)];
}
