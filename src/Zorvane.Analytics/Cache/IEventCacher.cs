using Newtonsoft.Json.Linq;

namespace Zorvane.Analytics.Cache;

/// <summary>Keeps events from the moment they are made until the stream has taken them.</summary>
public interface IEventCacher
{
    void CacheEvent(JObject eventObj);

    /// <summary>
    /// Everything cached so far, oldest first. Events cached from now on are in none of these batches.
    /// </summary>
    IEnumerable<ICachedData> GetEvents();

    /// <summary>
    /// Settles a batch from <see cref="GetEvents"/>: after a failure the failed events stay, else none do.
    /// </summary>
    void OnTrackResult(bool success, ICachedData cachedData, IEnumerable<JObject>? failedEvents);
}

/// <summary>A batch of cached events that are sent together.</summary>
public interface ICachedData
{
    JObject[] Events { get; }
}

/// <summary>A batch that was read from a file.</summary>
public interface IFileSystemCachedData : ICachedData
{
    FileInfo FileInfo { get; }
}

/// <summary>The events of one cache file.</summary>
public sealed record FileSystemCachedData(FileInfo FileInfo, JObject[] Events) : IFileSystemCachedData;
