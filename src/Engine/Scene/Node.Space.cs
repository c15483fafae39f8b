namespace Orvix.Engine;

public sealed partial class Node
{
    /// <summary>Where the pivot lies, measured from the anchor in the parent's rectangle.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size, on top of whatever the anchors span.</summary>
    public Vector2 Size { get; set; }

    public Vector2 AnchorMin { get; set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;
    public Vector2 Pivot { get; set; } = Anchor.Centre;
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The opacity of this node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Lifts this node and all below it over (or sinks it under) everything of a lower sum along its path.</summary>
    public int DrawOrder { get; set; }

    /// <summary>Whether drawing and touching below this node stop at its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>
    /// Whether the pictures below this node stay ready for a long while after it hides, until the scene changes. For views
    /// that come back, such as dialogs, which would otherwise be painted afresh each time they are shown.
    /// </summary>
    public bool KeepsPictures { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => RectIn(Parent?.Rect ?? default);

    /// <summary>Where the pivot lies, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + Position; set => Position = value - AnchorPoint; }

    /// <summary>Where the pivot lies on the screen.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The upright rectangle around the node on the screen.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>A scale that is only drawn: a pressed button shrinks without sliding out from under the finger.</summary>
    internal float Squash { get; set; } = 1;

    internal Matrix3x2 LocalMatrix => Compose(LocalPosition, Rotation, Scale);

    Vector2 AnchorPoint => Parent == null ? Vector2.Zero : AnchorIn(Parent.Rect);

    /// <summary>
    /// The node's rectangle, given its parent's. Each rectangle depends on all above it, so a walk down the tree
    /// passes them down rather than asking every node for its own.
    /// </summary>
    internal Rect RectIn(in Rect parent)
    {
        var size = AnchorMin == AnchorMax || Parent == null ? Size : Size + (AnchorMax - AnchorMin) * parent.Size;
        return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
    }

    /// <summary>The node's matrix in its parent's space, given the parent's rectangle.</summary>
    internal Matrix3x2 LocalMatrixIn(in Rect parent) =>
        Compose(Parent == null ? Position : AnchorIn(parent) + Position, Rotation, Scale);

    Vector2 AnchorIn(in Rect parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    internal static Matrix3x2 Compose(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    void TakeWorldMatrix(Matrix3x2 world)
    {
        if (!Matrix3x2.Invert(Parent!.WorldMatrix, out var inverse)) return;
        var local = world * inverse;
        LocalPosition = local.Translation;
        var xAxis = new Vector2(local.M11, local.M12);
        var scaleX = MathF.CopySign(xAxis.Length(), Scale.X);
        if (scaleX == 0) return;
        Rotation = float.RadiansToDegrees(MathF.Atan2(xAxis.Y / scaleX, xAxis.X / scaleX));
        Scale = new Vector2(scaleX, local.GetDeterminant() / scaleX);
    }
}
