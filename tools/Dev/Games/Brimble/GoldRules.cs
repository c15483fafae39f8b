namespace Orvix.Dev.Brimble;

/// <summary>A level of the shape puzzle as the shipped config gives it, with the bot's own reckoning of its gold.</summary>
public sealed record GoldRules(
    int Level, int StartScore, int IntervalScore, int CapJinbi, int AddJinbiCount, int ReJinbiCount, int LiheScore = -1)
{
    public static List<GoldRules> All => Shipped.Table<GoldRules>("brimble", "BrimbleConfig");

    public static GoldRules Of(int level) => All.Single(rules => rules.Level == level);

    /// <summary>A level's board has two cells more a side than the one before, from six.</summary>
    public static int LevelOfBoard(int side) => (side - 4) / 2;

    /// <summary>Whether a clear of some lines at a score offers the gift box: three lines or more, from the level's score on.</summary>
    public bool EarnsGift(int lines, int score) => LiheScore >= 0 && lines >= 3 && score >= LiheScore;

    /// <summary>The gold for a run's score, after runs that reached a best one: a base amount, and more a step above the start.</summary>
    public int GoldFor(int score, int best)
    {
        int Worth(int points) => points <= StartScore
            ? AddJinbiCount
            : Math.Min(CapJinbi, ((points - StartScore) / IntervalScore + 1) * AddJinbiCount);
        return best == 0 ? Worth(score) : ReJinbiCount + Math.Max(0, Worth(score) - Worth(best));
    }
}
