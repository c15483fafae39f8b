/*
 * Checks the shipped level, question and move tables for values that would make a question
 * missing, unsolvable or out of step with its level's difficulty. The three tables are read once
 * into static lists, and both tests join them by level number and swap index. The limits stand in
 * Slots and Ramp, so a deliberate change to the tables beyond them needs a change here too.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvix.Tests;

/// <summary>The shipped tables, read as plain JSON and judged by limits written here, apart from the game's code.</summary>
public class GorvanTableTests
{
    /// <summary>The houses that each level has room for.</summary>
    static readonly Dictionary<int, int> Slots = new() { [1] = 3, [2] = 4, [3] = 6, [4] = 9 };

    /// <summary>Per level: the rabbits, and the fewest and most moves of its questions.</summary>
    static readonly Dictionary<int, (int Rabbits, int Fewest, int Most)> Ramp = new()
    {
        [1] = (1, 1, 4),
        [2] = (2, 2, 5),
        [3] = (3, 3, 6),
        [4] = (3, 4, 8),
    };

    static readonly List<JsonNode> Levels = Read("GorvanConfig"), Rows = Read("GorvanLevelTypeConfig"), Swaps = Read("GorvanSwap");

    [Fact]
    public void Every_question_below_a_levels_total_has_a_row_within_the_limits()
    {
        // The moves are stored as a string that itself holds a JSON array, so they are parsed a
        // second time. If a swap index occurs twice, its first entry counts.
        var moves = Swaps.GroupBy(swap => Int(swap, "swapIndex")).ToDictionary(group => group.Key,
            group => JsonSerializer.Deserialize<int[]>((string)group.First()["swapArrary"]!)!);
        foreach (var level in Levels)
        {
            var (number, total) = (Int(level, "level"), Int(level, "total"));
            var rows = Rows.Where(row => Int(row, "level") == number).ToList();
            // The indices must run from 0 to total - 1 without a gap or an extra one; Distinct
            // lets several rows share an index.
            Assert.Equal(Enumerable.Range(0, total), rows.Select(row => Int(row, "timuIndex")).Distinct().Order());
            Assert.InRange(total, 8, 12);
            foreach (var row in rows)
            {
                var (houses, rabbits) = (Int(row, "optionCount"), Int(row, "targetCount"));
                var (wrong, right) = (Int(row, "hintWrongCount"), Int(row, "hintRightCount"));
                var at = $"L{number}-{Int(row, "timuIndex") + 1}";
                Assert.True(1 <= rabbits && rabbits < houses && houses <= Slots[number], $"{at}: {rabbits} rabbits in {houses} houses");
                Assert.Equal((Slots[number], Ramp[number].Rabbits), (houses, rabbits));
                Assert.True(wrong >= 0 && right >= 0 && (wrong == 0 || right == 0), $"{at}: both dragons");
                // This dragon finds one rabbit by itself, so a single rabbit would leave nothing
                // to do.
                Assert.True(right == 0 || rabbits >= 2, $"{at}: the flying dragon would leave no rabbit to find");
                // This dragon removes an empty house, so with only one the remaining houses would
                // all hold rabbits.
                Assert.True(wrong == 0 || houses - rabbits >= 2, $"{at}: the big-mouth dragon would leave no choice");

                Assert.True(moves.TryGetValue(Int(row, "swapIndex"), out var list), $"{at}: no moves {Int(row, "swapIndex")}");
                Assert.InRange(list!.Length, Ramp[number].Fewest, Ramp[number].Most);
                // A 0 moves a rabbit's house. Only the very first question of level 1 may do
                // without one.
                Assert.True(list.Contains(0) || (number, Int(row, "timuIndex")) == (1, 0), $"{at}: no rabbit house ever moves");
                // Any other move swaps two empty houses, so one empty house would have no partner.
                Assert.True(list.All(move => move == 0) || houses - rabbits >= 2, $"{at}: an empty move needs two empty houses");
            }
        }
    }

    [Fact]
    public void Levels_rise_in_moves_and_some_questions_have_a_dragon()
    {
        foreach (var level in Levels.Select(level => Int(level, "level")))
        {
            var rows = Rows.Where(row => Int(row, "level") == level).OrderBy(row => Int(row, "timuIndex")).ToList();
            var counts = rows.Select(row => MovesOf(row).Length).ToList();
            // Each question is compared with the one after it; equal counts are allowed, so 2, 2,
            // 3 passes and 3, 2 fails.
            Assert.All(counts.Zip(counts.Skip(1)), pair => Assert.True(pair.Second >= pair.First));
            Assert.InRange(rows.Count(row => Int(row, "hintWrongCount") + Int(row, "hintRightCount") > 0), 1, 4);
            // The first question of a level must come without a dragon.
            Assert.Equal(0, Int(rows[0], "hintWrongCount") + Int(rows[0], "hintRightCount"));
        }
    }

    static int[] MovesOf(JsonNode row) => JsonSerializer.Deserialize<int[]>(
        (string)Swaps.First(swap => Int(swap, "swapIndex") == Int(row, "swapIndex"))["swapArrary"]!)!;

    /// <summary>
    /// A missing or null field reads as 0, so a row may leave out its dragon counts.
    /// </summary>
    static int Int(JsonNode node, string key) => (int?)node[key] ?? 0;

    static List<JsonNode> Read(string table) =>
        [.. JsonNode.Parse(File.ReadAllText(Path.Combine(TestApp.ContentFolder, $"gorvan/config/{table}.json")))!.AsArray().OfType<JsonNode>()];
}
