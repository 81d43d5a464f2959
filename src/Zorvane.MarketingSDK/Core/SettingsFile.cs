/*
 * Reads settings.json from the data folder and writes its entries into the live settings objects
 * by reflection. Apply sends the entry of the A/B test to its own record and offers the others to
 * Settings, SDKConfigs and the notification times, in that order. Setting.Find looks up the
 * member, Fits and Convert check the value, and Overlay goes down into nested records. Entries are
 * handled one at a time, so a refused one leaves the others in force, while a file that cannot be
 * read changes nothing.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zorvane.MarketingSDK.Core.ABTest;

namespace Zorvane.MarketingSDK.Core;

/// <summary>
/// Lays a person's <c>settings.json</c> over the shipped settings, by field name. A field of a nested record may be
/// given inside that record or by its name alone. What does not fit costs one error line and changes nothing.
/// </summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    public static void Apply(Settings settings, ABTestSettings abTest)
    {
        foreach (var entry in Read().Properties())
        {
            // The name must match exactly, case included, and the value must be an object.
            // Otherwise the entry is treated as an ordinary setting.
            if (entry is { Name: ABTestController.SettingsFileName, Value: JObject fields })
            {
                Overlay(abTest, fields);
            }
            else
            {
                Apply(entry, settings, settings.SDKConfigs, settings.notificationPeriodTime);
            }
        }
    }

    /// <summary>
    /// A missing file is normal and gives an empty object without a log line. Trouble with the file
    /// is logged and gives the same empty object, so Apply has nothing to do.
    /// </summary>
    private static JObject Read()
    {
        var path = DataFolder.PathOf(Name);
        try
        {
            if (!File.Exists(path))
            {
                return [];
            }

            // Without this, the library would turn text that looks like a date into a date token,
            // which Fits refuses for a string field.
            using var reader = new JsonTextReader(File.OpenText(path)) { DateParseHandling = DateParseHandling.None };
            var commentsIgnored = new JsonLoadSettings { CommentHandling = CommentHandling.Ignore };
            // The further Read makes the rest of the file count: anything but white space after
            // the closing brace refuses the whole file.
            if (JToken.ReadFrom(reader, commentsIgnored) is JObject overrides && !reader.Read())
            {
                return overrides;
            }

            Refuse("it is not one JSON object");
        }
        catch (JsonReaderException error)
        {
            // The reader's message may quote a key or a pass phrase.
            Refuse($"line {error.LineNumber} is not valid JSON");
        }
        catch (Exception error) when (SafeFile.IsFileTrouble(error))
        {
            Refuse(error.Message);
        }

        return [];
    }

    private static void Overlay(object record, JObject fields)
    {
        foreach (var entry in fields.Properties())
        {
            Apply(entry, record);
        }
    }

    /// <summary>
    /// The first record that has the name takes the entry, even if the value is then refused; later
    /// records are not tried.
    /// </summary>
    private static void Apply(JProperty entry, params ReadOnlySpan<object> records)
    {
        foreach (var record in records)
        {
            if (Setting.Find(record, entry.Name) is not { } setting)
            {
                continue;
            }

            // A nested record is changed in place, so fields that the file leaves out keep their
            // values. Strings, arrays and value types are replaced whole.
            if (entry.Value is JObject fields && setting.Value is not (string or Array or ValueType) and { } nested)
            {
                Overlay(nested, fields);
            }
            else if (Convert(entry.Value, setting.Type) is { } value)
            {
                setting.Set(value);
            }
            else
            {
                Refuse($"the value of \"{entry.Path}\" does not fit");
            }

            return;
        }

        Refuse($"there is no setting \"{entry.Path}\"");
    }

    /// <summary>
    /// Null means that the value does not fit, which covers a JSON null as well. For an int field,
    /// "5" in quotes fails Fits, while 3000000000 passes it and then overflows in ToObject.
    /// </summary>
    private static object? Convert(JToken token, Type type)
    {
        try
        {
            return Fits(token, type) ? token.ToObject(type) : null;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or OverflowException)
        {
            return null;
        }
    }

    // The JSON library is too forgiving: it rounds 1.5 to an integer and takes any number for an enumeration.
    private static bool Fits(JToken token, Type type) => token switch
    {
        JArray items => ElementType(type) is { } element && items.All(item => Fits(item, element)),
        JObject => Type.GetTypeCode(type) == TypeCode.Object && ElementType(type) is null,
        { Type: JTokenType.String or JTokenType.Integer } when type.IsEnum =>
            Enum.TryParse(type, token.ToString(), ignoreCase: true, out var value) && Enum.IsDefined(type, value),
        { Type: JTokenType.String } => type == typeof(string),
        { Type: JTokenType.Boolean } => type == typeof(bool),
        { Type: JTokenType.Integer } => type == typeof(int) || type == typeof(float),
        { Type: JTokenType.Float } => type == typeof(float) && float.IsFinite((float)token),
        _ => false,
    };

    /// <summary>
    /// Gives the item type of an array or the first type argument of a generic type, and null for
    /// plain types such as int, for which a JSON array is refused.
    /// </summary>
    private static Type? ElementType(Type type) => type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault();

    private static void Refuse(string reason) =>
        SDKLog.Error($"{Name}: {reason}. Keeping what was shipped.", nameof(SettingsFile));

    private sealed record Setting(Type Type, object? Value, Action<object> Set)
    {
        private const BindingFlags Settable = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

        public static Setting? Find(object record, string name)
        {
            // Leading underscores are dropped, so "_GameID" finds GameID.
            name = name.TrimStart('_');
            // Delegate fields, such as the panel factories, cannot come from JSON and are reported
            // as no setting. Case is ignored, so two public fields of one record must not differ
            // by case alone.
            if (record.GetType().GetField(name, Settable) is { } field && !field.FieldType.IsSubclassOf(typeof(Delegate)))
            {
                return new(field.FieldType, field.GetValue(record), value => field.SetValue(record, value));
            }

            // Properties come second and need a setter, as AppVersion has.
            return record.GetType().GetProperty(name, Settable) is { CanWrite: true } property
                ? new(property.PropertyType, property.GetValue(record), value => property.SetValue(record, value))
                : null;
        }
    }
}
