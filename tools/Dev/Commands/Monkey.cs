using SkiaSharp;

namespace Orvix.Dev;

/// <summary><c>./dev monkey</c>: random taps, drags, pauses, rests, resizes and exits, after which the app must still work.</summary>
public sealed class Monkey(DevKit kit, TestApp app, Random dice)
{
    /// <summary>
    /// The buttons that lead from anywhere back to the menu, most urgent first. A gift's box closes its popup a moment
    /// after it is opened.
    /// </summary>
    static readonly string[] WaysOut = ["confirm", "ok", "close", "resume", "yes", "go", "box", "home", "again", "btn_back", "exit"];

    readonly BlindRenderer renderer = new();

    /// <summary>The key that goes down in the coming frame, if any.</summary>
    char? typed;

    public static void Run(DevKit kit, int seed, float minutes)
    {
        using var app = new TestApp(new TestOptions { Seed = seed, FirstStart = kit is not GameKit, Developer = true });
        var monkey = new Monkey(kit, app, new Random(seed));
        // The shell's monkey plays every game: the rules of whichever shows hold.
        app.RequiredErrors = () => DevKit.All.SelectMany(each => each.RequiredErrors(app, monkey.typed));
        var actions = monkey.Romp(minutes);
        var required = app.Errors.CountBy(line => line)
            .Select(count => count.Value == 1 ? count.Key : $"{count.Key} ×{count.Value}").ToList();
        monkey.ProveUsable();
        var logged = required.Count == 0 ? "" : $"; the errors that the rules ask for: {string.Join(", ", required)}";
        Console.WriteLine($"{kit.Title}: {actions} random actions in {minutes} minutes did no harm (seed {seed}){logged}");
    }

    int Romp(float minutes)
    {
        using var painter = new Painter(renderer);
        var actions = 0;
        for (var played = 0.0; played < minutes * 60; actions++)
        {
            var before = Time.RealNow;
            if (kit is GameKit && TestApp.All<GameGroupScroller>().Any(rows => TestApp.IsReachable(rows.Node))) app.EnterGame(kit.Title);
            else Act();
            app.Frame(dice.Next(4) == 0 ? dice.Next(90) : dice.Next(8));
            kit.Inspect(app);
            if (actions % 20 == 0) painter.Draw();
            // A restart sets the clock back.
            played += Math.Max(0, Time.RealNow - before);
            if (app.ExitCode != null) app.Restart();
        }
        return actions;
    }

    void Act()
    {
        switch (dice.Next(1000))
        {
            case < 400: app.TapAt(Target()); break;
            case < 450: app.TapAt(Anywhere()); break;
            case < 650: app.Drag(Target(), Target(), dice.NextSingle() * 0.5f); break;
            case < 850: Fling(); break;
            case < 900: DoubleClick(Target()); break;
            case < 930: Input.FeedWheel(new Vector2(dice.Next(-2, 3), dice.Next(-2, 3))); break;
            case < 945: Type((char)('a' + dice.Next(26))); break;
            case < 950: renderer.Size = new Vector2(dice.Next(270, 1400), dice.Next(270, 1000)); break;
            case < 956 when app.Shows<AppMainUIView>() || TestApp.All<GameView>().Any(): app.BeginRest(); break;
            case < 958: app.Restart(); break;
            default: GetPastParentScreens(); break;
        }
    }

    /// <summary>Types a key, and lets the frame that sees it go down answer it.</summary>
    void Type(char key)
    {
        typed = key;
        Input.FeedKey(key);
        app.Frame();
        typed = null;
    }

    /// <summary>A drag that is let go in motion, or lost with the window's focus, or never let go at all.</summary>
    void Fling()
    {
        var from = Target();
        app.Press(from);
        app.MoveTo(from + Anywhere() / 3, dice.NextSingle() * 0.15f);
        if (dice.Next(10) == 0) Input.FeedFocusLoss();
        else if (dice.Next(10) > 0) app.Release();
    }

