namespace Orvix.Engine;

/// <summary>A component that sizes or places nodes. All active ones run every frame, children before parents.</summary>
public abstract class Layout : Component
{
    /// <summary>Lays a tree out now, for code that must read the result in the same frame.</summary>
    public static void Rebuild(Node node)
    {
        for (var i = 0; i < node.children.Count; i++)
        {
            if (node.children[i].Active) Rebuild(node.children[i]);
        }
        foreach (var component in node.components)
        {
            if (component is Layout layout) Guard.Run(layout, static each => each.Arrange());
        }
    }

    protected abstract void Arrange();

    /// <summary>The room that a child takes.</summary>
    private protected static Vector2 Footprint(Node child) => child.Rect.Size;

    /// <summary>Puts a child's rectangle with its bottom left corner at a point of its parent.</summary>
    private protected static void Put(Node child, Vector2 corner) => child.LocalPosition = corner - child.Rect.Min;
}
