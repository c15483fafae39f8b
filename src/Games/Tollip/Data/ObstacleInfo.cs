namespace Orvix.Games.Tollip;

/// <summary>Where a piece lies: its centre in cells from the board's bottom left corner, its direction and its length.</summary>
public sealed class ObstacleInfo(double x, double y, int d, int l)
{
    public double x = x;
    public double y = y;

    /// <summary>0 horizontal, 1 vertical.</summary>
    public int d = d;

    /// <summary>2 or 3 cells.</summary>
    public int l = l;

    public Vector2 Centre => new((float)x, (float)y);

    /// <summary>One cell in the direction in which the piece slides.</summary>
    public Vector2 Axis => d == 0 ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>The centre's coordinate along <see cref="Axis"/>.</summary>
    public double Along
    {
        get => d == 0 ? x : y;
        set => (x, y) = d == 0 ? (value, y) : (x, value);
    }

    /// <summary>A list of any other length than four gives a record of zeros.</summary>
    public static ObstacleInfo From(List<double>? list) =>
        list is [var x, var y, var d, var l] ? new(x, y, (int)d, (int)l) : new(0, 0, 0, 0);

    public ObstacleInfo Copy() => new(x, y, d, l);

    /// <summary>The cells that it covers, from the lowest column or row on.</summary>
    public BlockEdgeInfo Span()
    {
        // The tenth tips the centre of a long piece, which ends in .5, towards its last cell.
        var last = (int)Math.Round(Along + 0.1);
        return d == 0 ? new(last - l + 1, last, (int)y, (int)y) : new((int)x, (int)x, last - l + 1, last);
    }

    /// <summary>The nearest centre at which the piece fits the grid.</summary>
    public float Snap(float along) => l == 2 ? MathF.Round(along) : MathF.Truncate(along) + 0.5f;
}
