/*
 * Describes adverts for the rest of the SDK: why a request failed, the formats, the mediation, and
 * the record of one impression with its revenue. AdManager hands an AdInfo on from the advert
 * platform to the listeners of its impression events, and adds a reason when it reports a failed
 * show. An AdInfo is filled through its initialisers, or through the long constructor, which marks
 * it as IronSource's.
 */
namespace Zorvane.MarketingSDK.Core.Ads;

/// <summary>Why an advert was not shown.</summary>
public enum AdFailReason
{
    Unknown,
    /// <summary>
    /// AdManager gives this reason when the platform reports a missed opportunity.
    /// </summary>
    NotReady,
    /// <summary>
    /// AdManager gives this reason when an advert closes without success.
    /// </summary>
    DisplayFailed,
    Offline,
}

/// <summary>The three advert formats.</summary>
public enum AdType
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>The mediation that served an advert.</summary>
public enum AdPlatform
{
    ApplovinMax,
    IronSource,
}

/// <summary>One advert impression and what it earned. A text that the mediation left out is empty.</summary>
public sealed record AdInfo
{
    /// <summary>
    /// Leaves the texts empty and the enums at their zero values, ApplovinMax and Banner, until an
    /// initialiser sets them.
    /// </summary>
    public AdInfo()
    {
    }

    /// <summary>
    /// Turns each missing text into an empty one, so readers need no null checks. AdFormat,
    /// NetworkPlacement and CreativeID have no parameter here and stay empty. Many neighbouring
    /// parameters are strings, so swapped arguments still compile.
    /// </summary>
    public AdInfo(string? auctionId, string? adUnit, string? country, string? ab, string? segmentName,
        string? placement, string? adNetwork, string? instanceName, string? instanceId, double revenue,
        string? precision, double lifetimeRevenue, string? encryptedCpm, int conversionValue, string? allData,
        AdType adType)
    {
        AdPlatform = AdPlatform.IronSource;
        AuctionId = auctionId ?? "";
        AdUnitID = adUnit ?? "";
        Country = country ?? "";
        Ab = ab ?? "";
        SegmentName = segmentName ?? "";
        Placement = placement ?? "";
        NetworkName = adNetwork ?? "";
        InstanceName = instanceName ?? "";
        InstanceId = instanceId ?? "";
        Revenue = revenue;
        RevenuePrecision = precision ?? "";
        LifetimeRevenue = lifetimeRevenue;
        EncryptedCPM = encryptedCpm ?? "";
        ConversionValue = conversionValue;
        AllData = allData ?? "";
        AdType = adType;
    }

    public AdPlatform AdPlatform { get; init; }
    public string AdUnitID { get; init; } = "";
    public string AdFormat { get; init; } = "";
    public string NetworkName { get; init; } = "";
    public string NetworkPlacement { get; init; } = "";
    public string Placement { get; init; } = "";
    public string CreativeID { get; init; } = "";
    public double Revenue { get; init; }
    public string RevenuePrecision { get; init; } = "";
    public AdType AdType { get; init; }
    public string AuctionId { get; init; } = "";
    public string Country { get; init; } = "";
    public string Ab { get; init; } = "";
    public string SegmentName { get; init; } = "";
    public string InstanceName { get; init; } = "";
    public string InstanceId { get; init; } = "";
    public double LifetimeRevenue { get; init; }
    public string EncryptedCPM { get; init; } = "";
    public int ConversionValue { get; init; }
    public string AllData { get; init; } = "";

    /// <summary>
    /// Replaces the text that a record generates; AdFormat, NetworkPlacement, CreativeID and
    /// AllData are left out of it.
    /// </summary>
    public override string ToString() =>
        $"Platform: {AdPlatform}, AuctionId: {AuctionId}, AdUnitID: {AdUnitID}, Country: {Country}, Ab: {Ab}, " +
        $"SegmentName: {SegmentName}, Placement: {Placement}, NetworkName: {NetworkName}, " +
        $"InstanceName: {InstanceName}, InstanceId: {InstanceId}, Revenue: {Revenue}, " +
        $"RevenuePrecision: {RevenuePrecision}, LifetimeRevenue: {LifetimeRevenue}, EncryptedCPM: {EncryptedCPM}, " +
        $"ConversionValue: {ConversionValue}, AdType: {AdType}";
}
