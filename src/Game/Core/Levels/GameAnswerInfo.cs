namespace Orvix.Game.Core;

/// <summary>The options of a question, the right ones among them, and what a right choice scores.</summary>
public class GameAnswerInfo<T> where T : GameAnswerOption
{
    /// <summary>How five points are shared among one to four targets.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> scoreList = [[5], [3, 2], [2, 1, 2], [1, 2, 1, 1]];

    public List<T> rightAnswers = [];
    public List<T> options = [];
    public int score;

    public virtual int GetScore(int targetCount, int index) => scoreList[targetCount - 1][index];
}
