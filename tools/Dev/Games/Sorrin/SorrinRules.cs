namespace Orvix.Dev.Sorrin;

/// <summary>The bot's own copy of the score rule: 100 for a clean drive, 20 off for each pit, and never below 20.</summary>
static class SorrinRules
{
    public const int Full = 100;

    public static int AfterPit(int score) => Math.Max(20, score - 20);
}
