namespace Orvix.Games.Lumvie;

/// <summary>The rules of a run that need no scene: points, the centre band, where rockets stand and what they give, skins and the charge bar.</summary>
public static class LumvieRules
{
    /// <summary>Hearts of a fresh run, and the most a run can hold.</summary>
    public const int Hearts = 5;

    /// <summary>A hold this long or longer over-charges the jump.</summary>
    public const float MaxDownTime = 1.7f;

    /// <summary>The centre band of a pillar, both ends included, relative to its middle.</summary>
    public const float MinCentreX = -28, MaxCentreX = 12;

    /// <summary>Whether a landing at <paramref name="x"/> from a pillar's middle lies within a band, both ends included.</summary>
    public static bool IsCentral(float x, float min, float max) => x >= min && x <= max;

    /// <summary>The points of a landing that passed <paramref name="jumpCount"/> pillars; none for a hop back onto the same one.</summary>
    public static int Points(int jumpCount, bool isCenter, int jumpScore, int jumpCentreScore) =>
        jumpCount <= 0 ? 0 : (isCenter ? jumpCentreScore : jumpScore) + (jumpCount - 1) * jumpScore;

    /// <summary>Pillars passed from which a rocket gives a heart only one time in four.</summary>
    public static int HeartThreshold(int level) => level switch { 1 => 60, 2 => 70, _ => 80 };

    /// <summary>What a rocket pillar gives. <paramref name="roll"/> draws a whole number from 0 up to, not including, its argument.</summary>
    public static DaoJuType PropFor(int level, int lifeCount, int zzCount, Func<int, int> roll)
    {
        if (lifeCount > 4) return DaoJuType.Fei;
        if (zzCount >= HeartThreshold(level)) return roll(4) == 0 ? DaoJuType.Ming : DaoJuType.Fei;
        if (lifeCount < 3) return roll(3) < 2 ? DaoJuType.Ming : DaoJuType.Fei;
        return roll(3) == 0 ? DaoJuType.Ming : DaoJuType.Fei;
    }

    /// <summary>The fewest and one more than the most pillars from one rocket to the next.</summary>
    public const int RocketSpacingFrom = 20, RocketSpacingTo = 30;

    /// <summary>The pillar that the next rocket is tried on. <paramref name="range"/> draws a whole number from its first argument up to, not including, its second.</summary>
    public static int NextRocket(int huojianIndex, Func<int, int, int> range) => huojianIndex + range(RocketSpacingFrom, RocketSpacingTo);

    /// <summary>The scores from which the character wears its second and its third skin (pifu).</summary>
    public static (int Grade1, int Grade2) PifuGrades(int level) => level switch
    {
        1 => (1500, 4500),
        2 => (1200, 5000),
        _ => (1000, 5500),
    };

    /// <summary>The skins go a, c, b as the score rises.</summary>
    public static string PifuFor(int score, (int Grade1, int Grade2) grades) =>
        score < grades.Grade1 ? "a" : score < grades.Grade2 ? "c" : "b";

    /// <summary>The hold, in seconds, that the charge bar marks for the gap to the next pillar; none for a gap it has no window for.</summary>
    public static (float Min, float Max)? BarWindow(float gap) => gap switch
    {
        120 => (0.56f, 0.85f),
        180 => (0.63f, 0.90f),
        240 => (1.02f, 1.34f),
        360 => (1.21f, 1.48f),
        _ => null,
    };
}
