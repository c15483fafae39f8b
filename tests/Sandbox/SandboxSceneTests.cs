/*
 * Plays the sandbox scenes through simulated input and checks what they log, show and leave in
 * their components. Open starts a TestApp with the one named scene and steps it 0.2 s before
 * handing it over; a test then taps, drags or feeds keys, advances time, and reads the log or the
 * node tree. Stage, Input, Time and Screen are reached statically, so a test disposes its app when
 * its scope ends. Nodes are looked up by name, which ties these tests to the names used in the
 * scenes.
 */
using Orvix.Sandbox;

namespace Orvix.Tests;

/// <summary>The harnesses, experiments and prototypes, each in its own scene, played by its input.</summary>
public sealed class SandboxSceneTests
{
    [Fact]
    public void Every_scene_opens_and_the_list_names_each_once()
    {
        Assert.Equal(SandboxScenes.All.Count, SandboxScenes.All.Select(scene => scene.Name).Distinct().Count());
        foreach (var scene in SandboxScenes.All)
        {
            // The app is disposed at the end of each pass, before the next scene opens. The
            // expected error is the one the records scene logs, and it is announced for the other
            // scenes too.
            using var app = Open(scene.Name, expect: "False");
            app.Wait(0.5f);
            Assert.Equal(1, Time.Scale);
        }
    }

    [Theory]
    [InlineData(180, "3 : 00 s")]
    [InlineData(65, "1 : 05 s")]
    [InlineData(5, "0 : 05 s")]
    [InlineData(1, "0 : 01 s")]
    public void Seconds_read_as_minutes_and_two_digits(int seconds, string text) => Assert.Equal(text, TestTimeScale.Seconds2String(seconds));

    /// <summary>
    /// The countdown starts at 3 : 00. Open's 0.2 s and the 2.1 s here take off two whole seconds,
    /// the 3 s spent paused take off none, and the 1.05 s after continue take off the third.
    /// </summary>
    [Fact]
    public void The_countdown_and_the_game_clock_stop_while_paused_and_the_popup_still_opens_on_real_time()
    {
        using var app = Open("time-scale");
        app.Wait(2.1f);
        Assert.Equal("2 : 58 s", TextOf("countdown"));
        app.Tap("pause");
        var (gameClock, realClock) = (TextOf("game-clock"), TextOf("real-clock"));
        app.Tap("popup-button");
        app.Wait(3);
        Assert.Equal(("2 : 58 s", gameClock), (TextOf("countdown"), TextOf("game-clock")));
        Assert.NotEqual(realClock, TextOf("real-clock"));
        Assert.Equal(Vector2.One, Stage.Root.Descendants().First(node => node.Name == "popup2").Scale);
        app.Tap("continue");
        // No time is stepped between the tap and this check, so continuing has to shrink the popup
        // at once instead of over an animation.
        Assert.Equal(Vector2.Zero, Stage.Root.Descendants().First(node => node.Name == "popup2").Scale);
        app.Wait(1.05f);
        Assert.Equal("2 : 57 s", TextOf("countdown"));
    }

    [Fact]
    public void The_hook_goes_out_in_one_second_comes_back_in_three_and_takes_no_second_throw_meanwhile()
    {
        using var app = Open("hook");
        var line = Stage.Root.Descendants().First(node => node.Name == "line");
        app.Tap("throw");
        // This tap falls during the outward trip and must be dropped; had it started another
        // throw, the Single checks on the log would find two entries.
        app.Tap("throw");
        app.Wait(0.95f);
        Assert.InRange(line.Size.Y, 180, 200);
        app.Wait(0.1f);
        // Just past one second the line has already turned, but the slower return has taken off
        // little, so its length is still above 190. The 3 s that follow carry it past the end of
        // the four-second trip.
        Assert.InRange(line.Size.Y, 190, 200);
        app.Wait(3);
        Assert.Equal(0, line.Size.Y, 0.5f);
        Assert.Single(app.Log, entry => entry.StartsWith("出钩时间 ") && entry.EndsWith(" 出钩时长 1"));
        Assert.Single(app.Log, entry => entry.StartsWith("收钩起始时间 ") && entry.EndsWith(" 收钩时长 3"));
        Assert.Contains("收钩结束", app.Log);
        app.Tap("bomb");
        Assert.Matches(@"^炸弹点击时间 \d+(\.\d{1,2})?$", app.Log[^1]);
    }

