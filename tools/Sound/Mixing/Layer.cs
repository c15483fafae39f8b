namespace Orvix.Sound;

/// <summary>One ingredient of a sound. The mixer measures it and then sets it to its level, however loud it came out.</summary>
abstract class Layer(RecipeLine line)
{
    public RecipeLine Line { get; } = line;

    /// <summary>Decibels, relative to the other layers.</summary>
    public double Level { get; } = line.Number("level", -60, 20, 0);

    /// <summary>From -1 (left) to 1 (right).</summary>
    public double Pan { get; } = line.Number("pan", -1, 1, 0);

    public abstract Track Render();
}
