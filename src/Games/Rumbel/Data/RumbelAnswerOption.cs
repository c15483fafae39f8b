namespace Orvix.Games.Rumbel;

/// <summary>One balloon: its skin (<c>name</c>), size, number and the index of its skin's template.</summary>
public sealed class RumbelAnswerOption : GameAnswerOption
{
    public double scale;
    public int number;
    public int ballIndex;

    public RumbelAnswerOption(double scale, int number, int ballIndex, string name) =>
        (this.scale, this.number, this.ballIndex, this.name) = (scale, number, ballIndex, name);

    public RumbelAnswerOption() { }

    public static int CompareAsc(RumbelAnswerOption a, RumbelAnswerOption b) => a.number.CompareTo(b.number);

    public static int CompareDesc(RumbelAnswerOption a, RumbelAnswerOption b) => b.number.CompareTo(a.number);
}
