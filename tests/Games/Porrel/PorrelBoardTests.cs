/*
 * Holds the shipped level rows to limits written here and checks the boards that the game builds
 * from them. The tests share one parsed list of rows. Terms works out a row's number sequence
 * without the game's code, Build has the game lay out a board for the same row, and Walk follows
 * the sequence over that board from planet to planet. The other tests feed values of their own to
 * NumberSequence and to a started level, to pin down the wrong numbers and the refusal of a bad
 * row.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Orvix.Games.Porrel;

namespace Orvix.Tests;

/// <summary>The shipped rows, read as plain JSON, and their boards, judged by rules that share nothing with the game.</summary>
public class PorrelBoardTests
{
    const int DrawsPerRow = 300;

    static readonly List<JsonNode> Rows =
        [.. JsonNode.Parse(File.ReadAllText(Path.Combine(TestApp.ContentFolder, "porrel/config/PorrelLevelTypeConfig.json")))!.AsArray()
            .OfType<JsonNode>()];

    /// <summary>
    /// No step leads to the left, so the hero's column can only stay or grow while Walk adds up
    /// way.X.
    /// </summary>
    static readonly Vector2[] Neighbours = [new(0, 2), new(1, 1), new(1, -1), new(0, -2)];

    [Fact]
    public void Every_row_suits_its_level_and_keeps_its_chains_apart_and_under_one_plate()
    {
        Assert.Equal(40, Rows.Select(row => string.Join(' ', Terms(row))).Distinct().Count());
        foreach (var row in Rows)
        {
            var (level, terms, counts) = ((int)row["level"]!, Terms(row), Field<int>(row, "addCountArrary"));
            Assert.InRange(terms.Count - 1, 6, 12);
            Assert.True(terms.Min() >= 0);
            Assert.Equal((level <= 2, level == 3, level == 4), ((bool)row["showAddNumbers"]!, (bool)row["showAddNumber"]!, HasSign(row)));
            Assert.All(Field<int[]>(row, "addNumberArrary"), group => Assert.Equal(level == 3, group.Length > 1));
            Assert.True(counts.Min() >= 3);

            // A chain's three jumps lead from the planet before it to the second after it.
            var free = HasSign(row) ? 1 : 0;
            foreach (var chain in Field<int[]>(row, "jumpArrary"))
            {
                var (from, to) = (chain[0] - 1, chain[1] + 1);
                Assert.True(from >= free && to < terms.Count);
                // A chain may begin or end where the increment changes, but not run across that
                // planet. With counts [3,3] the change is at planet 3: a chain [4,5], from 3 to 6,
                // passes, and [2,3], from 1 to 4, fails.
                Assert.DoesNotContain(Enumerable.Range(1, counts.Length - 1), groups => counts[..groups].Sum() is var change
                    && change > from && change < to);
                free = to;
            }
        }
    }

    [Fact]
    public void Every_draw_builds_and_has_each_answer_exactly_once_beside_the_hero_and_on_the_screen()
    {
        using var app = TestApp.Bare();
        foreach (var (row, terms) in Rows.Select(row => (Json.Read<PorrelLevelTypeConfig>(row.ToJsonString())!, Terms(row))))
        {
            for (var draw = 0; draw < DrawsPerRow; draw++) Walk(Build(row)!.datas[0], terms);
        }
        app.Frame();
    }

    [Theory]
    [InlineData(3, "[[2]]", "[6]", 2, new[] { 8, 10, 12 })]
    [InlineData(20, "[[-3]]", "[5]", 1, new[] { 9, 10, 12, 13, 15, 16 })]
    [InlineData(3, "[[-1]]", "[3]", 1, new[] { 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 })]
    public void Wrong_numbers_lie_near_the_answer_and_are_neither_coming_terms_nor_negative(
        int start, string increments, string counts, int step, int[] wrong)
    {
        using var app = TestApp.Bare();
        var sequence = new NumberSequence(new() { startNumber1 = start, addNumberArrary = increments, addCountArrary = counts });
        // A hundred calls are pooled, so each listed number must turn up and no other may. In the
        // third case the terms run 3 2 1 0: 2 and 3 may be offered, 1 and 0 may not.
        Assert.Equal(wrong, Enumerable.Range(0, 100).SelectMany(_ => sequence.WrongNumbers(step, 3)).Distinct().Order());
    }

    [Theory]
    [InlineData("addCountArrary", "[1]", "InitLevelAnswer ")]
    [InlineData("addNumberArrary", "[[-1]]", "InitLevelAnswer ")]
    [InlineData("hWeightArrary", "[7", "InitLevelAnswer ")]
    [InlineData("answerCountWeightArrary", "[[0,0],[0,0],[0,0],[0,0]]", "InitLevelAnswer ")]
    [InlineData("answerCountWeightArrary", "[[0,0],[0,0],[0,0],[10,10]]", "4个选项的数量")]
    public void A_row_that_admits_no_board_is_tried_three_times_and_starts_nothing(string field, string value, string error)
    {
        // Rows is shared between the tests, so the change goes into a copy. The case's own value
        // is written last and wins where its field is hWeightArrary itself.
        var row = Rows[0].DeepClone();
        row["hWeightArrary"] = "[6,6]";
        row[field] = value;
        using var app = TestApp.InSelect("Porrel", new() { Content = { ["porrel/config/PorrelLevelTypeConfig.json"] = $"[{row}]" } });
        app.ExpectError(error);
        app.PlayLevel(1);
        Assert.Equal(3, app.Errors.Count);
        Assert.True(app.Shows<PorrelSelectView>());
    }

    static PorrelLevelData? Build(PorrelLevelTypeConfig row) => new PorrelLevelInfo { level = row.level }.InitLevelAnswer(null!, [row]);

    /// <summary>Follows the numbers, and the hero's column on the screen. There is room for four steps to the right.</summary>
    static void Walk(PorrelRoundData round, List<int> terms)
    {
        var ahead = round.balls.Values.ToDictionary(ball => new Vector2(ball.x, ball.y), ball => ball.number);
        var (here, column) = (Vector2.Zero, 0f);
        Assert.Equal(terms[0], ahead[here]);
        Assert.True(ahead.Values.Min() >= 0);
        for (var index = 1; index < terms.Count; index++)
        {
            // Planets already walked are taken out, so that an equal number behind the hero cannot
            // count as a second way on.
            ahead.Remove(here);
            var way = Assert.Single(Neighbours, way => ahead.GetValueOrDefault(here + way, -1) == terms[index]);
            here += way;
            Assert.Equal($"{here.X}_{here.Y}", round.targets[index]);
            if (index >= round.stopIndex) column += way.X;
        }
        Assert.InRange(column, 1, 4);
    }

    static bool HasSign(JsonNode row) => (int)row["sign"]! != -1;

    static T[] Field<T>(JsonNode row, string key) => (string)row[key]! is not "" and var text ? JsonSerializer.Deserialize<T[]>(text)! : [];

    /// <summary>
    /// Each group of increments is run through as often as its count says: start 1 with [[2,-1]]
    /// and [3] gives 1 3 2 4 3 5 4.
    /// </summary>
    static List<int> Terms(JsonNode row)
    {
        List<int> terms = [(int)row["startNumber1"]!];
        var counts = Field<int>(row, "addCountArrary");
        foreach (var (group, count) in Field<int[]>(row, "addNumberArrary").Zip(counts))
        {
            for (var step = 0; step < count * group.Length; step++) terms.Add(terms[^1] + group[step % group.Length]);
        }
        if (!HasSign(row)) return terms;

        // From here a term is made of the two before it: their sum when sign is 0, otherwise the
        // older less the newer. Starts 1 and 1, sign 0 and counts [5] give 5 + 2 = 7 terms: 1 1 2
        // 3 5 8 13.
        terms.Add((int)row["startNumber2"]!);
        while (terms.Count < counts[0] + 2) terms.Add(terms[^2] + ((int)row["sign"]! == 0 ? terms[^1] : -terms[^1]));
        return terms;
    }
}
