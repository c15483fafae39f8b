namespace Orvix.Games.Wendral;

/// <summary>The score of a question: 100, less 20 a wrong fragment, but never below 20 once the question is finished.</summary>
public static class WendralScore
{
    public const int Full = 100, WrongCost = 20, Least = 20;

    public static int AfterWrong(int defen) => defen - WrongCost > Least ? defen - WrongCost : Least;
}
