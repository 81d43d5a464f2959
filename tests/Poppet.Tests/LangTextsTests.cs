/*
 * Compares the keys of the translation table with the languages they must cover and with the keys
 * that a regular expression finds in the source files.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Poppet.Game.Localization;

namespace Poppet.Tests;

public sealed partial class LangTextsTests
{
    private static readonly string[] Keys =
        [.. LangTexts.Table.Descendants("TextKey").Select(entry => (string)entry.Attribute("name")!)];

    [Fact]
    public void Every_key_is_written_once_and_in_all_six_languages()
    {
        Assert.Distinct(Keys);
        // The sequences are compared in order, so the elements of an entry must follow the order
        // of the enum, and an empty text counts as a missing language.
        Assert.All(LangTexts.Table.Descendants("TextKey"), entry => Assert.Equal(
            Enum.GetNames<Language>(),
            entry.Elements().Where(text => text.Value != "").Select(text => text.Name.LocalName)));
    }

    [Fact]
    public void Every_key_that_the_code_names_is_in_the_table()
    {
        var used = Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => KeyInCode().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value)
            .ToHashSet();
        // Without this known key, a wrong folder or a pattern that matches nothing would give an
        // empty set and let the next check pass.
        Assert.Contains("Retry", used);
        Assert.Empty(used.Except(Keys));
    }

    /// <summary>
    /// The path starts from the source file itself, so the first ".." only drops the file name; the
    /// other two climb out of Poppet.Tests and tests.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../../src", thisFile);

    /// <summary>
    /// Group 1 is the key inside the quotes. The last quote stands in brackets because the raw
    /// string could not end in a quote of its own.
    /// </summary>
    [GeneratedRegex("""(?:Localized\.\w+\(|Get(?:Authored)?Text\(|localized(?:Text)?Key =)\s*"(\w+)["]""")]
    private static partial Regex KeyInCode();
}
