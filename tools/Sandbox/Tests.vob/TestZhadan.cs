/*
 * Keeps at most one bomb in its field: pressing creates it at the pointer, dragging moves it, and
 * releasing destroys it.
 */
using Orvix.Engine;

namespace Tests.vob;

/// <summary>A press makes a bomb that follows the finger; letting go takes it away.</summary>
public sealed class TestZhadan : Component, IPointerDown, IDrag, IPointerUp
{
    public Template<Node>? prefab;
    public Node? zhadan;

    public static Vector3 ScreenToWorldPoint(Vector2 screenPoint) => new(screenPoint, 0);

    public void OnPointerDown(PointerEvent pointer)
    {
        // A second press before a release replaces the earlier bomb, which would otherwise stay
        // behind with nothing tracking it.
        zhadan.OrNull()?.Destroy();
        zhadan = Node.Add(prefab!());
        zhadan.WorldPosition = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (zhadan.Exists()) zhadan.WorldPosition = pointer.Position;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        zhadan.OrNull()?.Destroy();
        zhadan = null;
    }
}
