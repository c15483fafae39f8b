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

    /// <summary>The sprite of a part of this level.</summary>
    public static string Sprite(int level, string name) => $"wendral/chips/{level}-{name}";

    /// <summary>The sprite of a whole artifact, its outline or its shadow, which all levels share.</summary>
    public static string Shared(string name) => $"wendral/chips/{name}";
}
