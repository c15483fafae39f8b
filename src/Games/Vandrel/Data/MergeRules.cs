namespace Orvix.Games.Vandrel;

/// <summary>What may be done with balloons while the monsters show certain targets.</summary>
/// <param name="Level">The level that is played.</param>
/// <param name="Targets">The current target of each monster on the field.</param>
public sealed record MergeRules(VandrelLevelInfo Level, IReadOnlyList<int> Targets)
{
    /// <summary>The first steps of plus and minus (jia jian): the targets limit the drops, and a sum too large can be split.</summary>
    public bool JiaJian => Level.level is 1 or 2;

    /// <summary>Whether one number may be dropped on another, as a merge or as an attack.</summary>
    public bool Allows(int a, int b) =>
        JiaJian ? Targets.All(target => target >= Math.Max(a, b)) : Level.minNumber < a + b && a + b < Level.maxNumber;

    /// <summary>Whether a sum is right (zhengque) for some monster.</summary>
    public bool IsZhengQue(int sum) => Targets.Contains(sum);

    /// <summary>Whether a merged (hecheng) number may be taken apart again.</summary>
    public bool GetBoolHeCheng(int number) => JiaJian && Targets.All(target => target < number);

    /// <summary>The places of the first two or three numbers that allowed drops turn into an attack; none if there are none.</summary>
    public int[] FindHint(IReadOnlyList<int> numbers)
    {
        for (var j = 0; j < numbers.Count; j++)
        {
            for (var k = j + 1; k < numbers.Count; k++)
            {
                if (!Allows(numbers[j], numbers[k])) continue;
                var pair = numbers[j] + numbers[k];
                if (IsZhengQue(pair)) return [j, k];
                for (var l = k + 1; l < numbers.Count; l++)
                {
                    if (Allows(pair, numbers[l]) && IsZhengQue(pair + numbers[l])) return [j, k, l];
                }
            }
        }
        return [];
    }
}
