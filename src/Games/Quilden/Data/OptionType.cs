namespace Orvix.Games.Quilden;

/// <summary>How a window's number is made from the house number.</summary>
public static class OptionType
{
    /// <summary>The number itself.</summary>
    public const int Same = 0;

    /// <summary>Types 1 to 5 replace that many digits (5: the first five) by digits that the number lacks.</summary>
    public const int OneReplaced = 1, FiveReplaced = 5;

    /// <summary>Two digits exchanged, three permuted, or the whole last group permuted, none in its place.</summary>
    public const int TwoSwapped = 6, ThreeSwapped = 7, LastGroupSwapped = 8;
}
