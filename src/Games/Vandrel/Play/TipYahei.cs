namespace Orvix.Games.Vandrel;

/// <summary>The hint's bubble with its equation, and the arrows (jiantou), which stay on their balloons as those move.</summary>
public sealed class TipYahei : Component
{
    const float ShortestArrow = 150;

    public required Text text;
    public required Image jiantou, jiantou2;

    /// <summary>The two or three balloons that the hint aims at (mubiao), in the order of the drags.</summary>
    public IReadOnlyList<NumberBalloon> mubiao { get; private set; } = [];

    public void InitData(IReadOnlyList<NumberBalloon> mubiao)
    {
        this.mubiao = mubiao;
        text.Value = PlusAndMinusHelper.GetEquation([.. mubiao.Select(balloon => balloon.Number)]).equation;
        Animate();
    }

    protected override void Animate()
    {
        SetJianTou(jiantou, mubiao[0], mubiao[1]);
        if (mubiao.Count > 2) SetJianTou(jiantou2, mubiao[1], mubiao[2]);
    }

    static void SetJianTou(Image arrow, NumberBalloon from, NumberBalloon to)
    {
        var (node, way) = (arrow.Node, to.Node.Position - from.Node.Position);
        node.Size = node.Size with { X = MathF.Max(ShortestArrow, way.Length()) };
        node.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        node.Position = from.Node.Position + way / 2;
    }
}
