namespace Orvix.Games.Gorvan;

/// <summary>One round of a question: how many houses and rabbits, which moves, and which dragon helps.</summary>
public sealed class GorvanLevelTypeConfig : GameLevelTypeConfig
{
    /// <summary>The <see cref="GorvanSwapInfo"/> whose moves the round plays.</summary>
    public int swapIndex;

    /// <summary>Above 0: after the moves the big-mouth dragon takes away one empty house.</summary>
    public int hintWrongCount;

    /// <summary>Above 0: after the moves the flying dragon shows one rabbit house, which counts as found.</summary>
    public int hintRightCount;

    /// <summary>The houses.</summary>
    public int optionCount;

    /// <summary>The houses with a rabbit.</summary>
    public int targetCount;
}
