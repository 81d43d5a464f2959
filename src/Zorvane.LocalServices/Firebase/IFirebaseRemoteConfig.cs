namespace Zorvane.LocalServices.Firebase;

/// <summary>How the latest fetch went.</summary>
public enum LastFetchStatus
{
    Success,
    Failure,
    Pending,
}

/// <summary>Why the latest fetch failed.</summary>
public enum FetchFailureReason
{
    Invalid,
    Throttled,
    Error,
}

/// <summary>What is known of the latest fetch.</summary>
public sealed record FetchInfo(
    LastFetchStatus Status,
    FetchFailureReason Reason = default,
    DateTime Time = default,
    DateTime ThrottledUntil = default);

/// <summary>
/// Firebase's remote values. A key reads as its activated value, else as its default; reading it as a type that it
/// does not spell throws a <see cref="FormatException"/> or an <see cref="OverflowException"/>.
/// </summary>
public interface IFirebaseRemoteConfig
{
    FetchInfo Info { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object?> defaults);

    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the fetched values the ones that are read, in this run and in later ones.</summary>
    Task<bool> ActivateAsync();

    string GetString(string key);

    long GetLong(string key);

    bool GetBool(string key);
}
