namespace Orvix.Games.Porrel;

/// <summary>What a planet says about the next step: a label with the increment, or a plus or minus sign.</summary>
public sealed class StepHint : Component
{
    public required Text text;
    public required TazuAnimator tazuAnimator;

    /// <summary>The rays behind it while it is presented.</summary>
    public required Node burst;

    public StepHint Show(string value, Vector2 place)
    {
        text.Value = value;
        this.At(place).Shown();
        tazuAnimator.PlayShowAnimation();
        return this;
    }
}
