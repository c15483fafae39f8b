/*
 * Turns a question's config rows into one VandrelLevelData, with a round for each row that has
 * targets. InitLevelAnswer takes the rows in order, has Round build each monster, and gathers what
 * belongs to the whole question.
 */
namespace Orvix.Games.Vandrel;

/// <summary>A level of the battle, which builds its questions from config rows.</summary>
public sealed class VandrelLevelInfo : QuestionLevelInfo
{
    public const int Addition = 1;

    /// <summary><see cref="Addition"/>, or 0 where negative numbers take part.</summary>
    public int arithmeticId;

    public string arithmeticName = "";

    /// <summary>From level 3 on, a sum must lie strictly between these.</summary>
    public int minNumber = -1, maxNumber = -1;

    public VandrelLevelData? InitLevelAnswer(VandrelModel model, List<VandrelLevelTypeConfig> rows) => Guarded(() =>
    {
        var data = new VandrelLevelData();
        foreach (var row in rows.Where(row => row.targetArrary != ""))
        {
            data.datas.Add(Round(model, row));
            // These three lists each come from the first kept row that fills them; later rows
            // cannot replace them.
            data.firstNumbers ??= ListOrNothing<int>(row.firstNumberArrary);
            data.balls ??= ListOrNothing<BallKind>(row.ballArrary);
            data.intervals ??= ListOrNothing<List<int>>(row.intervalArrary);
            // The first finding other than 0 stays, while the tip and equations are overwritten by
            // each row, so the last decides, even with nothing.
            if (data.newFindingsId == 0) data.newFindingsId = row.newFindingsId;
            (data.failedTip, data.equations) = (row.failedTip, ListOrNothing<string>(row.equations));
        }
        return data;
    });

    /// <summary>
    /// Null, unlike an empty list, lets ??= try the next row.
    /// </summary>
    static List<T>? ListOrNothing<T>(string json) => json == "" ? null : Json.ReadList<T>(json);

    static VandrelRoundData Round(VandrelModel model, VandrelLevelTypeConfig row)
    {
        var round = new VandrelRoundData { lifebarInfo = new LifebarInfo(row.perCount, row.repeatCount) };
        var kinds = Json.ReadList<MonsterKind>(row.monsterArrary);
        var counts = Json.ReadList<int>(row.targetCountArrary);
        var options = Json.ReadList<List<int>>(row.optionNumberArrary);
        // Counts and options are read at the target's index, so neither may be shorter than the
        // targets.
        foreach (var (index, number) in Json.ReadList<int>(row.targetArrary).Index())
        {
            // Excludes only the kind drawn just before: A, B, A can occur, A, A cannot.
            var kind = index == 0 ? kinds.GetRandomItem() : kinds.GetRandomItem(except: round.monsterInfos[^1].id);
            round.monsterInfos.Add(model.monsterInfoDic[kind]);
            round.targetNumbers.Add(new TargetNumber(number, counts[index], options[index]));
        }
        return round;
    }
}
