namespace Orvix.Games.Kestov;

/// <summary>
/// One question: the pictures to find, in the order shown, and an answer record for each, in the order played. The two
/// lists are shuffled apart, so a record is matched to its picture by name.
/// </summary>
public sealed class KestovLevelData
{
    public List<KestovAnswerOption> targetList = [];
    public List<KestovAnswerInfo> optionList = [];
}
