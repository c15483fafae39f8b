using System.Text.RegularExpressions;

namespace Orvix.Shell;

/// <summary>Text helpers for config resources.</summary>
public static partial class StringExtension
{
    /// <summary>Replaces each backslash, u and four hexadecimal digits by the character that they name.</summary>
    public static string Unescape(this string value) =>
        Escape().Replace(value, match => ((char)Convert.ToUInt16(match.Groups[1].Value, 16)).ToString());

    [GeneratedRegex(@"(?i)\\[uU]([0-9a-f]{4})")]
    private static partial Regex Escape();
}
