/*
 * Checks how scores become stars, how results open questions and levels, and how the progress file
 * is written, filled up, mended or set aside. The constructor ties one controller to one model,
 * and a question is refused until ReadUserLevelData has loaded the tree. Most tests act through
 * these two and then judge the JSON on disk, which Saved parses anew at each use. The damage tests
 * first let the game write a sound save, spoil it through SaveEdits and read it with a new model
 * in Reread. PlayOpenQuestion then shows that the mended save can still be played.
 */
using System.Text.Json.Nodes;
using Orvix.Games.Tollip;
using static Orvix.Tests.SaveEdits;

namespace Orvix.Tests;

/// <summary>Stars, unlocking and the progress file, on the kitten puzzle as the reference game.</summary>
public sealed class ProgressTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every test case, so no progress passes from one
    /// case to the next.
    /// </summary>
    readonly TestApp app = TestApp.Bare();
    readonly TollipModel model = new(new GameModel { gameId = 9, gameName = "猫", gameResourceName = "Tollip" });
    readonly GameController controller = new();

    /// <summary>
    /// Scoring needs this tie: a controller that was never given the model answers Failed, as
    /// A_controller_scores_only_for_its_own_model shows.
    /// </summary>
    public ProgressTests() => controller.InitModel(model);

    /// <summary>
    /// The file takes its name from gameResourceName, so this must change together with the model
    /// above.
    /// </summary>
    string SaveFile => app.DataPath("Tollip.data");

    /// <summary>Read without the game's own contract or types.</summary>
    JsonNode Saved => JsonNode.Parse(File.ReadAllText(SaveFile))!;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The rows sit on both sides of each step: 1 to 59 give one star, 60 to 89 two, and 90 the
    /// third. Only 0 is shown to give none.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(59, 1)]
    [InlineData(60, 2)]
    [InlineData(89, 2)]
    [InlineData(90, 3)]
    public void Scores_become_stars(int score, int stars) => Assert.Equal(stars, GameLevelInfo.GetCoinByScore(score));

    [Fact]
    public void A_first_read_writes_the_new_tree_with_exactly_these_keys_in_this_order()
    {
        // No file exists yet, so this read must itself create and write the tree.
        model.ReadUserLevelData();
        // A JsonObject lists its keys in file order, so this fails on a changed order as well as
        // on a missing or extra key.
        Assert.Equal(["curLevel", "userLevelDatas", "hasShowNewFindings"], Saved.AsObject().Select(pair => pair.Key));
        // The raw string is broken only for width, and its line ends are removed before the
        // comparison. It stops in the middle of the second question, hence StartsWith. It also
        // holds the file to compact JSON with Chinese text left unescaped.
        Assert.StartsWith(
            """
            {"curLevel":1,"userLevelDatas":[{"gameId":9,"level":1,"levelName":"入门","highestScore":0,"coin":0,"unlocked":true,
            "unlockTimuCount":1,"sumCoin":0,"timuDatas":[{"timuIndex":0,"unlocked":true,"coin":0},{"timuIndex":1,"unlocked":false,
            """.ReplaceLineEndings(""),
            File.ReadAllText(SaveFile));
        // The extra flag must come after the three fields that a plain question writes.
        Assert.Equal("""{"timuIndex":0,"unlocked":false,"coin":0,"hasShowNewFinding":false}""", Json.Write(new FindingTimuData()));
    }

    [Fact]
    public void Results_keep_the_best_stars_and_unlock_one_question_once()
    {
        // Gain is what a play adds beyond the question's best: 75 gives 2 stars, then 95 gives 3
        // and adds 1, then 40 gives 1 and adds nothing. Beating a question again does not open
        // another, so the count stays at 2. Index 11, the last, is still locked when it is scored:
        // its 3 stars lift the sum from 4 to 7, but the count stays at 3.
        model.ReadUserLevelData();
        (int Timu, int Score, int Stars, int Gain, int Sum, int Unlocked)[] plays =
            [(0, 0, 0, 0, 0, 1), (0, 75, 2, 2, 2, 2), (0, 95, 3, 1, 3, 2), (0, 40, 1, 0, 3, 2), (1, 1, 1, 1, 4, 3), (11, 100, 3, 3, 7, 3)];
        foreach (var play in plays)
        {
            var result = controller.GetTimuResult(model, 1, play.Timu, play.Score);
            // Parsed again after every play, so each result must already be on disk when
            // GetTimuResult returns.
            var level = Saved["userLevelDatas"]![0]!;
            // coin holds the stars of this play, even when an earlier one was better; curCoin
            // holds only the gain.
            var seen = (result.coin, result.curCoin, (int)level["sumCoin"]!, (int)level["unlockTimuCount"]!);
            Assert.True(seen == (play.Stars, play.Gain, play.Sum, play.Unlocked),
                $"Question {play.Timu + 1} scoring {play.Score} must give {play.Stars} stars, add only what beats its best stars " +
                $"({play.Gain}, {play.Sum} in all) and unlock up to question {play.Unlocked}; it gave {seen.coin} stars, added " +
                $"{seen.curCoin} ({seen.Item3} in all) and unlocked up to question {seen.Item4}.");
            // The comparison with zero binds before ==, so this reads as "has stars" equals
            // "passed": a single star is enough.
            Assert.True(play.Stars > 0 == (result.result == GameLevelResult.Successed),
                $"A score of {play.Score}, worth {play.Stars} stars, must {(play.Stars > 0 ? "pass" : "fail")}; the result was {result.result}.");
        }
    }

    /// <summary>
    /// Both scores are worth two stars, so only the pass score of 70 can make the difference.
    /// </summary>
    [Theory]
    [InlineData(69, false)]
    [InlineData(70, true)]
    public void A_whole_level_opens_the_next_at_its_pass_score(int score, bool passes)
    {
        model.ReadUserLevelData();
        model.curLevelInfo.passScore = 70;
        var result = controller.GetResult(model, score);
        // Index 1 is level 2, which opens only for the passing score, while stars and highest
        // score are recorded either way.
        Assert.Equal((score, 2, 2, passes),
            (result.highestScore, result.coin, result.curCoin, (bool)Saved["userLevelDatas"]![1]!["unlocked"]!));
    }

    /// <summary>
    /// The rows are an unknown level, an index on either side of the valid 0 to 11, and a question
    /// that exists but is still locked.
    /// </summary>
    [Theory]
    [InlineData(9, 0, "难度等级异常 9")]
    [InlineData(2, -1, "InitTimuData 题目下标越界 -1 12")]
    [InlineData(2, 12, "InitTimuData 题目下标越界 12 12")]
    [InlineData(2, 1, "InitTimuData 该题未解锁 1")]
    public void A_refused_question_is_logged_and_changes_nothing(int level, int timuIndex, string error)
    {
        app.ExpectError("");
        // Asked before any read, this is refused too, which is why two errors are expected below.
        Assert.Null(model.InitTimuData(1, 0));
        model.ReadUserLevelData();
        Assert.Null(model.InitTimuData(level, timuIndex));
        Assert.Equal(["请先调用ReadUserLevelData读取用户数据", error], app.Errors);
        // The refused level must not become the current one.
        Assert.Equal(1, model.curLevel);
    }

    [Fact]
    public void A_controller_scores_only_for_its_own_model()
    {
        app.ExpectError("[model:猫] is invalid!");
        // Full marks still fail here, because this controller has no model. Nothing has read the
        // progress either, so a save file could only come from the refused call.
        Assert.Equal(GameLevelResult.Failed, new GameController().GetTimuResult(model, 1, 0, 100).result);
        Assert.False(File.Exists(SaveFile));
    }

    /// <summary>
    /// The rows go from no text and JSON cut short, through valid JSON of the wrong shape, to nulls
    /// inside the lists, which parse but would break code that walks the tree.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"curLevel\":1,\"userLevelDa")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"other\":1}")]
    [InlineData("{\"userLevelDatas\":null}")]
    [InlineData("{\"userLevelDatas\":[null]}")]
    [InlineData("{\"userLevelDatas\":[{\"timuDatas\":[null]}]}")]
    public void A_bad_file_is_set_aside_and_play_starts_fresh(string text)
    {
        File.WriteAllText(SaveFile, text);
        app.ExpectError("Tollip.data");
        Assert.Equal(3, model.ReadUserLevelData().userLevelDatas.Count);
        // The bad text is kept letter for letter under a new name before fresh progress takes its
        // place.
        Assert.Equal(text, File.ReadAllText(SaveFile + ".bad1"));
        Assert.Single(app.Errors);
    }

    [Fact]
    public void An_older_save_gains_what_it_lacks_and_loses_nothing()
    {
        // This save knows one level with one question and has no unlockTimuCount, names or scores.
        var older = """
            {"curLevel":1,"hasShowNewFindings":[true],"userLevelDatas":[
             {"level":1,"sumCoin":3,"timuDatas":[{"timuIndex":0,"unlocked":true,"coin":3}]}]}
            """;
        File.WriteAllText(SaveFile, older);
        var tree = model.ReadUserLevelData();
        Assert.Equal([(1, 12), (2, 12), (3, 12)], tree.userLevelDatas.Select(level => (level.level, level.timuDatas.Count)));
        // The 3 stars already earned survive, and the added questions are numbered on to index 11.
        Assert.Equal((3, 11), (tree.GetCoin(1, 0), tree.GetUserLevelData(1)!.timuDatas[^1].timuIndex));
        Assert.Equal([true, false], tree.hasShowNewFindings);
        // Filling gaps happens in memory only: unlike a first read or a mend, this read leaves the
        // file as it was.
        Assert.Equal(older, File.ReadAllText(SaveFile));
    }

    /// <summary>
    /// A field of a sound save is given a value that parses but that the content does not allow. After the read the save
    /// holds the mended value there, the original is kept, one line names the file and the field, and the level's open
    /// question can be played and unlocks the next.
    /// </summary>
    [Theory]
    [InlineData("userLevelDatas/0/unlockTimuCount", "999", "1")]
    [InlineData("userLevelDatas/0/unlockTimuCount", "0", "1")]
    [InlineData("userLevelDatas/0/timuDatas/0/timuIndex", "-5", "0")]
    [InlineData("userLevelDatas/0/timuDatas/3/timuIndex", "999", "3")]
    [InlineData("userLevelDatas/0/timuDatas/0/unlocked", "false", "true")]
    [InlineData("userLevelDatas/0/timuDatas/4/unlocked", "true", "true", "userLevelDatas/0/unlockTimuCount", "5")]
    [InlineData("userLevelDatas/0/timuDatas/0/coin", "7", "3", "userLevelDatas/0/sumCoin", "3")]
    [InlineData("userLevelDatas/0/timuDatas/0/coin", "-2", "0")]
    [InlineData("userLevelDatas/0/sumCoin", "2147483647", "0")]
    [InlineData("userLevelDatas/0/sumCoin", "-5", "0")]
    [InlineData("userLevelDatas/0/coin", "99", "3")]
    [InlineData("userLevelDatas/0/highestScore", "-3", "0")]
    [InlineData("userLevelDatas/0/level", "-5", "1")]
    [InlineData("userLevelDatas/2/level", "2", "3", "userLevelDatas/1/level", "2")]
    [InlineData("curLevel", "-5", "1")]
    [InlineData("curLevel", "99", "1")]
    public void A_value_that_the_content_does_not_allow_is_mended(
        string pointer, string hostile, string mended, string? other = null, string? otherMended = null)
    {
        // Start from a save the game wrote itself, so the one spoiled field is all that is wrong.
        // A second path in a row names a value that must agree afterwards: coin 7 is cut to 3 and
        // makes sumCoin 3, an open question at index 4 raises unlockTimuCount to 5, and a third
        // record calling itself level 2 becomes 3 while the real level 2 stays.
        model.ReadUserLevelData();
        var save = Saved;
        Set(save, pointer, hostile);
        // ToJsonString escapes the Chinese names, so this text differs from what the game wrote;
        // the kept copy must match this one.
        var original = save.ToJsonString();
        File.WriteAllText(SaveFile, original);

        var read = Reread("Mended");
        Assert.Equal(original, File.ReadAllText(SaveFile + ".bad1"));
        var line = Assert.Single(app.Errors);
        Assert.Contains(SaveFile, line);
        // The last step of the path is the field's name, such as coin.
        Assert.Contains(pointer.Split('/')[^1], line);
        // Comparing JSON text lets the same rows cover numbers and booleans.
        Assert.Equal(mended, Get(Saved, pointer).ToJsonString());
        if (other != null) Assert.Equal(otherMended, Get(Saved, other).ToJsonString());
        PlayOpenQuestion(read);
    }

    [Theory]
    [InlineData("userLevelDatas/0/timuDatas", "timuDatas[12..] dropped")]
    [InlineData("userLevelDatas", "userLevelDatas[3] dropped: the game has no level 40")]
    [InlineData("userLevelDatas", "userLevelDatas[3] dropped: a second record of level 1")]
    [InlineData("hasShowNewFindings", "hasShowNewFindings[")]
    public void A_part_that_the_content_does_not_know_is_dropped(string pointer, string noted)
    {
        model.ReadUserLevelData();
        var save = Saved;
        var list = Get(save, pointer).AsArray();
        // Taken before the extras go in, since dropping them must bring back exactly this list.
        var kept = list.ToJsonString();
        for (var extra = 0; extra < 3; extra++)
        {
            // A JsonNode can have only one parent, so adding list[0] itself would throw.
            var copy = list[0]!.DeepClone();
            // The extra questions get the indexes 12, 13 and 14, so they are in good order and
            // only too many.
            if (copy is JsonObject question && question.ContainsKey("timuIndex")) question["timuIndex"] = list.Count;
            // Unknown levels become 40, 41 and 42; in the row about a second record the copies
            // stay level 1.
            if (copy is JsonObject level && noted.Contains("no level")) level["level"] = 40 + extra;
            list.Add(copy);
        }
        var original = save.ToJsonString();
        File.WriteAllText(SaveFile, original);

        var read = Reread("dropped");
        // Three dropped items must still make a single line.
        Assert.Contains(noted, Assert.Single(app.Errors));
        Assert.Equal(original, File.ReadAllText(SaveFile + ".bad1"));
        Assert.Equal(kept, Get(Saved, pointer).ToJsonString());
        PlayOpenQuestion(read);
    }

    /// <summary>Plays the question that the level's item opens; it must unlock the next, and the save must read as it is.</summary>
    void PlayOpenQuestion(TollipModel read)
    {
        // unlockTimuCount counts open questions, so the last open index is one less. With a count
        // of 1, index 0 is played and the count becomes 2, which is open + 2.
        var open = read.userData.Level<TollipUserLevelData>(1).unlockTimuCount - 1;
        var judge = new GameController();
        judge.InitModel(read);
        Assert.NotNull(read.InitTimuData(1, open));
        Assert.Equal(GameLevelResult.Successed, judge.GetTimuResult(read, 1, open, 100).result);
        Assert.Equal(open + 2, (int)Saved["userLevelDatas"]![0]!["unlockTimuCount"]!);
        // The total must still be the sum of the questions' stars, or the next read would have to
        // mend it.
        Assert.Equal(read.userData.Level<TollipUserLevelData>(1).timuDatas.Sum(timu => timu.coin), read.GetSumCoin(1));
        Reread(null);
    }

    /// <summary>A new model reads the file. A read that is to change nothing logs nothing.</summary>
    TollipModel Reread(string? expected)
    {
        if (expected != null) app.ExpectError(expected);
        // Errors from earlier reads stay in the list, so only growth from here on counts.
        var count = app.Errors.Count;
        // The names match the model above, so this one finds the same file but shares none of its
        // memory.
        var fresh = new TollipModel(new GameModel { gameId = 9, gameName = "猫", gameResourceName = "Tollip" });
        fresh.ReadUserLevelData();
        if (expected == null) Assert.Equal(count, app.Errors.Count);
        return fresh;
    }

    [Fact]
    public void A_write_that_the_saves_own_name_refuses_goes_beside_it_in_one_line_and_leaves_no_temporary_file()
    {
        model.ReadUserLevelData();
        File.Delete(SaveFile);
        // A directory under the save's own name makes every write to that path fail.
        Directory.CreateDirectory(SaveFile);
        app.ExpectError("Cannot write");
        Assert.Equal(GameLevelResult.Successed, controller.GetTimuResult(model, 1, 0, 100).result);
        // Progress in memory goes on although the save could not take its usual place.
        Assert.NotNull(model.InitTimuData(1, 1));
        controller.GetTimuResult(model, 1, 1, 100);
        // Two results were saved, yet the trouble is reported once.
        Assert.EndsWith($"Until it can be, it is saved as {SaveFile}.2.", Assert.Single(app.Errors));
        Assert.Equal([SaveFile, SaveFile + ".2"], Directory.GetFileSystemEntries(app.DataPath(""), "Tollip*").Order());
        // Two results of 3 stars make 6, so the second one reached the substitute file as well.
        Assert.Contains("\"sumCoin\":6", File.ReadAllText(SaveFile + ".2"));
    }

    [Fact]
    public void The_game_config_list_has_its_fixed_order()
    {
        Assert.True(GameManager.instance.InitData());
        // Comparing one joined string makes an added, missing or moved game fail alike.
        Assert.Equal(
            "Kestov Pimsel Mossvik Rumbel Vandrel Gorvan Olvane Quilden Porrel Tollip Lumvie Brimble Wendral Tarvel Sorrin Dapplo Neskar",
            string.Join(' ', GameManager.instance.gameModels.Select(entry => entry.gameResourceName)));
    }
}
