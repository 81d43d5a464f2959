using System.Reflection;

namespace Poppet.Dev;

/// <summary>Marks a static method as a named entry of one of the tools.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal abstract class EntryAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Something that a tool can be asked for by name.</summary>
internal sealed record Entry<TTool>(string Name, Action<TTool> Run);

/// <summary>Finds a tool's entries and runs the chosen ones.</summary>
internal static class Catalogue
{
    public static IEnumerable<Entry<TTool>> Marked<TMark, TTool>()
        where TMark : EntryAttribute =>
        from type in typeof(Catalogue).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public)
        let mark = method.GetCustomAttribute<TMark>()
        where mark is not null
        orderby mark.Name
        select new Entry<TTool>(mark.Name, method.CreateDelegate<Action<TTool>>());

    /// <summary>Gives the exit code. An entry that fails does not stop the rest.</summary>
    public static int Run<TTool>(IEnumerable<Entry<TTool>> entries, string[] names, TTool tool)
    {
        var all = entries.ToList();
        if (names.FirstOrDefault(name => !all.Exists(entry => IsCalled(entry, name))) is { } unknown)
        {
            Console.Error.WriteLine(
                $"Nothing is called {unknown}. There is: {string.Join(' ', all.Select(e => e.Name))}");
            return 2;
        }

        var exitCode = 0;
        foreach (var entry in all.Where(entry => names.Length == 0 || names.Any(name => IsCalled(entry, name))))
        {
            try
            {
                entry.Run(tool);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{entry.Name} failed: {exception}");
                exitCode = 1;
            }
        }

        return exitCode;
    }

    private static bool IsCalled<TTool>(Entry<TTool> entry, string name) =>
        entry.Name == name || entry.Name.StartsWith($"{name}-", StringComparison.Ordinal);
}
