namespace Orvix.Games.Wendral;

/// <summary>A level of the claw game: its miner, what gift boxes hold, the animals' lanes, and the question builder.</summary>
public sealed class WendralLevelInfo : QuestionLevelInfo
{
    /// <summary>The miner of this level, as an index into the play view's miner templates.</summary>
    public int roleIndex;

    /// <summary>What a gift box can hold, drawn at random: a kind listed twice comes twice as often.</summary>
    public List<int> propList = [WendralProp.Accelerator, WendralProp.Accelerator, WendralProp.Bomb];

    /// <summary>The heights of the animals' lanes.</summary>
    public List<int> yList = [240, 30, -180];

    /// <summary>Not used: the game plays question by question.</summary>
    public List<WendralLevelData> levelDatas = [];

    /// <summary>
    /// Builds a question from its rows, one artifact a row. The first row's artifact picks the slot layout, and the first
    /// row names the animals; the first row that names a dark phase gives it.
    /// </summary>
    public WendralLevelData? InitLevelAnswer(WendralModel model, List<WendralLevelTypeConfig> rows) => Guarded(() =>
    {
        var levelData = new WendralLevelData();
        foreach (var row in rows)
        {
            var roundKey = model.curLevel + "_" + row.key;
            levelData.datas.Add(new WendralRoundData { key = roundKey });
            var chip = model.chipInfoDic[roundKey];
            var right = chip.rightList ?? throw new InvalidOperationException($"The artifact {roundKey} has no right fragments.");
            levelData.options.AddRange(right);
            if (chip.errorList is { } wrong) levelData.options.AddRange(wrong);
            levelData.posList ??= Json.ReadList<List<int>>(model.posInfoDic[chip.posTypeIndex].GetRandomItem()!.posArrary);
            levelData.allPieceCount += right.Count;
            if (levelData.lightStartTime == -1) levelData.lightStartTime = row.lightStartTime;
        }
        levelData.options.FisherYatesShuffle();
        var first = rows[0];
        levelData.animalId = first.animalId;
        if (first.animalArrary.Length > 0)
        {
            var animals = Json.ReadList<int>(first.animalArrary);
            animals.FisherYatesShuffle();
            foreach (var (i, animal) in animals.Index())
            {
                var prop = animal != 0 ? WendralProp.None : propList.GetRandomItem();
                var lane = i == 0 ? yList.GetRandomItem() : yList.GetRandomItem(levelData.animalYList[i - 1]);
                levelData.animalYList.Add(lane);
                levelData.props.Add(prop);
            }
        }
        return levelData;
    });
}
