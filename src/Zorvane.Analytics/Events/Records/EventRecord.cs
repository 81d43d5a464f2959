using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>One kind of event, which is sent together with the user data of kind <typeparamref name="TUser"/>.</summary>
public abstract class EventRecord<TUser> : JsonRecord, IAnalyticData
    where TUser : UserData
{
    [Required("event_name", Order = -2), Length(0, 50)]
    public abstract string EventName { get; }

    [Required("event_schema_version", Order = -1)]
    public long EventSchemaVersion => 1;

    public Type[] DependencyTypes => [typeof(TUser)];
}
