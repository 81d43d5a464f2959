namespace Zorvane.LocalServices.Firebase;

/// <summary>Firebase's event log.</summary>
public interface IFirebaseAnalytics
{
    void SetAnalyticsCollectionEnabled(bool enabled);

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    /// <summary>Each value is a <see cref="long"/>, a <see cref="double"/> or a <see cref="string"/>.</summary>
    void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters);
}
