namespace Orvix.Engine;

/// <summary>An upright rectangle from its bottom left corner to its top right one.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    /// <summary>0 for a rectangle that is inside out, as the intersection of two that do not meet is.</summary>
    public float Area => MathF.Max(0, Width) * MathF.Max(0, Height);

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at a fraction of the width and of the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The piece of this rectangle between two fractions of it.</summary>
    public Rect Piece(Rect fractions) => new(At(fractions.Min), At(fractions.Max));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 m) => Around(
        Vector2.Transform(Centre, m),
        Vector2.Abs(new Vector2(m.M11, m.M12) * Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * Height));
}
