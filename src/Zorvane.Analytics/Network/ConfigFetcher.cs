/*
 * Downloads the configuration as JSON, trying up to eight times while the server answers with an
 * error status or without a document. Each such try is followed by a randomised wait through the
 * injected delay. An exception ends the loop at once and gives null, unless closing is cancelled,
 * when it goes on to the caller.
 */
using System.Security.Cryptography;
using Newtonsoft.Json;

namespace Zorvane.Analytics.Network;

/// <summary>Fetches the configuration, with a growing wait while the server answers without one.</summary>
internal sealed class ConfigFetcher(Func<int, CancellationToken, Task> delay, CancellationToken closing)
{
    private const int MaxTryCount = 8;
    private const int TryDelayMillis = 100;

    /// <summary>The configuration, or null. An error (no connection, no valid JSON) is not tried again.</summary>
    public async Task<AnalyticsConfig?> FetchAnalyticsConfigAsync(string url)
    {
        try
        {
            for (var tries = 0; tries < MaxTryCount; tries++)
            {
                if (await GetAnalyticsConfigAsync(url) is { } config)
                {
                    return config;
                }

                // Doubles from 100 ms after the first try to 12,800 ms after the eighth. The draw
                // excludes its upper bound, so the first wait is 90 to 99 ms.
                var longest = TryDelayMillis << tries;
                await delay(RandomNumberGenerator.GetInt32(longest * 9 / 10, longest), closing);
            }
        }
        catch (Exception error) when (!closing.IsCancellationRequested)
        {
            MetricoveLogs.Failed(error);
        }

        return null;
    }

    private async Task<AnalyticsConfig?> GetAnalyticsConfigAsync(string url)
    {
        using var http = new HttpClient();
        using var answer = await http.GetAsync(url, closing);
        if (!answer.IsSuccessStatusCode)
        {
            return null;
        }

        var config = JsonConvert.DeserializeObject<AnalyticsConfig>(await answer.Content.ReadAsStringAsync(closing));
        // A JSON list may hold null entries, and RegionFinder reads members of the entries without
        // a check.
        config?.regions.RemoveAll(region => region is null);
        return config;
    }
}
