using Orvix.Engine;

namespace Tests.vob;

/// <summary>A piece that follows the finger, and lets go of its flags only when it is released over a target.</summary>
public sealed class Vandr : Component, IPointerDown, IDrag, IPointerUp
{
    public bool isOnDrag;
    public bool isMouseDown;
    public Vandr? target;
    public Node? rectTransform;

    public void OnPointerDown(PointerEvent pointer)
    {
        isMouseDown = true;
        rectTransform = Node;
    }

    public void OnDrag(PointerEvent pointer)
    {
        isOnDrag = true;
        (rectTransform ?? Node).WorldPosition = pointer.Position;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (isMouseDown && isOnDrag && target != null) (isMouseDown, isOnDrag) = (false, false);
    }

    public void OnTargetEnter(Vandr target) => this.target = target;

    public void OnTargetExit(Vandr target) => this.target = null;
}
