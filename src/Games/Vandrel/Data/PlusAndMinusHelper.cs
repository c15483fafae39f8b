namespace Orvix.Games.Vandrel;

/// <summary>Writes sums as a child would: what is added comes first, and what is taken away after it.</summary>
public static class PlusAndMinusHelper
{
    /// <summary>Orders numbers from 0 up before negative ones, and looks at nothing but the sign.</summary>
    public static int CompareDescSign(int l, int r) => (r >= 0).CompareTo(l >= 0);

    /// <summary>One equation over two or more numbers.</summary>
    public static NumberResult GetEquation(params IReadOnlyList<int> numbers)
    {
        var (ordered, sum) = (BySign(numbers), numbers.Sum());
        return new NumberResult(sum, numbers.Count, $"{string.Join('+', ordered)}={sum}".Replace("+-", "-"));
    }

    /// <summary>The equations of merging two to four numbers one after the other; none for any other count.</summary>
    public static List<NumberResult> GetEquationList(IReadOnlyList<int> numbers) => numbers switch
    {
        [var a, var b] => [GetEquation(a, b)],
        [var a, var b, var c] => [GetEquation(a, b), GetEquation(a + b, c), GetEquation(a, b, c)],
        [var a, var b, var c, var d] =>
            [.. GetEquationList([a, b, c]), GetEquation(a + b + c, d), GetEquation(a + b, c, d), GetEquation(a, b, c, d)],
        _ => [],
    };

    /// <summary>Three numbers are ordered by swapping, so two leading negatives change places: (-2, -3, 9) reads "9-3-2".</summary>
    static IEnumerable<int> BySign(IReadOnlyList<int> numbers) => numbers is [< 0 and var a, < 0 and var b, >= 0 and var c]
        ? [c, b, a]
        : numbers.Order(Comparer<int>.Create(CompareDescSign));
}
