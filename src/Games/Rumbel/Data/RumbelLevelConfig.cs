namespace Orvix.Games.Rumbel;

/// <summary>How the questions of one task of a level are built.</summary>
public sealed class RumbelLevelConfig : GameLevelConfig
{
    /// <summary>The balloons to burst in a round.</summary>
    public int targetCount;

    /// <summary>A JSON list as text: for each balloon an index into <see cref="RumbelLevelInfo.scaleList"/>.</summary>
    public string scaleArary = "";

    /// <summary>The balloons of a round, at most one of each skin.</summary>
    public int optionCount;

    /// <summary>Not read.</summary>
    public int timuCount;

    public int roundCount;
}
