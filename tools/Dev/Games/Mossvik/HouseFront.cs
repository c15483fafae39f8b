namespace Orvix.Dev.Mossvik;

/// <summary>A maze as a plan, with a search of its own that shares nothing with the game. Windows count row by row.</summary>
/// <param name="Columns">The width; there are four rows.</param>
/// <param name="Hero">The start.</param>
/// <param name="Friend">The goal.</param>
/// <param name="Food">What must be fetched on the way; -1 for nothing.</param>
/// <param name="Bars">Each as the two windows that it parts, the lower number first.</param>
/// <param name="Monsters">The windows that cannot be entered.</param>
public sealed record HouseFront(int Columns, int Hero, int Friend, int Food, (int, int)[] Bars, int[] Monsters)
{
    public const int Rows = 4;

    static readonly (string Card, int X, int Y)[] Moves = [("up", 0, -1), ("down", 0, 1), ("left", -1, 0), ("right", 1, 0)];

    /// <summary>The direction cards that are safe in a window, and where each leads.</summary>
    public IEnumerable<(string Card, int To)> Exits(int window) =>
        from move in Moves
        let x = window % Columns + move.X
        let y = window / Columns + move.Y
        let to = y * Columns + x
        where x >= 0 && x < Columns && y is >= 0 and < Rows
        where !Monsters.Contains(to) && !Bars.Contains((Math.Min(window, to), Math.Max(window, to)))
        select (move.Card, to);

    /// <summary>The house in words, bars and monsters in order, to compare two readings of it.</summary>
    public string Plan =>
        $"{Columns} columns, hero {Hero}, friend {Friend}, food {Food}, "
        + $"bars {string.Join(' ', Bars.Order())}, monsters {string.Join(' ', Monsters.Order())}";

    /// <summary>For each direction in which a bar can be met, a shortest strip that walks safely up to one and into it.</summary>
    public IEnumerable<List<string>> IntoBars() =>
        from bar in Bars
        from side in new[] { bar, (bar.Item2, bar.Item1) }
        let way = WayTo(side.Item1)
        where way != null
        let cards = (List<string>)[.. way, Card(side.Item1, side.Item2)]
        group cards by cards[^1] into direction
        select direction.MinBy(cards => cards.Count)!;

    /// <summary>A shortest strip that walks safely up to a monster's window and into it; null if there is none.</summary>
    public List<string>? IntoMonster() =>
    (
        from monster in Monsters
        from move in Moves
        let x = monster % Columns - move.X
        let y = monster / Columns - move.Y
        let start = y * Columns + x
        where x >= 0 && x < Columns && y is >= 0 and < Rows && !Monsters.Contains(start)
        where !Bars.Contains((Math.Min(start, monster), Math.Max(start, monster)))
        let way = WayTo(start)
        where way != null
        select (List<string>)[.. way, move.Card]
    ).MinBy(cards => cards.Count);

    /// <summary>The direction cards of a shortest safe walk to a window; null if it cannot be reached.</summary>
    List<string>? WayTo(int window) => window == Hero ? [] : (this with { Friend = window, Food = -1 }).Solve();

    string Card(int from, int to) => (to - from) switch { 1 => "right", -1 => "left", var step when step > 0 => "down", _ => "up" };

    /// <summary>The buttons to tap for a shortest win; null if there is none.</summary>
    public List<string>? Solve()
    {
        var open = new Queue<(int Window, bool Fed, List<string> Cards)>([(Hero, Food == -1, [])]);
        HashSet<(int, bool)> seen = [];
        while (open.TryDequeue(out var state))
        {
            var (window, fed, cards) = state;
            if (window == Friend && fed && cards is [.., not "hand"]) return cards;
            if (!seen.Add((window, fed))) continue;
            if (window == Food) open.Enqueue((window, true, [.. cards, "hand"]));
            foreach (var (card, to) in Exits(window)) open.Enqueue((to, fed, [.. cards, card]));
        }
        return null;
    }
}
