namespace Orvix.Games.Vandrel;

/// <summary>A number that a monster shows, the hits that it takes, and the numbers that are dropped meanwhile.</summary>
public sealed class TargetNumber(int number, int count, List<int> optionNumbers)
{
    public int number = number;
    public int count = count;
    public List<int> optionNumbers = optionNumbers;
}
