using System.Text.Json;

namespace Orvix.Dev;

/// <summary>
/// The shipped content files, as a bot or a check reads them: straight from the content folder into records of its own,
/// through no loader of the game's, so that a fault in the game's reading shows as a difference.
/// </summary>
public static class Shipped
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };

    /// <summary>The text of a file, by its path below the content folder, such as "vandrel/config/VandrelConfig.json".</summary>
    public static string Text(string path) => File.ReadAllText(Path.Combine(TestApp.ContentFolder, path));

    /// <summary>A JSON file or a JSON text field, read into the caller's own records.</summary>
    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw new InvalidDataException(json);

    /// <summary>A config table of a pack, one record a row.</summary>
    public static List<T> Table<T>(string pack, string name) => Read<List<T>>(Text($"{pack}/config/{name}.json"));
}
