/*
 * Starts the whole app under different options and follows it from its configuration through the
 * first-run questions and the welcome to the menu, and from there into a game and back.
 * `TestOptions` swaps in config content, scenes or a viewer before the start, and `ShellKit`
 * supplies the upright and single-game editions. The tests then tap, swipe and wait, and check
 * which views show, how the screen is turned and what was logged or requested.
 */
namespace Orvix.Tests;

/// <summary>The start, the first run, the editions, the menu and the scene switch.</summary>
public class StartUpTests
{
    const string AppConfigFile = "shell/config/Configs/AppConfig.json";

    /// <summary>
    /// An empty list has no entry to give a resource name, and an entry with only that name lacks
    /// its screen model. Broken JSON and a JSON null must both name the config itself.
    /// </summary>
    [Theory]
    [InlineData("[]", "请检查配置resourceName")]
    [InlineData("""[{"resourceName":"OrvixZelth"}]""", "请检查配置screenModel")]
    [InlineData("[{", "Configs/AppConfig")]
    [InlineData("null", "Configs/AppConfig")]
    public void A_failed_start_says_why_and_exits_non_zero(string list, string reason)
    {
        using var app = new TestApp(new TestOptions { Content = { [AppConfigFile] = list } });
        app.Frame();
        Assert.Equal(1, app.ExitCode);
        Assert.Contains(reason, app.Failure);
    }

