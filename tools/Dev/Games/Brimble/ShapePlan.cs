using Orvix.Games.Brimble;

namespace Orvix.Dev.Brimble;

/// <summary>A compound shape as it is authored.</summary>
/// <param name="Name">What a child would call it.</param>
/// <param name="Plan">Its rows from the top down, parted by "/", in the words of <see cref="Piece.Parse"/>.</param>
/// <param name="Colour">RRGGBB; one of the skins of the clear effect.</param>
/// <param name="Types">Its type letter in each level.</param>
/// <param name="From">The score from which each level deals it; -1 for never.</param>
/// <param name="Finding">The sentence that introduces it, if it is one of the shapes that are unlocked.</param>
sealed record ShapePlan(string Name, string Plan, string Colour, string Types, int[] From, string? Finding = null)
{
    /// <summary>Its rows from the bottom up.</summary>
    public Piece?[][] Grid => Parse(Plan);

    public static Piece?[][] Parse(string plan) =>
        [.. plan.Split('/', StringSplitOptions.TrimEntries).Reverse().Select(row => row.Split(' ').Select(Piece.Parse).ToArray())];

    public CompoundShapeConfig Config(int id, int findingIndex)
    {
        List<Piece?[][]> grids = [Grid];
        while (grids.Count < 4) grids.Add(Turned(grids[^1]));
        var texts = grids.ConvertAll(Piece.Write);
        return new CompoundShapeConfig
        {
            id = id,
            shapeName = Name,
            imageName = $"shape-{id}",
            newFindingsIndex = findingIndex,
            shapeArrary0 = texts[0],
            shapeArrary1 = texts[1],
            shapeArrary2 = texts[2],
            shapeArrary3 = texts[3],
            minScoreArrary = Json.Write(From),
            typeArrary = Json.Write(Types.ToCharArray()),
            skin = Colour + "FF",
            isRect = texts[0] == texts[2],
        };
    }

    /// <summary>After a clockwise quarter turn the right column is the bottom row.</summary>
    static Piece?[][] Turned(Piece?[][] grid) =>
        [.. Enumerable.Range(0, grid[0].Length).Reverse().Select(column => grid.Select(row => row[column]?.Turned()).ToArray())];
}
