namespace Orvix.Games.Lumvie;

/// <summary>A row of the pillar table: the picture of a pillar of one size in one level.</summary>
public sealed class PillarInfo
{
    public int level;

    /// <summary>Width and height; the picture has exactly this size.</summary>
    public int w, h;

    public string name = "";

    /// <summary>The key of a size: "width_height".</summary>
    public static string Key(int w, int h) => $"{w}_{h}";
}
