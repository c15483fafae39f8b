namespace Orvix.Games.Tarvel;

/// <summary>The picture names that the run knows by heart: those of level 1 and 3, and the odd ones of levels 2 and 4.</summary>
public static class TarvelNames
{
    /// <summary>Level 1: families a to e, kinds a to c, variants 1 and 2. The two variants of a family and kind make a pair.</summary>
    public static IReadOnlyList<string> allSpritesName_l1 { get; } = [.. Join("abcde", "abc", "12")];

    /// <summary>The ten picture types of level 3; each has the variants 1 to 4.</summary>
    public static IReadOnlyList<string> l3_typesprite { get; } = [.. "abcdefghij".Select(type => type.ToString())];

    /// <summary>The odd ones of level 2, one a group: families a to g, kinds a to c, variant 1.</summary>
    public static IReadOnlyList<string> rightSpriteNameL2 { get; } = [.. Join("abcdefg", "abc", "1")];

    /// <summary>The odd ones of level 4, one a group.</summary>
    public static IReadOnlyList<string> rightSpriteNameL4 { get; } =
        [.. Enumerable.Range(1, 6).Select(n => $"a{n}_1"), .. Enumerable.Range(1, 15).Select(n => $"b{n}_1")];

    /// <summary>The pair partner of a level-1 name: the same family and kind, the other variant.</summary>
    public static string Partner(string name) => name[..2] + (name[2] == '1' ? '2' : '1');

    static IEnumerable<string> Join(string families, string kinds, string variants) =>
        from family in families from kind in kinds from variant in variants select $"{family}{kind}{variant}";
}
