/*
 * Joins strings, cuts them to a maximum length and turns Base64 back into text.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Lumo.Foundation;

/// <summary>Joining, cutting and decoding texts.</summary>
public static class StringExts
{
    public static string mkString(this IEnumerable<string> items, string separator) => string.Join(separator, items);

    /// <summary>
    /// Null and short texts come back unchanged; "abcdef" cut to 4 gives "abcd". The length counts
    /// UTF-16 units, not visible characters.
    /// </summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static string? Truncate(this string? value, int maxLength) =>
        string.IsNullOrEmpty(value) || value.Length <= maxLength ? value : value[..maxLength];

    /// <summary>Reads Base64 that holds UTF-16 text.</summary>
    public static string ConvertFromURL(this string str) => Encoding.Unicode.GetString(Convert.FromBase64String(str));
}
