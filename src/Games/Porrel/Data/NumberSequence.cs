namespace Orvix.Games.Porrel;

/// <summary>The terms that a config row describes, and the wrong numbers that may stand beside each.</summary>
public sealed class NumberSequence
{
    /// <summary>How far wrong numbers reach beyond the right one, and how far around the step when those are too few.</summary>
    const int Near = 5, Far = 10;

    /// <summary>So many coming terms are never offered as wrong numbers.</summary>
    const int TermsAvoided = 4;

    public NumberSequence(PorrelLevelTypeConfig row)
    {
        Terms = [row.startNumber1];
        var counts = Json.ReadList<int>(row.addCountArrary);
        if (row.sign == PorrelLevelTypeConfig.NoSign) AddIncrements(Json.ReadList<List<int>>(row.addNumberArrary), counts);
        else Recur(row, counts);
        if (Terms.Min() < 0) throw new InvalidDataException("A term of the sequence is negative.");
    }

    public List<int> Terms { get; }

    /// <summary>The index of the last term of each group.</summary>
    public List<int> EndIndexs { get; } = [];

    /// <summary>The step from the term at an index to the next.</summary>
    public int Increment(int index) => Terms[index + 1] - Terms[index];

    /// <summary>Draws wrong answers for the step from the term at an index.</summary>
    public List<int> WrongNumbers(int index, int count)
    {
        var (from, to) = (Terms[index], Terms[index + 1]);
        List<int> Between(int first, int end) =>
            [.. Enumerable.Range(first, end - first).Where(number => number >= 0).Except(Terms.Skip(index + 1).Take(TermsAvoided))];

        var near = to < from ? Between(to - Near, from) : Between(from + 1, to + Near);
        var far = Between(Math.Min(from, to) - Far, Math.Max(from, to) + Far).Except(near).ToList();
        near.AddRange(far.GetRandomList(count - near.Count));
        return near.GetRandomList(count);
    }

    void AddIncrements(List<List<int>> groups, List<int> counts)
    {
        foreach (var (index, group) in groups.Index())
        {
            foreach (var increment in Enumerable.Repeat(group, counts[index]).SelectMany(lap => lap)) Terms.Add(Terms[^1] + increment);
            EndIndexs.Add(Terms.Count - 1);
        }
    }

    void Recur(PorrelLevelTypeConfig row, List<int> counts)
    {
        if (counts.Sum() != counts[0]) throw new InvalidDataException("The steps outrun the terms.");
        Terms.Add(row.startNumber2);
        var direction = row.sign == PorrelLevelTypeConfig.Plus ? 1 : -1;
        for (var i = 0; i < counts[0]; i++) Terms.Add(Terms[^2] + direction * Terms[^1]);
        EndIndexs.Add(Terms.Count - 1);
    }
}
