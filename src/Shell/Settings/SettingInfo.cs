namespace Orvix.Shell;

/// <summary>The parent's choices, as they are stored.</summary>
public sealed class SettingInfo
{
    public int restTimeIndex;
    public bool musicIsOn = true;
    public bool effectIsOn = true;

    /// <summary>Null for a text that is empty or does not hold settings.</summary>
    public static SettingInfo? Parse(string json)
    {
        try
        {
            return json == "" ? null : Json.Read<SettingInfo>(json);
        }
        catch (System.Text.Json.JsonException fault)
        {
            EngineLog.Warning($"The stored settings cannot be read, so the defaults apply: {fault.Message}");
            return null;
        }
    }
}
