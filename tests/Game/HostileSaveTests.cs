using System.Text.Json.Nodes;
using static Orvix.Tests.SaveEdits;

namespace Orvix.Tests;

/// <summary>
/// Each game, those to come as well, starts on a save that parses but that its content does not allow, through the menu as a child would.
/// The save is mended (its original kept beside it), the level's card opens a question that the bot can win, and the save
/// that follows reads back as it is.
/// </summary>
public sealed class HostileSaveTests
{
    /// <summary>The fields that the issue found to leave something unplayable, all at once, and a game's own.</summary>
    static readonly Dictionary<string, string> Shared = new()
    {
        ["curLevel"] = "-5",
        ["userLevelDatas/0/level"] = "-5",
        ["userLevelDatas/0/unlockTimuCount"] = "999",
        ["userLevelDatas/0/timuDatas/0/timuIndex"] = "-5",
    };

    static readonly Dictionary<string, Dictionary<string, string>> Own = new()
    {
        ["Kestov"] = new() { ["userLevelDatas/0/levelName"] = "\"一二三四五六七八九十一二三四五六七八九十\"" },
        ["Brimble"] = new()
        {
            ["userLevelDatas/0/timuDatas/0/unlockShapeIndex"] = "999",
            ["userLevelDatas/0/timuDatas/0/score"] = "40",
            ["userLevelDatas/0/timuDatas/0/shapeData"] = """{"beixuanData":{"ids":[999,-1,-1]},"yulanData":{"ids":[998,997,996]}}""",
        },
    };

    static readonly Dictionary<string, string> Stars = new()
    {
        ["userLevelDatas/0/sumCoin"] = "2147483647",
        ["userLevelDatas/0/coin"] = "99",
        ["userLevelDatas/0/timuDatas/0/coin"] = "-3",
    };

    static readonly Dictionary<string, string> Gold = new()
    {
        ["userLevelDatas/0/sumJinbi"] = "-7",
        ["userLevelDatas/0/timuDatas/0/jinbi"] = "2147483647",
    };

    public static TheoryData<string> Games => [.. DevKit.All.OfType<GameKit>().Select(kit => kit.Title)];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_hostile_save_is_mended_and_its_level_and_question_can_be_played(string title)
    {
        var kit = DevKit.All.OfType<GameKit>().Single(kit => kit.Title == title);
        var name = title + GameConst.userDataSuffix;
        JsonNode save;
        using (var fresh = TestApp.InSelect(title)) save = JsonNode.Parse(File.ReadAllText(fresh.DataPath(name)))!;
        var gold = save["userLevelDatas"]![0]!["sumJinbi"] != null;
        var questions = save["userLevelDatas"]![0]!["timuDatas"]?.AsArray().Count ?? 0;
        var edits = Shared.Concat(gold ? Gold : Stars).Concat(Own.GetValueOrDefault(title) ?? []).ToList();
        if (questions > 1) edits.Add(new("userLevelDatas/0/timuDatas/1/timuIndex", "999"));
        // A game of whole levels keeps no question records, and a field that a game does not keep is not made up.
        foreach (var (pointer, value) in edits.Where(edit => Has(save, edit.Key))) Set(save, pointer, value);
        var hostile = save.ToJsonString();
        string next;
        using (var app = TestApp.InMenu(new TestOptions { Saved = { [name] = hostile }, Expected = ["Mended"] }))
        {
            app.SwitchRestsOff();
            app.EnterGame(title);
            var path = app.DataPath(name);

            Assert.True(app.Errors.Count == 1, string.Join("\n", app.Errors));
            Assert.Contains(path, app.Errors[0]);
            Assert.Equal(hostile, File.ReadAllText(path + ".bad1"));
            Assert.DoesNotContain("一二三四五六七八九十", File.ReadAllText(path));
            // A game of whole levels has a first page of its own: its save is only mended here, and read again below.
            if (questions > 0)
            {
                app.PlayLevel(1);
                GameKit.Judge(app, kit.PlayTimu(app));
                app.Wait(0.4f);
                var level = JsonNode.Parse(File.ReadAllText(path))!["userLevelDatas"]![0]!;
                Assert.Equal(1, (int)level["level"]!);
                if (gold) Assert.Equal(SaveCheck.Most, (int)level["timuDatas"]![0]!["jinbi"]!);
                else if (questions > 1)
                    Assert.Equal((2, true), ((int)level["unlockTimuCount"]!, (bool)level["timuDatas"]![1]!["unlocked"]!));

                if (app.Reachable("next") == null) app.Tap("home");
                else
                {
                    app.Tap("next");
                    app.Tap("btn_back");
                }
                app.ExitGame();
                app.EnterGame(title);
                Assert.True(app.Errors.Count == 1, string.Join("\n", app.Errors));
            }
            next = File.ReadAllText(path);
        }

        // Any line that the next start logs fails it.
        using var again = TestApp.InSelect(title, new TestOptions { Saved = { [name] = next } });
        Assert.Empty(again.Errors);
    }
}
