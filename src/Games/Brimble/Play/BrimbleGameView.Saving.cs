namespace Orvix.Games.Brimble;

// The unfinished run in the progress file.
public sealed partial class BrimbleGameView
{
    /// <summary>Saves the run, with whatever its last drop has earned but not yet shown. An ended run leaves empty records.</summary>
    public void RecordLastData()
    {
        if (isNewguide) return;
        XiaoChuDeFen();
        UpdateLiheData();
        model.UpdateHighestScore(defen);
        if (isGameover) model.RecordLastData(level, timuIndex, 0, new MapData(), new ShapeData(), 0, revokeCount, refreshCount);
        else model.RecordLastData(level, timuIndex, defen, board.Record(), RecordRows(), removeCount, revokeCount, refreshCount);
    }

    /// <summary>Takes the counts from a question's record and, if it holds a run, its board and rows.</summary>
    void Resume(BrimbleUserTimuData record)
    {
        (defen, removeCount, revokeCount, refreshCount) = (record.score, record.removeCount, record.revokeCount, record.refreshCount);
        lastUnlockShapeIndex = unlockShapeIndex = record.unlockShapeIndex;
        if (record is not { score: > 0, shapeData: { } rows }) return;
        // A row that was used up is left out, so that the preview moves up in its place.
        BrimbleRoundData?[] stored = [rows.beixuanData, rows.yulanData];
        data.datas.InsertRange(0, stored.OfType<BrimbleRoundData>().Where(row => row.ids.Exists(id => id != BrimbleRoundData.NoShape)));
        board.Restore(record.mapData?.mapDic ?? []);
    }
}
