namespace Orvix.Engine;

public sealed partial class Node
{
    /// <summary>The direct child of that name.</summary>
    public Node? Child(string childName)
    {
        foreach (var child in children)
        {
            if (child.Name == childName) return child;
        }
        return null;
    }

    /// <summary>The first component of a type on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found) return found;
        }
        return null;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? Above<T>() where T : class => Get<T>() ?? Parent?.Above<T>();

    /// <summary>The first component of a type on this node or below it, switched off or not.</summary>
    public T? Below<T>() where T : class => AllBelow<T>().FirstOrDefault();

    /// <summary>Every component of a type on this node and below it, switched off or not, in tree order.</summary>
    public IEnumerable<T> AllBelow<T>()
    {
        foreach (var node in Descendants())
        {
            for (var i = 0; i < node.components.Count; i++)
            {
                if (node.components[i] is T found) yield return found;
            }
        }
    }

    /// <summary>This node and all below it, in tree order.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) pending.Push(node.children[i]);
        }
    }

    /// <summary>Whether this node is the other one, or lies below it.</summary>
    public bool IsWithin(Node other) => this == other || Parent?.IsWithin(other) == true;
}
