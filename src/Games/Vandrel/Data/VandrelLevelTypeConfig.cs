namespace Orvix.Games.Vandrel;

/// <summary>One monster of a question. The fields ending in "Arrary", and the equations, hold a JSON list as text, or nothing.</summary>
public sealed class VandrelLevelTypeConfig : GameLevelTypeConfig
{
    /// <summary>The numbers that it shows, in order. A row without them is skipped.</summary>
    public string targetArrary = "";

    /// <summary>For each target, the numbers that are dropped while it shows.</summary>
    public string optionNumberArrary = "";

    /// <summary>The balloons with which the question opens.</summary>
    public string firstNumberArrary = "";

    /// <summary>For each target, the hits that it takes.</summary>
    public string targetCountArrary = "";

    public int perCount;
    public int repeatCount;

    /// <summary>The kinds from which the monster is drawn.</summary>
    public string monsterArrary = "";

    /// <summary>The kinds of the question's special balloons.</summary>
    public string ballArrary = "";

    /// <summary>For each special balloon, [first, second): after how many balloons it comes.</summary>
    public string intervalArrary = "";

    /// <summary>0 for none.</summary>
    public int newFindingsId;

    public string failedTip = "";

    /// <summary>The sums that the question practises.</summary>
    public string equations = "";
}
