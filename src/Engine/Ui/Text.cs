namespace Orvix.Engine;

/// <summary>
/// Live text, which may hold <c>&lt;color=#RRGGBB&gt;</c> tags. It is never cut off: a text too large for a node that has
/// a size is drawn smaller.
/// </summary>
public sealed class Text : Graphic
{
    TextPicture? picture;

    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 36;
    public Color Outline { get; set; }
    public float OutlineWidth { get; set; }

    /// <summary>The distance between lines, as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.4f;

    /// <summary>Where the text lies in its rectangle: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Whether lines break at the node's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>The room that the text would like.</summary>
    public Vector2 PreferredSize => Picture.Size;

    /// <summary>What a reader sees: the value without its tags.</summary>
    public string Plain => Picture.Plain;

    internal override bool DrawsOutsideRect => true;

    TextPicture Picture
    {
        get
        {
            var wrapWidth = Wraps ? Node.Rect.Width : 0;
            var style = new TextStyle(Value, FontSize, Color.WithAlpha(1), Outline, OutlineWidth, LineSpacing, Alignment.X, wrapWidth);
            return picture?.Style == style ? picture : picture = new TextPicture(style);
        }
    }

    /// <summary>Gives the letters an outline in proportion to their size, for text that lies on a picture.</summary>
    public Text Outlined(Color color)
    {
        (Outline, OutlineWidth) = (color, MathF.Max(4, FontSize * 0.1f));
        return this;
    }

    public Text Aligned(Vector2 anchor)
    {
        Alignment = anchor;
        return this;
    }

    public Text Wrapped(float width, float height = 0)
    {
        Wraps = true;
        return this.Sized(width, height);
    }

    internal override void Draw(Painter painter)
    {
        if (Value.Length == 0) return;
        var (text, rect) = (Picture, Node.Rect);
        var fit = MathF.Min(1, MathF.Min(Room(rect.Width, text.Size.X), Room(rect.Height, text.Size.Y)));
        var centre = rect.At(Alignment) + text.Size * fit * (Anchor.Centre - Alignment);
        var area = Rect.Around(centre, text.Bounds.Size * fit);
        painter.DrawPiece(painter.TextureOf(text, fit), area, Rect.Unit, Color.White.WithAlpha(Color.A));
    }

    static float Room(float given, float wanted) => given > 0 ? given / wanted : 1;
}
