namespace Orvix.Games.Rumbel;

/// <summary>One round: the task on the sign, the balloons to burst, and its single answer record.</summary>
public sealed class RumbelRoundData
{
    public string question = "";
    public List<RumbelAnswerOption> targets = [];
    public List<RumbelAnswerInfo> options = [];

    public RumbelAnswerInfo Answer => options[0];
}