    static void DoubleClick(Vector2 point)
    {
        for (var click = 0; click < 2; click++)
        {
            Input.FeedPress(point);
            Input.FeedRelease(point);
        }
    }

    /// <summary>Chance alone would hardly ever pass the gate.</summary>
    void GetPastParentScreens()
    {
        app.Wait(0.4f);
        if (app.Shows<UnlockUIView>() && app.Reachable("delete") != null) app.PassGate();
        else if (app.Reachable("end-rest") != null) app.EndRest();
    }

    Vector2 Anywhere() => Screen.Bounds.At(new Vector2(dice.NextSingle(), dice.NextSingle()));

    /// <summary>A point on something that can be touched. Ways out are chosen less often, or little would ever be played.</summary>
    Vector2 Target()
    {
        var leaves = dice.Next(12) == 0;
        var targets = TestApp.All<Graphic>().Where(graphic => graphic.CatchesPointer).Select(graphic => graphic.Node)
            .Where(node => (leaves || node.Name is not ("btn_back" or "exit" or "pause" or "replay")) && TestApp.IsReachable(node))
            .ToList();
        return targets.Count == 0 ? Anywhere()
            : targets[dice.Next(targets.Count)].WorldRect.At(new Vector2(0.2f + 0.6f * dice.NextSingle(), 0.2f + 0.6f * dice.NextSingle()));
    }

    /// <summary>Leaves for the menu by the buttons alone; then a new start reads every save, and the bot wins a question.</summary>
    void ProveUsable()
    {
        LeaveForMenu(app);
        app.Restart();
        var game = kit as GameKit ?? DevKit.All.OfType<GameKit>().First();
        app.SwitchRestsOff();
        app.EnterGame(game.Title);
        game.StartFirst(app);
        game.PlayTimu(app);
    }

    /// <summary>
    /// Goes back to the menu from wherever the app stands, as a child would: through the ways out that a finger can reach,
    /// a parent's gate for a rest, the tap that a guide step asks for, and a swipe through the intro pages. It fails if the menu is not reached, or stands still.
    /// </summary>
    public static void LeaveForMenu(TestApp app)
    {
        app.Release();
        for (var tries = 0; !TestApp.All<GameGroupScroller>().Any(rows => TestApp.IsReachable(rows.Node)); tries++)
        {
            CheckFailedException.Unless(tries < 60, $"There is no way back to the menu from: {string.Join(" | ", app.Texts())}");
            if (app.ExitCode != null) app.Restart();
            if (app.Reachable("end-rest") != null) app.EndRest();
            else if (WaysOut.Select(app.Reachable).FirstOrDefault(node => node != null) is { } way) app.TapAt(way.WorldRect.Centre);
            else if (Guided() is { } target) app.TapAt(target.WorldRect.Centre);
            else if (app.Shows<DisPlayUIView>()) app.Drag(new Vector2(300, 0), new Vector2(-300, 0));
            app.Wait(1);
        }
        CheckFailedException.Unless(Time.Scale == 1, "Time stands still in the menu.");
    }

    /// <summary>What a guide step lifts above its mask and points at, which a tap goes on to the game from.</summary>
    static Node? Guided() => TestApp.All<GuideNode>().Select(step => step.obj).FirstOrDefault(target => target != null && TestApp.IsReachable(target));

    /// <summary>Lets everything be rasterised and laid out for some window size, with no window.</summary>
    sealed class BlindRenderer : IRenderer
    {
        public Vector2 Size { get; set; } = new(640, 360);

        public nint CreateTexture(int width, int height) => 1;
        public void UpdateTexture(nint texture, SKBitmap pixels, int top = 0, int left = 0) { }
        public void DestroyTexture(nint texture) { }
        public void Clear(Color color) { }
        public void SetClip(Rect pixels) { }

        public void DrawQuad(nint texture, ReadOnlySpan<Vertex> corners, Color tint, bool blend, bool smooth) =>
            CheckFailedException.Unless(float.IsFinite(corners[0].Position.LengthSquared()), "Something is drawn at no real place.");
    }
}
