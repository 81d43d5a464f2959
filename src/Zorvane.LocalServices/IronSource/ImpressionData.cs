/*
 * Carries the report of one impression in nullable, init-only values, so a sender can leave out
 * what it lacks, and LocalIronSource can copy a template using with, replacing just the auction,
 * the unit and the running total.
 */
namespace Zorvane.LocalServices.IronSource;

/// <summary>What the mediation knows of one impression. Any of it may be missing.</summary>
public sealed record ImpressionData
{
    public string? AuctionId { get; init; }
    public string? AdUnit { get; init; }
    public string? Country { get; init; }
    public string? Ab { get; init; }
    public string? SegmentName { get; init; }
    public string? Placement { get; init; }
    public string? AdNetwork { get; init; }
    public string? InstanceName { get; init; }
    public string? InstanceId { get; init; }
    public double? Revenue { get; init; }
    public string? Precision { get; init; }
    public double? LifetimeRevenue { get; init; }
    public string? EncryptedCpm { get; init; }
    public int? ConversionValue { get; init; }
    public string? AllData { get; init; }
}
