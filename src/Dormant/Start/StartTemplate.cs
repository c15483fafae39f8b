namespace Orvix.Dormant;

/// <summary>
/// The start object of a code package: a tree of named nodes. A package carries no code beyond its modules, so the
/// nodes have no components.
/// </summary>
public sealed class StartTemplate
{
    public string name = "";
    public List<StartTemplate> children = [];

    public Node Instantiate()
    {
        var node = new Node(name);
        foreach (var child in children) node.Add(child.Instantiate());
        return node;
    }
}
