namespace Orvix.Games.Rumbel;

/// <summary>A level of the balloon game, which builds a question of rounds from one level config.</summary>
public sealed class RumbelLevelInfo : LevelConfigInfo<RumbelLevelConfig, RumbelLevelData>
{
    /// <summary>The lowest number on a balloon.</summary>
    public int minNumber = 1;

    /// <summary>The first number above the range.</summary>
    public int maxNumber = 100;

    /// <summary>The four balloon sizes.</summary>
    public List<double> scaleList = [0.7, 0.59, 0.47, 0.35];

    /// <summary>The seven skins; a skin's place here is the index of its balloon template.</summary>
    public List<string> nameList = ["1", "2", "3", "4", "5", "6", "7"];

    /// <summary>The task of a (level, level type), or null for a pair that names none.</summary>
    public static RumbelTask? TaskOf(int level, int levelType) => (level, levelType) switch
    {
        (1, 0) => RumbelTask.Ascending,
        (1, 1) => RumbelTask.Descending,
        (2, 0) => RumbelTask.Odd,
        (2, 1) => RumbelTask.Even,
        (2, 2) => RumbelTask.Consecutive,
        (3, 0) => RumbelTask.Greater,
        (3, 1) => RumbelTask.Less,
        (4, 0) => RumbelTask.Between,
        (4, 1) => RumbelTask.BetweenDown,
        (4, >= 2 and <= 5) => RumbelTask.None,
        _ => null,
    };

    public override RumbelLevelData? InitLevelAnswer(RumbelLevelConfig levelConfig) =>
        TaskOf(levelConfig.level, levelConfig.levelType) is { } task ? Guarded(() => Build(task, levelConfig)) : null;

    RumbelLevelData Build(RumbelTask task, RumbelLevelConfig config)
    {
        var isOrder = task is RumbelTask.Ascending or RumbelTask.Descending;
        var levelData = new RumbelLevelData(isOrder);
        if (task == RumbelTask.None) return levelData;
        for (var round = 0; round < config.roundCount; round++) levelData.datas.Add(Round(task, config, isOrder));
        return levelData;
    }

    RumbelRoundData Round(RumbelTask task, RumbelLevelConfig config, bool isOrder)
    {
        var skins = nameList.GetRandomList(config.optionCount);
        var sizes = Json.ReadList<int>(config.scaleArary);
        sizes.FisherYatesShuffle();
        var (question, numbers, rightCount) = new RumbelNumbers(minNumber, maxNumber, config.targetCount,
            config.optionCount - config.targetCount).Draw(task, config.optionCount);
        var answer = new RumbelAnswerInfo { score = new RumbelAnswerInfo().GetScore(config.targetCount, 0) };
        var round = new RumbelRoundData { question = question, options = [answer] };
        foreach (var (j, number) in numbers.Index())
        {
            var option = new RumbelAnswerOption(scaleList[sizes[j]], number, nameList.IndexOf(skins[j]), skins[j]);
            answer.options.Add(option);
            if (isOrder || j >= rightCount) continue;
            answer.rightAnswers.Add(option);
            round.targets.Add(option);
        }
        if (isOrder)
        {
            answer.rightAnswers.AddRange(answer.options);
            answer.rightAnswers.Sort(task == RumbelTask.Ascending ? RumbelAnswerOption.CompareAsc : RumbelAnswerOption.CompareDesc);
            round.targets.AddRange(answer.rightAnswers);
        }
        else answer.options.FisherYatesShuffle();
        return round;
    }
}
