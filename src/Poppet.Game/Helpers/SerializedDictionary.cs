namespace Poppet.Game.Helpers;

/// <summary>A dictionary that can be stored as two parallel lists, one of keys and one of values.</summary>
public class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> keyData = [];
    public List<TValue> valueData = [];

    public void OnBeforeStore()
    {
        keyData = [.. Keys];
        valueData = [.. Values];
    }

    /// <summary>Rebuilds the entries up to the shorter list; of a repeated key the last value stays.</summary>
    public void OnAfterLoad()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
        {
            this[key] = value;
        }
    }
}
