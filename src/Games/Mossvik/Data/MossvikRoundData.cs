namespace Orvix.Games.Mossvik;

/// <summary>One house front. Its windows are numbered row by row from the top left.</summary>
public sealed class MossvikRoundData
{
    /// <summary>The rows of every house that can be drawn.</summary>
    public const int Storeys = 4;

    static readonly int[] targetTypeList = [0, 1, 2];

    public int row;
    public int column;
    public int windowsCount;
    public List<WindowsInfo> windowsInfos = [];
    public int heroIndex = -1;

    /// <summary>The window with the food; -1 for none.</summary>
    public int rewardIndex = -1;

    /// <summary>The friend's window.</summary>
    public int targetIndex;

    /// <summary>Which friend, and so which food: 0 monkey, 1 puppy, 2 rabbit.</summary>
    public int targetType;

    /// <summary>A house of bare windows, with a friend drawn at random.</summary>
    public static MossvikRoundData Bare(int row, int column) => new()
    {
        row = row,
        column = column,
        windowsCount = row * column,
        windowsInfos = [.. Enumerable.Range(0, row * column).Select(_ => new WindowsInfo())],
        targetType = targetTypeList.GetRandomItem(),
    };
}
