namespace Orvix.Games.Quilden;

/// <summary>A built round: the street, the house where the bee stops, the number and what each window shows.</summary>
public sealed class QuildenRoundData
{
    /// <summary>The style of each house, from house 0 under the roof down to house 4 at the foot of the street.</summary>
    public List<int> bgIndexList = [];

    /// <summary>Which flight the bee takes: 0 the plain one, 1 the long way round, 2 the quick dive.</summary>
    public int memoryType;

    /// <summary>The house where the bee stops, 0 to 4.</summary>
    public int stopIndex;

    /// <summary>The house number, with its dashes.</summary>
    public string target = "";

    /// <summary>What the four windows show, in window order.</summary>
    public List<string> options = [];

    /// <summary>The character of <see cref="target"/> that the letter covers; -1 for none.</summary>
    public int missIndex = -1;

    /// <summary>The window behind a spider web, always a wrong one; -1 for none.</summary>
    public int errTipIndex = -1;

    /// <summary>The window with a cuttlefish in front; -1 for none.</summary>
    public int allTipIndex = -1;
}
