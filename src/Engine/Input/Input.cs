namespace Orvix.Engine;

/// <summary>The mouse or a finger as one pointer, and the keys. The host feeds events in; they are delivered next frame.</summary>
public static class Input
{
    static readonly DrawList Catchers = new(forPointer: true);
    static readonly Queue<(Kind Kind, Vector2 Value, long Id)> Pending = [];
    static readonly HashSet<char> KeysDown = [];
    static Pointer pointer = new();
    static long finger;

    enum Kind { Move, Press, Release, Cancel, Wheel, Key }

    /// <summary>When on, a second finger takes the pointer over; when off, it is ignored until the first is lifted.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    public static Vector2 Position => pointer.Position;
    public static bool IsHeld => pointer.IsHeld;

    /// <summary>Whether the pointer went down in this frame, on anything or on nothing.</summary>
    public static bool WasPressed { get; private set; }

    public static bool WasReleased { get; private set; }

    internal static Node? Dragged => pointer.Dragged;

    /// <summary>Whether a lower-case letter or the space key went down in this frame.</summary>
    public static bool KeyDown(char key) => KeysDown.Contains(key);

    public static void FeedMove(Vector2 position, long id = 0) => Pending.Enqueue((Kind.Move, position, id));
    public static void FeedPress(Vector2 position, long id = 0) => Pending.Enqueue((Kind.Press, position, id));
    public static void FeedRelease(Vector2 position, long id = 0) => Pending.Enqueue((Kind.Release, position, id));
    public static void FeedWheel(Vector2 notches) => Pending.Enqueue((Kind.Wheel, notches, 0));
    public static void FeedKey(char key) => Pending.Enqueue((Kind.Key, default, key));

    /// <summary>The window lost the focus: whatever is held is released, without a click.</summary>
    public static void FeedFocusLoss() => Pending.Enqueue((Kind.Cancel, default, 0));

    /// <summary>The node of the topmost graphic that catches the pointer at a point of the screen.</summary>
    public static Node? HitTest(Vector2 point)
    {
        var items = Catchers.Collect();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            if (!item.Clip.Contains(point) || !Matrix3x2.Invert(item.World, out var inverse)) continue;
            if (item.Graphic.Covers(Vector2.Transform(point, inverse))) return item.Graphic.Node;
        }
        return null;
    }

    internal static void Reset()
    {
        Pending.Clear();
        pointer = new Pointer();
        MultiTouchEnabled = true;
    }

    internal static void Dispatch()
    {
        KeysDown.Clear();
        WasPressed = WasReleased = false;
        pointer.BeginFrame();
        while (Pending.TryDequeue(out var next)) Deliver(next.Kind, next.Value, next.Id);
        pointer.Hover();
    }

    static void Deliver(Kind kind, Vector2 value, long id)
    {
        var isOther = pointer.IsHeld && id != finger;
        switch (kind)
        {
            case Kind.Move when !isOther:
                pointer.Move(value);
                break;
            case Kind.Press when !isOther || MultiTouchEnabled:
                pointer.Release(click: false);
                (finger, WasPressed) = (id, true);
                pointer.Move(value);
                pointer.Press();
                break;
            case Kind.Release when !isOther:
                WasReleased |= pointer.IsHeld;
                pointer.Move(value);
                pointer.Release(click: true);
                break;
            case Kind.Cancel:
                WasReleased |= pointer.IsHeld;
                pointer.Release(click: false);
                break;
            case Kind.Wheel:
                pointer.Wheel(value);
                break;
            case Kind.Key:
                KeysDown.Add((char)id);
                break;
        }
    }
}
