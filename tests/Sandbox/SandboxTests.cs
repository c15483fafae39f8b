/*
 * Runs the merge, grid and draws scenes and compares their logs and boards with fixed
 * expectations. Open starts a scene with a given random seed and steps it 0.2 s, by which time its
 * opening output is in the log. Tests then tap buttons and read numbers back through TextOf; those
 * that read the log pick out their lines by shape or position.
 */
using Orvix.Sandbox;

namespace Orvix.Tests;

/// <summary>Every scene of the sandbox, opened on the stepped engine with a data folder of its own and played by its input.</summary>
public sealed class SandboxTests
{
    /// <summary>The merges of the demonstration, worked out by hand: three lines a record, no random choice involved.</summary>
    static readonly string[] MergeTable =
    [
        "3:[1,2]", "3:[\"1+2=3\"]", "3:1+2=3",
        "6:[1,2,3]", "6:[\"1+2=3\",\"1+2=3\",\"3+3=6\",\"1+2+3=6\"]", "6:1+2+3=6",
        "10:[1,2,3,4]", "10:[\"1+2=3\",\"1+2=3\",\"3+3=6\",\"1+2+3=6\",\"1+2=3\",\"3+3=6\",\"1+2+3=6\",\"6+4=10\",\"3+3+4=10\",\"1+2+3+4=10\"]", "10:1+2+3+4=10",
        "7:[3,4]", "7:[\"3+4=7\"]", "7:3+4=7",
        "10:[1,2,3,4]", "10:[\"1+2=3\",\"3+4=7\",\"3+7=10\",\"1+2+7=10\",\"3+4+3=10\"]", "10:1+2+7=10",
        "15:[10,5]", "15:[\"1+2=3\",\"1+2=3\",\"3+3=6\",\"1+2+3=6\",\"1+2=3\",\"3+3=6\",\"1+2+3=6\",\"6+4=10\",\"3+3+4=10\",\"1+2+3+4=10\",\"10+5=15\"]", "15:10+5=15",
        "9:[4,5]", "9:[\"4+5=9\"]", "9:4+5=9",
        "15:[1,2,3,4,5]", "15:[\"1+2=3\",\"1+2=3\",\"3+3=6\",\"1+2+3=6\",\"4+5=9\",\"6+9=15\",\"1+2+3+9=15\",\"4+5+6=15\"]", "15:1+2+3+9=15",
        "15:[4,5,6]", "15:[\"4+5=9\",\"4+5=9\",\"9+6=15\",\"4+5+6=15\"]", "15:4+5+6=15",
        "21:[1,2,3,4,5,6]", "21:[\"1+2=3\",\"1+2=3\",\"3+3=6\",\"1+2+3=6\",\"4+5=9\",\"4+5=9\",\"9+6=15\",\"4+5+6=15\",\"6+15=21\",\"1+2+3+15=21\",\"4+5+6+6=21\"]", "21:1+2+3+15=21",
        "25:[4,5,6,10]", "25:[\"1+2=3\",\"1+2=3\",\"3+3=6\",\"1+2+3=6\",\"1+2=3\",\"3+3=6\",\"1+2+3=6\",\"6+4=10\",\"3+3+4=10\",\"1+2+3+4=10\",\"4+5=9\",\"4+5=9\",\"9+6=15\",\"4+5+6=15\",\"4+5=9\",\"9+6=15\",\"4+5+6=15\",\"15+10=25\",\"9+6+10=25\",\"4+5+6+10=25\"]", "25:4+5+6+10=25",
    ];

