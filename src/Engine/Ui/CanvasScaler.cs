namespace Orvix.Engine;

/// <summary>Gives its node a reference resolution to lay out in, and scales that to fit the screen.</summary>
public sealed class CanvasScaler : Layout
{
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            if (IsCreated) Arrange();
        }
    } = new(Screen.LongSide, Screen.ShortSide);

    protected internal override void Created() => Arrange();

    protected override void Arrange()
    {
        var fit = Screen.Size / ReferenceResolution;
        Node.Size = ReferenceResolution;
        Node.Scale = new Vector2(MathF.Min(fit.X, fit.Y));
    }
}
