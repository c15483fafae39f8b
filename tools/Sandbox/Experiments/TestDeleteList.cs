using Orvix.Engine;

/// <summary>Makes ten copies, destroys the sixth, and says whether it reads as gone in the same frame.</summary>
public sealed class TestDeleteList : Component
{
    public List<Node> objects = [];
    public Template<Node>? pre;

    protected override void Created()
    {
        for (var i = 0; i < 10; i++) objects.Add(Node.Add(pre!().Named(i.ToString())));
        objects[5].Destroy();
        // Destruction waits for the end of the frame, so the copy still exists here.
        EngineLog.Error((!objects[5].Exists()).ToString());
        objects.RemoveAt(5);
    }
}
