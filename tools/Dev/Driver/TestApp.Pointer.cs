namespace Orvix.Dev;

// What a child can do and see: a finger at screen positions, and whatever is shown.
public sealed partial class TestApp
{
    /// <summary>Canvas units a second at which a leisurely pointer travels.</summary>
    const float LeisurelySpeed = 1300;

    Vector2? pointer;

    /// <summary>The components of a type that are switched on, in tree order.</summary>
    public static IEnumerable<T> All<T>() where T : Component =>
        Stage.Root.AllBelow<T>().Where(component => component.Node.IsActiveOnStage && !component.IsEnding);

    /// <summary>Whether a press at the node's centre would reach it, or something inside it.</summary>
    public static bool IsReachable(Node node) =>
        node is { IsActiveOnStage: true, IsEnding: false } && Input.HitTest(node.WorldRect.Centre)?.IsWithin(node) == true;

    /// <summary>The view of a type whose content is shown, if any.</summary>
    public T? View<T>() where T : Component => All<T>().FirstOrDefault(view => view.Node.Child("parent")?.Active != false);

    public bool Shows<T>() where T : Component => View<T>() != null;

    public T WaitFor<T>(float seconds = 20) where T : Component
    {
        WaitUntil(Shows<T>, typeof(T).Name, seconds);
        return View<T>()!;
    }

    /// <summary>The node of that name that a finger can reach, if any.</summary>
    public Node? Reachable(string name) => Stage.Root.Descendants().FirstOrDefault(node => node.Name == name && IsReachable(node));

    /// <summary>Every text that is switched on.</summary>
    public List<string> Texts(SceneObject? within = null) =>
        [.. All<Text>().Where(text => text.Value != "" && text.Node.IsWithin(within?.Node ?? Stage.Root)).Select(text => text.Plain)];

    /// <summary>Taps the node of that name, as soon as a finger can reach it.</summary>
    public void Tap(string name)
    {
        WaitUntil(() => Reachable(name) != null, $"'{name}' to be reachable", seconds: 5);
        Tap(Reachable(name)!);
    }

    public void Tap(SceneObject target)
    {
        WaitUntil(() => IsReachable(target.Node), $"{target.Node} to be reachable", seconds: 5);
        TapAt(target.Node.WorldRect.Centre);
    }

    public void TapAt(Vector2 point)
    {
        Press(point);
        if (options.Viewer.IsLeisurely) Wait(0.15f);
        Release();
    }

    public void Press(Vector2 point)
    {
        if (options.Viewer.IsLeisurely) MoveTo(point, 0.25f + Vector2.Distance(pointer ?? point, point) / LeisurelySpeed);
        pointer = point;
        Input.FeedPress(point);
        Frame();
    }

    /// <summary>Moves the pointer, pressed or not, with one event a frame.</summary>
    public void MoveTo(Vector2 point, float seconds = 0)
    {
        var from = pointer ?? point;
        var frames = Math.Max(1, (int)(seconds / FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            pointer = Vector2.Lerp(from, point, Ease.Smooth((float)frame / frames));
            Input.FeedMove(pointer.Value);
            Frame();
        }
    }

    public void Release()
    {
        Input.FeedRelease(pointer ?? Vector2.Zero);
        Frame();
    }

    /// <summary>A drag that comes to rest before it lets go, so that nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        MoveTo(to, options.Viewer.IsLeisurely ? MathF.Max(seconds, 0.8f) : seconds);
        Frame(2);
        Release();
    }
}
