namespace Orvix.Games.Kestov;

/// <summary>A level, which builds all of its questions at once from its config rows.</summary>
public sealed class KestovLevelInfo : GameLevelInfo
{
    /// <summary>Of one in this many questions that may have an empty hole, one has.</summary>
    const int EmptyChance = 3;

    public List<string> tp1List = ["a", "b", "c", "d", "e"];
    public List<string> tp2List = ["a", "b"];
    public List<string> tp3List = ["1", "2", "3", "4", "5", "6", "7"];

    /// <summary>The built questions of the level, in play order.</summary>
    public List<KestovLevelData> levelDatas = [];

    /// <summary>The place of the target being built within its row, counted across the row's questions.</summary>
    public int colorDisturbedIndex;

    public int tmpCount;
    public List<int> tmpList = [];

    /// <summary>The places of the targets that get a colour distractor.</summary>
    public List<int> disturbedList = [];

    public override bool InitLevelInfo<T>(List<T> configs) => configs is List<KestovLevelConfig> rows && InitLevelAnswers(rows);

    /// <summary>Builds every row's questions and mixes them. A row beyond the game's limits is logged, and builds nothing.</summary>
    public bool InitLevelAnswers(List<KestovLevelConfig> configs)
    {
        try
        {
            levelDatas.Clear();
            foreach (var row in configs) InitLevelAnswer(row);
            levelDatas.FisherYatesShuffle();
            return true;
        }
        catch (Exception fault)
        {
            EngineLog.Error("InitLevelAnswers " + fault.Message);
            return false;
        }
    }

    public void InitLevelAnswer(KestovLevelConfig row)
    {
        tmpList.Clear();
        disturbedList.Clear();
        colorDisturbedIndex = 0;
        tmpCount = row.targetCount * row.timuCount;
        tmpList.AddRange(Enumerable.Range(0, tmpCount));
        disturbedList.AddRange(tmpList.GetRandomList(row.colorDisturbedCount));
        for (var timu = 0; timu < row.timuCount; timu++)
        {
            var tp1 = tp1List.GetRandomItem()!;
            var tp2 = tp2List.GetRandomItem()!;
            var otherColour = tp2List.GetRandomItem(tp2);
            levelDatas.Add(CreateKestovLevelData(tp1, tp2, otherColour, row.targetCount, row.optionCount, row.hasEmpty));
        }
    }

    public KestovLevelData CreateKestovLevelData(string tp1, string tp2, string otherColour, int targetCount, int optionCount, bool hasEmpty)
    {
        var levelData = new KestovLevelData();
        var figures = tp3List.GetRandomList(targetCount);
        for (var k = 0; k < targetCount; k++)
        {
            var right = new KestovAnswerOption(tp1, tp2, figures[k]);
            levelData.targetList.Add(right);
            var answer = new KestovAnswerInfo { rightAnswers = [right], options = [right] };
            List<string> excluded = [.. figures];
            for (var j = 0; j < optionCount - 1; j++)
            {
                var distractor = new KestovAnswerOption(tp1, tp2, tp3List.GetRandomItem(excluded));
                if (j == 0 && disturbedList.Contains(colorDisturbedIndex)) distractor = new(tp1, otherColour, figures[k]);
                if (j == 1 && k == 0 && hasEmpty && Rng.Range(0, EmptyChance) == 0) distractor = KestovAnswerOption.Empty;
                if (!distractor.IsEmpty) excluded.Add(distractor.tp3);
                answer.options.Add(distractor);
            }
            answer.rightAnswers.FisherYatesShuffle();
            answer.options.FisherYatesShuffle();
            answer.score = answer.GetScore(targetCount, k);
            levelData.optionList.Add(answer);
            colorDisturbedIndex++;
        }
        levelData.targetList.FisherYatesShuffle();
        levelData.optionList.FisherYatesShuffle();
        return levelData;
    }
}
