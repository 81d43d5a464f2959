/*
 * Maps a system language to a two-letter code by using the enum's numeric value as an index into a
 * parallel array, so both lists must keep the same order.
 */
namespace Zorvane.Analytics;

/// <summary>The languages that a device can be set to.</summary>
public enum SystemLanguage
{
    Afrikaans, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch,
    English, Estonian, Faroese, Finnish, French, German, Greek, Hebrew, Hungarian, Icelandic,
    Indonesian, Italian, Japanese, Korean, Latvian, Lithuanian, Norwegian, Polish, Portuguese, Romanian,
    Russian, SerboCroatian, Slovak, Slovenian, Spanish, Swedish, Thai, Turkish, Ukrainian, Vietnamese,
    ChineseSimplified, ChineseTraditional, Unknown,
}

/// <summary>The two-letter codes of the system languages.</summary>
public static class LanguageHelper
{
    private static readonly string[] Codes =
    [
        "AF", "AR", "EU", "BY", "BG", "CA", "ZH", "CS", "DA", "NL",
        "EN", "ET", "FO", "FI", "FR", "DE", "EL", "IW", "HU", "IS",
        "IN", "IT", "JA", "KO", "LV", "LT", "NO", "PL", "PT", "RO",
        "RU", "SH", "SK", "SL", "ES", "SV", "TH", "TR", "UK", "VI",
        "CN", "TW",
    ];

    /// <summary>
    /// Unknown is 42, one past the last index of 41, so the lookup yields null and the answer is
    /// "EN", as for a cast value out of range.
    /// </summary>
    public static string Get2LetterISOCode(SystemLanguage language) => Codes.ElementAtOrDefault((int)language) ?? "EN";
}
