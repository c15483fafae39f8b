namespace Orvix.Games.Quilden;

/// <summary>One round of a question: the house number's digit groups, how its window options are made, and its helps.</summary>
public sealed class QuildenLevelTypeConfig : GameLevelTypeConfig
{
    /// <summary>A JSON list of <see cref="Special"/> numbers as text, or nothing.</summary>
    public string specialArrary = "";

    /// <summary>A JSON list of lists of <see cref="OptionType"/> numbers as text: one inner list a window, its type drawn from it.</summary>
    public string optionTypeArrary = "";

    /// <summary>A JSON list of window numbers as text: one of them, drawn, holds the number itself.</summary>
    public string targetArrary = "";

    /// <summary>Which positions the changed digits take: 1 mostly random ones, other values fixed ones by level.</summary>
    public int randType;

    /// <summary>The digits of the first, middle and last group of the number.</summary>
    public int aCount, bCount, cCount;

    /// <summary>-1 for none. The first row of a question decides.</summary>
    public int newFindingsIndex = -1;
}
