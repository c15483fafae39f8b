/*
 * Checks how a level's questions are matched with their configs, using a tiny game made of three
 * JSON texts and a few classes declared at the end. Rows give the order of the question types in a
 * level, and level and type together pick the config. Start writes the texts into a new app and
 * returns a model that has read its user data; the tests then ask for single questions through the
 * model or for a whole level through the controller.
 */
namespace Orvix.Tests;

/// <summary>Questions built from the level config that a level's row names, on a small game of its own.</summary>
public sealed class LevelConfigTests : IDisposable
{
    /// <summary>
    /// The sizes all differ, so a size tells which config was used. The negative one is there to
    /// make the builder throw.
    /// </summary>
    const string Configs = """
        [{"level":1,"levelType":0,"size":3},{"level":1,"levelType":1,"size":5},{"level":2,"levelType":0,"size":7},
         {"level":2,"levelType":4,"size":-1}]
        """;

    // Level 1 asks type 1, then type 0, then type 1 again; level 2 has a row whose type has no config.
    const string Rows = """
        [{"level":1,"levelType":1},{"level":2,"levelType":0},{"level":1,"levelType":0},{"level":1,"levelType":1},
         {"level":2,"levelType":9}]
        """;

    /// <summary>
    /// Level 2 claims three questions but has only two rows, so its third question, index 2, lies
    /// beyond the rows.
    /// </summary>
    const string Levels = """[{"level":1,"levelName":"一","total":3},{"level":2,"levelName":"二","total":3}]""";

    /// <summary>
    /// Set by Start, which each test calls first; Dispose relies on that.
    /// </summary>
    TestApp app = null!;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Question_n_is_built_from_the_config_that_row_n_names_in_file_order()
    {
        var model = Start();
        // Opens questions 1 and 2 of level 1, each by way of the one before it; question 0 needs
        // no unlocking.
        for (var index = 1; index < 3; index++) model.UnlockNextTimu(1, index - 1);
        var built = Enumerable.Range(0, 3).Select(index => model.InitTimuData(1, index)!).ToList();
        // Level 1's rows name the types 1, 0, 1, whose sizes are 5, 3, 5. Questions of the same
        // type share one config object, so a change made through one would show in the other.
        Assert.Equal([5, 3, 5], built.Select(data => data.config.size));
        Assert.Same(built[0].config, built[2].config);
        Assert.Equal([0, 1], model.curConfigs.Keys.Order());
        // Levels are never locked, only questions.
        Assert.Equal(7, model.InitTimuData(2, 0)!.config.size);
        // Asking for a question also makes its level the current one.
        Assert.Equal(2, model.curLevel);
    }

    [Fact]
    public void A_row_without_a_config_a_question_beyond_the_rows_and_a_twice_given_config_are_faults()
    {
        var model = Start();
        model.UnlockNextTimu(2, 0);
        Assert.Throws<KeyNotFoundException>(() => model.InitTimuData(2, 1));
        model.UnlockNextTimu(2, 1);
        Assert.Throws<ArgumentOutOfRangeException>(() => model.InitTimuData(2, 2));

        // Gives level 2 two configs of type 0. Asking for level 1 fails already, so the configs of
        // all levels are indexed together.
        var twice = Start(Configs.Replace("\"levelType\":4", "\"levelType\":0"));
        Assert.Throws<ArgumentException>(() => twice.InitTimuData(1, 0));
    }

    /// <summary>
    /// Builds the whole level without any question having been unlocked. One row without a config
    /// fails all of level 2, and the exception becomes a logged line and a false result.
    /// </summary>
    [Fact]
    public void The_level_path_builds_every_row_or_logs_why_not()
    {
        var model = Start();
        var controller = new GameController();
        controller.InitModel(model);
        Assert.True(controller.InitLevelInfo(1));
        Assert.Equal([5, 3, 5], model.curLevelInfo.levelDatas.Select(data => data!.config.size));
        app.ExpectError("InitLevelAnswers");
        Assert.False(controller.InitLevelInfo(2));
        Assert.Equal(["InitLevelAnswers The given key '9' was not present in the dictionary."], app.Errors);
    }

    [Fact]
    public void A_fault_in_the_builder_is_logged_and_gives_no_question()
    {
        var model = Start();
        // The space at the end tells the builder of one question from InitLevelAnswers, which
        // builds the whole level.
        app.ExpectError("InitLevelAnswer ");
        Assert.Null(model.levelInfoDic[2].InitLevelAnswer(model.levelConfigDic[2][4]));
        Assert.Equal(["InitLevelAnswer The size is negative."], app.Errors);
    }

    ProbeModel Start(string configs = Configs)
    {
        // A test may call Start twice, so the earlier app is closed before the next one opens.
        app?.Dispose();
        app = TestApp.Bare(new TestOptions
        {
            Content = new()
            {
                ["probe/config/ProbeConfig.json"] = Levels,
                ["probe/config/ProbeLevelConfig.json"] = configs,
                ["probe/config/ProbeLevelTypeConfig.json"] = Rows,
            },
        });
        // The resource name is the prefix of the three file names above, which is how the model
        // finds them.
        var model = new ProbeModel(new GameModel { gameResourceName = "Probe" });
        model.ReadUserLevelData();
        return model;
    }

    public sealed class ProbeConfig : GameLevelConfig
    {
        public int size;
    }

    public sealed record ProbeData(ProbeConfig config);

    public sealed class ProbeInfo : LevelConfigInfo<ProbeConfig, ProbeData>
    {
        /// <summary>
        /// Guarded turns the exception into a log line and a null result, so the caller sees no
        /// question rather than a throw.
        /// </summary>
        public override ProbeData? InitLevelAnswer(ProbeConfig levelConfig) => Guarded(() =>
            levelConfig.size < 0 ? throw new InvalidOperationException("The size is negative.") : new ProbeData(levelConfig));
    }

    public sealed class ProbeUserData : UserData<StarLevelData<StarTimuData>>;

    public sealed class ProbeModel(GameModel entry) : LevelConfigModel<ProbeInfo, ProbeUserData, LevelTypeRow, ProbeConfig, ProbeData>(entry);
}