    [Fact]
    public void Refusing_quits_and_each_step_of_the_first_run_is_remembered_by_itself()
    {
        using var app = new TestApp(new TestOptions { FirstStart = true });
        app.Tap("no");
        // The "no" only leads to a further question; cancelling that one quits, with exit code 0
        // as for a normal end.
        app.Tap("cancel");
        Assert.Equal(0, app.ExitCode);
        // The default settings are already stored although the terms were refused.
        Assert.Equal("""{"restTimeIndex":0,"musicIsOn":true,"effectIsOn":true}""", Prefs.GetString("OrvixZelth_setting"));

        app.Restart();
        app.Tap("yes");
        app.Restart();
        app.Frame();
        Assert.True(app.Shows<DisPlayUIView>() && !app.Shows<PrivacyUIView>());
        // Only the agreement has been stored, so the restart skips that question but shows the
        // intro again.
        Assert.Equal(("agreement", ""), (Prefs.GetString("OrvixZelth_agreement"), Prefs.GetString("OrvixZelth_display")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Go_shows_on_the_last_intro_page_however_many_there_are(int pages)
    {
        using var app = new TestApp(new TestOptions { FirstStart = true });
        app.Frame();
        // Copied before the stage is emptied, so the copy's page list can be cut before it is set
        // up with `InitData`.
        var intro = Stage.Root.Below<DisPlayUIView>()!.Clone();
        Stage.Root.DestroyChildren();
        // Keeps the first `pages` of three sprites: for 1 it removes two, starting at index 1.
        intro.curBinder.sprites0.RemoveRange(pages, 3 - pages);
        Stage.Root.Add(intro).InitData(new AppConfig { screenModel = 2 });
        intro.Show();
        // With no page or one page the first view is already the last, so Go shows at once; with
        // two it needs a swipe.
        Assert.Equal(pages < 2, app.Reachable("go") != null);
        // More swipes than there are pages, since swiping on at the end must not take Go away.
        for (var swipe = 0; swipe < 3; swipe++) app.Drag(Vector2.Zero, new Vector2(-200, 0), seconds: 0.1f);
        app.Wait(0.6f);
        Assert.NotNull(app.Reachable("go"));
    }

    [Fact]
    public void The_welcome_plays_its_eight_cues_on_time()
    {
        var listener = new Listener();
        using var app = TestApp.InMenu(new TestOptions { Viewer = listener });
        var cues = listener.Audio.Takes.Where(take => take.Clip.File.Contains("welcome")).ToList();
        // Measured from the first cue, so the time the start itself takes does not matter.
        var starts = cues.Select(cue => cue.Start - cues[0].Start);
        Assert.Equal([0, 0.2, 0.7, 0.85, 1, 1.15, 1.25, 2.05], starts, (a, b) => Math.Abs(a - b) < 0.03);
    }

    [Fact]
    public void Two_quick_presses_start_one_switch_that_counts_every_percent_and_a_return_builds_nothing_twice()
    {
        using var app = TestApp.InMenu();
        List<int> progress = [];
        EventManager.AddListener<int>(TazuEventType.LoadSceneProgress, progress.Add);
        var tile = app.Reachable("Tollip")!;
        // Both presses are fed directly to `Input` with no frame run in between, so the second
        // arrives before the switch can have hidden the menu.
        for (var click = 0; click < 2; click++)
        {
            Input.FeedPress(tile.WorldPosition);
            Input.FeedRelease(tile.WorldPosition);
        }
        app.Wait(4);
        // Each value from 0 to 100 once and in order; a second switch would repeat some of them.
        Assert.Equal(Enumerable.Range(0, 101), progress);
        app.ExitGame();
        // The same object, not just an equal one, shows that the menu was kept rather than built
        // again.
        Assert.Same(tile, app.Reachable("Tollip"));
        Assert.Single(Stage.Root.AllBelow<AppLaunchUIView>());
    }

    [Fact]
    public void The_menu_has_every_tile_and_badge_made_ready_whenever_it_shows_though_they_lie_in_the_games_packs()
    {
        var preparer = new NotingPreparer();
        using var app = TestApp.InMenu(new TestOptions { Viewer = new Preparing(preparer) });
        // Looks only at the latest request, which must by itself cover all the menu needs.
        void AllAsked()
        {
            // The shelf builds only the rows in sight, so what else it holds is counted by kind.
            var inSight = Stage.Root.AllBelow<GameItemBinder>().Select(tile => tile.gameItemImage.Sprite)
                .Concat(Stage.Root.AllBelow<Image>().Where(image => image.Sprite?.File.Contains("/kinds/") == true).Select(image => image.Sprite))
                .OfType<Picture>().ToHashSet();
            var asked = preparer.Asked[^1].OfType<Sprite>().ToList();
            // Passes when the request contains at least everything in sight; it may hold more.
            Assert.Superset(inSight, asked.ToHashSet<Picture>());
            Assert.Equal(17, asked.Count(sprite => sprite.File.Contains("/zhutubiao/")));
            Assert.Equal(Stage.Root.Below<MainUIViewBinder>()!.gameTypeInfos.Count, asked.Count(sprite => sprite.File.Contains("/kinds/")));
        }

        AllAsked();
        app.EnterGame("Tollip");
        var before = preparer.Asked.Count;
        app.ExitGame();
        // Without a new request, the second check would merely pass on the old one.
        Assert.True(preparer.Asked.Count > before);
        AllAsked();
    }

    /// <summary>
    /// Records what is asked for and reports itself finished at once, so no scene switch waits for
    /// it.
    /// </summary>
    sealed class NotingPreparer : IScenePreparer
    {
        public List<IReadOnlyCollection<Picture>> Asked { get; } = [];

        public float Progress => 1;

        public void Prepare(Scene scene) { }

        public void PrepareAhead(IReadOnlyCollection<Picture> pictures) => Asked.Add(pictures);
    }

    /// <summary>
    /// Installs the preparer when the viewer starts, which is before the menu makes its first
    /// request.
    /// </summary>
    sealed class Preparing(IScenePreparer preparer) : Viewer
    {
        public override void Started() => Scenes.Preparer = preparer;
    }

    [Fact]
    public void A_tile_without_a_scene_returns_to_the_menu_and_one_without_an_icon_is_left_out()
    {
        // With the shell as the sole scene, every game tile lacks its own. The added entry borrows
        // a game type that exists and is packaged in, which leaves its missing icon as the reason
        // to drop it.
        using var app = TestApp.InMenu(new TestOptions { Scenes = [ShellScene.Create()] }.WithAppConfig(list =>
            list.Add(new AppConfig { resourceName = "NoIcon", iconName = "无图", gameType = list[1].gameType, packagedIn = true })));
        Assert.DoesNotContain("无图", app.Texts());
        app.ExpectError("No scene");
        // The second tap works only if the first failure came back to a usable menu.
        for (var tap = 0; tap < 2; tap++)
        {
            app.Tap("Tollip");
            app.Frame(2);
        }
        Assert.Equal(2, app.Errors.Count);
    }

    [Fact]
    public void An_upright_edition_turns_for_a_game_and_back_and_a_locked_tile_only_apologises()
    {
        using var app = TestApp.InMenu(ShellKit.PortraitWithLockedTile(new TestOptions()));
        Assert.True(Screen.IsPortrait);
        app.EnterGame("Tollip");
        Assert.False(Screen.IsPortrait);
        // Each question's play view turns the screen as its game does.
        app.JumpTo(1, 0);
        Assert.Equal(TazuOrientation.Landscape, Stage.Root.AllBelow<Orvix.Games.Tollip.TollipGameView>().Single().orientation);
        app.BeginRest();
        // Ending a rest must restore the game's landscape, not the edition's upright menu.
        app.EndRest();
        Assert.False(Screen.IsPortrait);
        app.Tap("btn_back");
        app.ExitGame();
        Assert.True(Screen.IsPortrait);

        // The locked tile may lie out of sight, so it is scrolled to before the tap.
        app.Tap(app.ScrollTo("Sample"));
        Assert.Contains("神秘游戏升级更新中，敬请期待！", app.Texts());
        app.Tap("ok");
        app.Wait(1);
        Assert.True(app.Shows<AppMainUIView>() && !app.Shows<MessageUIView>());
    }

    [Fact]
    public void A_rest_that_begins_while_a_game_loads_and_is_ended_early_leaves_the_game_turned()
    {
        using var app = TestApp.InMenu(ShellKit.PortraitWithLockedTile(new TestOptions()));
        app.Tap("Tollip");
        // Begun right after the tap, before the game has turned the screen for itself; loading
        // must go on behind the rest.
        app.BeginRest();
        app.WaitUntil(() => TestApp.All<SelectView>().Any(), "the game to load behind the rest");
        app.EndRest();
        app.Wait(0.5f);
        Assert.True(app.Shows<SelectView>());
        Assert.False(Screen.IsPortrait);
    }

    [Fact]
    public void A_single_game_edition_waits_for_Go_and_offers_settings_in_place_of_the_exit()
    {
        using var app = new TestApp(ShellKit.SingleGame(new TestOptions()));
        app.WaitFor<HomeUIView>();
        // One minute more than the default interval of 20: while the home view waits for Go, no
        // play time may count.
        app.Wait(21 * 60);
        Assert.False(app.Shows<RestUIView>());
        app.Tap("go");
        app.Tap("settings");
        Assert.True(app.Shows<UnlockUIView>());
        // The game is all this edition has, so there is no menu to leave it for.
        Assert.Empty(TestApp.All<ExitGameButton>());
    }
}
