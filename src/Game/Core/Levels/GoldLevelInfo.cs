namespace Orvix.Game.Core;

/// <summary>A level whose runs are paid in gold (jinbi) instead of stars.</summary>
public class GoldLevelInfo : QuestionLevelInfo
{
    /// <summary>A run earns one share up to this score, and one more for each <see cref="intervalScore"/> beyond it.</summary>
    public int startScore;
    public int intervalScore;

    /// <summary>The most gold for a score above <see cref="startScore"/>.</summary>
    public int capJinbi;

    /// <summary>The gold of one share.</summary>
    public int addJinbiCount;

    /// <summary>The gold for playing again.</summary>
    public int reJinbiCount;

    public int GetJinbiByScore(int score) => score <= startScore
        ? addJinbiCount
        : Math.Min(capJinbi, addJinbiCount * (1 + (int)((float)(score - startScore) / intervalScore)));

    /// <summary>
    /// Pays the first run its gold, and a later one the gold for playing again and whatever its score is worth beyond the
    /// best that was paid for. The game's next save writes it.
    /// </summary>
    public override GameLevelResultData GetTimuResult(ProgressModel model, int level, int timuIndex, int score)
    {
        var record = model.userData.Level<GoldLevelData>(level);
        var (gold, best) = (GetJinbiByScore(score), record.paidScore);
        var data = new GameLevelResultData { curJinbi = best == 0 ? gold : score > best ? gold - GetJinbiByScore(best) : 0 };
        data.jinbi = data.curJinbi + (best == 0 ? 0 : reJinbiCount);
        data.sumJinbi = record.Timu(timuIndex).jinbi = SaveCheck.Plus(record.Timu(timuIndex).jinbi, data.jinbi);
        record.paidScore = Math.Max(best, score);
        if (gold >= 1)
        {
            data.result = GameLevelResult.Successed;
            model.UnlockNextTimu(level, timuIndex);
        }
        return data;
    }
}
