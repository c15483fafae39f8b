namespace Orvix.Games.Tarvel;

/// <summary>
/// Draws the boards of a run: on each, one picture is the odd one out. Levels 1 and 3 draw names, levels 2 and 4 take
/// whole groups of the level's pictures.
/// </summary>
public static class TarvelBoards
{
    /// <summary>How many times the repeated picture shows on a board of levels 1 and 3.</summary>
    const int Repeats = 3;

    /// <summary>The boards of level 1: each from a pair not used before, its right name once and its partner three times.</summary>
    public static List<(string[] Names, string Right)> Level1(int count)
    {
        var remaining = TarvelNames.allSpritesName_l1.ToList();
        var boards = new List<(string[], string)>();
        for (var board = 0; board < count; board++)
        {
            var picked = remaining[Rng.Range(0, remaining.Count)];
            var partner = TarvelNames.Partner(picked);
            var (right, repeated) = Rng.Range(0, 2) == 1 ? (partner, picked) : (picked, partner);
            boards.Add((Board(right, repeated), right));
            remaining.Remove(picked);
            remaining.Remove(partner);
        }
        return boards;
    }

    /// <summary>
    /// The fifteen boards of level 3: one a type in a shuffled order, whose "1" picture and one other variant k play the
    /// odd one and the repeated one either way round; then five of those types again, where "1" is the odd one among
    /// repeats of a variant other than that type's k.
    /// </summary>
    public static List<(string[] Names, string Right)> Level3()
    {
        var types = TarvelNames.l3_typesprite.ToList();
        types.RandomSort();
        var kept = new int[types.Count];
        var boards = new List<(string[], string)>();
        foreach (var (index, type) in types.Index())
        {
            var k = kept[index] = Rng.Range(2, 5);
            var (right, repeated) = Rng.Range(0, 2) == 1 ? ($"{type}1", $"{type}{k}") : ($"{type}{k}", $"{type}1");
            boards.Add((Board(right, repeated), right));
        }
        foreach (var index in GetRandomSequence2(types.Count, 5))
        {
            var other = new List<int> { 2, 3, 4 }.GetRandomItem(kept[index]);
            boards.Add((Board($"{types[index]}1", $"{types[index]}{other}"), $"{types[index]}1"));
        }
        return boards;
    }

    /// <summary>Levels 2 and 4: the pictures cut into groups in order, each shuffled, and <paramref name="count"/> groups drawn.</summary>
    public static List<List<T>> Groups<T>(IReadOnlyList<T> pictures, int size, int groupCount, int count)
    {
        var groups = pictures.Chunk(size).Select(group => group.ToList()).ToList();
        foreach (var group in groups) group.RandomSort();
        return [.. GetRandomSequence2(groupCount, count).Select(index => groups[index])];
    }

    /// <summary><paramref name="n"/> distinct numbers from 0 to <paramref name="total"/> - 1, each drawn from those left.</summary>
    public static List<int> GetRandomSequence2(int total, int n)
    {
        var numbers = Enumerable.Range(0, total).ToArray();
        var drawn = new List<int>();
        for (var i = 0; i < n; i++)
        {
            var r = Rng.Range(0, total - i);
            drawn.Add(numbers[r]);
            Log.LogCyan("output  " + numbers[r]);
            numbers[r] = numbers[total - i - 1];
        }
        return drawn;
    }

    /// <summary>The right name once and the repeated one three times, shuffled.</summary>
    static string[] Board(string right, string repeated)
    {
        var names = new List<string> { right };
        names.AddRange(Enumerable.Repeat(repeated, Repeats));
        names.RandomSort();
        return [.. names];
    }
}