    [Fact]
    public void The_merge_demonstration_prints_the_table_and_the_board_adds_the_number_drawn()
    {
        using var app = Open("merge");
        // Eleven records of three lines make 33: the numbers, the sums found, and the sum chosen.
        // The chosen one is the first of the longest that reach the total, so 1+2+7=10 wins over
        // 3+4+3=10, which has as many terms but comes later.
        Assert.Equal(MergeTable, app.Log.Where(line => line.Contains(':') && char.IsDigit(line[0])).Take(33));
        var drawn = int.Parse(TextOf("random"));
        Assert.InRange(drawn, 1, 9);
        Assert.Equal("10", TextOf("target"));

        app.Tap("add");
        app.Tap("add");
        var first = int.Parse(TextOf("item"));
        app.Tap("item");
        // A tap adds the drawn number to the item: with 4 drawn, an item showing 3 must show 7.
        Assert.Equal(first + drawn, int.Parse(TextOf("item")));
        app.Tap("clear");
        // A removed node can linger while it is ending, so a frame passes before the item has to
        // be out of reach.
        app.Frame();
        Assert.Null(app.Reachable("item"));
    }

    [Fact]
    public void The_ball_draw_gives_positions_4_or_5_and_6_or_7_and_the_default_ball_elsewhere()
    {
        // Twelve seeds vary the random choices while keeping each run repeatable.
        for (var seed = 1; seed <= 12; seed++)
        {
            using var app = Open("merge", seed);
            // Remembers where the opening output ends, so that only lines caused by the tap are
            // examined.
            var from = app.Log.Count;
            app.Tap("balls");
            var lines = app.Log.Skip(from).ToList();
            var positions = lines.Where(line => line.StartsWith("当前index为")).ToList();
            var special = positions.Where(line => line.Contains("随机的球ID")).ToList();
            Assert.Equal(2, special.Count);
            Assert.Matches("^当前index为[45], 随机的球ID：2$", special[0]);
            Assert.Matches("^当前index为[67], 随机的球ID：3$", special[1]);
            // The draw stops at its second special position: index 7 means positions 0 to 7 and so
            // eight lines, index 6 means seven.
            Assert.Equal(special[1].Contains("index为7") ? 8 : 7, positions.Count);
            Assert.All(positions.Except(special), line => Assert.EndsWith("发射默认球ID：1", line));
            Assert.Equal("已经全部随机完成", lines[^1]);
        }
    }

    [Fact]
    public void The_0_1_board_marks_two_cells_and_a_second_press_adds_a_second_board()
    {
        using var app = Open("grid");
        app.Tap("add");
        var cells = Stage.Root.AllBelow<global::Tests.qen.PlusAndMinusItem>().ToList();
        Assert.Equal(25, cells.Count);
        Assert.All(cells, cell => Assert.InRange(cell.number, 0, 1));
        // Marked cells are told apart by their text colour alone, since marked and unmarked cells
        // both hold 0 or 1.
        Assert.Equal(2, cells.Count(cell => cell.text!.Color == new Color(1, 0, 0, 1)));
        app.Tap("add");
        Assert.Equal(50, Stage.Root.AllBelow<global::Tests.qen.PlusAndMinusItem>().Count());
    }

    [Fact]
    public void The_draws_give_the_whole_pool_and_a_one_element_list_keeps_its_element()
    {
        using var app = Open("draws");
        var values = app.Log.Where(line => line.Length == 1 && char.IsDigit(line[0])).ToList();
        Assert.Equal(33, values.Count);
        Assert.Equal([5, 7, 9, 11], values.Take(32).GroupBy(value => value).OrderBy(group => group.Key).Select(group => group.Count()));
        Assert.Equal("1", values[32]);
    }

    static string TextOf(string name)
    {
        // Ending nodes are passed over because a removed item may share its name with a live one.
        // The text may sit on the node itself or below it.
        var node = Stage.Root.Descendants().First(node => node.Name == name && !node.IsEnding);
        return (node.Get<Text>() ?? node.Below<Text>())!.Value;
    }

    static TestApp Open(string name, int seed = 1)
    {
        var app = new TestApp(new TestOptions { Scenes = [SandboxScenes.Named(name)!.ToScene()], Seed = seed });
        app.Wait(0.2f);
        return app;
    }
}
