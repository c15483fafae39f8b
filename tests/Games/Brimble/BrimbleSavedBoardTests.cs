using Orvix.Games.Brimble;

namespace Orvix.Tests;

/// <summary>A stored run whose board the game cannot restore as it was saved: a cell off the board, or one unlike its pieces.</summary>
public class BrimbleSavedBoardTests
{
    const int Square = 2;

    static readonly ShapeState Whole = new() { id = SingShapeInfo.Whole, d = 0, skin = "FFB52EFF" };

    [Theory]
    [InlineData("9_9")]
    [InlineData("6_0")]
    [InlineData("x")]
    public void A_board_naming_a_cell_outside_the_grid_is_not_resumed_said_once_and_kept_as_it_was(string outside)
    {
        var cells = EmptyBoard();
        cells[outside] = new GeziData();
        Dropped(cells, $"cell {outside} lies outside the 6 × 6 board", outside);
    }

    /// <summary>
    /// A cell is what its pieces, dropped in order by the rules, make of it; one whose state the game lacks, or whose
    /// state, first piece, colour or open sets differ from that, leaves no board to play on, and the run is dropped.
    /// </summary>
    [Theory]
    [InlineData("every state unknown", "cell 0_0 holds the state 42, which the game lacks")]
    [InlineData("an earlier state unknown", "cell 1_0 holds the state 7, which the game lacks")]
    [InlineData("full, called open", "cell 1_0 is canDown, though its pieces make it full")]
    [InlineData("empty, called full", "cell 0_0 is full, though its pieces make it empty")]
    [InlineData("another first piece", "cell 1_0 names another first piece than the one it holds")]
    [InlineData("another colour", "cell 1_0 has another colour than its first piece")]
    [InlineData("sets that are not its own", "cell 1_0 awaits other pieces than the ones that complete it")]
    public void A_board_whose_cells_are_not_what_their_pieces_make_is_not_resumed(string what, string why)
    {
        var cells = EmptyBoard();
        var cell = cells["1_0"] = WholeCell();
        switch (what)
        {
            case "every state unknown": cells.Values.ToList().ForEach(each => each.geZiType = (GeZiType)42); break;
            case "an earlier state unknown": cell.lastXiaoChuGeZiType = (GeZiType)7; break;
            case "full, called open": cell.geZiType = GeZiType.canDown; break;
            case "empty, called full": cells["0_0"].geZiType = GeZiType.full; break;
            case "another first piece": cell.thisKey = "8_1"; break;
            case "another colour": cell.skin = "2FA4F0FF"; break;
            default: cell.saveInfos = [new() { infos = [new() { key = "1_0" }] }]; break;
        }
        Dropped(cells, why, "1_0");
    }

    [Fact]
    public void A_board_whose_cells_are_what_their_pieces_make_is_resumed_as_it_was()
    {
        var cells = EmptyBoard();
        cells["1_0"] = WholeCell();
        using var app = Start(cells, out _);
        Assert.Empty(app.Errors);
        Assert.Equal(40, new Dev.Brimble.BrimbleScreen(app).Score);
        app.Tap("btn_back");
        Assert.Equal(GeZiType.full, Stored(app).mapData!.mapDic["1_0"].geZiType);
    }

    /// <summary>Starts the game on a stored run of this board, and checks that the run was dropped with one line.</summary>
    static void Dropped(Dictionary<string, GeziData> cells, string why, string cell)
    {
        using var app = Start(cells, out var save, "Mended");
        var path = app.DataPath("Brimble.data");

        var line = Assert.Single(app.Errors);
        Assert.Contains(path, line);
        Assert.Contains($"mapData dropped: {why}; so is the rest of the unfinished run", line);
        Assert.Equal(save, File.ReadAllText(path + ".bad1"));
        var screen = new Dev.Brimble.BrimbleScreen(app);
        Assert.Equal(0, screen.Score);
        Assert.DoesNotMatch("^2 - - ", screen.Rows);

        app.Tap("btn_back");
        var stored = Stored(app);
        Assert.True(stored.mapData?.mapDic.GetValueOrDefault(cell) is null or { chips: [], geZiType: GeZiType.empty });
        app.Restart();
        Assert.Single(app.Errors);
    }

    static TestApp Start(Dictionary<string, GeziData> cells, out string save, params string[] expected)
    {
        var run = new BrimbleUserTimuData
        {
            unlocked = true,
            score = 40,
            revokeCount = 3,
            refreshCount = 3,
            shapeData = new() { beixuanData = new() { ids = [Square, -1, -1] }, yulanData = new() { ids = [Square, Square, Square] } },
            mapData = new() { mapDic = cells },
        };
        save = Json.Write(new BrimbleUserData { hasGuide = true, userLevelDatas = [new() { gameId = 11, timuDatas = [run] }] });
        return TestApp.InGame("Brimble", options: new TestOptions { Saved = { ["Brimble.data"] = save }, Expected = [.. expected] });
    }

    static BrimbleUserTimuData Stored(TestApp app) =>
        Json.Read<BrimbleUserData>(File.ReadAllText(app.DataPath("Brimble.data")))!.userLevelDatas[0].timuDatas[0];

    static Dictionary<string, GeziData> EmptyBoard() => Enumerable.Range(0, 36).ToDictionary(index => $"{index % 6}_{index / 6}", _ => new GeziData());

    /// <summary>A cell filled by one whole piece, as the rules leave it.</summary>
    static GeziData WholeCell() => new() { id = Whole.id, d = 0, thisKey = Whole.Key, skin = Whole.skin, chips = [Whole], geZiType = GeZiType.full };
}
