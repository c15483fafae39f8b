namespace Orvix.Games.Brimble;

/// <summary>A compound shape of the catalogue in one of its rotations.</summary>
public sealed record CompoundShapeInfo
{
    readonly CompoundShapeConfig config;
    readonly ShapeStateConfig[] shapeStateConfigs;

    public CompoundShapeInfo(CompoundShapeConfig config)
    {
        this.config = config;
        shapeStateConfigs = [new(config.shapeArrary0), new(config.shapeArrary1), new(config.shapeArrary2), new(config.shapeArrary3)];
        (minScoreList, typeList) = (Json.ReadList<int>(config.minScoreArrary), Json.ReadList<string>(config.typeArrary));
    }

    public int id => config.id;
    public int newFindingsIndex => config.newFindingsIndex;
    public List<int> minScoreList { get; }
    public List<string> typeList { get; }
    public Sprite sprite => ShapeSpriteManager.instance.compoundSpriteDic[config.imageName];

    /// <summary>Clockwise quarter turns, 0 to 3.</summary>
    public int d { get; private init; }

    public int w => Rows[0].Count;
    public int h => Rows.Count;
    public float angle => -90 * d;

    /// <summary>The shape in each rotation that looks different.</summary>
    public IEnumerable<CompoundShapeInfo> Rotations => Enumerable.Range(0, config.isRect ? 2 : 4).Select(turns => this with { d = turns });

    /// <summary>Its pieces in its colour, with their columns and rows from its bottom left corner.</summary>
    public IEnumerable<(int x, int y, ShapeState piece)> Pieces => Rows
        .SelectMany((row, y) => row.Select((piece, x) => (x, y, piece: piece with { skin = config.skin })))
        .Where(entry => entry.piece.id != ShapeState.Hole);

    List<List<ShapeState>> Rows => shapeStateConfigs[d].shapeStates;

    public CompoundShapeInfo Rotate() => this with { d = (d + 1) % 4 };
}
