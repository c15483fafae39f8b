/*
 * Checks the balloon game's three JSON tables against one another and against the rules of each
 * task. Table reads a file from the content folder and Int reads a number from a row, with a
 * fallback for a field left out. The tests go from the question rows to the configs and then to
 * the numbers a config can draw on, so a change to one table often needs a matching change in
 * another.
 */
using System.Text.Json.Nodes;

namespace Orvix.Tests;

/// <summary>
/// The balloon game's shipped tables, read as plain JSON without the game's types or loader, and held to what its
/// levels need: each question has its task, each task one config, and every config can be built and played.
/// </summary>
public class RumbelContentTests
{
    /// <summary>
    /// The level and task pairs the configs must cover, no more and no fewer. A new task needs its
    /// entry here and its arm in the switch of the last test.
    /// </summary>
    static readonly (int Level, int Type)[] Playable = [(1, 0), (1, 1), (2, 0), (2, 1), (2, 2), (3, 0), (3, 1), (4, 0), (4, 1)];

    static JsonArray Table(string name) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(TestApp.ContentFolder, "rumbel", "config", name + ".json")))!.AsArray();

    /// <summary>
    /// A missing or null field gives the caller's fallback, so leaving out minNumber and maxNumber
    /// means 1 and 100.
    /// </summary>
    static int Int(JsonNode? node, string field, int absent) => node?[field] is { } value ? (int)value : absent;

    [Fact]
    public void Every_level_has_as_many_questions_as_rows_and_a_range_of_numbers_from_zero_up()
    {
        var rows = Table("RumbelLevelTypeConfig");
        var levels = Table("RumbelConfig");
        Assert.Equal(4, levels.Count);
        foreach (var level in levels)
        {
            var number = Int(level, "level", 0);
            var (min, max) = (Int(level, "minNumber", 1), Int(level, "maxNumber", 100));
            Assert.Equal(rows.Count(row => Int(row, "level", 0) == number), Int(level, "total", 0));
            Assert.InRange(Int(level, "total", 0), 8, 12);
            // The upper bound is exclusive, so max > min + 4 asks for at least five numbers.
            Assert.True(min >= 0 && max > min + 4, $"Level {number} counts from {min} to below {max}.");
        }
        // The fallback of -1 differs from the 0 used for the levels, so a row without a level
        // matches none and fails.
        Assert.All(rows, row => Assert.Contains(levels, level => Int(level, "level", 0) == Int(row, "level", -1)));
    }

    [Fact]
    public void Every_task_asked_for_has_exactly_one_playable_config()
    {
        var configs = Table("RumbelLevelConfig");
        var keys = configs.Select(config => (Int(config, "level", 0), Int(config, "levelType", 0))).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.All(keys, key => Assert.Contains(key, Playable));
        foreach (var row in Table("RumbelLevelTypeConfig")) Assert.Contains((Int(row, "level", 0), Int(row, "levelType", 0)), keys);
        // With the keys distinct and each one in Playable, equal counts prove that no playable
        // pair lacks its config.
        Assert.Equal(Playable.Length, keys.Count);
    }

    [Fact]
    public void Every_config_fits_seven_skins_four_sizes_and_its_range_and_the_levels_rise()
    {
        var levels = Table("RumbelConfig").ToDictionary(level => Int(level, "level", 0));
        var balloons = new Dictionary<int, List<int>>();
        foreach (var config in Table("RumbelLevelConfig"))
        {
            var (level, type) = (Int(config, "level", 0), Int(config, "levelType", 0));
            var (t, o, rounds) = (Int(config, "targetCount", 0), Int(config, "optionCount", 0), Int(config, "roundCount", 0));
            // The field holds an array written as a string, so it is parsed a second time; its
            // name must be spelled as in the table.
            var sizes = JsonNode.Parse((string)config!["scaleArary"]!)!.AsArray().Select(size => (int)size!).ToList();
            var what = $"Config {level}/{type}";
            Assert.True(1 <= t && t <= o && o <= 7, $"{what} has {t} of {o} balloons.");
            Assert.True(rounds >= 1, $"{what} has no round.");
            Assert.Equal(o, sizes.Count);
            Assert.All(sizes, size => Assert.InRange(size, 0, 3));
            var (min, max) = (Int(levels[level], "minNumber", 1), Int(levels[level], "maxNumber", 100));
            // How many numbers there are to draw from, and how many balloons are wrong ones: 1 to
            // below 100 gives 99 numbers, and 3 targets of 5 leave 2 wrong.
            var (range, e) = (max - min, o - t);
            var odds = Enumerable.Range(min, range).Count(n => n % 2 == 1);
            // Each arm asks for enough numbers for targets and wrong balloons together. With t = 3
            // and e = 2, task 2/2 needs 5 + 6 = 11 numbers, level 3 needs 6 and level 4 needs 7.
            Assert.True((level, type) switch
            {
                (1, _) => t == o && range >= o,
                (2, 0) => odds >= t && range - odds >= e,
                (2, 1) => range - odds >= t && odds >= e,
                // Five numbers go to the run and its two neighbours; each wrong one shuts out at most itself and two more.
                (2, 2) => t == 3 && range - 5 >= 3 * e && max - 2 > min + 2,
                (3, _) => range >= t + e + 1,
                _ => range >= t + e + 2,
            }, $"{what} does not fit its range {min} to below {max}.");
            balloons[level] = [.. balloons.GetValueOrDefault(level, []), o];
        }
        var most = balloons.OrderBy(pair => pair.Key).Select(pair => pair.Value.Max()).ToList();
        // Equal to its own sorted copy, so the largest balloon count may stay level from one level
        // to the next but not drop.
        Assert.Equal(most.Order(), most);
        Assert.Equal((4, 7), (balloons[1].Min(), balloons[4].Max()));
    }
}
