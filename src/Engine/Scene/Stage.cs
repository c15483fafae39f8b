namespace Orvix.Engine;

/// <summary>The root of everything that is alive, and the keeper of its components' life steps.</summary>
public static class Stage
{
    static readonly List<Component> live = [];
    static readonly List<Node> doomed = [];
    static bool hasDestroyed;

    public static Node Root { get; private set; } = Node.NewRoot();

    internal static void Reset()
    {
        live.Clear();
        doomed.Clear();
        Root = Node.NewRoot();
    }

    internal static void Enrol(Component component) => live.Add(component);

    internal static void Doom(Node node) => doomed.Add(node);

    internal static void NoteDestruction() => hasDestroyed = true;

    internal static void RunStarts()
    {
        // By index: a start may create further components, which start in the same pass.
        for (var i = 0; i < live.Count; i++)
        {
            var component = live[i];
            if (component.IsStarted || !component.IsActivated) continue;
            component.IsStarted = true;
            Guard.Run(component, static starting => starting.Started());
        }
    }

    internal static void Each(Action<Component> hook)
    {
        for (var i = 0; i < live.Count; i++)
        {
            if (live[i] is { IsStarted: true, IsActivated: true } component) Guard.Run(component, hook);
        }
    }

    internal static void RunDestruction()
    {
        for (var i = 0; i < doomed.Count; i++) doomed[i].DestroyNow();
        doomed.Clear();
        if (hasDestroyed) live.RemoveAll(static component => !component.IsAlive);
        hasDestroyed = false;
    }
}
