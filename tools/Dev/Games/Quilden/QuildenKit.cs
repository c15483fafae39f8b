using Orvix.Games.Quilden;

namespace Orvix.Dev.Quilden;

/// <summary>
/// The bee game's bot and generator. The bot reads the letter while it is open, taking a covered digit for any digit,
/// presses the ready button where there is one, closes findings, and waits for the street to come to rest. Then it taps
/// any cuttlefish away, and then the one window in view whose number fits the letter.
/// </summary>
public sealed class QuildenKit() : GameKit("Quilden")
{
    /// <summary>What stands for a covered digit in what the bot has read.</summary>
    const char Covered = '?';

    /// <summary>So many frames in which no number moves, and the street is at rest.</summary>
    const int RestFrames = 20;

    /// <summary>Past all that a tap can bring before the result: a wrong tap's cost, or a right one's letter gone in.</summary>
    const float PastTap = WindowButton.DeliverySeconds + 5 * TestApp.FrameSeconds;

    /// <summary>The wrong taps made on purpose in the first question of each level: one, and from level 2 on past the floor.</summary>
    static readonly int[] WrongTaps = [1, 4, 5, 3];

    public override (int Level, int TimuIndex) DemoTimu => (1, 0);

    /// <summary>Reads the letter once it is open: its characters in order, a covered one as <see cref="Covered"/>.</summary>
    public static string ReadLetter(TestApp app)
    {
        app.WaitFor<QuildenGameView>();
        string? read = null;
        app.WaitUntil(() => !app.CloseFinding() && (read = OpenLetter()) != null, "the letter to open", seconds: 20);
        return read!;
    }

    static string? OpenLetter()
    {
        var letter = Named("xin");
        if (letter is not { IsActiveOnStage: true } || letter.Scale.X < 0.99f || letter.Alpha < 0.99f) return null;
        if (letter.Child("cover") is not { } cover || cover.Alpha > 0.01f) return null;
        var characters = letter.Child("characters")!.Children.Select(node => node.Get<Text>()!).ToList();
        if (characters.Count == 0) return null;
        return string.Concat(characters.Select(text => text.Node.Child("cover")!.IsActiveOnStage ? Covered : text.Value.Single()));
    }

    /// <summary>
    /// Goes on from the open letter to the moment the street rests: presses the ready button where there is one, and
    /// closes findings on the way. Returns the numbers in view by window.
    /// </summary>
    public static List<(Node Window, string Number)> AwaitStreet(TestApp app)
    {
        var (still, last) = (0, "");
        app.WaitUntil(() =>
        {
            if (app.CloseFinding()) still = 0;
            if (app.Reachable("ready") is { } ready) app.Tap(ready);
            // The whole house is in view: its four windows, with a number or a web.
            var now = InView().Count + Webs().Count == 4 ? string.Join(";", InView().Select(window => $"{window.Window.WorldPosition}{window.Number}")) : "";
            still = now == last && now != "" ? still + 1 : 0;
            last = now;
            return still >= RestFrames;
        }, "the street to rest", seconds: 40);
        return InView();
    }

    /// <summary>The windows of the house in view that show a number, with their numbers.</summary>
    public static List<(Node Window, string Number)> InView() =>
    [
        .. TestApp.All<Text>().Where(text => text.Node.Name == "number" && text.Value != "" && OnScreen(text.Node))
            .Select(text => (text.Node.Parent!, text.Value)),
    ];

    /// <summary>Whether a number fits what was read off the letter.</summary>
    public static bool Fits(string number, string read) =>
        number.Length == read.Length && number.Zip(read).All(pair => pair.Second == Covered || pair.First == pair.Second);

    /// <summary>The cuttlefish that sit in front of windows in view.</summary>
    public static List<RigView> Cuttlefish() =>
        [.. TestApp.All<RigView>().Where(rig => rig.Node.Name == "cuttlefish" && rig.CatchesPointer && OnScreen(rig.Node))];

    /// <summary>The webbed windows in view.</summary>
    public static List<Node> Webs() => [.. TestApp.All<Image>().Where(web => web.Node.Name == "web" && OnScreen(web.Node)).Select(web => web.Node)];

    /// <summary>The score of a question by the rules: ten points, two off a wrong tap, in hundredths, never below 20.</summary>
    public static int Earned(int wrongTaps) => Math.Max(10 - 2 * wrongTaps, 2) * 10;

