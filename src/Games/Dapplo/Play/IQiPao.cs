namespace Orvix.Games.Dapplo;

/// <summary>What the kitchen asks of a bubble, whatever its level.</summary>
public interface IQiPao
{
    /// <summary>Whether every icon or card has been revealed by a serving.</summary>
    bool AllServed { get; }

    /// <summary>Hides what has not been served yet.</summary>
    void HideFoods();
}
