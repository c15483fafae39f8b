namespace Orvix.Games.Brimble;

// The rounds of shapes, the two rows that they are dealt into, and the findings that new shapes bring.
public sealed partial class BrimbleGameView
{
    /// <summary>After an unlock the child first sees the new shape arrive.</summary>
    const float FindingAfterUnlock = 0.5f;

    public required Tray[] trays;
    public required Template<TuXing> tuxing_pre;

    /// <summary>The rounds of options (xuanxiang) that are still to be dealt.</summary>
    readonly Queue<BrimbleRoundData> xuanxiang_Queue = [];
    Queue<int> newfindingQueue = [];

    IEnumerable<TuXing> Candidates => trays.Select(tray => tray.beixuan).OfType<TuXing>();

    /// <summary>Shows the next finding that is waiting, if any.</summary>
    public void ShowNewFinding() => Run(DelayShowNewFinding());

    static BrimbleRoundData Round(IEnumerable<TuXing?> row) =>
        new() { ids = [.. row.Select(shape => shape?.compoundShapeInfo.id ?? BrimbleRoundData.NoShape)] };

    ShapeData RecordRows() =>
        new() { beixuanData = Round(trays.Select(tray => tray.beixuan)), yulanData = Round(trays.Select(tray => tray.yulan)) };

    void InQueue() => data.datas.ForEach(xuanxiang_Queue.Enqueue);

    /// <summary>When the queue runs dry, new rounds go into it twice; if none can be built, the old ones come again.</summary>
    BrimbleRoundData OutQueue()
    {
        if (xuanxiang_Queue.Count == 0)
        {
            InitNewGameData(redeal: false, BrimbleRoundData.NoShape);
            InQueue();
        }
        return xuanxiang_Queue.Dequeue();
    }

    /// <summary>Queues new rounds that begin with a shape, unless that is -1. A redeal puts them in the place of all others.</summary>
    void InitNewGameData(bool redeal, int shapeId)
    {
        Log.LogYellow("获取新数据" + level);
        if (model.InitTimuData(level, timuIndex, unlockShapeIndex, shapeId) is not { } fresh) return;
        data = fresh;
        if (redeal) xuanxiang_Queue.Clear();
        InQueue();
        if (redeal) DealBothRows();
    }

    void DealBothRows()
    {
        InsBeiXuanTuXing(OutQueue());
        InsYuLanTuXing(OutQueue());
        OnNewCandidates();
    }

    void NextRound()
    {
        YuLanPosToBeiXuanPos();
        InsYuLanTuXing(OutQueue());
    }

    /// <summary>Moves the preview (yulan) up into the candidate (beixuan) row.</summary>
    void YuLanPosToBeiXuanPos()
    {
        InsBeiXuanTuXing(RecordRows().yulanData!);
        InsYuLanTuXing(new BrimbleRoundData());
        OnNewCandidates();
    }

    void InsBeiXuanTuXing(BrimbleRoundData round)
    {
        foreach (var (slot, tray) in trays.Index()) tray.beixuan = InsTuXing(round, slot, isPreview: false);
    }

    void InsYuLanTuXing(BrimbleRoundData round)
    {
        foreach (var (slot, tray) in trays.Index()) tray.yulan = InsTuXing(round, slot, isPreview: true);
    }

    TuXing? InsTuXing(BrimbleRoundData round, int slot, bool isPreview)
    {
        if (slot >= round.ids.Count || round.ids[slot] == BrimbleRoundData.NoShape) return null;
        var shape = (isPreview ? trays[slot].yulanParent : trays[slot].beixuanParent).Add(tuxing_pre());
        shape.InitData(this, model.compoundShapeDic[round.ids[slot]], isPreview);
        return shape;
    }

    void OnNewCandidates()
    {
        Run(DelayCheck());
        if (isNewguide) return;
        newfindingQueue = new(Candidates.Select(shape => shape.compoundShapeInfo.newFindingsIndex).Where(IsUnseen).Distinct());
        ShowNewFinding();
    }

    bool IsUnseen(int finding) => finding >= 0 && !userData.hasShowNewFindings.ElementAtOrDefault(finding);

    IEnumerable<Wait> DelayShowNewFinding()
    {
        if (hasUnlockShape)
        {
            hasUnlockShape = false;
            yield return Wait.Seconds(FindingAfterUnlock);
        }
        if (!newfindingQueue.TryDequeue(out var index) || !IsUnseen(index)) yield break;
        view.ShowNewFinding(index);
        userData.ShowNewFinding(index);
    }
}
