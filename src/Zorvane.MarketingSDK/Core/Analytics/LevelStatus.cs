namespace Zorvane.MarketingSDK.Core.Analytics;

/// <summary>What a level event reports.</summary>
public enum LevelStatus
{
    Fail,
    Success,
    Start,
    Skip,
}
