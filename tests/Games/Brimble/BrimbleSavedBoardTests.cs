using Orvix.Games.Brimble;

namespace Orvix.Tests;

/// <summary>A stored run whose board names a cell that the level's board lacks.</summary>
public class BrimbleSavedBoardTests
{
    const int Square = 2;

    [Theory]
    [InlineData("9_9")]
    [InlineData("6_0")]
    [InlineData("x")]
    public void A_board_naming_a_cell_outside_the_grid_is_not_resumed_said_once_and_kept_as_it_was(string outside)
    {
        var cells = Enumerable.Range(0, 36).ToDictionary(index => $"{index % 6}_{index / 6}", _ => new GeziData());
        cells[outside] = new GeziData();
        var run = new BrimbleUserTimuData
        {
            unlocked = true,
            score = 40,
            revokeCount = 3,
            refreshCount = 3,
            shapeData = new() { beixuanData = new() { ids = [Square, -1, -1] }, yulanData = new() { ids = [Square, Square, Square] } },
            mapData = new() { mapDic = cells },
        };
        var save = Json.Write(new BrimbleUserData { hasGuide = true, userLevelDatas = [new() { gameId = 11, timuDatas = [run] }] });
        using var app = TestApp.InGame("Brimble", options: new TestOptions { Saved = { ["Brimble.data"] = save }, Expected = ["Mended"] });
        var path = app.DataPath("Brimble.data");

        var line = Assert.Single(app.Errors);
        Assert.Contains(path, line);
        Assert.Contains($"cell {outside} lies outside the 6 × 6 board", line);
        Assert.Equal(save, File.ReadAllText(path + ".bad1"));
        var screen = new Dev.Brimble.BrimbleScreen(app);
        Assert.Equal(0, screen.Score);
        Assert.DoesNotMatch("^2 - - ", screen.Rows);

        app.Tap("btn_back");
        var stored = Json.Read<BrimbleUserData>(File.ReadAllText(path))!.userLevelDatas[0].timuDatas[0];
        Assert.False(stored.mapData?.mapDic.ContainsKey(outside) ?? false);
        app.Restart();
        Assert.Single(app.Errors);
    }
}
