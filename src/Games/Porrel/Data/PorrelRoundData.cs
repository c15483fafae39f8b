namespace Orvix.Games.Porrel;

/// <summary>A built sequence, laid out as a path of planets. Indexes count the path's planets from 0.</summary>
public sealed class PorrelRoundData
{
    /// <summary>Where the child takes over: 1 when two terms are given.</summary>
    public int startIndex;

    public bool showAddNumbers;

    /// <summary>The indexes at which the plate changes, and the increment that it shows from each.</summary>
    public List<int> addIndexs = [], addNumbers = [];

    /// <summary>The names of the path's planets, in order.</summary>
    public List<string> targets = [];

    /// <summary>Every planet, right or wrong, by its name.</summary>
    public Dictionary<string, SimpleBallInfo> balls = [];

    /// <summary>The index of the last term of each group.</summary>
    public List<int> endIndexs = [];

    /// <summary>From this index on the sky no longer follows the hero sideways, so that the goal comes to rest at the right edge.</summary>
    public int stopIndex;

    /// <summary>The indexes of the chain planets.</summary>
    public List<int> jumpIndexList = [];
}
