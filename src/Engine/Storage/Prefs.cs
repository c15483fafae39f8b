namespace Orvix.Engine;

/// <summary>The preference store: strings by key, written to disk at every change.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    static Dictionary<string, string?> values = [];

    /// <summary>The file in the data folder.</summary>
    public static string File => DataFolder.File(FileName);

    /// <summary>A missing key reads as the empty text.</summary>
    public static string GetString(string key) => values.GetValueOrDefault(key) ?? "";

    public static void SetString(string key, string value)
    {
        values[key] = value;
        SafeFile.WriteOrLog(File, Json.Write(values));
    }

    internal static void Load() =>
        values = SafeFile.ReadOrSetAside(File, Json.Read<Dictionary<string, string?>>) ?? [];
}
