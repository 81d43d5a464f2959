namespace Zorvane.Analytics.Events.Records;

/// <summary>Trial data, which is no part of the schema and is carried by no event.</summary>
public sealed class TestData
{
    public sealed record Identification(string Name, string Id);
}
