namespace Orvix.Games.Rumbel;

/// <summary>The score of a question, from its last round.</summary>
public static class RumbelScore
{
    /// <summary>A wrong tap costs this many of the round's points (kou fen).</summary>
    public const int koufen = 2;

    /// <summary>
    /// 100 without a wrong tap. Once the wrong taps have taken all but the last two points, the score falls back to two
    /// points for each target of the first round. Single precision, and a half goes to the even neighbour.
    /// </summary>
    public static int Of(int zongfen, int errorScore, int firstRoundTargets)
    {
        var left = errorScore > zongfen - koufen ? koufen * firstRoundTargets : zongfen - errorScore;
        return (int)MathF.Round(left * 100f / zongfen, MidpointRounding.ToEven);
    }
}
