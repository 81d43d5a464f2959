/*
 * Holds the settings through which JsonRecord, JsonRecordReading and DataUnion write and read, so
 * that they agree on names, checks and enum spellings. RecordContractResolver maps the properties,
 * and a SpellingConverter for each listed enum maps its members to texts. ParseObject and
 * ToCompactJson handle JSON that is not bound to a record, and work without these settings.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zorvane.Analytics.Events;
using Zorvane.LocalServices.Device;

namespace Zorvane.Analytics.Json;

/// <summary>
/// The one serializer configuration of all records. Others read these spellings: they must not change.
/// </summary>
internal static class Converter
{
    /// <summary>
    /// Sharing one instance also shares the resolver and the contracts that it caches. Metadata
    /// handling is off, so keys such as $type or $id are read as ordinary names. The spellings
    /// cannot be derived from the member names: LocalAreaNetwork is "wifi", and
    /// SamsungGalaxyAppsStore is "samsung_galaxy_app_store". A new enum member therefore needs its
    /// own pair here.
    /// </summary>
    public static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new RecordContractResolver(),
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        Converters =
        {
            new SpellingConverter<AdType>(
                "AdType",
                (AdType.Banner, "banner"),
                (AdType.Interstitial, "interstitial"),
                (AdType.Offerwall, "offerwall"),
                (AdType.Rewarded, "rewarded")),
            new SpellingConverter<ATTStatus>(
                "AttStatus",
                (ATTStatus.NotDetermined, "not_determined"),
                (ATTStatus.Restricted, "restricted"),
                (ATTStatus.Denied, "denied"),
                (ATTStatus.Authorized, "authorized")),
            new SpellingConverter<DiffType>(
                "DiffType",
                (DiffType.Sink, "sink"),
                (DiffType.Source, "source")),
            new SpellingConverter<GameType>(
                "GameType",
                (GameType.HyperCasual, "hyper_casual"),
                (GameType.Casual, "casual")),
            new SpellingConverter<MarketName>(
                "MarketName",
                (MarketName.AppStore, "app_store"),
                (MarketName.GooglePlay, "google_play"),
                (MarketName.HuaweiAppGallery, "huawei_app_gallery"),
                (MarketName.AmazonAppStore, "amazon_app_store"),
                (MarketName.SamsungGalaxyAppsStore, "samsung_galaxy_app_store"),
                (MarketName.Unknown, "unknown")),
            new SpellingConverter<ProgressType>(
                "ProgressType",
                (ProgressType.Start, "start"),
                (ProgressType.Finish, "finish"),
                (ProgressType.Fail, "fail"),
                (ProgressType.Skip, "skip")),
            new SpellingConverter<UpgradeType>(
                "UpgradeType",
                (UpgradeType.Bundle, "bundle"),
                (UpgradeType.Career, "career"),
                (UpgradeType.Collection, "collection"),
                (UpgradeType.Currency, "currency"),
                (UpgradeType.DetectedFromData, "detected_from_data"),
                (UpgradeType.Iap, "iap")),
            new SpellingConverter<InternetReachability>(
                "NetworkReachability",
                (InternetReachability.NotReachable, "not_reachable"),
                (InternetReachability.CarrierDataNetwork, "carrier"),
                (InternetReachability.LocalAreaNetwork, "wifi")),
        },
    };

    /// <summary>
    /// Parses an object so that writing it again gives the same text: what looks like a date stays text.
    /// </summary>
    public static JObject ParseObject(string json)
    {
        // The option is set on the reader because Settings plays no part here; by default, a text
        // in ISO time format would become a date and might be written differently. Load throws if
        // the JSON does not start with an object.
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        return JObject.Load(reader);
    }

    /// <summary>
    /// Without the argument, ToString would indent the JSON over several lines.
    /// </summary>
    public static string ToCompactJson(this JToken token) => token.ToString(Formatting.None);
}
