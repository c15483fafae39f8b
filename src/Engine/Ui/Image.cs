namespace Orvix.Engine;

/// <summary>A sprite stretched over its node. A sprite with nine-slice borders keeps its corners.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1, counted from the left (or the bottom).</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool FillsUpward { get; set; }

    /// <summary>Flips the picture left to right, and leaves the node's children as they are.</summary>
    public bool Mirrored { get; set; }

    /// <summary>Gives the node the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null) Node.Size = Sprite.Size;
    }

    /// <summary>Shows a sprite at its own size.</summary>
    public void Show(Sprite? sprite)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    internal override void Draw(Painter painter)
    {
        var rect = Node.Rect;
        if (Sprite == null || rect.Width <= 0 || rect.Height <= 0) return;
        var filled = new Rect(Vector2.Zero, FillsUpward ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1));
        if (Sprite.Borders is var (low, high))
        {
            DrawSliced(painter, Sprite, rect, rect.Piece(filled), low, high);
            return;
        }
        var stretch = rect.Size / Sprite.Size;
        painter.DrawPiece(painter.TextureOf(Sprite, MathF.Max(stretch.X, stretch.Y)), rect.Piece(filled), filled, Color, Mirrored);
    }

    void DrawSliced(Painter painter, Sprite sprite, Rect rect, Rect shown, Vector2 low, Vector2 high)
    {
        // Borders shrink when they do not fit, and follow the height in a sprite that is sliced across only.
        var borders = low + high;
        var scale = MathF.Min(rect.Width / borders.X, borders.Y == 0 ? rect.Height / sprite.Size.Y : MathF.Min(1, rect.Height / borders.Y));
        ReadOnlySpan<Vector2> edges = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        var texture = painter.TextureOf(sprite, scale);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (i % 3, i / 3);
            var cell = new Rect(new(edges[x].X, edges[y].Y), new(edges[x + 1].X, edges[y + 1].Y));
            var source = new Rect(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
            var area = cell.Intersect(shown);
            painter.DrawPiece(texture, area, source.Piece(new Rect(Vector2.Zero, area.Size / cell.Size)), Color, plain: true);
        }
    }
}
