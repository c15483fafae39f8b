namespace Orvix.Dev.Lumvie;

/// <summary>A level of the pillar run as the shipped config gives it, with the bot's own reckoning of points and gold.</summary>
public sealed record LumvieRulesOfPlay(
    int Level, int JumpScore, int JumpCentreScore, int FlyCount, int StartScore, int IntervalScore, int CapJinbi, int AddJinbiCount, int ReJinbiCount)
{
    public static List<LumvieRulesOfPlay> All => Shipped.Table<LumvieRulesOfPlay>("lumvie", "LumvieConfig");

    public static LumvieRulesOfPlay Of(int level) => All.Single(rules => rules.Level == level);

    /// <summary>A landing within 28 left and 12 right of a pillar's middle is central.</summary>
    public const float CentreFrom = -28, CentreTo = 12;

    public static bool Central(float x) => x >= CentreFrom && x <= CentreTo;

    /// <summary>The points of a landing that passed some pillars: the first one is worth more when central.</summary>
    public int Points(int passed, bool central) => passed <= 0 ? 0 : (central ? JumpCentreScore : JumpScore) + (passed - 1) * JumpScore;

    /// <summary>A flight counts as a central landing that passes its pillars.</summary>
    public int FlightPoints => Points(FlyCount, central: true);

    /// <summary>The gold of a run, after runs that were paid up to a best score.</summary>
    public int GoldFor(int score, int best)
    {
        int Worth(int points) => points <= StartScore ? AddJinbiCount : Math.Min(CapJinbi, ((points - StartScore) / IntervalScore + 1) * AddJinbiCount);
        return best == 0 ? Worth(score) : ReJinbiCount + Math.Max(0, Worth(score) - Worth(best));
    }
}
