using System.Xml.Linq;

namespace Poppet;

/// <summary>The text table, joined from the Texts.xml that any source folder may hold.</summary>
public static class LangTexts
{
    /// <summary>The parts are embedded, so one reading serves the whole process.</summary>
    public static XDocument Table { get; } = new(new XElement("LangTexts", new XElement("Texts", ReadEntries())));

    private static IEnumerable<XElement> ReadEntries()
    {
        var assembly = typeof(LangTexts).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.EndsWith("Texts.xml")).Order())
        {
            using var stream = assembly.GetManifestResourceStream(name)!;
            foreach (var entry in XElement.Load(stream).Elements())
            {
                yield return entry;
            }
        }
    }
}
