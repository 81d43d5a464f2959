namespace Zorvane.MarketingSDK.Core.ABTest;

/// <summary>Marks the one enumeration whose value names are the cohorts of the A/B test.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class ABTestEnumAttribute(object defaultValue) : Attribute
{
    public string DefaultValue { get; } = $"{defaultValue}";
}
