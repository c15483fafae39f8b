namespace Orvix.Games.Pimsel;

/// <summary>One cone: the scoops wanted, bottom first, as the monster shows them, and its single answer record.</summary>
public sealed class PimselRoundData
{
    public List<PimselAnswerOption> targets = [];
    public List<PimselAnswerInfo> options = [];

    public PimselAnswerInfo Answer => options[0];
}
