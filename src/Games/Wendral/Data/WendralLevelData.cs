namespace Orvix.Games.Wendral;

/// <summary>A built question: its artifacts, the fragments on the board, the slot layout, the animals and the dark phase.</summary>
public sealed class WendralLevelData
{
    public List<WendralRoundData> datas = [];

    public int animalId;

    /// <summary>One entry an animal: -1 no gift box, otherwise the prop in its box (<see cref="WendralProp"/>).</summary>
    public List<int> props = [];

    /// <summary>One entry an animal: the height of its lane.</summary>
    public List<int> animalYList = [];

    /// <summary>The right fragments of all rounds together.</summary>
    public int allPieceCount;

    /// <summary>Every fragment of every round, right and wrong, shuffled.</summary>
    public List<string> options = [];

    /// <summary>For each slot group of the board, the slots that receive a fragment.</summary>
    public List<List<int>>? posList;

    /// <summary>The second of the countdown at which the dig site goes dark; -1 never.</summary>
    public int lightStartTime = -1;
}