    /// <summary>Taps every cuttlefish away, and the right window, after so many taps on the wrong ones in turn.</summary>
    public static (int Wrong, string How) Answer(TestApp app, string read, List<string> tried, int wrongTaps = 0)
    {
        foreach (var cuttlefish in Cuttlefish())
        {
            // Its window's plate lies clear of it, and must not answer yet.
            var plate = cuttlefish.Node.Parent!.Child("number")!.WorldRect.Centre;
            tried.Add(Refuse(app, "a tap on a window behind a cuttlefish", () => Look(app), () => app.TapAt(plate), settle: PastTap));
            app.TapAt(cuttlefish.Node.WorldRect.Centre);
            app.Wait(0.3f);
        }
        var windows = InView();
        var fitting = windows.Where(window => Fits(window.Number, read)).ToList();
        CheckFailedException.Unless(fitting.Count == 1,
            $"{fitting.Count} windows fit the letter {read}: {string.Join(", ", windows.Select(window => window.Number))}.");
        var wrong = 0;
        foreach (var web in Webs())
        {
            // On the web, and where its window's number plate would be, below the web.
            tried.Add(Refuse(app, "a tap on the web", () => Look(app), () =>
            {
                app.TapAt(web.WorldRect.Centre);
                app.TapAt(web.Parent!.Child("number")!.WorldRect.Centre);
            }, settle: PastTap));
        }
        var misses = windows.Where(window => !Fits(window.Number, read)).ToList();
        for (; wrong < wrongTaps && misses.Count > 0; wrong++)
        {
            var miss = misses[wrong % misses.Count];
            Refuse(app, "a wrong window", () => Look(app), () => app.TapAt(miss.Window.WorldRect.Centre), settle: PastTap);
        }
        if (wrong > 0) tried.Add(Taps(wrong));
        app.TapAt(fitting[0].Window.WorldRect.Centre);
        // The right window switches the house off: a wrong one tapped while the letter flies in costs nothing.
        if (wrongTaps == 0 && misses.Count > 0)
        {
            app.TapAt(misses[0].Window.WorldRect.Centre);
            tried.Add("a wrong window after the right one");
        }
        // A finding may open after the flight, over the letter's delivery; it is closed on the way to the result.
        var result = wrong == 0 ? "the result" : $"the result after {Taps(wrong)}";
        app.WaitUntil(() => app.CloseFinding() && false || app.Shows<QuildenGameoverView>(), result, seconds: 30);
        return (wrong, $"read {read}, tapped {fitting[0].Number} among {string.Join(" ", windows.Select(window => window.Number))}");
    }

    /// <summary>What a wrong tap must leave as it was: the numbers in view, the letter and where it is, and no result.</summary>
    static string Look(TestApp app)
    {
        var letter = Named("xin") is { } shown ? $"{Vector2.Round(shown.WorldPosition)} {shown.Alpha:F1}" : "gone";
        return string.Join(";", InView().Select(window => window.Number)) + $"|letter {letter}|{app.Shows<QuildenGameoverView>()}";
    }

    /// <summary>
    /// Plays a question. The first of a level is played once with wrong taps, each of which must be refused and cost two
    /// points down to the floor, and then again without one.
    /// </summary>
    public override Prediction PlayTimu(TestApp app)
    {
        app.WaitFor<QuildenGameView>();
        List<string> tried = [];
        var how = "";
        if (app.Texts().FirstOrDefault(text => text.StartsWith('L') && text.EndsWith("-1")) is { } label)
        {
            var first = ReadLetter(app);
            AwaitStreet(app);
            var (wrong, _) = Answer(app, first, tried, WrongTaps[(int.Parse(label[1..^2]) - 1) % WrongTaps.Length]);
            var mistake = new Prediction(Earned(wrong), Taps(wrong)) { Faultless = false };
            how = $"with {Taps(wrong)} {Judge(app, mistake).Stars} stars (predicted {mistake.Stars} for {mistake.Score} points), then ";
            app.Tap("again");
        }
        var read = ReadLetter(app);
        AwaitStreet(app);
        var (mistakes, answer) = Answer(app, read, tried);
        return new Prediction(Earned(mistakes), how + answer) { Tried = tried };
    }

    static string Taps(int wrong) => wrong == 1 ? "1 wrong tap" : $"{wrong} wrong taps";

    /// <summary>The video: the letter, the flight, and the right window tapped, with no mistake, as the letter flies in.</summary>
    public override void Demo(TestApp app)
    {
        var read = ReadLetter(app);
        AwaitStreet(app);
        app.TapAt(InView().Single(window => Fits(window.Number, read)).Window.WorldRect.Centre);
        app.Wait(1.5f);
    }