    [Fact]
    public void The_fill_moves_in_tenths_within_its_ends()
    {
        using var app = Open("fill-push");
        var fill = Stage.Root.Descendants().First(node => node.Name == "fill").Get<Image>()!;
        var seen = new List<float>();
        // Two steps up, three down with the last held at 0, then twelve up, of which ten reach 1
        // and two press against the upper end.
        foreach (var key in "ddaaa" + new string('d', 12))
        {
            // A frame after each key lets the scene act on it before the next one arrives, which
            // gives one reading for each press.
            Input.FeedKey(key);
            app.Frame();
            seen.Add(fill.FillAmount);
        }
        // Rounding hides the float error that repeated steps of 0.1 can build up.
        Assert.Equal([0.1f, 0.2f, 0.1f, 0, 0, 0.1f], seen.Take(6).Select(value => MathF.Round(value, 3)));
        Assert.Equal(1, seen[^1], 0.001f);
        var qiu = Stage.Root.Descendants().First(node => node.Name == "qiu");
        Assert.True(qiu.Position.X > 300, "The pushed ball did not move.");
    }

    [Fact]
    public void The_records_scene_prints_its_groups_draws_and_the_destroyed_copy()
    {
        using var app = Open("records", expect: "False");
        var groups = app.Log.First(line => line.StartsWith("[{\"center\""));
        Assert.Equal(10, System.Text.RegularExpressions.Regex.Matches(groups, "\"center\"").Count);
        Assert.Contains("{\"center\":{\"id\":9},\"qius\":[{\"id\":9},{\"id\":10},{\"id\":11},{\"id\":12}]}", groups);
        var draws = app.Log.Where(line => line.Length == 1 && char.IsDigit(line[0])).ToList();
        Assert.Equal(10, draws.Count);
        Assert.DoesNotContain("5", draws);
        Assert.Contains("水的名字: KuangQuanShui   水的温度: 100", app.Log);
        Assert.Contains(app.Errors, line => line == "False");
        // The copies are the nodes named with a single digit; the gap at 5 is the destroyed one.
        var copies = Stage.Root.Descendants().Where(node => node.Name.Length == 1 && char.IsDigit(node.Name[0])).Select(node => node.Name);
        Assert.Equal(["0", "1", "2", "3", "4", "6", "7", "8", "9"], copies);
        Assert.True(TestT.CompareLevel(new MyMonster { level = 3 }, new MyPlayer { level = 2 }));
        var data = new TestData { testdatas = [new() { age = 7 }, new() { age = 7 }, new() { age = 8 }] };
        // Entries are keyed by their age as text, and of the two with age 7 the first is the one
        // kept.
        Assert.Same(data.testdatas[0], data.dic["7"]);
        // The dictionary has already been read above, and an entry added to the list afterwards
        // does not appear in it.
        data.testdatas.Add(new() { age = 9 });
        Assert.False(data.dic.ContainsKey("9"));
    }

    [Fact]
    public void A_capture_is_asked_for_the_data_folder_before_anything_is_drawn()
    {
        using var app = Open("capture");
        // Comparing the whole list also rules out a second request, and the path has to be
        // absolute.
        Assert.Equal([Path.GetFullPath(app.DataPath("1.png"))], Screen.RequestedCaptures);
    }

    [Fact]
    public void Each_press_of_a_adds_a_name_and_each_dressing_starts_afresh()
    {
        using var app = Open("skin");
        for (var i = 0; i < 3; i++)
        {
            Input.FeedKey('a');
            app.Frame();
        }
        var skin = Stage.Root.AllBelow<Test.qen.TestSkin>().Single();
        // The first name is there before any press, and the three presses append the other three.
        Assert.Equal(["peiliao/a3-3", "peiliao/a3-1", "peiliao/a3-1", "peiliao/a3-1"], skin.skinnames);
        Assert.Equal(["peiliao/a3-3", "peiliao/a3-1", "peiliao/a3-1", "peiliao/a3-1", "body10cun"], skin.skin);
        // One term for each press, growing with the list that is dressed again. The four body
        // lines checked next are the opening dressing and the three presses.
        Assert.Equal(2 + 3 + 4, app.Log.Count(line => line == "装扮 peiliao/a3-1"));
        Assert.Equal(4, app.Log.Count(line => line == "装扮 形态 body10cun"));
        Assert.Equal("3pin10cun", skin.skeleton!.Current?.Name);
    }

    [Fact]
    public void The_mole_harness_builds_level_one_with_the_shipped_config()
    {
        using var app = Open("mole-data");
        Assert.Contains("initLevel True", app.Log);
        // The questions are logged as JSON directly after this line, so a log call placed between
        // the two would break the parsing.
        var questions = app.Log[app.Log.IndexOf("initLevel True") + 1];
        var levelOne = Json.ReadList<Orvix.Games.Kestov.KestovLevelData>(questions);
        Assert.Equal(20, levelOne.Count);
    }

