using Orvix.Games.Wendral;

namespace Orvix.Dev.Wendral;

/// <summary>
/// The artifacts and the questions of the four levels. Level 1 asks for an artifact of two or three parts beside one
/// decoy unlike it; parts and decoys then grow step by step, animals come after the first questions, darkness late, and
/// two artifacts in one question only at the very end.
/// </summary>
public static class WendralCatalogue
{
    /// <summary>The artifacts: a pot, a vase, a bowl, a jar, a bell, a helmet and a mask, each in a colour of its own.</summary>
    public static readonly Artifact[] Artifacts =
    [
        new("pot", "#F3C98B", "#DDA05C", "#7A3E1D", [(40, 72), (58, 62), (92, 96), (170, 152), (250, 138), (305, 92), (322, 74)], [110, 160, 230]),
        new("vase", "#6FD3FF", "#2FA4F0", "#1A68B0", [(26, 60), (44, 48), (92, 36), (150, 104), (226, 126), (292, 80), (330, 54), (340, 62)], [60, 170, 250]),
        new("bowl", "#8FE06B", "#4DBB4F", "#2B8038", [(86, 164), (104, 164), (160, 150), (218, 110), (250, 62), (262, 44), (282, 60), (292, 62)], [128, 182]),
        new("jar", "#C3A2FF", "#9068EE", "#5B3CB0", [(42, 86), (58, 92), (84, 114), (200, 134), (292, 122), (322, 96)], [100, 150, 260]),
        new("bell", "#FFE066", "#FFB52E", "#C9780A", [(36, 20), (56, 22), (70, 58), (122, 80), (200, 110), (278, 150), (308, 166), (320, 152)], [150, 230, 290]),
        new("helmet", "#E4E0DA", "#BDB6AD", "#7F776E", [(44, 34), (62, 100), (104, 142), (184, 160), (262, 152), (300, 126), (314, 124)], [120, 200, 280]),
        new("mask", "#FF8FA3", "#F2557A", "#B02E55", [(30, 62), (52, 120), (112, 152), (204, 142), (272, 102), (320, 44), (332, 22)], [96, 180, 250]),
    ];

    /// <summary>How each artifact of a level breaks: its group, its split, its parts and its decoys.</summary>
    public sealed record Piece(string Group, string Split, int Parts, int Decoys);

    /// <summary>A question: its artifacts in order, its animals (0 boxed, 1 boxless), and the second at which it turns dark.</summary>
    public sealed record Question(Piece[] Rounds, int[] Animals, int Light = -1);

    /// <summary>A level: its time limit (0 for none), its miner and its questions.</summary>
    public sealed record Level(int Number, string Name, string Place, int Seconds, int Role, Question[] Questions);

    public static readonly Level[] Levels =
    [
        new(1, "入门", "阳光草地", 0, 0,
        [
            new([new("pot", "a", 2, 1)], []),
            new([new("bowl", "a", 2, 1)], []),
            new([new("vase", "a", 3, 1)], []),
            new([new("jar", "a", 3, 1)], []),
            new([new("bell", "a", 3, 1)], []),
        ]),
        new(2, "进阶", "金色沙丘", 150, 0,
        [
            new([new("pot", "b", 3, 2)], []),
            new([new("bowl", "b", 3, 2)], [1]),
            new([new("vase", "b", 4, 1)], [0]),
            new([new("jar", "b", 4, 2)], [1, 0]),
            new([new("bell", "b", 4, 2)], [0, 1]),
        ]),
        new(3, "挑战", "红土峡谷", 180, 1,
        [
            new([new("mask", "a", 4, 2)], [0, 1]),
            new([new("helmet", "a", 4, 2)], [1, 0, 1]),
            new([new("vase", "c", 5, 2)], [0, 1, 1]),
            new([new("pot", "c", 5, 2)], [1, 0], Light: 25),
            new([new("jar", "c", 5, 3)], [0, 1, 0], Light: 25),
        ]),
        new(4, "大师", "冰雪古城", 240, 1,
        [
            new([new("bowl", "c", 4, 2)], [0, 1, 1]),
            new([new("mask", "b", 5, 2)], [0, 1, 0]),
            new([new("helmet", "b", 5, 3)], [1, 0, 1], Light: 20),
            new([new("bell", "c", 3, 1), new("pot", "d", 3, 1)], [0, 1], Light: 20),
            new([new("vase", "d", 3, 1), new("jar", "d", 3, 1)], [0, 0, 1], Light: 20),
        ]),
    ];

    public static Artifact Of(string group) => Artifacts.Single(artifact => artifact.Group == group);

    /// <summary>The artifact whose part a decoy of this one shows: one of another shape and colour.</summary>
    public static Artifact DonorOf(string group, int decoy)
    {
        var index = Array.FindIndex(Artifacts, artifact => artifact.Group == group);
        return Artifacts[(index + 2 + decoy * 3) % Artifacts.Length];
    }

    /// <summary>The parts of an artifact broken into a number of pieces, from a point near its middle.</summary>
    public static List<ArtifactPart> Break(Artifact artifact, int parts, int seed)
    {
        var random = new Random(seed);
        var top = artifact.Profile[0].Y;
        var bottom = artifact.Profile[^1].Y;
        var centre = (Artifact.Size / 2 + random.Next(-12, 13), top + (bottom - top) * (0.48 + random.Next(-5, 6) / 100.0));
        var start = random.NextDouble() * Math.PI * 2;
        var angles = Enumerable.Range(0, parts)
            .Select(i => start + i * 2 * Math.PI / parts + (parts > 2 ? (random.NextDouble() - 0.5) * 0.35 : 0)).ToList();
        angles.Add(angles[0] + 2 * Math.PI);
        return [.. Enumerable.Range(0, parts).Select(i => new ArtifactPart(artifact, centre, angles[i], angles[i + 1]))];
    }

    /// <summary>The number of slots that a question fills: the family of layouts that its first artifact picks.</summary>
    public static int SlotsOf(Question question) => question.Rounds.Sum(round => round.Parts + round.Decoys);

    public static string Option(Piece piece, string name) => piece.Group + piece.Split + name;

    public static IEnumerable<string> RightNames(Piece piece) => Enumerable.Range(1, piece.Parts).Select(i => i.ToString());

    public static IEnumerable<string> DecoyNames(Piece piece) => Enumerable.Range(1, piece.Decoys).Select(i => "x" + i);
}
