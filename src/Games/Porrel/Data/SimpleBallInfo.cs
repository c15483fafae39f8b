namespace Orvix.Games.Porrel;

/// <summary>A planet (ball) of a round: its place on the grid, its number, and the hint that it shows for the next step.</summary>
public sealed class SimpleBallInfo(int x, int y)
{
    public int x = x;
    public int y = y;
    public int number = -1;

    /// <summary>A chain planet, which sends the hero on by itself.</summary>
    public bool canJump;

    public bool showAddNumber;
    public int addNumber;
    public int sign = PorrelLevelTypeConfig.NoSign;

    public string name => NameOf(x, y);

    public static string NameOf(int x, int y) => $"{x}_{y}";

    /// <summary>The grid position of one of its <see cref="Slot"/>s.</summary>
    public (int x, int y) Toward(int slot) => (x + Slot.xList[slot], y + Slot.yList[slot]);

    /// <summary>The planets in its four slots, in slot order.</summary>
    public IEnumerable<SimpleBallInfo> NeighboursIn(Dictionary<string, SimpleBallInfo> balls) =>
        Slot.optionIndexList.Select(Toward).Select(place => balls.GetValueOrDefault(NameOf(place.x, place.y))).OfType<SimpleBallInfo>();
}
