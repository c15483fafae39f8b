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
    /// that names a shape the game lacks is dropped.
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
        if (UnknownShape(model) is not { } unknown) return;
        save.Drop("the unfinished run", unknown);
        ClearLastData();
        Refill(info);
    }

    string? UnknownShape(BrimbleModel model)
    {
        bool Known(int id, int d) => d is >= 0 and < 4 && model.singleShapeDic.ContainsKey(id);
        foreach (var id in new[] { shapeData?.beixuanData, shapeData?.yulanData }.SelectMany(row => row?.ids ?? []))
        {
            if (id != BrimbleRoundData.NoShape && !model.compoundShapeDic.ContainsKey(id)) return $"it deals shape {id}, which the game lacks";
        }
        foreach (var (name, cell) in mapData?.mapDic ?? [])
        {
            if (cell?.chips is not { } chips) return $"cell {name} is null";
            if (cell.id != -1 && !Known(cell.id, cell.d)) return $"cell {name} holds shape {cell.id}, which the game lacks";
            if (chips.Exists(piece => piece is not { } known || !Known(known.id, known.d))) return $"cell {name} holds a piece that the game lacks";
        }
        return null;
    }

    public override void ClearLastData()
    {
        base.ClearLastData();
        (mapData, shapeData, removeCount, revokeCount, refreshCount) = (null, null, 0, 0, 0);
    }
}
