namespace Orvix.Engine;

/// <summary>The per-user folder for saves and settings.</summary>
public static class DataFolder
{
    public static string Path { get; internal set; } = "";

    /// <summary>The variable ORVIX_DATA_DIR or, without it, a folder in the user's application data.</summary>
    public static string Default => Environment.GetEnvironmentVariable("ORVIX_DATA_DIR") is { Length: > 0 } chosen
        ? System.IO.Path.GetFullPath(chosen)
        : System.IO.Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Orvix");

    public static string File(string name) => System.IO.Path.Combine(Path, name);
}
