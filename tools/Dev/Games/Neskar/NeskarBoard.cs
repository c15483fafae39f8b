using Orvix.Games.Neskar;

namespace Orvix.Dev.Neskar;

/// <summary>Reads the puzzle off the screen: the grid from its dots, then the cells, the walls, the flag and the head.</summary>
public sealed class NeskarBoard
{
    readonly float[] columns, rows;

    NeskarBoard(float[] columns, float[] rows) => (this.columns, this.rows) = (columns, rows);

    public float Pitch => columns[1] - columns[0];

    /// <summary>The grid as its dots show it: six columns from the left, six rows from the bottom.</summary>
    public static NeskarBoard Look()
    {
        var dots = Named("dot").Select(node => node.WorldPosition).ToList();
        CheckFailedException.Unless(dots.Count == 36, $"The board shows {dots.Count} dots, not 36.");
        return new NeskarBoard(Lines(dots.Select(dot => dot.X)), Lines(dots.Select(dot => dot.Y)));
    }

    public static IEnumerable<Node> Named(string name) =>
        Stage.Root.Descendants().Where(node => node.Name == name && node.IsActiveOnStage && !node.IsEnding);

    /// <summary>The cell faces that a finger can press, by place.</summary>
    public Dictionary<(int Column, int Row), Node> Faces() =>
        TestApp.All<NeskarFangKuai>().Select(cell => cell.Node).ToDictionary(face => PlaceOf(face.WorldPosition));

    public (int Column, int Row) Head => PlaceOf(Named("head").Single().WorldPosition);

    /// <summary>How many body segments lie on the board.</summary>
    public static int Segments => Named("body").Count();

    public Vector2 CentreOf((int Column, int Row) place) => new(columns[place.Column], rows[place.Row]);

    /// <summary>The puzzle as it is shown now, from the head's cell on.</summary>
    public StrokePuzzle Puzzle()
    {
        var cells = Faces().Keys.ToHashSet();
        HashSet<((int, int), (int, int))> walls = [];
        foreach (var wall in Named("wall"))
        {
            // A wall lies halfway between the centres of the two cells that it parts.
            var (x, y) = Grid(wall.WorldPosition);
            var (a, b) = MathF.Abs(x - MathF.Round(x)) > 0.25f
                ? (((int)MathF.Floor(x), (int)MathF.Round(y)), ((int)MathF.Ceiling(x), (int)MathF.Round(y)))
                : (((int)MathF.Round(x), (int)MathF.Floor(y)), ((int)MathF.Round(x), (int)MathF.Ceiling(y)));
            walls.Add((a, b));
        }
        var flag = Named("flag").Select(node => PlaceOf(node.WorldPosition)).Cast<(int, int)?>().SingleOrDefault();
        return new StrokePuzzle(cells, walls, Head) { Flag = flag };
    }

    (int Column, int Row) PlaceOf(Vector2 point)
    {
        var (x, y) = Grid(point);
        return ((int)MathF.Round(x), (int)MathF.Round(y));
    }

    (float X, float Y) Grid(Vector2 point) => ((point.X - columns[0]) / Pitch, (point.Y - rows[0]) / Pitch);

    static float[] Lines(IEnumerable<float> values)
    {
        var lines = values.Select(value => MathF.Round(value)).Distinct().Order().ToArray();
        CheckFailedException.Unless(lines.Length == 6, "The dots do not lie on a 6 by 6 grid.");
        return lines;
    }
}
