namespace Orvix.Games.Porrel;

/// <summary>One sequence and the shape of its path. The fields ending in "Arrary" hold a JSON list as text, or nothing.</summary>
public sealed class PorrelLevelTypeConfig : GameLevelTypeConfig
{
    /// <summary>The <see cref="sign"/> of a sequence that adds increments.</summary>
    public const int NoSign = -1;

    /// <summary>The <see cref="sign"/> of a sequence that adds its last two terms. Any other takes their difference.</summary>
    public const int Plus = 0;

    public int startNumber1 = -1;

    /// <summary>The second term of a sequence with a sign. Unless it is -1, the first step offers no wrong planet.</summary>
    public int startNumber2 = -1;

    /// <summary>Groups of increments, each a list that is added in turn.</summary>
    public string addNumberArrary = "";

    /// <summary>How often each group repeats; with a sign, how many terms follow the first two.</summary>
    public string addCountArrary = "";

    /// <summary>Whether the plate shows each group's increment.</summary>
    public bool showAddNumbers;

    /// <summary>Whether each planet carries the increment to the next.</summary>
    public bool showAddNumber;

    public int sign = NoSign;
    public int newFindingsIndex = -1;

    /// <summary>Pairs [first, end): the path index of one chain planet is drawn from each.</summary>
    public string jumpArrary = "";

    /// <summary>[min, max] in tenths: the steps that go forward, those of them that go up, and the straight ones that go up.</summary>
    public string hWeightArrary = "", hTopWeightArrary = "", vTopWeightArrary = "";

    /// <summary>Four pairs [min, max] in tenths: the steps that offer one, two, three and four planets.</summary>
    public string answerCountWeightArrary = "";
}
