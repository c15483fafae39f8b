namespace Orvix.Games.Brimble;

/// <summary>A stored cell (gezi). Its first piece is its reference piece, against which the others are fitted.</summary>
public sealed class GeziData
{
    /// <summary>The single shape and the rotation of the reference piece; -1 without one.</summary>
    public int id = -1, d = -1;

    public GeZiType geZiType;

    /// <summary>The key of the reference piece, and the skin that it came with.</summary>
    public string thisKey = "";
    public string? skin;

    /// <summary>The pieces, in the order of their drops.</summary>
    public List<ShapeState> chips = [];

    /// <summary>The completing sets that are still open.</summary>
    public List<ShapeSaveInfoArrary>? saveInfos;

    /// <summary>The state before the last change, and before the drop that led to the last clear (xiaochu).</summary>
    public GeZiType lastGeZiType, lastXiaoChuGeZiType;

    /// <summary>The key and the skin (pifu) of the last reference piece, which outlast a clear.</summary>
    public string lastThisKey = "";
    public string? lastPifu = "";

    /// <summary>A copy that later drops and clears leave alone.</summary>
    public GeziData Copy()
    {
        var copy = (GeziData)MemberwiseClone();
        (copy.chips, copy.saveInfos) = ([.. chips], saveInfos?.ConvertAll(set => set.Copy()));
        return copy;
    }
}
