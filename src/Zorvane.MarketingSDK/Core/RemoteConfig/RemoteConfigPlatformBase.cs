/*
 * Finds the fields that hold remote values by reflection and gives concrete platforms the helpers
 * to turn them into defaults and to read arrays back from text. Flags travel as 1 or 0, numbers in
 * the invariant culture and arrays as one text joined by the separator. A concrete platform calls
 * RemoteFetched when its fetch is done, which raises the event that the manager passes on.
 */
using System.Globalization;
using System.Reflection;

namespace Zorvane.MarketingSDK.Core.RemoteConfig;

/// <summary>A source of remote values: it knows the fields that hold them and the text in which they travel.</summary>
public abstract class RemoteConfigPlatformBase : PlatformBase
{
    public const char ArraySeparatorChar = '_';

    /// <summary>
    /// Set when the platform is constructed, as the start from which the fetch time is measured.
    /// </summary>
    private readonly float appOpenTime = Clock.UnscaledTime;

    protected RemoteConfigPlatformBase(Component monoHandler, Settings settings) : base(monoHandler, settings)
    {
        // Constants and readonly fields are left out, since a fetched value could not be assigned
        // to them.
        PublicStaticFieldInfos =
        [
            .. GetStaticTypesWithAttribute(typeof(RemoteConfigDefinitionClassAttribute))
                .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
                .Where(field => field is { IsLiteral: false, IsInitOnly: false }),
        ];
        // The fields are static and keep fetched values beyond this platform's life, hence their
        // registration for a reset.
        ProcessState.RestoreOnReset(PublicStaticFieldInfos);
    }

    public event Action<bool, float>? OnRemoteFetched;

    public bool IsRemoteFetched { get; private set; }

    public bool IsLoadingCompleted { get; private set; }

    protected IReadOnlyList<FieldInfo> PublicStaticFieldInfos { get; }

    public virtual void SetUserProperties(bool isFirstSession, long firstSessionTime, string lastExperimentID) { }

    public abstract void Initialize(bool dataSharable);

    public abstract void DataSharableChanged(bool dataSharable);

    public virtual void OnDestroy() { }

    public void SetLoadingCompleted() => IsLoadingCompleted = true;

    protected void RemoteFetched()
    {
        // Must precede the event, because the manager's handler checks this flag. With a platform
        // built at 2 seconds and a fetch at 3.5, listeners receive 1.5, along with true if loading
        // is still going on.
        IsRemoteFetched = true;
        OnRemoteFetched?.Invoke(!IsLoadingCompleted, Clock.UnscaledTime - appOpenTime);
    }

    /// <summary>
    /// A static class is both abstract and sealed to the runtime. IsVisible also requires any
    /// enclosing types to be public.
    /// </summary>
    protected static IEnumerable<Type> GetStaticTypesWithAttribute(Type attribute) =>
        TypeRegistry.MarkedWith(attribute).Where(type => type is { IsVisible: true, IsAbstract: true, IsSealed: true });

    protected static Dictionary<string, object?> GetDefaultValuesDictionary(IEnumerable<FieldInfo> fields)
    {
        var defaults = new Dictionary<string, object?>();
        foreach (var field in fields)
        {
            // The array case comes first, so a null array becomes an empty text instead of null. A
            // float of 0.5 becomes "0.5" whatever the device's language, while an int passes
            // through unchanged.
            var value = field.GetValue(null) switch
            {
                _ when field.FieldType.IsArray => GetArrayDefaultData(field),
                null when field.FieldType == typeof(string) => "",
                bool flag => flag ? 1 : 0,
                float number => number.ToString(CultureInfo.InvariantCulture),
                var other => other,
            };
            // Keys are bare field names without their class, so equal names in two classes
            // collide. The first one keeps its value, and the second is logged and dropped.
            if (!defaults.TryAdd(field.Name, value))
            {
                SDKLog.Error($"Remote config has duplicate field named -> {field.Name}");
            }
        }

        return defaults;
    }

    /// <summary>
    /// The floats 1.5 and 2 give "1.5_2". Text elements must not contain the separator, or they
    /// come back as several elements.
    /// </summary>
    protected static string GetArrayDefaultData(FieldInfo field) =>
        string.Join(ArraySeparatorChar, ElementTexts(field.GetValue(null)));

    protected static Array? ParseArrayData(FieldInfo field, string? text)
    {
        // A null or empty text gives an empty array, whereas a null result means an unsupported
        // element type. A trailing separator, as in "1_2_", adds an empty last piece, which
        // ParseNumber rejects with an exception.
        var pieces = string.IsNullOrEmpty(text) ? [] : text.Split(ArraySeparatorChar);
        // Numbers and flags lose their whitespace here, while texts are only trimmed later and
        // keep inner spaces. For flags just 1 is true: "1_0_2" reads as true, false, false.
        var numbers = Array.ConvertAll(pieces, GenericUtilities.RemoveWhitespace);
        return Type.GetTypeCode(field.FieldType.GetElementType()) switch
        {
            TypeCode.Boolean => Array.ConvertAll(numbers, piece => ParseNumber<int>(piece) == 1),
            TypeCode.Int32 => Array.ConvertAll(numbers, ParseNumber<int>),
            TypeCode.Single => Array.ConvertAll(numbers, ParseNumber<float>),
            TypeCode.String => Array.ConvertAll(pieces, piece => piece.Trim()),
            _ => null,
        };
    }

    /// <summary>Stricter than the runtime, which reads "0,5" as five and takes "NaN" for a number.</summary>
    protected static T ParseNumber<T>(string text) where T : INumberBase<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw new FormatException($"'{text}' is not a valid {typeof(T).Name}.");

    /// <summary>
    /// Mirrors the element types of ParseArrayData, so a type added to one must be added to the
    /// other. A null array or another type yields no elements.
    /// </summary>
    private static IEnumerable<string> ElementTexts(object? array) => array switch
    {
        bool[] flags => flags.Select(flag => flag ? "1" : "0"),
        int[] numbers => numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)),
        float[] numbers => numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)),
        string[] texts => texts.Select(text => text.Trim()),
        _ => [],
    };
}
