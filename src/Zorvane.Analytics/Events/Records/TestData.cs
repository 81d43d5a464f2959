namespace Zorvane.Analytics.Events.Records;

/// <summary>Trial data, which is no part of the schema and is carried by no event.</summary>
public sealed class TestData
{
    /// <summary>The name and id of a test or a cohort.</summary>
    public sealed record Identification(string Name, string Id);
}
