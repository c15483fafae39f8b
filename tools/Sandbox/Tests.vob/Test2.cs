using Orvix.Engine;

namespace Tests.vob;

/// <summary>Draws the whole of a fixed pool of numbers without repeating a place: five 1s, seven 2s, nine 3s, eleven 4s.</summary>
public sealed class Test2 : Component
{
    public readonly int[] shuzu = [.. Enumerable.Repeat(1, 5), .. Enumerable.Repeat(2, 7), .. Enumerable.Repeat(3, 9), .. Enumerable.Repeat(4, 11)];

    public int[] GetRandomSequence2(int total, int n)
    {
        var copy = new int[total];
        Array.Copy(shuzu, copy, Math.Min(total, shuzu.Length));
        var result = new int[n];
        for (var i = 0; i < n; i++)
        {
            var j = Rng.Range(0, total - i);
            result[i] = copy[j];
            copy[j] = copy[total - i - 1];
        }
        return result;
    }

    protected override void Started()
    {
        foreach (var value in GetRandomSequence2(32, 32)) EngineLog.Info(value);
    }
}
