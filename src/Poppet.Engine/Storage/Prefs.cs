namespace Poppet.Engine.Storage;

/// <summary>
/// The player's stored preferences. One name holds one value: a write replaces its type, and a read of another type
/// gives the default. They reach the disk after <see cref="Flush"/>, on pause and on quit.
/// </summary>
public static class Prefs
{
    private static PrefsFile? file;
    private static bool isChanged;
    private static bool isFlushWanted;

    static Prefs() => ProcessState.OnReset(() => (file, isChanged, isFlushWanted) = (null, false, false));

    private static Dictionary<string, object> Values =>
        (file ??= new PrefsFile(DataFolder.PathOf("prefs.json"))).Values;

    public static bool Has(string name) => Values.ContainsKey(name);

    public static int GetInt(string name, int fallback = 0) => Get(name, fallback);

    public static float GetFloat(string name, float fallback = 0) => Get(name, fallback);

    public static string GetString(string name, string fallback = "") => Get(name, fallback);

    public static void SetInt(string name, int value) => Set(name, value);

    public static void SetFloat(string name, float value) => Set(name, float.IsFinite(value) ? value : 0f);

    public static void SetString(string name, string value) => Set(name, value);

    public static void Delete(string name) => isChanged |= Values.Remove(name);

    /// <summary>Writes at the end of the frame, so that all of one frame's changes reach the disk together.</summary>
    public static void Flush() => isFlushWanted = true;

    internal static void WriteIfFlushed()
    {
        if (isFlushWanted)
        {
            WriteNow();
        }
    }

    internal static void WriteNow()
    {
        isFlushWanted = false;
        if (isChanged && file is not null)
        {
            isChanged = !file.TrySave();
        }
    }

    private static T Get<T>(string name, T fallback) => Values.GetValueOrDefault(name) is T value ? value : fallback;

    private static void Set(string name, object value)
    {
        isChanged |= !value.Equals(Values.GetValueOrDefault(name));
        Values[name] = value;
    }
}
