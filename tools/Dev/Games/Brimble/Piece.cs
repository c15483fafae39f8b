using Orvix.Games.Brimble;

namespace Orvix.Dev.Brimble;

/// <summary>A kind of piece after some clockwise quarter turns. In a grid, null is a hole.</summary>
sealed record Piece(PieceKind Kind, int Turns)
{
    public HashSet<int> Points => Kind.PointsAfter(Turns);

    /// <summary>Reads "#" for a whole cell, "." for a hole, or a kind's letter and its turns.</summary>
    public static Piece? Parse(string word) =>
        word == "." ? null : new(PieceKind.All.Single(kind => kind.Letter == word[0]), word.Length > 1 ? word[1] - '0' : 0);

    /// <summary>Rows of pieces as the catalogue keeps them.</summary>
    public static string Write(IEnumerable<Piece?[]> rows) =>
        Json.Write(rows.Select(row => row.Select(piece => new[] { piece?.Kind.Id ?? ShapeState.Hole, piece?.Turns ?? 0 })).ToList());

    public Piece Turned(int quarters = 1) => Kind == PieceKind.Whole ? this : this with { Turns = (Turns + quarters) % 4 };
}
