namespace Orvix.Games.Brimble;

/// <summary>A level of the puzzle, which draws the rounds of shapes that are dealt.</summary>
public sealed class BrimbleLevelInfo : GoldLevelInfo
{
    /// <summary>The undos and refreshes that a run starts with.</summary>
    public int revokeCount, refreshCount;

    /// <summary>The score from which a big clear earns a gift box (lihe); -1 for never.</summary>
    public int liheScore = -1;

    /// <summary>The cells along one side of a level's square board: it grows from 6 to 8 to 10.</summary>
    public static int BoardSide(int level) => level switch { 1 => 6, 2 => 8, _ => 10 };

    /// <summary>The name of the cell in column x and row y, counted from the bottom left, as a saved board keys it.</summary>
    public static string CellName(int x, int y) => $"{x}_{y}";

    /// <summary>A round for each group of one group type. A <paramref name="shapeId"/> other than -1 is dealt first.</summary>
    public BrimbleLevelData? InitLevelAnswer(BrimbleModel model, List<BrimbleLevelTypeConfig> rows, int unlockShapeIndex, int shapeId) =>
        Guarded(() =>
        {
            var step = rows[unlockShapeIndex];
            var groupType = model.groupTypeConfigDic[Json.ReadList<int>(step.groupTypeIndexArrary).GetRandomItem()];
            var groups = Json.ReadList<int>(groupType.groupTypeArrary);
            groups.FisherYatesShuffle();
            var levelData = new BrimbleLevelData { datas = [.. groups.Select(index => Round(model, model.groupConfigDic[index], step))] };
            if (shapeId != BrimbleRoundData.NoShape) levelData.datas[0].ids[0] = shapeId;
            return levelData;
        });

    BrimbleRoundData Round(BrimbleModel model, GroupConfig config, BrimbleLevelTypeConfig step) =>
        new() { ids = [.. config.group.Select(letter => model.GetCompoundShapeList(level, step.score, $"{letter}").GetRandomItem())] };
}
