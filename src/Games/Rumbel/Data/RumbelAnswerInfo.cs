namespace Orvix.Games.Rumbel;

/// <summary>The balloons of a round in the order they rise, and the right ones. Balloons are told apart as objects, never by number.</summary>
public sealed class RumbelAnswerInfo : GameAnswerInfo<RumbelAnswerOption>
{
    /// <summary>Every right balloon of a round is worth the same, however many there are.</summary>
    public const int PointsPerTarget = 10;

    public override int GetScore(int targetCount, int index) => PointsPerTarget;

    public bool IsInAnswer(RumbelAnswerOption option) => rightAnswers.Contains(option);

    public bool IsAnswer(RumbelAnswerOption option, int index) => index >= 0 && index < rightAnswers.Count && rightAnswers[index] == option;
}
