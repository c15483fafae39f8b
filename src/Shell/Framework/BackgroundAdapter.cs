namespace Orvix.Shell;

/// <summary>Grows its node once, at its start, so that it covers the canvas.</summary>
public sealed class BackgroundAdapter : Component
{
    public bool adapterWidth = true;
    public bool adapterHeight = true;

    protected override void Started()
    {
        var reference = Node.Above<CanvasScaler>()?.ReferenceResolution ?? Screen.Size;
        Node.Size = Vector2.Max(Node.Size,
            new Vector2(adapterWidth ? reference.X : Node.Size.X, adapterHeight ? reference.Y : Node.Size.Y));
    }
}
