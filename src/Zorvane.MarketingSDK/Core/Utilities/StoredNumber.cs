using System.Globalization;

namespace Zorvane.MarketingSDK.Core.Utilities;

/// <summary>A 64-bit number among the preferences, which hold it as decimal text.</summary>
internal static class StoredNumber
{
    public static long? Get(string key) =>
        long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var value) ? value : null;

    public static void Set(string key, long value) => Prefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
