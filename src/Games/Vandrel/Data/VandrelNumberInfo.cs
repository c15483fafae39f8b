namespace Orvix.Games.Vandrel;

/// <summary>The number of a balloon, and how it was built.</summary>
public sealed class VandrelNumberInfo
{
    const int MostOperands = 4;

    /// <summary>A number that was never merged.</summary>
    public VandrelNumberInfo(int number) => (this.number, numbers) = (number, [number]);

    /// <summary>The merge of the dragged balloon's number, <paramref name="l"/>, with the one that it was dropped on.</summary>
    public VandrelNumberInfo(VandrelNumberInfo l, VandrelNumberInfo r)
    {
        l.Clear();
        r.Clear();
        number = l.number + r.number;
        numbers = l.numberCount == 1 && r.numberCount > 1 ? [.. r.numbers, l.number] : [.. l.numbers, .. r.numbers];
        numberResults = [.. l.numberResults.Union(r.numberResults)];
        if (l.numberCount == 1 || r.numberCount == 1) numberResults.AddRange(PlusAndMinusHelper.GetEquationList(numbers));
        else
        {
            numberResults.Add(PlusAndMinusHelper.GetEquation(l.number, r.number));
            numberResults.Add(PlusAndMinusHelper.GetEquation([.. l.numbers, r.number]));
            numberResults.Add(PlusAndMinusHelper.GetEquation([.. r.numbers, l.number]));
        }
        var main = numberResults.Where(result => result.number == number).MaxBy(result => result.numberCount)!;
        equationInfo = new EquationInfo(main.numberCount, main.equation);
    }

    public int number { get; }

    /// <summary>The plain numbers that went into it, in order.</summary>
    public List<int> numbers { get; private set; }

    public int numberCount => numbers.Count;

    /// <summary>Every equation of every step, the inherited ones first.</summary>
    public List<NumberResult> numberResults { get; } = [];

    public EquationInfo equationInfo { get; } = new();

    /// <summary>A number too long for a further operand counts as a plain one from here on.</summary>
    void Clear()
    {
        if (numberCount >= MostOperands) numbers = [number];
    }
}
