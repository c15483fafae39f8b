namespace Orvix.Engine;

/// <summary>A rectangle of one colour, for dimming what lies behind a panel.</summary>
public sealed class Solid : Graphic
{
    internal override void Draw(Painter painter) => painter.DrawSolid(Node.Rect, Color);
}
