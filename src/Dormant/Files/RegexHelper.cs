using System.Text.RegularExpressions;

namespace Orvix.Dormant;

/// <summary>Cuts a piece out of a text between two fragments, which are patterns themselves.</summary>
public static class RegexHelper
{
    /// <summary>
    /// With no end, all that follows the start; with no start, the shortest text before the end (which stops at a line
    /// break); otherwise the shortest text between the two. The empty text where nothing matches.
    /// </summary>
    public static string CutOutStr(string source, string startStr, string endStr)
    {
        var pattern = endStr.Length == 0 ? "(?<=(" + startStr + "))[.\\s\\S]*"
            : startStr.Length == 0 ? ".*?(?=(" + endStr + "))"
            : "(?<=(" + startStr + "))[.\\s\\S]*?(?=(" + endStr + "))";
        var match = Regex.Match(source, pattern, RegexOptions.None, TimeSpan.FromSeconds(1));
        return match.Success ? match.Value : "";
    }
}
