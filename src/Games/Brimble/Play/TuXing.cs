namespace Orvix.Games.Brimble;

/// <summary>
/// A compound shape (tuxing) on the screen. A tap turns it. A drag lifts it over the board, where a ghost shows the place
/// that it would drop into; let go without a ghost, it flies back to its slot.
/// </summary>
public sealed class TuXing : Component, IPointerDown, IDrag, IPointerUp
{
    /// <summary>Its scale as a candidate (xuanxiang) and as a preview (yulan).</summary>
    internal const float xuanxiangScale = 0.5f;
    const float yulanSize = 0.3f;
    const float PreviewAlpha = 0.6f, GhostAlpha = 0.5f;
    const float ReturnSeconds = 0.1f;

    public required Image image;
    public required Graphic canDragImage;

    BrimbleGameView view = null!;
    Node firstParent = null!;
    bool isMouseDown;
    bool isOnDrag;
    Tween? homing;

    /// <summary>The ghost (fuzhi: copy), and the place at which it shows.</summary>
    Image? fuzhi;
    (int left, int bottom)? place;

    public CompoundShapeInfo compoundShapeInfo { get; private set; } = null!;

    Board Board => view.board;

    public void InitData(BrimbleGameView view, CompoundShapeInfo shape, bool isPreview)
    {
        (this.view, compoundShapeInfo, firstParent) = (view, shape, Node.Parent!);
        image.Faded(isPreview ? PreviewAlpha : 1).Show(shape.sprite);
        this.Named($"{shape.id}").Scaled(isPreview ? yulanSize : xuanxiangScale);
        canDragImage.Shown(!isPreview).Node.Size = new Vector2(Tray.Reach) / (Node.Scale * firstParent.Scale);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!view.canDrag) return;
        isMouseDown = true;
        view.sounds.dragAudio.Play(Clip.Lift);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!view.canDrag) return;
        if (!isOnDrag) Lift();
        Node.WorldPosition = pointer.Position;
        InsYingZi();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        var (wasTapped, wasDragged) = (isMouseDown && !isOnDrag, isOnDrag);
        (isMouseDown, isOnDrag) = (false, false);
        if (wasTapped) XuanZhuan();
        if (!wasDragged) return;
        view.sounds.dragAudio.Play(Clip.Drop);
        fuzhi!.Node.Destroy();
        if (place is var (left, bottom)) view.FanKui(this, left, bottom);
        else MoveFirstPos();
    }

    /// <summary>The first column or row of a shape of some cells across, whose centre lies near a coordinate in cells.</summary>
    static int Snap(float centre, int cells) => (cells % 2 == 1 ? (int)centre : (int)MathF.Round(centre)) - cells / 2;

    void Lift()
    {
        isOnDrag = true;
        homing?.Complete();
        Node.SetParent(Board.tuxingParent);
        this.Scaled(Board.look.PieceScale);
        fuzhi = Board.tuxingParent.Add(Ui.Image(image.Sprite).Named("ghost").Faded(GhostAlpha))
            .Scaled(Board.look.PieceScale).Turned(compoundShapeInfo.angle);
        Node.BringToFront();
        view.OnLift();
    }

    /// <summary>Shows the ghost (yingzi: shadow) at the nearest place, if the shape may be dropped there.</summary>
    void InsYingZi()
    {
        var (shape, pitch) = (compoundShapeInfo, Board.look.geziSize);
        var (left, bottom) = (Snap(Node.X / pitch, shape.w), Snap(Node.Y / pitch, shape.h));
        place = bottom + shape.h <= view.UsableRows && Board.IsSureDown(shape, left, bottom) ? (left, bottom) : null;
        fuzhi!.Shown(place != null).At(new Vector2(left + shape.w / 2f, bottom + shape.h / 2f) * pitch);
    }

    /// <summary>A quarter turn (xuanzhuan), clockwise.</summary>
    void XuanZhuan()
    {
        compoundShapeInfo = compoundShapeInfo.Rotate();
        image.StopTweens();
        image.Turned(compoundShapeInfo.angle + 90).TurnTo(compoundShapeInfo.angle, ReturnSeconds);
        view.XuanZhuan(compoundShapeInfo.d);
    }

    void MoveFirstPos()
    {
        Node.SetParent(firstParent);
        homing = new Sequence(this).Append(this.MoveTo(Vector2.Zero, ReturnSeconds)).Join(this.ScaleTo(xuanxiangScale, ReturnSeconds))
            .Then(view.OnPutBack);
    }
}
