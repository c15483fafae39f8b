namespace Orvix.Engine;

/// <summary>An object of the scene: a named rectangle with children and components.</summary>
public sealed partial class Node : SceneObject
{
    internal readonly List<Node> children = [];
    internal readonly List<Component> components = [];
    bool isBeingDestroyed;

    public Node(string name = "") => (home, Name) = (this, name);

    public string Name { get; set; }

    /// <summary>A free label by which trigger handlers tell objects apart.</summary>
    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>On a node directly under the stage: it outlives the scene.</summary>
    public bool KeptAcrossScenes { get; set; }

    /// <summary>The node's own switch. A node that is off is not drawn, updated or touched, nor is anything below it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the node is on the stage, and it and all above it are switched on.</summary>
    public bool IsActiveOnStage { get; private set; }

    /// <summary>The place among its siblings; later ones are drawn above earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal bool IsDoomed { get; private set; }
    internal bool IsDestroyed { get; private set; }

    /// <summary>Counts deactivations, so that a routine notices one even if it was undone in the same frame.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Puts a node, or a component's node, last under this one. On the stage, its creation steps run now.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        child.Node.SetParent(this, keepPlace: false);
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsActiveOnStage) component.Sync(true);
        return component;
    }

    /// <summary>Moves the node last under another; with <paramref name="keepPlace"/> it stays where it is on screen.</summary>
    public void SetParent(Node parent, bool keepPlace = true)
    {
        if (IsDestroyed || parent.IsDestroyed) throw new InvalidOperationException($"'{Name}' or '{parent.Name}' is destroyed.");
        if (parent.IsWithin(this)) throw new InvalidOperationException($"'{Name}' cannot be put inside itself.");
        var world = WorldMatrix;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepPlace) TakeWorldMatrix(world);
        Refresh();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Destroys the node and all below it at the end of the frame. Twice is harmless.</summary>
    public void Destroy()
    {
        if (IsDoomed) return;
        IsDoomed = true;
        Stage.Doom(this);
    }

    /// <summary>Destroys the node at once. Destruction steps run from the top down, with the whole tree still readable.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed || isBeingDestroyed) return;
        IsDoomed = true;
        var nodes = Descendants().Where(node => !node.isBeingDestroyed).ToList();
        foreach (var node in nodes) node.isBeingDestroyed = true;
        foreach (var component in nodes.SelectMany(node => node.components).Where(component => component.IsCreated).ToList())
        {
            component.Sync(false);
            Guard.Run(component, static dying => dying.Destroyed());
        }
        foreach (var node in nodes)
        {
            node.IsDoomed = node.IsDestroyed = true;
            node.IsActiveOnStage = false;
        }
        Parent?.children.Remove(this);
        Parent = null;
        Stage.NoteDestruction();
    }

    /// <summary>Destroys every child at once.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray()) child.DestroyNow();
    }

    public override string ToString() => Parent?.Parent == null ? Name : $"{Parent}/{Name}";

    internal static Node NewRoot() => new("stage") { IsActiveOnStage = true, Size = Screen.Size };

    /// <summary>First marks the whole tree, then runs hooks, so that every hook sees the final state.</summary>
    void Refresh()
    {
        if (isBeingDestroyed || IsActiveOnStage == (Active && Parent is { IsActiveOnStage: true })) return;
        List<Component> changed = [];
        Mark(changed);
        foreach (var component in changed)
        {
            if (!component.Node.isBeingDestroyed) component.Sync(component.Node.IsActiveOnStage);
        }
    }

    void Mark(List<Component> changed)
    {
        var active = Active && Parent!.IsActiveOnStage;
        if (active == IsActiveOnStage) return;
        IsActiveOnStage = active;
        if (!active) Deactivations++;
        changed.AddRange(components);
        foreach (var child in children) child.Mark(changed);
    }
}
