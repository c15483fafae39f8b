namespace Orvix.Dev;

/// <summary>The tools of the shell: a parent's first start, and the editions that are not shipped by default.</summary>
public sealed class ShellKit() : DevKit("shell")
{
    /// <summary>The rest time that the bot chooses, and its label.</summary>
    const float PlayMinutes = 15;
    const string PlayChoice = "15分钟";

    public override string[] Packs => ["shell", "common"];

    /// <summary>The app as an upright "App" edition, in which one more game is listed but locked.</summary>
    public static TestOptions PortraitWithLockedTile(TestOptions options) => (options with
    {
        Content = new(options.Content)
        {
            ["shell/art/OrvixZelth/zhutubiao/Sample.svg"] =
                File.ReadAllText(Path.Combine(TestApp.ContentFolder, "shell/art/sample-tile.svg")),
        },
    }).WithAppConfig(list =>
    {
        (list[0].type, list[0].screenModel) = (AppConst.SubAppType, 1);
        list.Add(new AppConfig { index = -1, iconName = "神秘游戏", resourceName = "Sample", gameType = "专注观察" });
    });

    /// <summary>The app as an edition of the kitten puzzle alone.</summary>
    public static TestOptions SingleGame(TestOptions options) => (options with { Edition = "Tollip" }).WithAppConfig(list =>
        (list[0].name, list[0].resourceName, list[0].type, list[0].appResourceName) =
        ("救救小猫", "Tollip", AppConst.GameAppType, "OrvixZelth"));

    /// <summary>From the privacy terms, refusing at first, to the menu.</summary>
    public static void FirstRun(TestApp app, string prefix = "")
    {
        app.WaitFor<PrivacyUIView>();
        app.Shot(prefix + "privacy");
        app.Tap("no");
        app.Shot(prefix + "refusal");
        app.Tap("confirm");
        for (var page = 1; app.Reachable("go") == null; page++)
        {
            CheckFailedException.Unless(page < 10, "The intro pages do not end.");
            app.Shot($"{prefix}intro-{page}", after: 1.3f);
            app.Drag(new Vector2(300, 0), new Vector2(-300, 0));
            app.Wait(0.6f);
        }
        app.Shot(prefix + "intro-last");
        app.Tap("go");
        app.Shot(prefix + "welcome", after: 2.6f);
        app.WaitFor<AppMainUIView>();
        app.Shot(prefix + "menu");
    }

    /// <summary>
    /// From the menu: the menu while the shelf is dragged, then while the settings open and close between drags; each
    /// within a measure that names it. Dragging the shelf is the first thing a child does, so its frames are a scene of
    /// their own, measured without the untouched seconds before them (the measure's last argument).
    /// </summary>
    public static void BenchScenes(TestApp app, Action<string, Action, bool> measure)
    {
        void DragShelf()
        {
            app.Drag(new Vector2(400, -400), new Vector2(400, 450), seconds: 1);
            app.Drag(new Vector2(400, 450), new Vector2(400, -400), seconds: 1);
        }
        measure("menu-drag", () =>
        {
            for (var round = 0; round < 4; round++) DragShelf();
        }, true);
        measure("menu", () =>
        {
            for (var round = 0; round < 4; round++)
            {
                DragShelf();
                app.Tap("settings");
                app.PassGate();
                app.Wait(1);
                app.Tap("close");
            }
        }, false);
    }

