namespace Orvix.Sound;

/// <summary>The pulse of a piece: when each step falls, and how strongly it is played.</summary>
sealed class Metre
{
    readonly int stepsPerBeat;
    readonly double stepSeconds;
    readonly double swing;

    public Metre(RecipeLine heading)
    {
        stepsPerBeat = (int)heading.Number("steps", 1, 4, 2);
        StepsPerBar = stepsPerBeat * (int)heading.Number("beats", 1, 8, 4);
        stepSeconds = 60 / heading.Number("tempo", 30, 240) / stepsPerBeat;
        swing = heading.Number("swing", 0, 0.5, 0);
    }

    public int StepsPerBar { get; }

    public double Seconds(int step) => (step + step % 2 * swing) * stepSeconds;

    /// <summary>The velocity added to a step: most on the bar's first, least between beats.</summary>
    public int Stress(int stepInBar) => stepInBar == 0 ? 5 : stepInBar % stepsPerBeat == 0 ? 0 : -7;
}
