namespace Orvix.Games.Tollip;

/// <summary>A plank or the kitten: it is dragged along its axis through free cells, and snaps to the grid when let go.</summary>
public abstract class Piece : Component, IPointerDown, IDrag, IPointerUp
{
    public const float SnapSeconds = 0.3f;

    /// <summary>A release with more movement than this in its last frame sends the piece to the end of its range.</summary>
    const float FlickDistance = 10;

    /// <summary>Sums of pointer movements miss a limit that they should just reach by about this much.</summary>
    const float RoundingSlack = 0.01f;

    public required RigView skeleton;
    public required BoxCollider collider;

    readonly List<BlockInfo> blocks = [];

    /// <summary>The range of its centre along its axis, in board units.</summary>
    float min, max;

    /// <summary>Its snapped position when it was pressed; null while it is not held.</summary>
    float? pointerDownX;

    /// <summary>Where the guide wants it, in cells.</summary>
    Vector2? end;

    Tween? snap;
    Routine? dragSound;

    /// <summary>Where it lies; rewritten after each completed snap.</summary>
    public ObstacleInfo obstacleInfo { get; private set; } = new(0, 0, 0, 0);

    protected TollipGameView view { get; private set; } = null!;

    /// <summary>Where it is shown along its axis, in board units.</summary>
    float Along => Vector2.Dot(Node.Position, obstacleInfo.Axis);

    /// <summary>Where it is shown along its axis, snapped to the grid, in cells.</summary>
    float thisPos => obstacleInfo.Snap(Along / view.geziSize);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!view.Settle() || view.isNewGuide && view.curGuide != this) return;
        pointerDownX = thisPos;
        Node.BringToFront();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointerDownX == null) return;
        var along = Along + Vector2.Dot(pointer.Delta, obstacleInfo.Axis);
        if (along >= min - RoundingSlack && along <= max + RoundingSlack) Node.Position = PositionAt(along);
        if (dragSound is not { IsRunning: true }) dragSound = Run(DragSound());
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (pointerDownX == null) return;
        var speed = Vector2.Dot(pointer.Delta, obstacleInfo.Axis);
        var target = MathF.Abs(speed) > FlickDistance ? obstacleInfo.Snap((speed > 0 ? max : min) / view.geziSize) : thisPos;
        snap = this.MoveTo(PositionAt(target * view.geziSize), SnapSeconds).Then(() => OnSnapped(target));
        // Counted from where the finger left it, so a short flick is free.
        if (pointerDownX != thisPos) view.CountStep();
        pointerDownX = null;
    }

    public void CompleteSnap() => snap?.Complete();

    /// <summary>Finds the free cells before and behind it.</summary>
    public void UpdateRange()
    {
        var span = obstacleInfo.Span();
        var (dx, dy) = obstacleInfo.d == 0 ? (1, 0) : (0, 1);
        var centre = (float)obstacleInfo.Along;
        min = (centre - FreeCells(span.minX, span.minY, -dx, -dy)) * view.geziSize;
        max = (centre + FreeCells(span.maxX, span.maxY, dx, dy)) * view.geziSize;
    }

    /// <summary>Shows it where its record says.</summary>
    public void SetPosition() => SetMoRenPosition(obstacleInfo);

    /// <summary>Shows it somewhere else, such as at its default (moren) place, and leaves its record and cells alone.</summary>
    public void SetMoRenPosition(ObstacleInfo place) => Node.Position = place.Centre * view.geziSize;

    public void SetEndPos(ObstacleMoveInfo move) => end = obstacleInfo.Centre + move.Displacement;

    /// <summary>Shows one move of the demo (yanshi).</summary>
    public void YanShiMove(ObstacleMoveInfo move) =>
        this.MoveTo(PositionAt((thisPos + Vector2.Dot(move.Displacement, obstacleInfo.Axis)) * view.geziSize), SnapSeconds);

    /// <summary>Takes its cells and its place. Whatever its scale, the area that a finger can grab is exactly its cells.</summary>
    protected void Enter(TollipGameView gameView, ObstacleInfo record, Vector2 scale, float colliderInset)
    {
        (view, obstacleInfo) = (gameView, record.Copy());
        UpdateBlocks();
        SetPosition();
        Node.Scale = scale;
        Node.Size = (Vector2.One + record.Axis * (record.l - 1)) * view.geziSize / scale;
        collider.Size = Node.Size - new Vector2(colliderInset);
    }

    /// <summary>Plays the sound of a drag, and lasts until it may be played again.</summary>
    protected abstract IEnumerable<Wait> DragSound();

    protected virtual void OnSnapped(float target)
    {
        Rrelieve();
        obstacleInfo.Along = target;
        UpdateBlocks();
        view.UpdateRange();
        if (obstacleInfo.Centre != end) return;
        end = null;
        view.PlayGuideNext();
    }

    /// <summary>Frees its cells.</summary>
    protected void Rrelieve()
    {
        blocks.ForEach(block => block.Rrelieve());
        blocks.Clear();
    }

    void UpdateBlocks()
    {
        var span = obstacleInfo.Span();
        for (var x = span.minX; x <= span.maxX; x++)
        {
            for (var y = span.minY; y <= span.maxY; y++) blocks.Add(view.blockDic[BlockInfo.Key(x, y)]);
        }
        blocks.ForEach(block => block.Takeup());
    }

    int FreeCells(int x, int y, int dx, int dy) =>
        view.blockDic.GetValueOrDefault(BlockInfo.Key(x + dx, y + dy)) is { isEmpty: true } ? 1 + FreeCells(x + dx, y + dy, dx, dy) : 0;

    Vector2 PositionAt(float along) => obstacleInfo.d == 0 ? new Vector2(along, Node.Y) : new Vector2(Node.X, along);
}
