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
    /// that names a shape the game lacks, a cell that its level's board lacks, or a cell that is not what its pieces make
    /// of it, cannot be restored as it was saved and is dropped, so that the question starts afresh.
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
    /// The field of the stored run that names a shape the game lacks, a cell outside a board of <paramref name="side"/>
    /// cells a side or a cell unlike what its pieces make, and what is wrong; null if nothing is.
    /// </summary>
    (string Field, string Why)? Unrestorable(BrimbleModel model, int side)
    {
        bool Known(int id, int d) => d is >= 0 and < 4 && model.singleShapeDic.ContainsKey(id);
        BrimbleRoundData?[] rows = [shapeData?.beixuanData, shapeData?.yulanData];
        if (rows.Any(row => row is { ids: null })) return (nameof(shapeData), "a row of its shapes is null");
        foreach (var id in rows.SelectMany(row => row?.ids ?? []))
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
            if (Unlike(cell, model.singleShapeDic) is { } why) return (nameof(mapData), $"cell {name} {why}");
        }
        return null;
    }

    /// <summary>
    /// How a stored cell differs from what its pieces make of it when the game's rules drop them in order into an empty
    /// cell; null if it does not. Its states before the last change and the last clear must be states of the game too.
    /// </summary>
    static string? Unlike(GeziData stored, Dictionary<int, SingShapeInfo> catalogue)
    {
        GeZiType[] states = [stored.geZiType, stored.lastGeZiType, stored.lastXiaoChuGeZiType];
        if (states.Where(state => !Enum.IsDefined(state)).Select(state => (int?)state).FirstOrDefault() is { } odd)
            return $"holds the state {odd}, which the game lacks";
        var made = new GeziData();
        foreach (var piece in stored.chips)
        {
            if (!made.Takes(piece, catalogue)) return $"holds the piece {piece.Key}, which the pieces before it refuse";
            made.AddAndJianCe(piece, catalogue);
        }
        if (made.geZiType != stored.geZiType) return $"is {stored.geZiType}, though its pieces make it {made.geZiType}";
        if ((made.id, made.d, made.thisKey) != (stored.id, stored.d, stored.thisKey)) return "names another first piece than the one it holds";
        if (stored.chips.Count > 0 && made.skin != stored.skin) return "has another colour than its first piece";
        if (!SameSets(made.saveInfos, stored.saveInfos)) return "awaits other pieces than the ones that complete it";
        return null;
    }

    static bool SameSets(List<ShapeSaveInfoArrary>? made, List<ShapeSaveInfoArrary>? stored) => made == null
        ? stored == null
        : stored?.Count == made.Count && made.Zip(stored).All(pair => pair.Second?.infos is { } infos && pair.First.infos.SequenceEqual(infos));

    public override void ClearLastData()
    {
        base.ClearLastData();
        (mapData, shapeData, removeCount, revokeCount, refreshCount) = (null, null, 0, 0, 0);
    }
}
