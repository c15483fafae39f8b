/*
 * Plays the game from outside, with taps and waits, and reads the outcome from its views, texts
 * and log. Start writes a table of one row and enters the level on it; PorrelKit finds, answers or
 * misses the next step, and Answer strings several steps together. Game fetches the view anew at
 * each use, which matters after a restart. Many tests measure time: they wait to just before a
 * moment and then just past it, with the view's own constants, so a changed duration moves the
 * test along.
 */
using Orvix.Dev.Porrel;
using Orvix.Games.Porrel;

namespace Orvix.Tests;

/// <summary>The planet game through the pointer. Unless a test says otherwise, the sequence is 1 3 5 7 9 11 13.</summary>
public class PorrelPlayTests
{
    [Theory]
    [InlineData(1, 80, 2)]
    [InlineData(3, 40, 1)]
    [InlineData(6, 20, 1)]
    public void Each_wrong_tap_costs_points_down_to_a_floor(int misses, int score, int stars)
    {
        using var app = Start();
        PorrelKit.AwaitStep(app);
        // The misses all fall on the first step and the rest is answered right. Each costs 20 of
        // 100, so three leave 40; six would leave -20 and are held at 20.
        for (var miss = 0; miss < misses; miss++) PorrelKit.Miss(app);
        while (PorrelKit.AwaitStep(app)) PorrelKit.Answer(app);
        Assert.Equal((score, stars), (Game(app).score, LitStars(app)));
    }

    /// <summary>
    /// The chain [5,6] would run from planet 4 to planet 7, while the sequence ends at planet 6, so
    /// the question must also end in the middle of a chain.
    /// </summary>
    [Theory]
    [InlineData(1, "[[2],[3],[1]]", "[3,3,3]", "", "1 3 5 7|7 10 13 16|16 17 18 19")]
    [InlineData(1, "[[2]]", "[6]", "[[2,3]]", "1 3 5 7 9 11 13")]
    [InlineData(1, "[[2]]", "[6]", "[[5,6]]", "1 3 5 7 9 11 13")]
    [InlineData(3, "[[2,-1]]", "[3]", "[[4,5]]", "1 3 2 4 3 5 4")]
    [InlineData(4, "", "[5]", "[[3,4]]", "1 1 2 3 5 8 13")]
    public void Tapping_every_frame_ends_the_question_once_with_its_series_in_order(
        int level, string increments, string counts, string chains, string series)
    {
        using var app = Start(level, increments, counts, chains);
        for (var frame = 0; frame < 1200 && !app.Shows<PorrelGameoverView>(); frame++)
        {
            // At the last planet, and every few frames in flight, the finger lands on whatever else glows.
            var planet = Game(app).TakesInput || frame % 3 > 0 ? Game(app).curRightBall : null;
            var point = (planet ?? PorrelKit.Offered.LastOrDefault())?.Node.WorldPosition ?? Vector2.Zero;
            Input.FeedPress(point);
            Input.FeedRelease(point);
            app.Frame();
        }
        // Leaves time for a second ending to show up. The log must then hold a single result, and
        // its score of 100 means that no tap in flight counted as a miss.
        app.Wait(3);
        Assert.Equal(series.Split('|'), Series(app));
        Assert.Single(app.Log, line => line.StartsWith("GetTimuResult score 100"));
        Assert.Equal(Game(app).round.targets[^1], Game(app).hero.Node.Parent!.Name);
    }

