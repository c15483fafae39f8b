namespace Orvix.Desktop;

/// <summary>
/// The app cannot run: why, and what to do about it, in one line in Chinese with the English after it; or the English
/// first, where the Chinese cannot be shown.
/// </summary>
public sealed class StartUpException(string chinese, string english, bool englishFirst = false)
    : Exception(englishFirst ? $"{english} {chinese}" : $"{chinese} {english}")
{
    public string English => english;

    /// <summary>The two languages one below the other, as a box shows them.</summary>
    public string Paragraphs => englishFirst ? $"{english}\n\n{chinese}" : $"{chinese}\n\n{english}";
}
