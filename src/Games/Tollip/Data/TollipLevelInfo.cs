/*
 * Turns the config rows of a question into playable data. TollipModel calls InitLevelAnswer, which
 * has Round parse each row's text into numbers, planks and moves, in row order. The gifts are
 * drawn at random here, so building the same row again can give another prop.
 */
using System.Globalization;

namespace Orvix.Games.Tollip;

/// <summary>A level of the puzzle, which builds its questions from config rows.</summary>
public sealed class TollipLevelInfo : QuestionLevelInfo
{
    public TollipLevelData? InitLevelAnswer(TollipModel model, List<TollipLevelTypeConfig> rows) => Guarded(() =>
    {
        var levelData = new TollipLevelData();
        foreach (var row in rows) levelData.datas.Add(Round(row, levelData));
        return levelData;
    });

    static TollipRoundData Round(TollipLevelTypeConfig row, TollipLevelData levelData)
    {
        // The invariant culture reads "2.5" alike on every device, even where the language writes
        // a decimal comma.
        var round = new TollipRoundData
        {
            w = row.w,
            h = row.h,
            d = row.d,
            guide = row.guide,
            y = float.Parse(row.y, CultureInfo.InvariantCulture),
            catX = float.Parse(row.catX, CultureInfo.InvariantCulture),
            obstacles = [.. Json.ReadList<List<double>?>(row.obstacleArrary).Select(ObstacleInfo.From)],
            moves = [.. Json.ReadList<List<int>?>(row.moveArrary).Select(ObstacleMoveInfo.From)],
        };
        if (row.redPropArrary != "") round.redProp = Json.ReadList<int>(row.redPropArrary).GetRandomItem();
        EngineLog.Info("item.bluePropArrary " + row.bluePropArrary);
        if (row.bluePropArrary != "")
        {
            // The finding belongs to the whole question, so of several rows with a blue list the
            // last one sets it.
            levelData.newFindingsIndex = round.blueProp = Json.ReadList<int>(row.bluePropArrary).GetRandomItem();
            EngineLog.Info("roundData.blueProp " + round.blueProp);
            EngineLog.Info("levelData.newFindingsIndex " + levelData.newFindingsIndex);
        }
        return round;
    }
}
