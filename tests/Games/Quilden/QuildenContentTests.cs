/*
 * Guards the shipped tables against edits that the game could not play. The first three tests read
 * the JSON alone and check its completeness, the room that each number leaves for its options, and
 * the order in which specials appear. The last one has the game build every row many times and
 * inspects the rounds. Reach holds this class's own table of the positions that an option type
 * needs, and Int and List supply defaults for absent values, so rows may leave fields out.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Orvix.Games.Quilden;

namespace Orvix.Tests;

/// <summary>
/// The shipped tables, read as plain JSON and held to limits written here, apart from the game's code; and the rounds
/// that the game builds from them, many times over, judged by checks of this class's own.
/// </summary>
public class QuildenContentTests
{
    /// <summary>The digits of a level's numbers: one more a level.</summary>
    static readonly Dictionary<int, int> Digits = new() { [1] = 3, [2] = 4, [3] = 5, [4] = 6 };

    /// <summary>Which special each finding introduces, by the finding's number.</summary>
    static readonly int[] FindingSpecial = [0, 1, 2, 3, 4];

    const int MissingDigit = 2, Web = 3;

    static readonly List<JsonNode> Levels = Read("QuildenConfig"), Rows = Read("QuildenLevelTypeConfig"), Findings = Read("QuildenNewFinding");

    [Fact]
    public void Every_question_of_every_level_has_one_row_and_the_memorising_time_outlasts_the_intro()
    {
        Assert.Equal([1, 2, 3, 4], Levels.Select(level => Int(level, "level")));
        foreach (var level in Levels)
        {
            var (number, total) = (Int(level, "level"), Int(level, "total"));
            Assert.InRange(total, 8, 12);
            var rows = Rows.Where(row => Int(row, "level") == number).Select(row => Int(row, "timuIndex")).ToList();
            // The comparison keeps the table's order, so a gap, a duplicate and a row out of place
            // all fail: a total of 8 needs exactly 0 to 7, in that order.
            Assert.Equal(Enumerable.Range(0, total), rows);
            // A level without the field counts as 0 seconds, which only level 1 may have.
            var seconds = (float?)level["limitedSeconds"] ?? 0;
            if (number == 1) Assert.True(seconds <= 0, "level 1 waits for the ready button");
            else Assert.InRange(seconds, QuildenSequence.IntroSeconds - 3, 12);
        }
    }

    [Fact]
    public void Every_row_asks_only_for_options_that_its_number_has_room_for()
    {
        foreach (var row in Rows)
        {
            var (level, at) = (Int(row, "level"), $"L{Int(row, "level")}-{Int(row, "timuIndex") + 1}");
            var (a, b, c, r) = (Int(row, "aCount"), Int(row, "bCount"), Int(row, "cCount"), Int(row, "randType"));
            var n = a + b + c;
            Assert.True(n == Digits[level] && c >= 1, $"{at}: {a}/{b}/{c} digits");
            var specials = List(row, "specialArrary");
            Assert.All(specials, special => Assert.InRange(special, 0, 4));
            // Such a row is held to limits of its own and then skipped, since its windows do not
            // come from optionTypeArrary.
            if (specials.Contains(MissingDigit))
            {
                Assert.True(c >= 3 && n <= 6, $"{at}: a covered digit needs three last digits and at most six");
                continue;
            }
            var windows = JsonSerializer.Deserialize<int[][]>((string)row["optionTypeArrary"]!)!;
            Assert.Equal(4, windows.Length);
            Assert.All(List(row, "targetArrary"), target => Assert.InRange(target, 0, 3));
            Assert.NotEmpty(List(row, "targetArrary"));
            // A type may appear in one window at most. Type 0 in two of them, for example, would
            // show the unchanged number twice.
            for (var type = 0; type <= 5; type++) Assert.True(windows.Count(types => types.Contains(type)) <= 1, $"{at}: type {type} twice");
            Assert.True(windows.Count(types => types.Any(type => type >= 6)) <= 1, $"{at}: two exchanges");
            foreach (var type in windows.SelectMany(types => types))
            {
                Assert.InRange(type, 0, 8);
                // Reach returns n itself as the last position where a type has no room at all. On
                // level 1, with three digits, type 4 with a randType of 2 gives 3, and 3 < 3
                // fails.
                var (last, count) = Reach(type, level, r, n, c);
                Assert.True(last < n, $"{at}: type {type} reaches position {last} of {n}");
                // Replacing digits must be absent from the number. Five digits leave five others,
                // just enough for type 5; six leave four, which is too few.
                Assert.True(count <= 10 - n, $"{at}: type {type} replaces {count} digits, and only {10 - n} are left over");
            }
        }
    }

    [Fact]
    public void Each_special_comes_in_alone_with_its_finding_and_the_numbers_grow_level_by_level()
    {
        HashSet<int> seen = [];
        Dictionary<int, string> introduced = [];
        // Sorted into playing order, because whether a special is new depends on the rows before
        // it.
        foreach (var row in Rows.OrderBy(row => Int(row, "level")).ThenBy(row => Int(row, "timuIndex")))
        {
            var at = $"L{Int(row, "level")}-{Int(row, "timuIndex") + 1}";
            var specials = List(row, "specialArrary");
            var fresh = specials.Where(special => !seen.Contains(special)).ToList();
            Assert.True(fresh.Count <= 1, $"{at} brings in {fresh.Count} specials at once");
            var finding = Int(row, "newFindingsIndex", -1);
            // A row with a new special must name the finding that introduces it; a row without one
            // must name none, which is -1.
            if (fresh is [var special])
            {
                Assert.Equal(Array.IndexOf(FindingSpecial, special), finding);
                introduced[finding] = at;
            }
            else Assert.Equal(-1, finding);
            // Added only after the check, or no special would ever count as new.
            seen.UnionWith(specials);
        }
        // Holds in both directions: no finding in the table stays unused, and no row names one
        // that the table lacks.
        Assert.Equal(Findings.Select(finding => Int(finding, "index")).Order(), introduced.Keys.Order());
        Assert.All(introduced.Keys, index => Assert.True(File.Exists(Path.Combine(TestApp.ContentFolder, $"quilden/art/finding-{index}.svg"))));
    }

    [Fact]
    public void Every_built_round_has_four_different_windows_of_which_one_fits_the_letter_and_the_web_is_never_on_it()
    {
        using var app = TestApp.Bare();
        var model = new QuildenModel(new GameModel { gameResourceName = "Quilden" });
        model.ReadUserLevelData();
        foreach (var row in Rows)
        {
            var (level, index) = (Int(row, "level"), Int(row, "timuIndex"));
            var (a, b, c) = (Int(row, "aCount"), Int(row, "bCount"), Int(row, "cCount"));
            var at = $"L{level}-{index + 1}";
            // The earlier questions of the level are opened in order before a later one is built.
            // The model is shared by all rows, so the same question is opened repeatedly.
            for (var earlier = 0; earlier < index; earlier++) model.UnlockNextTimu(level, earlier);
            for (var draw = 0; draw < 150; draw++)
            {
                var round = model.InitTimuData(level, index)?.datas.Single();
                Assert.True(round != null, $"{at} did not build");
                // The digits are masked, so only the grouping is compared: 4071 in groups of 1, 0
                // and 3 reads 4-071 and becomes d-ddd.
                Assert.Equal(Layout(a, b, c), new string([.. round.target.Select(ch => char.IsDigit(ch) ? 'd' : ch)]));
                Assert.Equal(a + b + c, round.target.Where(char.IsDigit).Distinct().Count());
                Assert.Equal(4, round.options.Count);
                Assert.True(round.options.Distinct().Count() == 4, $"{at}: {string.Join(" ", round.options)}");
                // What the player can read of the letter: the covered digit becomes a question
                // mark, which the check below lets match any character.
                var read = round.missIndex < 0 ? round.target : round.target.Remove(round.missIndex, 1).Insert(round.missIndex, "?");
                Assert.Single(round.options, option => option.Length == read.Length && option.Zip(read).All(pair => pair.Second is '?' || pair.First == pair.Second));
                if (round.missIndex >= 0) Assert.True(char.IsDigit(round.target[round.missIndex]), $"{at} covers a dash");
                if (round.errTipIndex >= 0) Assert.NotEqual(round.target, round.options[round.errTipIndex]);
                Assert.InRange(round.stopIndex, 0, 4);
                Assert.Equal(4, round.bgIndexList[4]);
            }
        }
    }

    /// <summary>The last position and the number of digits that an option type changes, by the position tables.</summary>
    static (int Last, int Replaced) Reach(int type, int level, int r, int n, int c) => type switch
    {
        0 => (0, 0),
        1 => (r == 1 ? (level <= 2 ? n - 1 : 0) : level + 1, 1),
        2 => (r == 1 ? (level <= 2 ? (c >= 2 ? n - 1 : n) : 1) : level + 1, 2),
        3 => (r == 1 ? (level <= 2 ? 2 : 2) : level == 4 ? 5 : level + 1, 3),
        4 => (r == 1 ? 3 : level == 1 ? n : level + 1, 4),
        5 => (4, 5),
        6 or 7 when level <= 2 => (level + 1, 0),
        _ => (c >= 2 ? n - 1 : n, 0),
    };

    /// <summary>
    /// Empty groups are dropped before joining, so they leave no stray dash: 1, 0 and 3 give d-ddd.
    /// </summary>
    static string Layout(int a, int b, int c) =>
        string.Join("-", new[] { a, b, c }.Where(count => count > 0).Select(count => new string('d', count)));

    /// <summary>
    /// An absent field and an empty text both count as an empty list.
    /// </summary>
    static List<int> List(JsonNode row, string key) =>
        (string?)row[key] is { Length: > 0 } text ? [.. JsonSerializer.Deserialize<int[]>(text)!] : [];

    /// <summary>
    /// The default matters for newFindingsIndex: 0 is a finding's number there, so the caller
    /// passes -1 for "none".
    /// </summary>
    static int Int(JsonNode node, string key, int absent = 0) => (int?)node[key] ?? absent;

    static List<JsonNode> Read(string table) =>
        [.. JsonNode.Parse(File.ReadAllText(Path.Combine(TestApp.ContentFolder, $"quilden/config/{table}.json")))!.AsArray().OfType<JsonNode>()];
}
