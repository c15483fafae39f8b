/*
 * Replays the stored solutions of the shipped boards and checks difficulty and gifts. BoardOf
 * turns a config row into a SlidingBoard, whose Solve and Slides judge the moves, and Lists
 * unpacks the number lists that a row keeps as text. The difficulty test takes its optima from the
 * stored solutions' lengths, so it relies on the first test having shown these to be shortest.
 */
using System.Text.Json.Nodes;
using Orvix.Dev.Tollip;

namespace Orvix.Tests;

/// <summary>The shipped boards, read as plain JSON and judged by a solver that shares nothing with the game.</summary>
public class TollipBoardTests
{
    static readonly List<JsonNode> Rows =
        [.. JsonNode.Parse(File.ReadAllText(Path.Combine(TestApp.ContentFolder, "tollip/config/TollipLevelTypeConfig.json")))!.AsArray()
            .OfType<JsonNode>()];

    [Fact]
    public void Every_stored_solution_is_legal_and_as_short_as_possible()
    {
        Assert.Equal(36, Rows.Select(row => BoardOf(row).Cells).Distinct().Count());
        foreach (var row in Rows)
        {
            var board = BoardOf(row);
            var moves = Lists(row, "moveArrary");
            // The stored moves leave out the kitten's last slide, hence the one added.
            Assert.Equal(moves.Length + 1, board.Solve()!.Count);
            foreach (var move in moves)
            {
                // A move is plank index, x, y. The kitten holds letter a, so plank 0 is b, and
                // [2,0,-2] slides d down two. Single throws if the board does not offer that
                // slide.
                board = board.Slides().Single(slide => slide.Piece == 'b' + move[0] && slide.By == new Vector2(move[1], move[2])).After;
            }
            Assert.Contains(board.Slides(), slide => slide.Piece == 'a' && slide.After.IsSolved);
        }
    }

    [Theory]
    [InlineData(1, 2, 5)]
    [InlineData(2, 4, 8)]
    [InlineData(3, 6, 12)]
    public void A_level_rises_from_its_easiest_to_its_hardest_board_and_uses_both_exits(int level, int easiest, int hardest)
    {
        var rows = Rows.Where(row => (int)row["level"]! == level).ToList();
        var optima = rows.Select(row => Lists(row, "moveArrary").Length + 1).ToList();
        Assert.Equal((easiest, hardest), (optima[0], optima[^1]));
        // Neighbouring boards may differ by one step either way: 2, 3, 3, 4, 5 passes, while 2, 4
        // fails.
        Assert.All(optima.Zip(optima.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -1, 1));
        Assert.Equal(2, rows.Select(row => (int)row["d"]!).Distinct().Count());
    }

    [Fact]
    public void Gifts_suit_their_boards()
    {
        foreach (var row in Rows)
        {
            var (red, blue) = ((string)row["redPropArrary"]!, (string)row["bluePropArrary"]!);
            Assert.DoesNotContain("[]", new[] { red, blue });
            // A bomb on the guided plank would leave the guide stuck.
            if ((int)row["guide"]! != -1) Assert.Equal("", blue);
            // Gift 1 is the axe, which shortens only long planks, so the board needs one of length
            // 3 to use it on.
            if (blue.Contains('1')) Assert.Contains(Lists(row, "obstacleArrary"), plank => plank[3] == 3);
        }
    }

    /// <summary>
    /// The field is a string that itself holds JSON, so it is parsed a second time.
    /// </summary>
    static float[][] Lists(JsonNode row, string key) => System.Text.Json.JsonSerializer.Deserialize<float[][]>((string)row[key]!)!;

    static SlidingBoard BoardOf(JsonNode row)
    {
        // Gives the kitten a plank's form: centre x, centre y, 0 for lying, length 2. It must be
        // prepended, since the first piece gets the letter a that the replay expects.
        float[] kitten = [float.Parse((string)row["catX"]!), float.Parse((string)row["y"]!), 0, 2];
        return SlidingBoard.Of((int)row["w"]!, (int)row["d"]! == 1, Lists(row, "obstacleArrary").Prepend(kitten)
            .Select(piece => Rect.Around(new Vector2(piece[0], piece[1]), piece[2] == 0 ? new(piece[3], 1) : new(1, piece[3]))));
    }
}
