namespace Orvix.Games.Pimsel;

/// <summary>The score of an order.</summary>
public static class PimselScore
{
    /// <summary>A wrong tap costs this many points (kou fen).</summary>
    public const int koufen = 2;

    /// <summary>
    /// The points left of the order's total, in percent: 100 without a wrong tap. Once wrong taps have taken all but
    /// the last two points, two points for each scoop are left. Rounded in single precision, a half to the even.
    /// </summary>
    public static int Of(int zongfen, int errorScore, int scoops)
    {
        var points = errorScore > zongfen - koufen ? koufen * scoops : zongfen - errorScore;
        return (int)MathF.Round(points * 100f / zongfen, MidpointRounding.ToEven);
    }
}
