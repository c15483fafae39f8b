namespace Orvix.Engine;

/// <summary>Centres its active children in equal cells, row by row from the top left, and takes the size of the grid.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 1;
    public Vector2 Cell { get; set; }
    public Vector2 Gap { get; set; }

    protected override void Arrange()
    {
        var count = 0;
        foreach (var child in Node.children) count += child.Active ? 1 : 0;
        var pitch = Cell + Gap;
        Node.Size = Vector2.Max(Vector2.Zero, new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns) * pitch - Gap);
        var first = Node.Rect.At(Anchor.TopLeft) + new Vector2(Cell.X, -Cell.Y) / 2;
        var index = 0;
        foreach (var child in Node.children)
        {
            if (!child.Active) continue;
            Put(child, first + new Vector2(index % Columns, -(index / Columns)) * pitch - Footprint(child) / 2);
            index++;
        }
    }
}
