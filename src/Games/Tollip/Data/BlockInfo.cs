/*
 * Tracks whether one board cell is taken: it starts free, and pieces look it up by Key to claim or
 * release it.
 */
namespace Orvix.Games.Tollip;

/// <summary>One cell of the board.</summary>
public sealed class BlockInfo(int x, int y)
{
    public int x = x;
    public int y = y;
    public bool isEmpty = true;

    public string Name => Key(x, y);

    public static string Key(int x, int y) => $"{x}_{y}";

    public void Takeup() => isEmpty = false;

    public void Rrelieve() => isEmpty = true;
}
