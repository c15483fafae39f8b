/*
 * Drags this component's own node with the finger. Pressing records the gap between picture and
 * finger in canvas coordinates, dragging adds that gap back, and either ending event resets it.
 */
using Orvix.Engine;

namespace Tests.vob;

/// <summary>A picture dragged within a canvas by the point where the finger took it.</summary>
public sealed class DragUIMove : Component, IPointerDown, IDrag, IPointerUp, IEndDrag
{
    public Node? canvas;
    public Node? imgRect;
    public Vector2 offset;
    public bool UICanMove;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (canvas == null || imgRect == null) return;
        UICanMove = true;
        // With the picture at (100, 50) and the finger at (110, 45), the offset is (-10, 5), so
        // the picture does not jump to the finger.
        offset = imgRect.Position - canvas.ToLocal(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (UICanMove && canvas != null && imgRect != null) imgRect.Position = canvas.ToLocal(pointer.Position) + offset;
    }

    public void OnPointerUp(PointerEvent pointer) => (offset, UICanMove) = (Vector2.Zero, false);

    public void OnEndDrag(PointerEvent pointer) => (offset, UICanMove) = (Vector2.Zero, false);

    protected override void Created() => imgRect = Node;
}
