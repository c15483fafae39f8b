namespace Orvix.Games.Rumbel;

/// <summary>A built question: its rounds, and whether their balloons must be burst in the listed order.</summary>
public sealed class RumbelLevelData(bool isOrdinal) : GameLevelData<RumbelRoundData>
{
    /// <summary>True for the order tasks: a tap is right only on the next balloon of the right answers.</summary>
    public bool isOrdinal = isOrdinal;

    public RumbelLevelData() : this(true) { }
}
