namespace Orvix.Shell;

/// <summary>The parent's choices, as they are stored.</summary>
public sealed class SettingInfo
{
    public int restTimeIndex;
    public bool musicIsOn = true;
    public bool effectIsOn = true;

    /// <summary>
    /// Null for a text that is empty or does not hold settings. Settings that cannot be read are said in one line, and the
    /// preference file is kept as it is, as any save is, before the defaults are written over them.
    /// </summary>
    /// <param name="key">The preference key that holds the text.</param>
    public static SettingInfo? Parse(string json, string key)
    {
        if (json == "") return null;
        try
        {
            return Json.Read<SettingInfo>(json) ?? throw new FormatException("They are empty.");
        }
        catch (Exception fault) when (fault is System.Text.Json.JsonException or FormatException)
        {
            EngineLog.Error($"The stored settings in {Prefs.File} ({key}) cannot be read, so the defaults apply: {fault.Message} " +
                SafeFile.KeepCopy(Prefs.File));
            return null;
        }
    }
}
