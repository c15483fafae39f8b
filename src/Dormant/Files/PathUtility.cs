namespace Orvix.Dormant;

/// <summary>
/// Where the app's own data lies on a desktop: a folder "Assets" beside the program, whose subfolder "packed" holds the
/// packed content. Both lie among the program's files and are as trusted as they are.
/// </summary>
public static class PathUtility
{
    static readonly PerRun<string?> DataPath = new(() => null);

    /// <summary>The app data path; a test points it at a folder of its own.</summary>
    public static string AppDataPath
    {
        get => DataPath.Value ?? Path.Combine(AppContext.BaseDirectory, "Assets");
        set => DataPath.Value = value;
    }

    public static string GetPackedContentPath() => Path.Combine(AppDataPath, "packed") + "/";

    /// <summary>The part of a file's full path from its first folder "Assets" on, with either separator.</summary>
    public static string GetAssetPath(string file)
    {
        var full = Path.GetFullPath(file).Replace('\\', '/');
        var start = full.IndexOf("/Assets/", StringComparison.Ordinal);
        return start < 0 ? "" : full[(start + 1)..];
    }

    /// <summary>
    /// A path beside the app data folder. With <paramref name="withAssets"/> the folder's last segment, when it is
    /// "Assets", is replaced by <paramref name="assetPath"/>; without, that segment is removed and
    /// <paramref name="assetPath"/> follows. A parent folder that happens to be called "Assets" stays as it is.
    /// </summary>
    public static string GetFileResolutionPath(string assetPath, bool withAssets)
    {
        var data = AppDataPath.TrimEnd('/', '\\');
        var cut = data.LastIndexOfAny(['/', '\\']) + 1;
        var isAssets = data[cut..] == "Assets";
        if (withAssets) return isAssets ? data[..cut] + assetPath : data;
        return (isAssets ? data[..cut] : data) + assetPath;
    }
}
