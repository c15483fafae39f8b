/*
 * Tracks one pointer's position, press and drag, and tells handlers on the nodes under it.
 * Input.Dispatch drives it: BeginFrame first, then the queued events, then Hover, so enter and
 * exit also follow nodes that move under a still pointer. A press picks two targets, the nearest
 * node that hears presses and the nearest that can be dragged, and a drag that begins on another
 * node ends the press. Press works at the stored Position, so Move has to come before it.
 */
namespace Orvix.Engine;

/// <summary>Turns the pointer's movements and presses into events for the nodes under it.</summary>
sealed class Pointer
{
    const float DragThreshold = 10;

    List<Node> hovered = [];
    List<Node> hoveredBefore = [];
    Node? pressed;
    Node? draggable;
    Vector2 pressPosition;
    Vector2 movedThisFrame;
    Vector2 movedLastFrame;

    public Vector2 Position { get; private set; } = new(float.MinValue);
    public bool IsHeld { get; private set; }
    public Node? Dragged { get; private set; }

    public void BeginFrame() => (movedLastFrame, movedThisFrame) = (movedThisFrame, Vector2.Zero);

    public void Press()
    {
        var hit = Hover();
        (IsHeld, pressPosition) = (true, Position);
        movedThisFrame = movedLastFrame = Vector2.Zero;
        pressed = PressTarget(hit);
        draggable = Nearest(hit, static component => component is IDrag or IBeginDrag);
        Send<IPointerDown>(pressed, default, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Move(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (!IsHeld || delta == Vector2.Zero) return;
        movedThisFrame += delta;
        // After a press at (0, 0), a move to (6, 0) sends nothing; the next, to (12, 0), starts
        // the drag, and OnBeginDrag and OnDrag both get (12, 0).
        if (Dragged == null && draggable != null && Vector2.Distance(position, pressPosition) >= DragThreshold)
        {
            // The first event carries the whole way from the press, so a dragged piece does not lag behind.
            delta = position - pressPosition;
            Dragged = draggable;
            // A node that is both pressed and dragged hears OnPointerUp only at the release; any
            // other pressed node hears it now.
            if (pressed != Dragged)
            {
                Send<IPointerUp>(pressed, default, static (handler, pointer) => handler.OnPointerUp(pointer));
                pressed = null;
            }
            Send<IBeginDrag>(Dragged, delta, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }
        Send<IDrag>(Dragged, delta, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Release(bool click)
    {
        if (!IsHeld) return;
        // Copied because the fields are cleared before the handlers run, which then see IsHeld
        // false and Dragged null.
        var (wasPressed, wasDragged) = (pressed, Dragged);
        // The compound & does not short-circuit, so Hover runs even when no click is wanted.
        click &= PressTarget(Hover()) == wasPressed && wasDragged == null;
        (IsHeld, pressed, draggable, Dragged) = (false, null, null, null);
        // If this frame brought no movement, the last frame's is reported: 8 units and then a
        // release on the spot give 8, not 0.
        var delta = movedThisFrame != Vector2.Zero ? movedThisFrame : movedLastFrame;
        Send<IPointerUp>(wasPressed, delta, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (click) Send<IPointerClick>(wasPressed, delta, static (handler, pointer) => handler.OnPointerClick(pointer));
        Send<IEndDrag>(wasDragged, delta, static (handler, pointer) => handler.OnEndDrag(pointer));
    }

    public void Wheel(Vector2 notches) => Send<IWheel>(
        Nearest(Hover(), static component => component is IWheel), notches, static (handler, pointer) => handler.OnWheel(pointer.Delta));

    /// <summary>Finds what is under the pointer now, and tells those it has left before those it has entered.</summary>
    public Node? Hover()
    {
        var hit = Input.HitTest(Position);
        (hoveredBefore, hovered) = (hovered, hoveredBefore);
        hovered.Clear();
        // Ancestors count as hovered too, so moving between two children sends their parent
        // neither exit nor enter.
        for (var node = hit; node != null; node = node.Parent) hovered.Add(node);
        foreach (var node in hoveredBefore)
        {
            if (!hovered.Contains(node)) Send<IPointerExit>(node, default, static (handler, pointer) => handler.OnPointerExit(pointer));
        }
        foreach (var node in hovered)
        {
            if (!hoveredBefore.Contains(node))
            {
                Send<IPointerEnter>(node, default, static (handler, pointer) => handler.OnPointerEnter(pointer));
            }
        }
        return hit;
    }

    static Node? PressTarget(Node? hit) => Nearest(hit, static component => component is IPointerDown or IPointerUp or IPointerClick);

    static Node? Nearest(Node? node, Predicate<Component> handles)
    {
        while (node != null && !node.components.Exists(handles)) node = node.Parent;
        return node;
    }

    void Send<T>(Node? node, Vector2 delta, Action<T, PointerEvent> deliver)
    {
        if (node == null) return;
        var pointer = new PointerEvent(Position, delta, pressPosition);
        // Checked again before each component, because a handler may end or deactivate the node;
        // the rest then hear nothing.
        for (var i = 0; i < node.components.Count && node.IsActiveOnStage && !node.IsEnding; i++)
        {
            if (node.components[i] is T handler)
            {
                Guard.Run((handler, deliver, pointer), static call => call.deliver(call.handler, call.pointer));
            }
        }
    }
}
