/*
 * Offers stateless helpers for ids, event names and Base64 text.
 */
using System.Buffers.Text;
using System.Text;

namespace Zorvane.MarketingSDK.Core.Utilities;

/// <summary>Small text conversions.</summary>
public static class Utils
{
    public static string GenerateUUID() => Guid.NewGuid().ToString();

    /// <summary>Both "level start" and "LevelStart" give "level_start"; an empty text gives null.</summary>
    public static string? ToSnakeCase(string? input)
    {
        if (string.IsNullOrEmpty(input))
        {
            return null;
        }

        var words = input.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Raising the first letter of each word marks where it begins once the spaces are gone:
        // "level start" becomes "LevelStart".
        var joined = string.Concat(words.Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
        var snake = new StringBuilder();
        foreach (var letter in GenericUtilities.RemoveWhitespace(joined))
        {
            // Each ASCII capital opens a new word, so "userID" gives "user_i_d", while "level 2"
            // gives "level2" because a digit opens none.
            snake.Append(char.IsAsciiLetterUpper(letter) ? "_" : "").Append(char.ToLowerInvariant(letter));
        }

        var text = snake.ToString();
        // The first capital leaves an underscore in front, as in "_level_start", and one is cut
        // off here.
        return text.StartsWith('_') ? text[1..] : text;
    }

    public static string Base64Encode(string plainText) => Convert.ToBase64String(Encoding.UTF8.GetBytes(plainText));

    public static string Base64Decode(string encoded) => Encoding.UTF8.GetString(Convert.FromBase64String(encoded));

    /// <summary>
    /// Uses the URL alphabet and no padding: "a" gives "YQ", where Base64Encode gives "YQ==".
    /// </summary>
    public static string EncodeBase64Url(string text) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(text));

    public static string DecodeBase64Url(string text) => Encoding.UTF8.GetString(Base64Url.DecodeFromChars(text));
}
