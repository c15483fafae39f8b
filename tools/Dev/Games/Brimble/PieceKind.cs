using Orvix.Games.Brimble;

namespace Orvix.Dev.Brimble;

/// <summary>A single shape as geometry, from which its picture, its completing sets and its blocking pieces are generated.</summary>
/// <param name="Id">Its id in the catalogue.</param>
/// <param name="Letter">Stands for it in the plans of the shapes.</param>
/// <param name="Name">Names its picture.</param>
/// <param name="Outline">An SVG path in a cell of 150 units.</param>
/// <param name="Glint">The path of its highlight.</param>
/// <param name="Covers">Whether a point of the unit cell, with y up, belongs to it.</param>
sealed record PieceKind(int Id, char Letter, string Name, string Outline, string Glint, Func<double, double, bool> Covers)
{
    const int Samples = 40;

    public static readonly PieceKind Whole = new(SingShapeInfo.Whole, '#', "whole", "M0 0H150V150H0Z", "M30 52V28H62", (_, _) => true);

    public static readonly PieceKind[] All =
    [
        new(0, 'T', "triangle", "M0 0L150 150H0Z", "M28 70V96", (x, y) => x + y < 1),
        new(1, 'H', "half", "M0 75H150V150H0Z", "M30 102H62", (_, y) => y < 0.5),
        new(2, 'Q', "quarter", "M0 150L75 75L150 150Z", "M60 122L72 110", (x, y) => y < x && x + y < 1),
        new(3, 'D', "disc", "M0 0A150 150 0 0 1 150 150H0Z", "M30 62V34L48 39", (x, y) => x * x + y * y < 1),
        new(4, 'C', "cove", "M0 0H150V150A150 150 0 0 0 0 0Z", "M112 22h14v14", (x, y) => x * x + y * y > 1),
        Whole,
    ];

    /// <summary>Every piece that covers only part of a cell, in every rotation.</summary>
    static readonly Piece[] Partial =
        [.. All.Where(kind => kind != Whole).SelectMany(kind => Enumerable.Range(0, 4).Select(turns => new Piece(kind, turns)))];

    /// <summary>The sets of pieces that fill the cell together with this one, the smallest first.</summary>
    public List<Piece[]> CompletingSets => this == Whole ? [] : [.. Fillings(new Piece(this, 0).Points, 0).OrderBy(set => set.Length)];

    public SingShapeConfig Config()
    {
        var (sets, own) = (CompletingSets, new Piece(this, 0).Points);
        var blocking = Partial.Where(piece => !own.Overlaps(piece.Points)).Except(sets.SelectMany(set => set)).ToArray();
        return new SingShapeConfig
        {
            id = Id,
            shapeName = Name,
            imageName = Name,
            chipArrary = sets.Count == 0 ? "" : Piece.Write(sets),
            deadArrary = blocking.Length == 0 ? "" : Piece.Write([blocking]),
        };
    }

    /// <summary>The points of a fine grid that it covers after some clockwise quarter turns. None lies on a straight edge.</summary>
    public HashSet<int> PointsAfter(int turns) =>
    [
        .. Enumerable.Range(0, Samples * Samples).Where(point =>
        {
            var (x, y) = ((point % Samples + 0.3) / Samples, (point / Samples + 0.6) / Samples);
            for (var turn = 0; turn < turns; turn++) (x, y) = (1 - y, x);
            return Covers(x, y);
        }),
    ];

    static IEnumerable<Piece[]> Fillings(HashSet<int> covered, int from) => covered.Count == Samples * Samples
        ? [[]]
        : Partial.Index().Skip(from).Where(next => !covered.Overlaps(next.Item.Points)).SelectMany(next =>
            Fillings([.. covered, .. next.Item.Points], next.Index + 1).Select(rest => (Piece[])[next.Item, .. rest]));
}
