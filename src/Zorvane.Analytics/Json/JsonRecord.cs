using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorvane.Analytics.Json;

/// <summary>A record of the event schema. Writing or reading one that breaks the schema throws.</summary>
public abstract class JsonRecord
{
    public JObject ToJObject() => JObject.FromObject(this, JsonSerializer.Create(Converter.Settings));

    public string ToJson() => JsonConvert.SerializeObject(this, Converter.Settings);
}

/// <summary>Gives every kind of record a static <c>FromJson</c>.</summary>
public static class JsonRecordReading
{
    extension<T>(T)
        where T : JsonRecord
    {
        public static T? FromJson(string json) => JsonConvert.DeserializeObject<T>(json, Converter.Settings);
    }
}
