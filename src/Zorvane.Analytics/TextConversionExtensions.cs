/*
 * Wraps Encoding.UTF8 in two extension methods that may be called on null; the bytes carry no byte
 * order mark.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Zorvane.Analytics;

/// <summary>Text to UTF-8 and back; null stays null.</summary>
public static class TextConversionExtensions
{
    public static string? ConvertByteToString(this byte[]? bytes) =>
        bytes is null ? null : Encoding.UTF8.GetString(bytes);

    /// <summary>
    /// Lets callers with a non-null string use the result without a null check.
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static byte[]? StringToBytes(this string? text) => text is null ? null : Encoding.UTF8.GetBytes(text);
}
