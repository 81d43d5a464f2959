using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zorvane.Analytics.Json;
using Zorvane.MarketingSDK.Core.Utilities;

namespace Zorvane.Analytics.Cache;

/// <summary>A queue on disk: a folder of small files with one encrypted event a line.</summary>
/// <remarks>
/// The main thread appends while the flush loop reads and settles. A file that was handed to the flush loop, or left by
/// an earlier run, is never appended to. So the slow work on it needs no lock, and a backlog cannot hold up a frame.
/// </remarks>
public sealed class FileSystemEventCacher : IEventCacher
{
    private const string Tag = nameof(FileSystemEventCacher);
    private const string NamePrefix = "events_";

    private readonly Lock guard = new();
    private readonly List<string> cachedFiles = [];
    private readonly string rootDir;
    private readonly string passPhrase;

    // Files are named after a second: these three are such names.
    private long currentSecond;
    private long lastWrittenSecond;
    private long firstFreeSecond;
    private int eventCountInFile;

    public FileSystemEventCacher(string rootDir, string passPhrase)
    {
        this.rootDir = Path.GetFullPath(rootDir);
        this.passPhrase = passPhrase;
        DataFolder.TryWrite(FetchCachedFiles);
        SealFiles();
    }

    /// <summary>The event that takes a file beyond this count is its last.</summary>
    public int MaxEventCountInFile { get; set; } = 10;

    public void CacheEvent(JObject eventObj)
    {
        var json = eventObj.ToCompactJson();
        MetricoveLogs.Info($"Cache Event: {json}", Tag);
        var line = ToLine(json);
        lock (guard)
        {
            var path = Path.Combine(rootDir, FormattableString.Invariant($"{NamePrefix}{currentSecond}.dat"));
            var appended = IOUtils.AppendStringToFile(path, line);
            if (cachedFiles.LastIndexOf(path) < 0)
            {
                cachedFiles.Add(path);
            }

            lastWrittenSecond = Math.Max(lastWrittenSecond, currentSecond);
            if (!appended)
            {
                // Half a line may have been written, which would spoil the next one too.
                SealFiles();
            }
            else if (++eventCountInFile > MaxEventCountInFile)
            {
                SetCurrentEventCacheFilePath();
            }
        }
    }

    /// <remarks>A file is read when its turn comes, so a backlog is never in memory as a whole.</remarks>
    public IEnumerable<ICachedData> GetEvents()
    {
        lock (guard)
        {
            SealFiles();
            return cachedFiles.ToArray().Select(GetEventsFromFile).OfType<ICachedData>();
        }
    }

    public void OnTrackResult(bool success, ICachedData cachedData, IEnumerable<JObject>? failedEvents)
    {
        var path = ((IFileSystemCachedData)cachedData).FileInfo.FullName;
        if (success || failedEvents is null)
        {
            RemoveFile(path);
        }
        else
        {
            UpdateFileWithEvents(path, failedEvents);
        }
    }

    private void FetchCachedFiles()
    {
        var files = Directory.CreateDirectory(rootDir).GetFiles();
        foreach (var file in files.OrderBy(f => f.CreationTimeUtc).ThenBy(f => f.Name, StringComparer.Ordinal))
        {
            if (file.Name.StartsWith('.'))
            {
                MetricoveLogs.Warning($"File name can not start with dot(.) -> {file.Name}");
                file.Delete();
                continue;
            }

            cachedFiles.Add(file.FullName);
            var stamp = Path.GetFileNameWithoutExtension(file.Name).Replace(NamePrefix, "");
            if (long.TryParse(stamp, CultureInfo.InvariantCulture, out var second))
            {
                lastWrittenSecond = Math.Max(lastWrittenSecond, second);
            }
        }
    }

    /// <summary>Closes every file written so far to further appending.</summary>
    private void SealFiles()
    {
        firstFreeSecond = lastWrittenSecond + 1;
        SetCurrentEventCacheFilePath();
    }

    private void SetCurrentEventCacheFilePath()
    {
        MetricoveLogs.Info("Events file name updated", Tag);
        currentSecond = Math.Max(TimeManager.GetNowUnixSeconds(), firstFreeSecond);
        eventCountInFile = 0;
    }

    private FileSystemCachedData? GetEventsFromFile(string path)
    {
        var file = new FileInfo(path);
        MetricoveLogs.Info($"Found '{file.Name}' File", Tag);
        var lines = IOUtils.ReadAllFromFile(path)?.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines is { Length: > 0 })
        {
            return new FileSystemCachedData(file, [.. lines.Select(FromLine).OfType<JObject>()]);
        }

        MetricoveLogs.Warning(
            lines is null
                ? $"Error when reading file: {file.Name} is missing or unreadable! Removing file..."
                : "File is empty! Removing file...",
            Tag);
        RemoveFile(path);
        return null;
    }

    private void UpdateFileWithEvents(string path, IEnumerable<JObject> events)
    {
        MetricoveLogs.Info(nameof(UpdateFileWithEvents), Tag);
        var lines = string.Concat(events.Select(e => ToLine(e.ToCompactJson())));
        SafeFile.Replace(path, Encoding.UTF8.GetBytes(lines + '\n'));
    }

    private void RemoveFile(string path)
    {
        lock (guard)
        {
            cachedFiles.Remove(path);
        }

        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    private string ToLine(string json) => SecurityUtils.Encrypt(json, passPhrase) + '\n';

    private JObject? FromLine(string line)
    {
        try
        {
            return Converter.ParseObject(SecurityUtils.Decrypt(line, passPhrase));
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            MetricoveLogs.Warning(
                $"Error when reading event: {error.Message}! Skipping event...", nameof(GetEventsFromFile));
            return null;
        }
    }
}
