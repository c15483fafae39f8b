using Orvix.Engine;

namespace Tests.qen;

/// <summary>
/// A number built up by merges, with the single numbers it is made of and every equation that leads to it. A record
/// of more than three numbers counts as one number from its next merge on.
/// </summary>
public sealed class VandrelNumberInfo
{
    public int number;
    public List<int> numbers = [];
    public int numberCount;
    public List<Orvix.Games.Vandrel.NumberResult> numberResults = [];
    public EquationInfo equationInfo = new();

    public VandrelNumberInfo() { }

    public VandrelNumberInfo(int number) => (this.number, numberCount) = (number, 1);

    /// <summary>The sum of two records, with the equations of both and those that the merge adds.</summary>
    public VandrelNumberInfo(VandrelNumberInfo l, VandrelNumberInfo r)
    {
        if (l.numberCount > 3) l.Clear();
        if (r.numberCount > 3) r.Clear();
        foreach (var result in l.numberResults.Concat(r.numberResults)) Add(result);
        number = l.number + r.number;
        numberCount = l.numberCount + r.numberCount;
        if (l.numberCount == 1 && r.numberCount == 1) AddAll(numbers = [l.number, r.number]);
        else if (l.numberCount == 1) AddAll(numbers = [.. r.numbers, l.number]);
        else if (r.numberCount == 1) AddAll(numbers = [.. l.numbers, r.number]);
        else
        {
            AddAll([l.number, r.number]);
            numbers = [.. l.numbers, .. r.numbers];
            Add(Orvix.Games.Vandrel.PlusAndMinusHelper.GetEquation([.. l.numbers, r.number]));
            Add(Orvix.Games.Vandrel.PlusAndMinusHelper.GetEquation([.. r.numbers, l.number]));
        }
        var mainCount = 0;
        foreach (var result in numberResults)
        {
            equationInfo.equations.Add(result.equation);
            if (result.number != number || result.numberCount <= mainCount) continue;
            (equationInfo.mainEquation, mainCount) = (result.equation, result.numberCount);
        }
    }

    /// <summary>Lets a long record count as a single number.</summary>
    public void Clear()
    {
        numberCount = 1;
        numbers.Clear();
    }

    public void Print()
    {
        EngineLog.Info($"{number}:{Json.Write(numbers)}");
        EngineLog.Info($"{number}:{Json.Write(equationInfo.equations)}");
        EngineLog.Info($"{number}:{equationInfo.mainEquation}");
    }

    void AddAll(List<int> operands) => Orvix.Games.Vandrel.PlusAndMinusHelper.GetEquationList(operands).ForEach(Add);

    // Records compare by identity, so two with equal text can both be present.
    void Add(Orvix.Games.Vandrel.NumberResult result)
    {
        if (!numberResults.Contains(result)) numberResults.Add(result);
    }
}
