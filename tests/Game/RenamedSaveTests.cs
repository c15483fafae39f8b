/*
 * Starts a game on a progress file taken from another game and checks that its gameId values are
 * mended, reported once and backed up. Both games first run fresh to supply a real save each, and
 * a last start on the mended text must log nothing.
 */
using System.Text.Json.Nodes;

namespace Orvix.Tests;

/// <summary>A progress file that a parent copied over from another game, under this game's name.</summary>
public sealed class RenamedSaveTests
{
    [Theory]
    [InlineData("Porrel", "Tollip")]
    [InlineData("Lumvie", "Kestov")]
    public void A_save_renamed_from_another_game_takes_this_games_number_says_so_once_and_keeps_the_original(string from, string to)
    {
        var name = to + GameConst.userDataSuffix;
        string other, own;
        using (var fresh = TestApp.InSelect(from)) other = File.ReadAllText(fresh.DataPath(from + GameConst.userDataSuffix));
        using (var fresh = TestApp.InSelect(to)) own = File.ReadAllText(fresh.DataPath(name));
        // Each save must carry a single number, and the two must differ, or the mend below would
        // prove nothing.
        Assert.NotEqual(GameIds(other).Distinct().Single(), GameIds(own).Distinct().Single());

        string mended;
        // Saved puts the other game's text under this game's file name for the new app to find.
        using (var app = TestApp.InSelect(to, new TestOptions { Saved = { [name] = other }, Expected = ["Mended"] }))
        {
            var path = app.DataPath(name);
            var line = Assert.Single(app.Errors);
            Assert.Contains(path, line);
            Assert.Contains("gameId", line);
            Assert.Equal(other, File.ReadAllText(path + ".bad1"));
            mended = File.ReadAllText(path);
        }
        Assert.All(GameIds(mended), id => Assert.Equal(GameIds(own).First(), id));

        using var again = TestApp.InSelect(to, new TestOptions { Saved = { [name] = mended } });
        Assert.Empty(again.Errors);
    }

    static List<int> GameIds(string save) =>
        [.. JsonNode.Parse(save)!["userLevelDatas"]!.AsArray().Select(level => (int)level!["gameId"]!)];
}