    /// <summary>
    /// What holds after any action: one result at most; the letter spells the number; only the house where the bee stops
    /// shows numbers and takes taps, and there exactly one window shows the letter's number, never behind the web; and a
    /// cuttlefish that still catches taps sits in front of a window.
    /// </summary>
    public override void Inspect(TestApp app)
    {
        CheckFailedException.Unless(TestApp.All<QuildenGameoverView>().Count() <= 1, "Two results are open at once.");
        foreach (var game in TestApp.All<QuildenGameView>())
        {
            var target = game.round.target;
            var letter = string.Concat(game.xinText_Parent.Children.Select(node => node.Get<Text>()!.Value));
            CheckFailedException.Unless(letter == target, $"The letter reads {letter}, but the number is {target}.");
            foreach (var house in game.xiaoFangZis)
            {
                var windows = house.windowButtons;
                if (!house.isThisCeng)
                {
                    CheckFailedException.Unless(windows.All(window => !window.text.Node.IsActiveOnStage && !window.button.Interactable),
                        $"A window of house {house.Node.Name}, where the bee does not stop, shows a number or takes taps.");
                    continue;
                }
                var right = windows.Where(window => window.text.Value == target).ToList();
                var shown = string.Join(" ", windows.Select(window => window.text.Value));
                CheckFailedException.Unless(right.Count == 1, $"{right.Count} windows show the letter's number {target}: {shown}.");
                CheckFailedException.Unless(!right[0].zhizhuwang.Node.IsActiveOnStage, "The web hides the right window.");
            }
        }
        foreach (var cuttlefish in TestApp.All<RigView>().Where(rig => rig.Node.Name == "cuttlefish" && rig.CatchesPointer))
        {
            CheckFailedException.Unless(cuttlefish.Node.Parent?.Get<WindowButton>() != null,
                "A cuttlefish that has swum off still catches taps.");
        }
    }

    protected override void TourExtras(TestApp app)
    {
        // The plain flight, the long way, the quick dive, a covered digit, a web, a cuttlefish, and the dance.
        foreach (var (level, index, name) in (ReadOnlySpan<(int, int, string)>)
            [(1, 0, "plain"), (1, 5, "long"), (2, 2, "quick"), (3, 2, "covered"), (2, 6, "web"), (3, 6, "cuttlefish"), (1, 4, "dance")])
        {
            app.JumpTo(level, index);
            app.Shot($"{name}-intro", after: 1);
            var read = ReadLetter(app);
            app.Shot($"{name}-letter", after: 0.2f);
            if (level == 1) app.Tap("ready");
            else app.Wait(level + 4.5f);
            app.CloseFinding();
            app.Shot($"{name}-opening", after: 0.7f);
            app.Shot($"{name}-flight", after: 1.4f);
            app.Shot($"{name}-flight-late", after: 1.4f);
            AwaitStreet(app);
            app.Shot($"{name}-street", after: 0);
            foreach (var cuttlefish in Cuttlefish())
            {
                app.TapAt(cuttlefish.Node.WorldRect.Centre);
                app.Shot($"{name}-swimming", after: 0.8f);
            }
            if (InView().FirstOrDefault(window => !Fits(window.Number, read)) is { Window: not null } miss)
            {
                app.TapAt(miss.Window.WorldRect.Centre);
                app.Shot($"{name}-wrong", after: 0.15f);
                app.Wait(0.6f);
            }
            app.TapAt(InView().First(window => Fits(window.Number, read)).Window.WorldRect.Centre);
            app.Shot($"{name}-right", after: 0.4f);
            app.Shot($"{name}-delivery", after: 0.8f);
            if (name == "dance")
            {
                app.Shot("dance-roof", after: 3.5f);
                app.Shot("dance", after: 3);
            }
            app.WaitUntil(() => app.CloseFinding() && false || app.Shows<QuildenGameoverView>(), "the result", seconds: 30);
            app.Shot($"{name}-result", after: 1.5f);
            app.Tap("again");
            app.Tap("btn_back");
        }
    }

    public override void Generate(string folder)
    {
        foreach (var (name, text) in StreetArt.Files()) SafeFile.Write(Path.Combine(folder, "art", name), text);
    }

    static bool OnScreen(Node node)
    {
        var centre = node.WorldRect.Centre;
        return node.IsActiveOnStage && MathF.Abs(centre.X) < 960 && MathF.Abs(centre.Y) < 540;
    }

    static Node? Named(string name) => Stage.Root.Descendants().FirstOrDefault(node => node.Name == name && node.IsActiveOnStage);
}
