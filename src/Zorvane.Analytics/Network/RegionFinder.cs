/*
 * Races one HTTP ping for each distinct cloudPing address and returns the region that answers
 * first. FindBestRegionAsync makes a token for the round, lets PingRegionsAsync run the race, then
 * cancels the pings still open and notes the winner in the configuration. Any HTTP answer wins,
 * even an error status, while a malformed address, a timeout or a failed connection only drops
 * that region from the race.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Zorvane.Analytics.Network;

/// <summary>Chooses the nearest region by pinging all of them at once.</summary>
internal sealed partial class RegionFinder(TimeSpan timeout, CancellationToken closing)
{
    private const string TokenAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int TokenLength = 8;

    /// <summary>
    /// The value is placed in a URL, so characters that could start a path, a query or user
    /// information are refused: localhost:8080 passes, localhost/x does not. IPv6 addresses need
    /// their brackets.
    /// </summary>
    [GeneratedRegex(@"^([A-Za-z0-9.-]+|\[[0-9A-Fa-f:.]+\])(:[0-9]{1,5})?\z")]
    private static partial Regex HostAndPort { get; }

    /// <summary>The first region to answer, the first listed when none does, and null when none is listed.</summary>
    public async Task<Region?> FindBestRegionAsync(AnalyticsConfig config)
    {
        using var pinging = CancellationTokenSource.CreateLinkedTokenSource(closing);
        var token = RandomNumberGenerator.GetString(TokenAlphabet, TokenLength);
        var best = await PingRegionsAsync(config.regions, token, pinging.Token);
        await pinging.CancelAsync();
        // With no region listed, the document's own bestRegion is kept.
        config.bestRegion = best?.region ?? config.bestRegion;
        return best;
    }

    private static async Task<Region> PingAsync(
        HttpClient http, Region region, string token, CancellationToken cancellation)
    {
        if (!HostAndPort.IsMatch(region.cloudPing))
        {
            var complaint = $"cloudPing of region '{region.region}' is not host[:port]";
            MetricoveLogs.Warning(complaint, nameof(PingRegionsAsync));
            throw new FormatException(complaint);
        }

        var url = $"http://{region.cloudPing}/ping?m={token}";
        // Completes once the headers are in, so the size of a body does not affect the race.
        using var anyAnswer = await http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancellation);
        return region;
    }

    private async Task<Region?> PingRegionsAsync(List<Region> regions, string token, CancellationToken cancellation)
    {
        using var http = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = timeout };
        // The query is lazy, so the pings start when WhenEach enumerates it. Of regions that share
        // an address, the first listed is kept.
        var pings = regions.DistinctBy(r => r.cloudPing).Select(r => PingAsync(http, r, token, cancellation));
        // Logged only if no ping succeeds; each failed ping replaces it, so the last failure is
        // the one reported.
        Exception failure = new InvalidDataException("The configuration lists no region.");
        await foreach (var ping in Task.WhenEach(pings))
        {
            try
            {
                return await ping;
            }
            catch (Exception error) when (!closing.IsCancellationRequested)
            {
                failure = error;
            }
        }

        MetricoveLogs.Failed(failure);
        return regions.FirstOrDefault();
    }
}
