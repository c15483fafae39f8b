namespace Orvix.Games.Sorrin;

/// <summary>
/// The car, which the child drags from cell to cell. It jumps to a neighbouring cell when the finger comes near that
/// cell's centre, and may step back only onto the cell it came from.
/// </summary>
public sealed class CarController : Component, IPointerDown, IDrag, IPointerUp
{
    /// <summary>How near a cell's centre the finger must come, across and up: just under half a small cell.</summary>
    public const float Reach = 118;

    public required Graphic image;
    public required BoxCollider boxCollider;
    public required AudioSource audioSource;

    /// <summary>The car radar (chezaileida: on-board radar), which looks ahead.</summary>
    public required Node chezaileida;

    /// <summary>The face: it cheers at the portal.</summary>
    public required RigView figure;

    /// <summary>The object that holds the cells.</summary>
    public Node baikuaiGrid = null!;

    /// <summary>Every rectangle under <see cref="baikuaiGrid"/>, the grid's own first.</summary>
    List<Node> baikuaiTrans = [];

    public Vector2 startIndex { get; private set; }
    public Vector3 startPos { get; private set; }
    public float starRot { get; private set; }

    public bool canDrag { get; set; }

    /// <summary>False while a replay shows the pits.</summary>
    public bool reViewDrag { get; set; }

    /// <summary>The car has been put back on its start: a drag under way no longer moves it.</summary>
    public bool chongshenDrag { get; private set; }

    public SorrinGameView gameView { get; set; } = null!;
    public GuankaRoot guankaRoot { get; set; } = null!;

    /// <summary>The four corners as they are now.</summary>
    public Rect GetCorners() => Node.WorldRect;

    protected override void Started()
    {
        baikuaiTrans = [baikuaiGrid, .. baikuaiGrid.AllBelow<BaiKuangController>().Select(cell => cell.Node)];
        var start = Triple.Parse(gameView.board.playerPosArray);
        startIndex = new Vector2(start.X, start.Y);
        var centre = gameView.CellCentre(start.X, start.Y);
        startPos = new Vector3(centre, start.Z * gameView.size.Cell + gameView.size.Cell / 2);
        starRot = gameView.board.playerRotArray;
        PutOnStart();
        // The template's collider is off, so that the car enters no cell before it stands on its start.
        boxCollider.Enabled = true;
        reViewDrag = true;
        if (gameView.level >= 3) HideSelf();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        chongshenDrag = false;
        if (gameView.guide && !gameView.curTimuDone)
        {
            canDrag = true;
            guankaRoot.hideHand = true;
        }
        else if (canDrag) guankaRoot.hideHand = true;
        gameView.showFirstKuai = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (gameView.guide && !gameView.curTimuDone) canDrag = true;
        chongshenDrag = false;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!canDrag || !reViewDrag || chongshenDrag) return;
        var point = pointer.Position;
        var candidate = baikuaiTrans.Skip(1).Select(node => node.Get<BaiKuangController>()!).FirstOrDefault(cell =>
            MathF.Abs(cell.Node.WorldPosition.X - point.X) < Reach && MathF.Abs(cell.Node.WorldPosition.Y - point.Y) < Reach);
        if (candidate == null || !Allows(candidate)) return;
        Node.WorldPosition = candidate.Node.WorldPosition;
    }

    /// <summary>One step to a side, never across the trail: back only onto the cell it came from.</summary>
    bool Allows(BaiKuangController candidate)
    {
        if (gameView.curGrid is { } from)
        {
            var (across, up) = (Math.Abs(candidate.row - from.row), Math.Abs(candidate.col - from.col));
            if (across > 1 || up > 1 || across + up == 2) return false;
        }
        var trail = gameView.kuaiList;
        return !trail.Contains(candidate) || trail.Count <= 2 || candidate == trail[^2] || candidate == gameView.lastKuai;
    }

    /// <summary>Back to the start; it enters its start cell again there.</summary>
    public void ResetPos()
    {
        chongshenDrag = true;
        Node.Active = true;
        PutOnStart();
        gameView.TimuRest = false;
    }

    void PutOnStart()
    {
        this.At(new Vector2(startPos.X, startPos.Y));
        Turn(starRot);
    }

    /// <summary>Faces a heading: 0 right, 90 up, 180 left, 270 down.</summary>
    public void Turn(float degrees) => Node.Rotation = degrees;

    public void HideSelf() => image.Node.Alpha = 0;

    public void Showelf() => image.Node.Alpha = 1;

    public void ShowLeida() => chezaileida.Shown();

    public void HideLeida() => chezaileida.Hidden();

    /// <summary>Takes the finger and enters cells, or neither.</summary>
    public void Takes(bool on) => (image.CatchesPointer, boxCollider.Enabled) = (on, on);

    public void Celebrate() => figure.Play("cheer01", loop: true);
}
