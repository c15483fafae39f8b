namespace Orvix.Games.Olvane;

/// <summary>
/// A picture of the sudoku: given and fixed in its cell, or dragged from the palette, which leaves a fresh copy behind. A
/// placed picture can be lifted out again. One picture is dragged at a time. Its kinds react in their own ways to a drop.
/// </summary>
/// <remarks>
/// The hooks run in this order. A press: <see cref="Down"/>. A release: <see cref="Up"/> (not over an empty cell),
/// <see cref="Right"/> (accepted) or <see cref="Error"/> (refused). At set-up <see cref="InitData"/> calls
/// <see cref="EnableRaycastTarget"/> and then <see cref="Idle"/> or <see cref="Rest"/>.
/// </remarks>
public abstract class SudokuCellDrag : Component, IPointerDown, IDrag, IPointerUp
{
    const float MoveSeconds = 0.2f;

    static readonly PerRun<SudokuCellDrag?> Dragged = new(() => null);
    static readonly PerRun<bool> Switch = new(() => false);

    /// <summary>The picture's id, as the boards' cell lists name it.</summary>
    public required int id;

    /// <summary>The height of the picture, 0 bottom and 1 top, that lies on the finger while it is held.</summary>
    public required float downPos;

    /// <summary>The picture (its first child).</summary>
    public required Node parent;

    /// <summary>Makes its contacts with the cells: small, so that it is over one cell at a time. On only while it is held.</summary>
    public required Collider trigger;

    public required SudokuCellDragAudio dragAudio;

    public TazuAnimator tazuAnimator => field ??= Node.Below<TazuAnimator>()!;

    public SudokuGame sudokuGame => field ??= Node.Above<SudokuGame>()!;

    public bool dragEnable { get; private set; }
    public Node dragParent { get; private set; } = null!;

    /// <summary>Its palette slot, or for a given picture its cell's slot.</summary>
    public Node originalParent { get; private set; } = null!;

    public bool isDrag { get; private set; }

    /// <summary>The empty cell that it is over, or none.</summary>
    public SudokuCellTarget? target { get; private set; }

    /// <summary>The cell that holds it, or none.</summary>
    public SudokuCellTarget? lastTarget { get; private set; }

    /// <summary>The picture being dragged; one that has been destroyed counts as none.</summary>
    public static SudokuCellDrag? curDrag
    {
        get => Dragged.Value is { IsAlive: true } item ? item : null;
        private set => Dragged.Value = value;
    }

    /// <summary>Whether any picture may be picked up.</summary>
    public static bool canDrag => Switch.Value;

    public static void EnableDrag() => Switch.Value = true;

    public static void DisableDrag() => Switch.Value = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!dragEnable || !canDrag || curDrag != null) return;
        isDrag = true;
        curDrag = this;
        Node.Parent!.BringToFront();
        Node.SetParent(dragParent);
        Hold(true);
        // It senses at once, while its cell still holds it: that cell then counts only once the picture has left it and come back.
        Sense(true);
        Physics.Sense(trigger);
        Down();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragEnable || !canDrag || !isDrag || curDrag != this) return;
        Node.WorldPosition = pointer.Position;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!dragEnable || !canDrag || curDrag != this) return;
        // The last move may have come in this very frame, after the step that works out the contacts.
        Physics.Sense(trigger);
        isDrag = false;
        curDrag = null;
        Hold(false);
        if (target == null || target.cellDrag != null) Up();
        else if (sudokuGame.CanSetNumber(target, id)) Right();
        else Error();
        target = null;
        Sense(false);
    }

    public void InitData(bool dragEnable, Node dragParent)
    {
        Hold(false);
        Node.Name = $"{id}";
        (originalParent, this.dragParent, this.dragEnable) = (Node.Parent!, dragParent, dragEnable);
        Sense(false);
        EnableRaycastTarget();
        if (dragEnable) Idle();
        else Rest();
    }

    /// <summary>Moves into a slot, keeping its place on screen until it glides there.</summary>
    public void MoveTo(Node slot, Action? then = null)
    {
        Node.SetParent(slot);
        var glide = this.MoveTo(Vector2.Zero, MoveSeconds);
        if (then != null) glide.Then(then);
    }

    public void OnTargetEnter(SudokuCellTarget cell)
    {
        if (curDrag == this) target = cell;
    }

    public void OnTargetExit(SudokuCellTarget cell)
    {
        if (curDrag == this && isDrag && target == cell) target = null;
    }

    /// <summary>A picture on the board clashes with a drop.</summary>
    public virtual void ShowError() { }

    /// <summary>Its part of the board's cheer.</summary>
    public virtual void Cheer() => tazuAnimator.PlayScaleAnimation();

    protected override void Created()
    {
        SudokuCellTarget.OnTargetEnter.Add(this, OnTargetEnter);
        SudokuCellTarget.OnTargetExit.Add(this, OnTargetExit);
    }

    protected virtual void Hide() => MoveTo(originalParent, () => Node.Destroy());

    protected virtual void EnableRaycastTarget() { }

    protected virtual void DisableRaycastTarget() { }

    protected virtual void Down()
    {
        StopTweens();
        dragAudio.PlayDownAudio();
        DisableRaycastTarget();
        if (lastTarget == null)
        {
            // A fresh one from the picture's template is the copy: cloning a live tree by its fields costs a frame.
            originalParent.Add(sudokuGame.NewItem(id)).InitData(dragEnable, dragParent);
        }
        else RemoveTarget();
        tazuAnimator.PlayScaleAnimation();
    }

    /// <summary>Let go outside the board or over a filled cell: it flies back to its slot and vanishes.</summary>
    protected virtual void Up()
    {
        dragAudio.PlayUpAudio();
        RemoveTarget();
        Hide();
    }

    protected virtual void Right()
    {
        if (target != lastTarget)
        {
            RemoveTarget();
            lastTarget = target!;
            lastTarget.AddCellDrag(this);
            sudokuGame.AddTag();
        }
        EnableRaycastTarget();
        dragAudio.PlayRightAudio();
        tazuAnimator.PlayScaleAnimation();
    }

    /// <summary>A refused drop: it lies on the cell without the cell holding it, and costs points.</summary>
    protected virtual void Error()
    {
        RemoveTarget();
        target!.Error(this);
        sudokuGame.score = OlvaneScore.Refused(sudokuGame.score);
        dragAudio.PlayErrorAudio();
        tazuAnimator.PlayErrorAnimation();
    }

    /// <summary>Frees the cell that holds it; the board counts it as empty again.</summary>
    protected void RemoveTarget()
    {
        if (lastTarget == null) return;
        sudokuGame.leftCount++;
        sudokuGame.RemoveTag(lastTarget);
        lastTarget.RemoveCellDrag();
        lastTarget = null;
    }

    /// <summary>The resting pose of a fixed picture.</summary>
    protected virtual void Rest() { }

    /// <summary>The waiting motion of a palette picture.</summary>
    protected virtual void Idle() { }

    /// <summary>
    /// Only the held picture needs its contact and its body: the physics tests every contact that is on, and steps every body
    /// that is simulated, in each fixed step.
    /// </summary>
    void Sense(bool on)
    {
        trigger.Enabled = on;
        Node.Get<Body>()!.Simulated = on;
    }

    /// <summary>While held, the picture hangs from the finger at <see cref="downPos"/>; otherwise it is centred.</summary>
    void Hold(bool held)
    {
        parent.Pivot = new Vector2(0.5f, held ? downPos : 0.5f);
        parent.Position = Vector2.Zero;
    }
}