    public override void Play(TestOptions options, TextWriter report)
    {
        using var app = new TestApp(options with { FirstStart = true });
        FirstRun(app);
        report.WriteLine("shell: refused, then agreed; swiped to Go; saw the welcome");

        var list = TestApp.All<ScrollList>().First();
        app.Drag(new Vector2(400, -400), new Vector2(400, 450));
        app.Shot("menu-scrolled", after: 1);
        CheckFailedException.Unless(list.Offset > 500, "The menu does not scroll.");
        report.WriteLine("shell: scrolled the menu");

        app.Tap("settings");
        app.Shot("gate");
        app.PassGate();
        app.Shot("settings");
        app.Tap("music");
        app.Tap("effects");
        app.Tap(PlayChoice);
        app.Shot("settings-muted");
        app.Tap("close");
        report.WriteLine($"shell: passed the gate, muted the app and chose rests after {PlayChoice}");

        app.Restart();
        app.Frame(2);
        var repeats = app.Shows<PrivacyUIView>() || app.Shows<DisPlayUIView>();
        CheckFailedException.Unless(app.Shows<WelcomeUIView>() && !repeats, "The first run repeats.");
        app.WaitFor<AppMainUIView>();
        app.Frame(2);
        CheckFailedException.Unless(TestApp.All<AudioSource>().All(source => source.Mute), "Something sounds after a restart.");
        report.WriteLine("shell: restarted muted, without privacy terms or intro");

        app.Wait(PlayMinutes * 60 - 1);
        CheckFailedException.Unless(!app.Shows<RestUIView>(), $"The rest comes before the {PlayChoice} chosen before the restart.");
        app.WaitUntil(app.Shows<RestUIView>, $"the rest after the {PlayChoice} chosen before the restart", seconds: 2);
        app.WaitOutRest();
        report.WriteLine("shell: sat out a rest");

        app.Wait(PlayMinutes * 60 - 1);
        app.WaitFor<RestUIView>(seconds: 2);
        app.EndRest();
        CheckFailedException.Unless(!app.Shows<RestUIView>(), "The gate does not end the rest.");
        report.WriteLine("shell: ended a rest through the gate");
    }

    public override void Tour(TestOptions options)
    {
        using (var app = new TestApp(options with { FirstStart = true })) TourEdition(app, "");
        using (var app = new TestApp(PortraitWithLockedTile(options) with { FirstStart = true })) TourEdition(app, "portrait-");
        using (var app = new TestApp(SingleGame(options)))
        {
            app.WaitFor<HomeUIView>();
            app.Shot("single-home", after: 2.2f);
            app.Tap("go");
            app.WaitFor<SelectView>();
            app.Shot("single-select", after: 1);
        }
        using (var app = TestApp.Bare(options)) TourWidgets(app);
    }

    /// <summary>The shared pieces that no game's tour shows.</summary>
    static void TourWidgets(TestApp app)
    {
        var dress = new Dress("shell", Palette.Berry, Character: "mascot") { FailureAnimation = "think" };
        var stage = Stage.Root.Add(Kit.Canvas("widgets",
            Ui.Image("shell/intro-2"),
            Widgets.ProgressBar().At(-600, 380).As(out var bar),
            Widgets.Countdown().At(600, 380).As(out var clock),
            Ui.Image("common/heart").At(-600, 0).WithTrail().As(out var trail),
            Kit.RoundButton("target", Icon.Bulb, Palette.Sun).As(out var target),
            Popups.Guide().As(out var guide),
            Popups.Gift().As(out var gift)));
        bar.MossvikInit(maxValue: 10, tiIndex: 6, levelIndex: 2);
        clock.PlayDaoJiShi(30, action: null);
        trail.ShowTrail(1);
        trail.MoveXTo(-200, 0.6f);
        PlatformCallAndroid.Instance.ShowToast("已经保存好啦");
        app.Shot("widgets");
        guide.InitGuide([new GuideInfo { guideString = "点一点这里", y = 140 }], [false]);
        guide.ShowGuide(target.Node, 0);
        app.Shot("guide", after: 2);
        guide.EndGuide(0);
        gift.Show(prop: 0, Resources.Sprite("common/heart"), needDestroy: true, null, null);
        app.Tap("box");
        app.Shot("gift", after: 1.6f);
        gift.Hide();
        stage.Add(ResultScreens.Stars<StarGameoverView>(dress)).ShowFailed(null!, isLastTimu: false, "", coin: 0);
        app.Shot("failure");
    }

    static void TourEdition(TestApp app, string prefix)
    {
        FirstRun(app, prefix);
        app.Tap("settings");
        app.Shot(prefix + "gate");
        app.PassGate();
        app.Wait(0.4f);
        app.Tap("effects");
        app.Shot(prefix + "settings");
        app.Tap("close");
        app.BeginRest();
        app.Shot(prefix + "rest", after: 2);
        app.EndRest();
        app.Drag(new Vector2(300, -400), new Vector2(300, 500));
        app.Shot(prefix + "menu-scrolled", after: 1.5f);
        if (app.Reachable("Sample") != null)
        {
            app.Tap("Sample");
            app.Shot(prefix + "locked");
            app.Tap("ok");
        }
        app.EnterGame("Tollip");
        app.Tap("exit");
        app.Shot(prefix + "loading", after: 0.9f);
    }
}
