namespace Orvix.Engine;

/// <summary>Shapes of motion: each maps the elapsed fraction of a time to the covered fraction of a way.</summary>
public static class Ease
{
    const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;
    public static float In(float t) => t * t;
    public static float Out(float t) => 1 - In(1 - t);
    public static float Smooth(float t) => 0.5f - 0.5f * MathF.Cos(t * MathF.PI);
    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);
    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>Holds the start until the very end.</summary>
    public static float Step(float t) => t < 1 ? 0 : 1;

    public static float OutBounce(float t)
    {
        static float Arc(float t, float centre, float floor) => 7.5625f * (t - centre / 2.75f) * (t - centre / 2.75f) + floor;
        return (t * 2.75f) switch
        {
            < 1 => Arc(t, 0, 0),
            < 2 => Arc(t, 1.5f, 0.75f),
            < 2.5f => Arc(t, 2.25f, 0.9375f),
            _ => Arc(t, 2.625f, 0.984375f),
        };
    }
}
