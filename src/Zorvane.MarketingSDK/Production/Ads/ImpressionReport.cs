/*
 * Sends one impression as a GET request whose query describes the advert, the device and the user.
 * The caller starts Send as a routine, which goes through the attempts without blocking the game
 * and ends at the first success. A failed attempt is logged and followed by a wait, and after the
 * last one the report is given up.
 */
using System.Globalization;
using Zorvane.LocalServices;
using Zorvane.MarketingSDK.Core.Ads;
using Zorvane.MarketingSDK.Core.Server;

namespace Zorvane.MarketingSDK.Production.Ads;

/// <summary>Tells the maker's server of one impression. Nothing waits for it, and its query is never logged.</summary>
public static class ImpressionReport
{
    /// <summary>
    /// Counts the first try as well, so a report is sent at most three times.
    /// </summary>
    private const int MaxAttempts = 3;
    private const int TimeoutSeconds = 10;
    private const float RetrySeconds = 60;
    private const string Tag = "CallService";

    /// <summary>The routine of one report. Without a host it does nothing.</summary>
    public static IEnumerator<Wait> Send(string host, AdInfo info)
    {
        for (var attempt = 0; attempt < MaxAttempts && !string.IsNullOrEmpty(host); attempt++)
        {
            // The query is built anew for each attempt, so ts is the time of that attempt and not
            // of the impression.
            var request = ZorvaneHttpClient.Get(ZorvaneHttpClient.Address(host, $"/?{Query(info)}"), TimeoutSeconds);
            yield return Wait.Until(() => request.IsCompleted);

            var response = request.Result;
            if (response.result == ZorvaneHttpClientResponse.Result.Success)
            {
                SDKLog.Info("AdInfo successfully sent to zorvane server.", Tag);
                yield break;
            }

            SDKLog.Error($"Error message: {response.error}, Error type: {response.result}", Tag);
            yield return Wait.Seconds(RetrySeconds);
        }
    }

    private static string Query(AdInfo info)
    {
        (string Key, object Value)[] pairs =
        [
            ("token", SecurityUtils.GenerateToken(info.AuctionId)),
            ("auction_id", info.AuctionId),
            ("ad_unit", info.AdUnitID),
            ("ad_network", info.NetworkName),
            ("instance_name", info.InstanceName),
            ("instance_id", info.InstanceId),
            ("country", info.Country),
            ("placement", info.Placement),
            ("revenue", info.Revenue),
            ("precision", info.RevenuePrecision),
            ("ab", info.Ab),
            ("segment_name", info.SegmentName),
            ("lifetime_revenue", info.LifetimeRevenue),
            ("encrypted_cpm", info.EncryptedCPM),
            ("package_name", Services.Phone.PackageName),
            ("platform", DeviceUtils.GetRuntimePlatform()),
            ("ts", TimeManager.GetNowUnixSeconds()),
            ("user_id", UserUtils.UserId),
            ("idfa", UserUtils.AdvertisingId),
            ("idfv", UserUtils.GetVendorId()),
        ];
        // The invariant culture keeps a revenue of 0.0125 from becoming 0,0125 on a phone whose
        // language uses decimal commas. Escaping keeps an & or = inside a value from splitting the
        // query, and a null value leaves its key with nothing after the equals sign.
        return string.Join('&', pairs.Select(pair =>
            $"{pair.Key}={Uri.EscapeDataString(string.Create(CultureInfo.InvariantCulture, $"{pair.Value}"))}"));
    }
}
