namespace Orvix.Games.Brimble;

/// <summary>A stored board.</summary>
public sealed class MapData
{
    /// <summary>The cells by their name, "x_y".</summary>
    public Dictionary<string, GeziData> mapDic = [];
}
