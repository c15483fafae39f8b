namespace Orvix.Dormant;

/// <summary>Where an archive's entry may be written: inside the output folder, or nowhere.</summary>
public static class ZipEntryNames
{
    /// <summary>
    /// The full path of an entry below <paramref name="root"/>, or null when its name would lead outside it: a drive or
    /// a root, ".." past the top, or nothing at all. Leading separators are dropped first, since archives that carry
    /// them mean the top of the archive, and "\" counts as a separator.
    /// </summary>
    public static string? Resolve(string root, string entryName)
    {
        var name = entryName.Replace('\\', '/').TrimStart('/');
        if (name.Length == 0 || name.Contains(':') || name.Contains('\0')) return null;
        var top = Path.GetFullPath(root).TrimEnd('/', '\\') + Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(Path.Combine(top, name.Replace('/', Path.DirectorySeparatorChar)));
        var inside = full.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        return inside.StartsWith(top, StringComparison.Ordinal) && inside != top ? full : null;
    }
}
