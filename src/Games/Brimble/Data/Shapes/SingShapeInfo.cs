namespace Orvix.Games.Brimble;

/// <summary>A single shape of the catalogue, with the fitting rule of a cell in which it is the reference piece.</summary>
public sealed class SingShapeInfo(SingShapeConfig config)
{
    /// <summary>The id of the shape that fills a cell by itself.</summary>
    public const int Whole = 8;

    readonly List<List<string>> chips = Keys(config.chipArrary);
    readonly HashSet<string> deadKeys = [.. Keys(config.deadArrary).SelectMany(keys => keys)];

    public int id => config.id;
    public Sprite sprite => ShapeSpriteManager.instance.singleSpriteDic[config.imageName];

    /// <summary>Its completing sets with every slot open; null if it has none.</summary>
    public List<ShapeSaveInfoArrary>? OpenSets() => chips.Count == 0
        ? null
        : chips.ConvertAll(keys => new ShapeSaveInfoArrary { infos = keys.ConvertAll(key => new ShapeSaveInfo { key = key }) });

    /// <summary>Whether a piece can lie beside it at all.</summary>
    public bool LeavesRoomFor(string key) => IsChip(key) || deadKeys.Contains(key);

    /// <summary>Fits a piece against a cell's open sets. Placing it (fang tu) fills its slots and drops the sets without one.</summary>
    public Fit SetIn(List<ShapeSaveInfoArrary>? saveInfos, string key, bool isFnagtu)
    {
        if (!IsChip(key)) return deadKeys.Contains(key) ? Fit.Blocking : Fit.None;
        if (saveInfos?.Exists(set => set.Awaits(key)) != true) return Fit.None;
        if (isFnagtu)
        {
            saveInfos.RemoveAll(set => !set.Awaits(key));
            saveInfos.ForEach(set => set.Fill(key));
        }
        return Fit.Completing;
    }

    static List<List<string>> Keys(string json) =>
        new ShapeStateConfig(json).shapeStates.ConvertAll(row => row.ConvertAll(piece => piece.Key));

    bool IsChip(string key)
    {
        foreach (var keys in chips)
        {
            if (keys.Contains(key)) return true;
        }
        return false;
    }
}
