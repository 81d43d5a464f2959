/*
 * Keeps an app group's values in the local preferences, with their keys joined by commas in one
 * more preference, because HasKey, GetValue and the removals go by that list and not by the values
 * themselves.
 */
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.AppGroup;

namespace Zorvane.MarketingSDK.Dummy.AppGroup;

/// <summary>Shares with nobody: each value is a text preference under its own key.</summary>
public sealed class DummyAppGroupPlatform(Settings settings) : AppGroupPlatformBase(settings)
{
    private const string KeyHolder = "DummyAppGroupPlatformKeyHolder";
    private const char Separator = ',';

    public override string[] GetKeys() => Prefs.GetString(KeyHolder).Split(Separator);

    public bool HasKey(string key) => GetKeys().Contains(key);

    public override bool SetValue(string key, string value)
    {
        Prefs.SetString(key, value);
        // A key is listed only once: with "a,b" stored, setting "b" rewrites just its value, while
        // setting "c" makes the list "a,b,c".
        if (!HasKey(key))
        {
            SetKeys(GetKeys().Append(key));
        }

        return true;
    }

    public override string? GetValue(string key) => HasKey(key) ? Prefs.GetString(key) : null;

    public override void Remove(string key)
    {
        var keys = GetKeys().ToList();
        if (keys.Remove(key))
        {
            Prefs.Delete(key);
            SetKeys(keys);
        }
    }

    public override void RemoveAll()
    {
        // The values go first, since the list is what tells which preferences to delete.
        Array.ForEach(GetKeys(), Prefs.Delete);
        Prefs.Delete(KeyHolder);
    }

    private static void SetKeys(IEnumerable<string> keys) => Prefs.SetString(KeyHolder, string.Join(Separator, keys));
}
