namespace Orvix.Games.Vandrel;

/// <summary>The main equation of a built number: the one with the most operands.</summary>
public sealed record EquationInfo(int numberCount = 0, string mainEquation = "")
{
    static readonly int[] scoreList = [0, 0, 10, 20, 30];

    public int score => scoreList[numberCount];
}
