namespace Zorvane.Analytics.Events;

/// <summary>The form in which events carry a language or a country.</summary>
internal static class TwoLetterCode
{
    private const string Unknown = "zz";

    public static string From(string? code) => code is { Length: >= 2 } ? code[..2].ToLowerInvariant() : Unknown;
}
