namespace Poppet.Engine.Storage;

/// <summary>Authored things that are asked for by name. Each is made when first loaded, and then shared.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> Named = [];

    static Resources() => ProcessState.OnReset(Named.Clear);

    public static void Register(string name, Func<object> create) => Named[name] = new Lazy<object>(create);

    /// <summary>Null when nothing of that name and type is registered.</summary>
    public static T? Load<T>(string name)
        where T : class =>
        Named.GetValueOrDefault(name)?.Value as T;
}
