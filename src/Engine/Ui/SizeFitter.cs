namespace Orvix.Engine;

/// <summary>Sizes its node to the text on it or, without one, to its largest active child, plus padding.</summary>
public sealed class SizeFitter : Layout
{
    public bool FitsWidth { get; set; } = true;
    public bool FitsHeight { get; set; } = true;
    public Vector2 Padding { get; set; }

    protected override void Arrange()
    {
        var content = Node.Get<Text>()?.PreferredSize ?? LargestChild();
        var size = content + 2 * Padding;
        Node.Size = new Vector2(FitsWidth ? size.X : Node.Size.X, FitsHeight ? size.Y : Node.Size.Y);
    }

    Vector2 LargestChild()
    {
        var largest = Vector2.Zero;
        foreach (var child in Node.children)
        {
            if (child.Active && child.AnchorMin == child.AnchorMax) largest = Vector2.Max(largest, Footprint(child));
        }
        return largest;
    }
}
