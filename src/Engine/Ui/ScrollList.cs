/*
 * Drags change the offset directly and wheel turns add to the velocity; Update then settles both
 * once a frame and calls Fill. Fill walks the source's indexes, sums their sizes into the length
 * that bounds scrolling, and moves cells between shown, keyed by index, and spare. The source's
 * Cell is expected to call back into TakeCell, which empties spare before it builds from a
 * template.
 */
namespace Orvix.Engine;

/// <summary>
/// A list that keeps only its visible cells and reuses the rest. It is dragged, glides on and springs back at its
/// ends. A drag or a wheel turn across its axis goes to the list around it.
/// </summary>
public sealed class ScrollList : Component, IBeginDrag, IDrag, IEndDrag, IWheel
{
    const float GlideDecay = 3.5f;
    const float SpringRate = 14;
    const float OverpullResistance = 0.35f;
    const float WheelSpeed = 600;
    const float RestingSpeed = 12;

    readonly Dictionary<int, Node> shown = [];
    readonly Stack<Node> spare = [];
    ScrollList? dragged;
    float velocity;
    float lastOffset;
    float length;

    public bool Vertical { get; set; }
    public IScrollSource? Source { get; set; }

    /// <summary>How far the list has been scrolled from its start.</summary>
    public float Offset { get; private set; }

    public float MaxOffset => MathF.Max(0, length - ViewLength);

    float ViewLength => Vertical ? Node.Rect.Height : Node.Rect.Width;
    /// <summary>
    /// Negative before the start, positive past the end: with a MaxOffset of 200, an Offset of 230
    /// gives 30.
    /// </summary>
    float Overpull => Offset - Math.Clamp(Offset, 0, MaxOffset);
    ScrollList? Outer => Node.Parent?.Above<ScrollList>();

    /// <summary>Asks the source again for everything, and shows the start.</summary>
    public void Reload()
    {
        foreach (var index in shown.Keys) Recycle(index);
        (Offset, velocity) = (0, 0);
        Fill();
    }

    /// <summary>
    /// Spare cells are not sorted by template, so one list's cells must all carry T. A reused cell
    /// still shows its last record until the source refills it.
    /// </summary>
    public T TakeCell<T>(Template<T> template) where T : Component =>
        spare.TryPop(out var cell) ? cell.Shown().Get<T>()! : Node.Add(template());

    public void OnBeginDrag(PointerEvent pointer)
    {
        // The list that takes the drag also points to itself, so that its own Update measures the
        // speed instead of gliding or springing.
        dragged = IsAlong(pointer.Position - pointer.PressPosition) ? this : Outer ?? this;
        (dragged.dragged, dragged.velocity) = (dragged, 0);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (dragged is { } list) list.Offset += list.Along(pointer.Delta) * (list.Overpull == 0 ? 1 : OverpullResistance);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        dragged?.dragged = null;
        dragged = null;
    }

    public void OnWheel(Vector2 notches)
    {
        if (!IsAlong(notches) && Outer is { } outer) outer.OnWheel(notches);
        else velocity += (notches.X - notches.Y) * WheelSpeed;
    }

    protected internal override void Deactivated()
    {
        // Ending the drag here also releases an outer list that was taking it.
        OnEndDrag(default);
        (Offset, velocity) = (Offset - Overpull, 0);
    }

    protected internal override void Update()
    {
        var delta = Time.RealDelta;
        if (dragged == this && delta > 0) velocity = float.Lerp(velocity, (Offset - lastOffset) / delta, 0.4f);
        else if (Overpull != 0)
        {
            velocity = 0;
            // At 60 frames a second this removes 14/60, about 23%, of the overpull per frame; the
            // cap at 1 keeps a long frame from overshooting.
            Offset -= MathF.Abs(Overpull) < 0.5f ? Overpull : Overpull * MathF.Min(1, SpringRate * delta);
        }
        else
        {
            velocity = MathF.Abs(velocity) < RestingSpeed ? 0 : velocity * MathF.Exp(-GlideDecay * delta);
            Offset += velocity * delta;
        }
        lastOffset = Offset;
        Fill();
    }

    /// <summary>
    /// The comparison runs before the equality, so a tie counts as horizontal.
    /// </summary>
    bool IsAlong(Vector2 movement) => MathF.Abs(movement.Y) > MathF.Abs(movement.X) == Vertical;

    float Along(Vector2 movement) => Vertical ? movement.Y : -movement.X;

    void Fill()
    {
        length = 0;
        for (var index = 0; index < Source?.CellCount; index++)
        {
            var size = Source.CellSize(index);
            var start = length - Offset;
            length += size;
            // With cells of 100, a view of 300 and an Offset of 250, cells 2 to 5 stay.
            if (start + size <= 0 || start >= ViewLength)
            {
                Recycle(index);
                continue;
            }
            if (!shown.TryGetValue(index, out var cell)) shown[index] = cell = Source.Cell(this, index);
            var centre = start + size / 2;
            cell.LocalPosition = Vertical
                ? Node.Rect.At(Anchor.Top) - new Vector2(0, centre)
                : Node.Rect.At(Anchor.Left) + new Vector2(centre, 0);
        }
    }

    void Recycle(int index)
    {
        // The cell in which a drag began must stay, or the drag would end with it.
        if (!shown.TryGetValue(index, out var cell)) return;
        if (Input.Dragged?.IsWithin(cell) == true)
        {
            // It stays in shown, so a later Fill can place it again or recycle it.
            cell.LocalPosition = Screen.Size * 2;
            return;
        }
        shown.Remove(index);
        spare.Push(cell.Hidden());
    }
}
