namespace Orvix.Games.Brimble;

/// <summary>The record of a question, with its unfinished run.</summary>
public sealed class BrimbleUserTimuData : GoldTimuData
{
    public MapData? mapData;
    public ShapeData? shapeData;

    /// <summary>The lines cleared, and the undos and refreshes left.</summary>
    public int removeCount, revokeCount, refreshCount;

    /// <summary>How many of the level's unlocks have been reached. It outlasts the run.</summary>
    public int unlockShapeIndex;

    public void Refill(BrimbleLevelInfo info) => (revokeCount, refreshCount) = (info.revokeCount, info.refreshCount);

    /// <summary>
    /// A step of the ladder that is none of the question's rows becomes the step that the level's best score reaches; a run
    /// that names a shape the game lacks, or a cell that its level's board lacks, cannot be restored as it was saved and is
    /// dropped, so that the question starts afresh.
    /// </summary>
    public override void Check(SaveCheck save)
    {
        base.Check(save);
        var model = (BrimbleModel)save.Model;
        var info = (BrimbleLevelInfo)save.Level;
        var steps = model.levelTypeConfigDic.GetValueOrDefault(info.level)?.GetValueOrDefault(timuIndex)?.Count ?? 1;
        if (unlockShapeIndex < 0 || unlockShapeIndex >= steps)
        {
            var reached = Math.Clamp(model.UnlocksReached(info.level, save.Record.highestScore), 0, steps - 1);
            unlockShapeIndex = save.Mend(nameof(unlockShapeIndex), unlockShapeIndex, reached);
        }
        removeCount = save.Amount(nameof(removeCount), removeCount);
        (revokeCount, refreshCount) = (save.Amount(nameof(revokeCount), revokeCount), save.Amount(nameof(refreshCount), refreshCount));
        if (Unrestorable(model, BrimbleLevelInfo.BoardSide(info.level)) is not var (field, unknown)) return;
        save.Drop(field, $"{unknown}; so is the rest of the unfinished run");
        ClearLastData();
        Refill(info);
    }

    /// <summary>
    /// The field of the stored run that names a shape the game lacks or a cell outside a board of <paramref name="side"/>
    /// cells a side, and what it names; null if none does.
    /// </summary>
    (string Field, string Why)? Unrestorable(BrimbleModel model, int side)
    {
        bool Known(int id, int d) => d is >= 0 and < 4 && model.singleShapeDic.ContainsKey(id);
        foreach (var id in new[] { shapeData?.beixuanData, shapeData?.yulanData }.SelectMany(row => row?.ids ?? []))
        {
            if (id != BrimbleRoundData.NoShape && !model.compoundShapeDic.ContainsKey(id)) return (nameof(shapeData), $"it deals shape {id}, which the game lacks");
        }
        var cells = Enumerable.Range(0, side * side).Select(index => BrimbleLevelInfo.CellName(index % side, index / side)).ToHashSet();
        foreach (var (name, cell) in mapData?.mapDic ?? [])
        {
            if (!cells.Contains(name)) return (nameof(mapData), $"cell {name} lies outside the {side} × {side} board");
            if (cell?.chips is not { } chips) return (nameof(mapData), $"cell {name} is null");
            if (cell.id != -1 && !Known(cell.id, cell.d)) return (nameof(mapData), $"cell {name} holds shape {cell.id}, which the game lacks");
            if (chips.Exists(piece => piece is not { } known || !Known(known.id, known.d)))
                return (nameof(mapData), $"cell {name} holds a piece that the game lacks");
        }
        return null;
    }

    public override void ClearLastData()
    {
        base.ClearLastData();
        (mapData, shapeData, removeCount, revokeCount, refreshCount) = (null, null, 0, 0, 0);
    }
}
