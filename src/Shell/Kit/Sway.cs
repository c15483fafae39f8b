namespace Orvix.Shell;

/// <summary>A gentle endless movement of its node, on real time: a bob, a pulse or a slow turn.</summary>
public sealed class Sway : Component
{
    public float Seconds = 2;

    /// <summary>How far it moves to either side.</summary>
    public Vector2 Reach;

    /// <summary>How much it swells and shrinks, as a share of its size.</summary>
    public float Pulse;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    float time;
    float swing;

    protected override void Animate()
    {
        time += Time.RealDelta;
        var before = swing;
        swing = MathF.Sin(time / Seconds * MathF.Tau);
        Node.Position += Reach * (swing - before);
        Node.Scale *= (1 + Pulse * swing) / (1 + Pulse * before);
        Node.Rotation += Spin * Time.RealDelta;
    }
}
