/*
 * Turns each analytics call into one journal record, masking the user id.
 */
namespace Zorvane.LocalServices.Firebase;

/// <summary>Firebase analytics that go no further than the journal.</summary>
public sealed class LocalFirebaseAnalytics() : StandIn("FirebaseAnalytics"), IFirebaseAnalytics
{
    public void SetAnalyticsCollectionEnabled(bool enabled) => Record(new { enabled });

    public void SetUserId(string userId) => Record(new { userId = Secrets.Mask(userId) });

    public void SetUserProperty(string name, string value) => Record(new { name, value });

    /// <summary>
    /// DistinctBy keeps the first pair of each name, since ToDictionary throws on a repeated key:
    /// (a, 1), (a, 2) is recorded as a = 1.
    /// </summary>
    public void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters) =>
        Record(new { name, parameters = parameters.DistinctBy(pair => pair.Name).ToDictionary() });
}
