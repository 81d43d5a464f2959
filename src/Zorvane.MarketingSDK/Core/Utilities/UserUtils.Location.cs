/*
 * Finds out the player's country and whether the GDPR applies, and shares one web request among
 * the callers that ask while it is running. RequestLocationInfo queues the callback and starts the
 * request if none is under way; AnswerLocationRequests stores the result and answers the queue.
 * The values outlive the process in the preferences, but the status does not, so the service is
 * asked again after a reset. A failure leaves the stored values as they were.
 */
using Newtonsoft.Json;
using Zorvane.MarketingSDK.Core.Server;

namespace Zorvane.MarketingSDK.Core.Utilities;

// The consent service's answer to "where is this player, and does the GDPR apply there?"
public static partial class UserUtils
{
    public const string CountryCodePrefsKey = "DataCollectionCountryCode";
    public const string GdprAppliesPrefsKey = "UserUtils_GDPRApplies";

    private const int LocationTimeoutSeconds = 3;

    private static LocationRequestStatus locationRequestStatus;

    private static event Action<bool, string?>? OnLocationInfoRequested;

    private enum LocationRequestStatus
    {
        None,
        Requesting,
        Success,
        Failed,
    }

    public static string CountryCode
    {
        get => Prefs.GetString(CountryCodePrefsKey);
        set => Prefs.SetString(CountryCodePrefsKey, value);
    }

    public static bool GdprApplies
    {
        // Only 1 reads as true.
        get => Prefs.GetInt(GdprAppliesPrefsKey) == 1;
        set => Prefs.SetInt(GdprAppliesPrefsKey, value ? 1 : 0);
    }

    /// <summary>Answers once with whether the GDPR applies and the country, which is null if the lookup failed.</summary>
    public static void RequestLocationInfo(Action<bool, string?>? onComplete)
    {
        if (locationRequestStatus == LocationRequestStatus.Success)
        {
            onComplete?.Invoke(GdprApplies, CountryCode);
            return;
        }

        // The callback must be queued before the request starts, or an immediate answer would miss
        // it. Adding null changes nothing.
        OnLocationInfoRequested += onComplete;
        // None and Failed both start a request, so a failed lookup is retried at the next call.
        if (locationRequestStatus != LocationRequestStatus.Requesting)
        {
            locationRequestStatus = LocationRequestStatus.Requesting;
            var url = ZorvaneHttpClient.Address(Sdk.Settings?.ConsentServiceUrl, "/gdpr");
            ZorvaneHttpClient.Get(url, AnswerLocationRequests, LocationTimeoutSeconds);
        }
    }

    private static void AnswerLocationRequests(ZorvaneHttpClientResponse response)
    {
        var location = response.result == ZorvaneHttpClientResponse.Result.Success ? Parse(response.response) : null;
        locationRequestStatus = location is null ? LocationRequestStatus.Failed : LocationRequestStatus.Success;
        if (location is not null)
        {
            GdprApplies = location.gdpr_applies;
            CountryCode = location.country_code;
        }

        var waiting = OnLocationInfoRequested;
        // The list is emptied before the callbacks run, so one that asks again after a failure
        // joins a new round and is not wiped out with this one.
        OnLocationInfoRequested = null;
        waiting?.Invoke(location?.gdpr_applies ?? false, location?.country_code);
    }

    private static ZVResponse? Parse(string body)
    {
        try
        {
            // An empty body or the JSON text null gives null without an exception, which counts as
            // a failed lookup.
            return JsonConvert.DeserializeObject<ZVResponse>(body);
        }
        catch (JsonException error)
        {
            SDKLog.Error($"The consent service's answer is unreadable: {error.Message}", nameof(RequestLocationInfo));
            return null;
        }
    }

    /// <summary>
    /// A missing or null field makes the parse throw. For example, {"gdpr_applies":true} without a
    /// country is logged and answered as false and null.
    /// </summary>
    [JsonObject(ItemRequired = Required.Always)]
    private sealed record ZVResponse(bool gdpr_applies, string country_code);
}
