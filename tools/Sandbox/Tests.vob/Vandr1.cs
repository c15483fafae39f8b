using Orvix.Engine;

namespace Tests.vob;

/// <summary>
/// A piece dragged by the finger that keeps its centre 50 pixels inside every edge of the screen, and freezes for good at
/// its first trigger contact. Its bounds are worked out in pixels from the bottom left, as the screen counts them.
/// </summary>
public sealed class Vandr1 : Component, IBeginDrag, IDrag, IEndDrag, ITriggerEnter, IContactEnter
{
    const float Margin = 50;

    public Node? rt;
    public Vector2 pos;
    public Vector3 offset;
    public float minWidth, maxWidth, minHeight, maxHeight;
    public float rangeX, rangeY;
    public bool ismove;

    /// <summary>The piece's place in screen pixels from the bottom left.</summary>
    public static Vector2 ToPixels(Vector2 canvas) => canvas + Screen.Size / 2;

    public static Vector2 ToCanvas(Vector2 pixels) => pixels - Screen.Size / 2;

    public void DragRangeLimit()
    {
        var pixels = ToPixels(Node.WorldPosition);
        // Clamped by hand: a piece too large for its bounds keeps the lower bound instead of failing.
        rangeX = MathF.Max(minWidth, MathF.Min(pixels.X, maxWidth));
        rangeY = MathF.Max(minHeight, MathF.Min(pixels.Y, maxHeight));
        Node.WorldPosition = ToCanvas(new Vector2(rangeX, rangeY));
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        var point = ToPixels(pointer.Position);
        var position = ToPixels(Node.WorldPosition);
        offset = new Vector3(position - point, 0);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!ismove) SetDraggedPosition(pointer);
    }

    public void OnEndDrag(PointerEvent pointer) { }

    public void SetDraggedPosition(PointerEvent pointer) =>
        Node.WorldPosition = ToCanvas(ToPixels(pointer.Position) + new Vector2(offset.X, offset.Y));

    public void OnTriggerEnter(Collider other)
    {
        EngineLog.Info("触发器开始出发:" + other.Node.Name);
        ismove = true;
    }

    public void OnContactEnter(Collider other) => EngineLog.Info("碰撞器开始出发:" + other.Node.Name);

    protected override void Started()
    {
        rt = Node;
        pos = Node.WorldPosition;
        var (w, h) = (Node.Size.X, Node.Size.Y);
        (minWidth, maxWidth) = (w * 0.5f + Margin, Screen.Size.X - w * 0.5f - Margin);
        (minHeight, maxHeight) = (h * 0.5f + Margin, Screen.Size.Y - h * 0.5f - Margin);
    }

    protected override void Update() => DragRangeLimit();
}
