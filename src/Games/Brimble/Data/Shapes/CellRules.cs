namespace Orvix.Games.Brimble;

/// <summary>How a cell takes pieces and gives them up. The catalogue is the map of the single shapes.</summary>
public static class CellRules
{
    extension(GeziData cell)
    {
        /// <summary>Whether a piece may be dropped here. A blocking piece may, if it overlaps none of the pieces in the cell.</summary>
        public bool Takes(ShapeState piece, Dictionary<int, SingShapeInfo> catalogue)
        {
            if (cell.geZiType != GeZiType.canDown) return cell.geZiType == GeZiType.empty;
            var fit = catalogue[cell.id].SetIn(cell.saveInfos, piece.KeyBeside(cell.d), isFnagtu: false);
            return fit == Fit.Blocking ? HasRoom(cell, piece, catalogue) : fit == Fit.Completing;
        }

        /// <summary>Adds a piece that the cell takes, and checks (jiance) what that makes of the cell.</summary>
        public void AddAndJianCe(ShapeState piece, Dictionary<int, SingShapeInfo> catalogue)
        {
            cell.lastGeZiType = cell.geZiType;
            cell.chips.Add(piece);
            if (cell.geZiType == GeZiType.empty)
            {
                (cell.id, cell.d, cell.saveInfos) = (piece.id, piece.d, catalogue[piece.id].OpenSets());
                cell.lastThisKey = cell.thisKey = piece.Key;
                cell.lastPifu = cell.skin = piece.skin;
                cell.geZiType = piece.id == SingShapeInfo.Whole ? GeZiType.full : GeZiType.canDown;
            }
            else if (catalogue[cell.id].SetIn(cell.saveInfos, piece.KeyBeside(cell.d), isFnagtu: true) == Fit.Blocking)
            {
                cell.geZiType = GeZiType.notFull;
            }
            else if (cell.saveInfos!.TrueForAll(set => set.IsFilled)) cell.geZiType = GeZiType.full;
        }

        public void Clear()
        {
            if (cell.chips.Count > 1) cell.lastXiaoChuGeZiType = cell.lastGeZiType;
            (cell.lastThisKey, cell.lastGeZiType) = (cell.thisKey, cell.geZiType);
            (cell.id, cell.d, cell.thisKey, cell.chips, cell.saveInfos, cell.geZiType) = (-1, -1, "", [], null, GeZiType.empty);
        }
    }

    static bool HasRoom(GeziData cell, ShapeState piece, Dictionary<int, SingShapeInfo> catalogue) =>
        cell.chips.TrueForAll(held => catalogue[held.id].LeavesRoomFor(piece.KeyBeside(held.d)));
}
