namespace Orvix.Engine;

/// <summary>The run's random numbers. One seed fixes all of them.</summary>
public static class Rng
{
    static Random shared = new();
    static Random seeds = new();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : shared.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, shared.NextSingle());

    /// <summary>A newly seeded generator; drawing from it leaves the shared sequence as it is.</summary>
    public static Random Fresh() => new(seeds.Next());

    internal static void Reset(int? seed)
    {
        shared = new Random(seed ?? Guid.NewGuid().GetHashCode());
        seeds = new Random(shared.Next());
    }
}