    [Fact]
    public void The_cone_harness_builds_level_four_and_composes_an_order_on_the_cone_adding_only()
    {
        using var app = Open("cone");
        Assert.Contains("initLevel True", app.Log);
        var levelFour = Json.ReadList<Orvix.Games.Pimsel.PimselLevelData>(app.Log[app.Log.IndexOf("initLevel True") + 1]);
        Assert.Equal(10, levelFour.Count);
        Assert.All(levelFour, question => Assert.Equal(4, question.datas[0].targets.Count));
        var order = levelFour[0].datas[0].targets.Select(scoop => scoop.name).ToList();
        var harness = Stage.Root.AllBelow<global::Tests.qen.PimselView>().Single();
        var cone = harness.iceSkeleton;
        // Scoops take layers L1 to L4 in order, followed by one splash whose number is the third
        // character of the fourth name; a fourth scoop named aa1 would give splash/1.
        Assert.Equal(["body", .. order.Select((name, i) => $"L{i + 1}/{name}"), $"splash/{order[3][2]}"], cone.Skins);
        Assert.Equal("L4", cone.Current?.Name);

        harness.UpdateIceSkin(["aa1", "ba3", "ab5"]);
        harness.AddSplashSkin(2);
        Assert.Equal(["splash/1", "splash/3", "splash/5"], harness.splashSkins);
        // The six skipped skins are the opening composition: the body, four layers and a splash.
        // Landing index 2 then adds the third splash, which ab5 turned into splash/5.
        Assert.Equal(["body", "L1/aa1", "L2/ba3", "L3/ab5", "splash/5"], harness.skin.Skip(6));
        // Subset takes the larger set first: what the harness recorded must be on the cone, which
        // may hold more.
        Assert.Subset(cone.Skins.ToHashSet(), new HashSet<string>(harness.skin));
        Assert.Equal("L3", cone.Current?.Name);
        harness.UpdateIceSkin(["zz9"]);
        Assert.DoesNotContain("L1/zz9", harness.skin);

        // A fifth scoop has no layer, and a landing beyond the composition does nothing.
        harness.UpdateIceSkin(["aa1", "ba3", "ab5", "bb2", "aa4", "z"]);
        Assert.Equal(["splash/1", "splash/3", "splash/5", "splash/2"], harness.splashSkins);
        var composed = harness.skin.Count;
        harness.AddSplashSkin(4);
        harness.AddSplashSkin(-1);
        Assert.Equal(composed, harness.skin.Count);
    }

    [Fact]
    public void The_video_reaches_its_player()
    {
        using var app = Open("video");
        var video = Stage.Root.AllBelow<Orvix.Game.Screens.SelectViewVideo>().Single();
        Assert.NotNull(video.videoClip);
    }

    [Fact]
    public void Landscape_comes_before_the_first_view_shows_and_portrait_after_the_second()
    {
        using var app = Open("orientation");
        var events = new List<string>();
        // The handler notes which views are visible at the moment the event arrives, and that is
        // what reveals the order. Keeping it in a variable lets the same delegate be removed
        // again, so that it does not stay registered after this test.
        CallBack<TazuOrientation, float, float> heard = (orientation, _, _) =>
            events.Add($"{orientation} with view1 {Shown("view1")} and view2 {Shown("view2")}");
        EventManager.AddListener(TazuEventType.changeScreen, heard);
        app.Tap("btn1");
        app.Tap("btn2");
        EventManager.RemoveListener(TazuEventType.changeScreen, heard);
        Assert.Equal(["Landscape with view1 False and view2 False", "Portrait with view1 False and view2 True"], events);
        Assert.True(Screen.IsPortrait);
    }

