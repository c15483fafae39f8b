namespace Orvix.Games.Pimsel;

/// <summary>The scoops of a cone in the order they are dispensed, and the dispensers' scoops in their shuffled order.</summary>
public sealed class PimselAnswerInfo : GameAnswerInfo<PimselAnswerOption>
{
    /// <summary>Every scoop of an order is worth the same, however many there are.</summary>
    public const int PointsPerScoop = 10;

    public override int GetScore(int targetCount, int index) => PointsPerScoop;
}
