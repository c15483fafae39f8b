namespace Orvix.Games.Brimble;

/// <summary>A cell (gezi) of the board: it shows its pieces, and bursts when its line is cleared.</summary>
public sealed class BrimGeZi : Component
{
    /// <summary>Holds the pictures of the pieces.</summary>
    public required Node jichuParent;
    public required Template<JiChuTuXing> jichutuxing_pre;

    /// <summary>The clear effect, which is a plain tile until it plays.</summary>
    public required RigView skeletonGraphic;

    public required Image blockedMark;

    Dictionary<int, SingShapeInfo> catalogue = [];
    GeziData state = new();

    public int x { get; private set; }
    public int y { get; private set; }
    public string firstName => BrimbleLevelInfo.CellName(x, y);
    public GeZiType geZiType => state.geZiType;

    public void InitData(int x, int y, BrimbleModel model, BrimbleLook look)
    {
        (this.x, this.y, catalogue) = (x, y, model.singleShapeDic);
        this.Named(firstName).At(new Vector2(x + 0.5f, y + 0.5f) * look.geziSize).Scaled(look.PieceScale);
    }

    /// <summary>Becomes exactly what a record says, whatever it held before.</summary>
    public void InitData(GeziData geziData)
    {
        state = geziData.Copy();
        skeletonGraphic.Hidden();
        ShowPieces();
    }

    public GeziData RecordLastData() => state.Copy();

    public bool Takes(ShapeState piece) => state.Takes(piece, catalogue);

    public void AddAndJianCe(ShapeState piece)
    {
        state.AddAndJianCe(piece, catalogue);
        ShowPieces();
        // Pieces that have just completed one another take a bow.
        if (state is { geZiType: GeZiType.full, chips.Count: > 1 }) jichuParent.PunchScale(0.12f, 0.35f);
    }

    /// <summary>Empties the cell at once. A tile stands in for its pieces until the effect reaches it.</summary>
    public void ClearGeZi()
    {
        skeletonGraphic.SetSkin(state.skin!).Shown().Stop();
        state.Clear();
        ShowPieces();
    }

    /// <summary>Bursts the tile, unless a crossing line has done so.</summary>
    public void PlayXiaoChuSkeleton()
    {
        if (skeletonGraphic.Current == null) skeletonGraphic.Play("animation").Then(() => skeletonGraphic.Hidden());
    }

    void ShowPieces()
    {
        jichuParent.DestroyChildren();
        foreach (var piece in state.chips) jichuParent.Add(jichutuxing_pre()).InitData(catalogue[piece.id], piece);
        blockedMark.Shown(geZiType == GeZiType.notFull);
    }
}
