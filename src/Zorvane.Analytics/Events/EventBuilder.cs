/*
 * Collects the parts of one event and turns them into a single JSON object. Callers add data and
 * set a container in either order, then call ToJObject, which merges the data in the order added,
 * lifts the envelope fields out of the result and nests the rest in the container's object.
 * Building clears nothing, so Reset must come between two events that share a builder.
 */
using Newtonsoft.Json.Linq;
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events;

/// <summary>Assembles one event: the container's properties, and under "event_data" all other data merged.</summary>
public sealed class EventBuilder
{
    private static readonly string[] EnvelopeFields =
        ["user_data_app_name", "user_data_version", "event_name", "event_schema_version"];

    /// <summary>
    /// Arrays merge by index, not by appending: [1, 2] merged with [3] gives [3, 2].
    /// </summary>
    private static readonly JsonMergeSettings MergeRules = new() { MergeArrayHandling = MergeArrayHandling.Merge };

    private readonly List<IAnalyticData> datas = [];
    private IAnalyticData? containerData;

    public static void MoveField(JObject from, JObject to, string name)
    {
        // A missing field is skipped. The property is detached first, so that it ends up in one
        // object only; Add throws if the target already has that name.
        if (from.Property(name) is { } property)
        {
            property.Remove();
            to.Add(property);
        }
    }

    public EventBuilder AddEventData(IAnalyticData data)
    {
        // Compares by reference: adding the same object twice has no effect, but two objects with
        // equal contents both stay.
        if (!datas.Contains(data, ReferenceEqualityComparer.Instance))
        {
            datas.Add(data);
        }

        return this;
    }

    public void SetContainerData(IAnalyticData container) => containerData = container;

    public void Reset()
    {
        containerData = null;
        datas.Clear();
    }

    /// <summary>The event, or null when no data was added.</summary>
    public JObject? ToJObject()
    {
        if (datas.Count == 0)
        {
            return null;
        }

        var body = datas[0].ToJObject();
        foreach (var data in datas.Skip(1))
        {
            // Where two parts share a plain field, the later one wins, so the order of the
            // AddEventData calls matters.
            body.Merge(data.ToJObject(), MergeRules);
        }

        // A container is demanded only once there is data; an empty builder has already returned
        // null.
        var envelope = containerData?.ToJObject() ?? throw new InvalidOperationException("The event has no container.");
        foreach (var name in EnvelopeFields)
        {
            MoveField(body, envelope, name);
        }

        envelope.Add("event_data", body);
        return envelope;
    }

    public override string ToString() => ToJObject()?.ToCompactJson() ?? "";
}
