namespace Orvix.Games.Porrel;

/// <summary>A level of the game, which builds its questions from config rows.</summary>
public sealed class PorrelLevelInfo : QuestionLevelInfo
{
    /// <summary>Many drawn boards are unfit, but a sound row never has so many of them in succession.</summary>
    const int MostDraws = 500;

    public PorrelLevelData? InitLevelAnswer(PorrelModel model, List<PorrelLevelTypeConfig> rows) => Guarded(() =>
    {
        var levelData = new PorrelLevelData { newFindingsIndex = rows[0].newFindingsIndex };
        foreach (var row in rows)
        {
            if (Round(row) is not { } round) return null;
            levelData.datas.Add(round);
        }
        return levelData;
    });

    /// <summary>Draws how many steps offer one, two, three and four planets, each count within its share.</summary>
    public static List<int> GetAnswerCountList(int stepCount, List<List<int>> answerCountWeight)
    {
        IEnumerable<int> Counts(int kind) => Enumerable.Range(0, Share(answerCountWeight[kind][1], stepCount) + 1)
            .Skip(Share(answerCountWeight[kind][0], stepCount));

        var splits =
            from one in Counts(0)
            from two in Counts(1)
            from three in Counts(2)
            from four in Counts(3)
            where one + two + three + four == stepCount
            select new List<int> { one, two, three, four };
        return splits.ToList().GetRandomItem() ?? throw new InvalidDataException($"The weights admit no split of {stepCount} steps.");
    }

    /// <summary>So many tenths of a count, to the nearest whole number.</summary>
    internal static int Share(int tenths, int count) => (int)MathF.Round(tenths / 10f * count);

    PorrelRoundData? Round(PorrelLevelTypeConfig row)
    {
        var builder = new RoundBuilder(row, level);
        for (var draw = 0; draw < MostDraws; draw++)
        {
            if (builder.Draw() is { } round) return round;
        }
        EngineLog.Error(builder.Flaw);
        return null;
    }
}
