namespace Orvix.Games.Wendral;

/// <summary>
/// How an artifact's picture is laid out, one row of the "WendralChipArt" table: its whole pictures, and for each split
/// variant where each part lies, from the picture's centre. A picture's sprites are named after its images; the whole
/// artifact, its outline and its shadow are the same in every level.
/// </summary>
public sealed class ChipArt
{
    public const string Resource = "WendralChipArt";

    public int level;
    public string groupName = "";

    /// <summary>The whole artifact's pictures: the group's name, or the group's name and a split's when they differ.</summary>
    public List<string> wholes = [];

    public List<ChipSplit> splits = [];

    /// <summary>The folder of the game's pack that holds the artifacts' pictures, each level's parts in a folder of its own.</summary>
    public const string Folder = "chips";

    /// <summary>The sprite of a part of this level.</summary>
    public static string Sprite(int level, string name) => $"{LevelFolder(level)}{name}";

    /// <summary>What the names of a level's parts begin with.</summary>
    public static string LevelFolder(int level) => $"wendral/{Folder}/{level}/";

    /// <summary>The sprite of a whole artifact, its outline or its shadow, which all levels share.</summary>
    public static string Shared(string name) => $"wendral/{Folder}/{name}";
}
