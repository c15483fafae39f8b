namespace Orvix.Engine;

/// <summary>The preference store: strings by key, written to disk at every change.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    static Dictionary<string, string?> values = [];

    /// <summary>A missing key reads as the empty text.</summary>
    public static string GetString(string key) => values.GetValueOrDefault(key) ?? "";

    public static void SetString(string key, string value)
    {
        values[key] = value;
        SafeFile.WriteOrLog(DataFolder.File(FileName), Json.Write(values));
    }

    internal static void Load() =>
        values = SafeFile.ReadOrSetAside(DataFolder.File(FileName), Json.Read<Dictionary<string, string?>>) ?? [];
}