    [Fact]
    public void A_piece_keeps_50_inside_the_screen_and_freezes_at_its_first_trigger()
    {
        using var app = Open("drag");
        var bounded = Stage.Root.Descendants().First(node => node.Name == "bounded");
        // The drag aims far beyond the edge so that the limits alone decide where the piece stops:
        // x stays within 150 to 1770 and y within 100 to 980 pixels.
        app.Drag(bounded.WorldPosition, new Vector2(2000, -2000), seconds: 0.3f);
        var pixels = global::Tests.vob.Vandr1.ToPixels(bounded.WorldPosition);
        Assert.Equal((1770, 100), (pixels.X, pixels.Y));
        app.Drag(bounded.WorldPosition, new Vector2(-2000, 2000), seconds: 0.3f);
        pixels = global::Tests.vob.Vandr1.ToPixels(bounded.WorldPosition);
        Assert.Equal((150, 980), (pixels.X, pixels.Y));

        var piece = Stage.Root.Descendants().First(node => node.Name == "piece").Get<global::Tests.vob.Vandr>()!;
        app.Drag(piece.Node.WorldPosition, piece.Node.WorldPosition + new Vector2(100, 0));
        // Both flags are still set once the first drag is over; after the enter button, a further
        // drag leaves both of them clear.
        Assert.True(piece.isMouseDown && piece.isOnDrag);
        app.Tap("enter");
        app.Drag(piece.Node.WorldPosition, piece.Node.WorldPosition + new Vector2(50, 0));
        Assert.False(piece.isMouseDown || piece.isOnDrag);

        var trigger = Stage.Root.Descendants().First(node => node.Name == "trigger");
        var frozen = bounded.Get<global::Tests.vob.Vandr1>()!;
        app.Drag(bounded.WorldPosition, trigger.WorldPosition, seconds: 0.5f);
        Assert.True(frozen.ismove);
        Assert.Contains(app.Log, line => line == "触发器开始出发:trigger");
        var stopped = bounded.WorldPosition;
        // Once the trigger has been touched, a drag must not shift the piece at all, hence the
        // exact comparison of positions.
        app.Drag(bounded.WorldPosition, bounded.WorldPosition + new Vector2(0, -300));
        Assert.Equal(stopped, bounded.WorldPosition);
    }

    [Fact]
    public void Key_f_fills_nine_houses_three_with_rabbits_and_a_round_swaps_a_rabbit_house()
    {
        using var app = Open("houses");
        Input.FeedKey('f');
        app.Frame();
        // Takes the fourth round in tree order, so adding or reordering rounds in the scene
        // changes which one is tested.
        var round = Stage.Root.AllBelow<global::Tests.qen.GorvanRound>().ElementAt(3);
        Assert.Equal(9, round.allItems.Count);
        Assert.Equal(3, round.allItems.Count(item => item.text!.Value == "有"));
        Assert.Equal(6, round.allItems.Count(item => item.text!.Value == "无"));
        app.Tap(round);
        Assert.Matches(@"^角色交换 \d \d$", app.Log[^1]);
        Assert.Equal(3, round.allItems.Count(item => item.text!.Value == "有"));
        // After the swap, the index stored in each item must match its parent's place among the
        // siblings, which shows that data and layout changed together.
        Assert.All(round.allItems, item => Assert.Equal(item.Node.Parent!.SiblingIndex, item.itemInfo!.index));
    }

    [Fact]
    public void Space_cycles_the_balloon_layers_and_a_press_names_the_balloon_under_it()
    {
        using var app = Open("balloons");
        // Joins the indexes of all active layers, so two layers active at once would read 0,1 and
        // fail the comparison.
        string Visible() => string.Join(",", Enumerable.Range(0, 3).Where(i => Stage.Root.Descendants().First(node => node.Name == $"layer-{i}").Active));
        Assert.Equal("0", Visible());
        foreach (var expected in new[] { "1", "2", "0" })
        {
            Input.FeedKey(' ');
            app.Frame();
            Assert.Equal(expected, Visible());
        }
        // The third space has brought layer 0 back, and only then can one of its balloons be
        // pressed.
        var balloon = Stage.Root.Descendants().First(node => node.Name == "balloon-0-1");
        app.TapAt(balloon.WorldPosition);
        Assert.Contains("balloon-0-1", app.Log);
        Assert.All(Stage.Root.AllBelow<global::Tests.qen.Ballon>(), item => Assert.InRange(int.Parse(item.text!.Value), 0, 99));
    }

    /// <summary>
    /// Visibility is read from the child named parent and not from the view's own node; a view
    /// without that child makes this throw.
    /// </summary>
    static bool Shown(string view) => Stage.Root.Descendants().First(node => node.Name == view).Child("parent")!.Active;

    static string TextOf(string name) => Stage.Root.Descendants().First(node => node.Name == name).Get<Text>()!.Value;

    static TestApp Open(string name, string? expect = null)
    {
        var app = new TestApp(new TestOptions { Scenes = [SandboxScenes.Named(name)!.ToScene()] });
        // Announced before the first step, because a scene may log the error while it opens.
        if (expect != null) app.ExpectError(expect);
        // The caller's using takes over only when the app is returned, so a failure in the first
        // steps has to dispose it here before the exception goes on.
        try
        {
            app.Wait(0.2f);
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }
}
