namespace Orvix.Engine;

/// <summary>Lines its active children up in a row, left to right, or in a column, top to bottom.</summary>
public sealed class LineLayout : Layout
{
    public bool Vertical { get; set; }
    public float Gap { get; set; }
    public Vector2 Padding { get; set; }

    /// <summary>Where the line lies in the node, and each child across the line.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Whether the node takes the size of its content.</summary>
    public bool Fits { get; set; } = true;

    protected override void Arrange()
    {
        var along = Vertical ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - along;
        var content = -along * Gap;
        foreach (var child in Node.children)
        {
            if (!child.Active) continue;
            content = Vector2.Max(content, Footprint(child) * across + content * along) + (Footprint(child) + new Vector2(Gap)) * along;
        }
        content = Vector2.Max(content, Vector2.Zero);
        if (Fits) Node.Size = content + 2 * Padding;
        var corner = Node.Rect.Min + Padding + (Node.Rect.Size - 2 * Padding - content) * Alignment;
        var used = 0f;
        foreach (var child in Node.children)
        {
            if (!child.Active) continue;
            var size = Footprint(child);
            Put(child, corner + (content - size) * Alignment * across + along * (Vertical ? content.Y - used - size.Y : used));
            used += Vector2.Dot(size, along) + Gap;
        }
    }
}