    [Fact]
    public void A_child_who_is_faster_than_the_first_plate_still_gets_the_second()
    {
        using var app = Start(increments: "[[2],[-1]]", counts: "[3,3]");
        while (Game(app).curIndex < 3) app.TapAt(Game(app).curRightBall!.Node.WorldPosition);
        // The terms are 1 3 5 7 6 5 4, so the increment changes at planet 3. This wait stops 0.1 s
        // before the scroll and the tip's animation are over.
        app.Wait(PorrelGameView.ScrollSeconds + Game(app).numberTip.Duration - 0.1f);
        Assert.False(Game(app).TakesInput, "The planets took taps again before the second plate had arrived.");
        app.Wait(0.8f);
        Assert.Equal(["-1"], app.Texts(Game(app).startParent));
        Assert.Equal(6, PorrelKit.Answer(app));
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 2)]
    public void A_chain_makes_three_jumps_unless_it_was_missed_and_is_introduced_once(bool misses, int landsOn)
    {
        // The chain is entered from planet 1 and carries the hero over 2 and 3 to 4. After a miss
        // the same answer makes one jump, to 2.
        using var app = Start(chains: "[[2,3]]", finding: 0);
        Answer(app, 1, awaitsNext: false);
        app.WaitFor<PorrelNewFindingView>(seconds: 1);
        PorrelKit.AwaitStep(app);
        Assert.All(PorrelKit.Offered, planet => Assert.Same(planet.liantiaoqiuData, planet.skeletonGraphic.Rig));
        if (misses) PorrelKit.Miss(app);
        Answer(app, 1);
        Assert.Equal(landsOn, Game(app).curIndex);

        // The introduction has to stay known across the restart, although the same chain comes up
        // again.
        app.Restart();
        app.EnterGame("Porrel");
        app.PlayLevel(1);
        Answer(app, 1, awaitsNext: false);
        app.Wait(PorrelGameView.JumpSeconds + PorrelGameView.ScrollSeconds + 0.5f);
        Assert.False(app.Shows<PorrelNewFindingView>(), "The chain planets were introduced a second time.");
    }

    /// <summary>The sky takes 0.4 s to follow a jump, and then the hero rests 0.9 s: after a chain before input comes back, and
    /// at the last planet before the run to the goal, which after a chain waits a second rest.</summary>
    [Theory]
    [InlineData("", 6, 6, PorrelGameView.ScrollSeconds + PorrelGameView.RestSeconds)]
    [InlineData("[[2,3]]", 2, 4, PorrelGameView.ScrollSeconds + PorrelGameView.RestSeconds)]
    [InlineData("[[4,5]]", 4, 6, PorrelGameView.ScrollSeconds + 2 * PorrelGameView.RestSeconds)]
    public void The_hero_rests_after_a_chain_and_before_the_goal(string chains, int taps, int landsOn, float seconds)
    {
        using var app = Start(chains: chains);
        // The last answer is given apart, without awaiting the next step, so that the timing can
        // start at the landing itself.
        Answer(app, taps - 1);
        Answer(app, 1, awaitsNext: false);
        app.WaitUntil(() => Game(app).curIndex == landsOn, "the last landing");
        var (hero, at) = (Game(app).hero.Node, Game(app).hero.Node.Position);
        // Planet 4 lies in mid-sequence, where going on means taking taps; planet 6 is the last,
        // where it means the hero moving right.
        bool HasGoneOn() => landsOn == 4 ? Game(app).TakesInput : hero.Position.X > at.X + 1;

        app.Wait(seconds - 0.1f);
        Assert.False(HasGoneOn(), $"The hero went on within {seconds - 0.1f:F1} s of the last landing, before its rest was over.");
        app.Wait(0.2f);
        Assert.True(HasGoneOn());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_streak_brings_points_music_and_costumes_until_a_miss_or_a_wait(bool misses)
    {
        using var app = Start();
        (string, string, bool) Show() =>
            (Path.GetFileName(Game(app).sounds.bgm.Clip!.File), Game(app).hero.skeletonGraphic.Skins[0], Game(app).light.Active);

        Answer(app, 3);
        Assert.Equal("63", Game(app).defenText.Value);
        Assert.True(Show() is ("music-streak.ogg", "2" or "3", true));
        Answer(app, 1);
        // The streak must outlast this wait. The 0.3 s further down carry the time past
        // lainduiTime and end it where no miss does.
        app.Wait(PorrelGameView.lainduiTime - 0.2f);
        Assert.Equal(("music-big-streak.ogg", "4", true), Show());

        if (misses) PorrelKit.Miss(app);
        else app.Wait(0.3f);
        Assert.Equal(("music.ogg", "1", false), Show());
        Answer(app, 1);
        // The total is the same in both cases, so a miss takes no more off the shown points than a
        // wait does.
        Assert.Equal("106", Game(app).defenText.Value);
    }

    [Theory]
    [InlineData(1, "[[2]]", "[6]", "数字加1")]
    [InlineData(3, "[[2,1]]", "[3]", "根据小球提示")]
    [InlineData(4, "", "[5]", "和前一步的数字")]
    public void An_idle_child_gets_the_tip_and_then_the_hand_and_can_tap_through_both(
        int level, string increments, string counts, string tip)
    {
        using var app = Start(level, increments, counts);
        var started = Time.Now;
        app.Wait(3.5f);
        Assert.Contains(app.Texts(), text => text.Contains(tip));
        // Subtracting the time already spent makes this end 0.3 s before tipTime; the next wait
        // then goes 0.2 s past it.
        app.Wait(PorrelGameView.tipTime - 0.3f - (float)(Time.Now - started));
        Assert.True(Hand == null, $"The hand pointed at the answer before the child had been idle for {PorrelGameView.tipTime} s.");
        app.Wait(0.5f);
        Assert.Same(Game(app).curRightBall!.Node, Hand!.Node.Parent);

        Answer(app, 1);
        Assert.Null(Hand);
        Assert.False(Game(app).ballYahei.Active);
    }

    [Fact]
    public void The_result_of_a_levels_last_question_shows_stars_and_series_too()
    {
        // This plays the shipped row, so the series expected below must change with the table.
        using var app = TestApp.InGame("Porrel", level: 1, timuIndex: 9);
        new PorrelKit().PlayTimu(app);
        Assert.Equal(["2 4 6 8 10", "10 15 20 25 30 35 40"], Series(app));
        Assert.Equal(3, LitStars(app));
        app.Tap("home");
    }

    /// <summary>
    /// Null while no hand shows; two hands at once make SingleOrDefault throw and fail the test.
    /// </summary>
    static RigView? Hand => TestApp.All<RigView>().SingleOrDefault(rig => rig.Node.Name == "hand");

    static TestApp Start(int level = 1, string increments = "[[2]]", string counts = "[6]", string chains = "", int finding = -1)
    {
        var row = new PorrelLevelTypeConfig
        {
            level = level,
            startNumber1 = 1,
            addNumberArrary = increments,
            addCountArrary = counts,
            showAddNumbers = level < 3,
            showAddNumber = level == 3,
            jumpArrary = chains,
            newFindingsIndex = finding,
            hWeightArrary = "[10,10]",
            hTopWeightArrary = "[5,5]",
            vTopWeightArrary = "[5,5]",
            answerCountWeightArrary = "[[0,0],[0,0],[0,0],[10,10]]",
        };
        // The second start number makes the sequence 1 1 2 3 5 and so on, each term the sum of the
        // two before it.
        if (level == 4) (row.startNumber2, row.sign) = (1, PorrelLevelTypeConfig.Plus);
        return TestApp.InGame("Porrel", level,
            options: new() { Content = { ["porrel/config/PorrelLevelTypeConfig.json"] = Json.Write(new[] { row }) } });
    }

    static PorrelGameView Game(TestApp app) => app.View<PorrelGameView>()!;

    /// <summary>
    /// Stops early when AwaitStep reports no further step. With awaitsNext false the caller gets
    /// control back at once and can time what follows.
    /// </summary>
    static void Answer(TestApp app, int times, bool awaitsNext = true)
    {
        for (var step = 0; step < times && PorrelKit.AwaitStep(app); step++) PorrelKit.Answer(app);
        if (awaitsNext) PorrelKit.AwaitStep(app);
    }

    static int LitStars(TestApp app) => app.View<PorrelGameoverView>()!.starts.Count(star => star.IsActiveOnStage);

    /// <summary>
    /// Keeps only texts that begin with a digit, which drops captions, and narrows the double
    /// spaces between terms to single ones.
    /// </summary>
    static List<string> Series(TestApp app) => app.Texts(TestApp.All<PorrelGameoverView>().Single())
        .FindAll(text => char.IsDigit(text[0])).ConvertAll(text => text.Replace("  ", " "));
}
