using Orvix.Games.Mossvik;

namespace Orvix.Dev.Mossvik;

/// <summary>The maze's bot and generator. The bot reads the house off the screen and finds its own way.</summary>
public sealed class MossvikKit() : GameKit("Mossvik")
{
    /// <summary>The question, in each level, on which the bot tries a fall.</summary>
    const int FallsOn = 5;

    const float LongestRun = 45;

    public override (int Level, int TimuIndex) DemoTimu => (2, 1);

    /// <summary>The house as it is shown.</summary>
    public static HouseFront Look()
    {
        var windows = TestApp.All<Window>().OrderBy(window => -MathF.Round(window.Node.WorldPosition.Y))
            .ThenBy(window => window.Node.WorldPosition.X).ToList();
        var columns = windows.Count / HouseFront.Rows;
        int[] Showing(Func<Window, SceneObject> part) => [.. Enumerable.Range(0, windows.Count).Where(at => part(windows[at]).Node.Active)];
        var feet = TestApp.All<Hero>().Single().Node.WorldPosition;
        return new HouseFront(
            columns,
            Hero: windows.FindIndex(window => window.Node.WorldRect.Contains(feet)),
            Friend: Showing(window => window.skeleton_target).Single(),
            Food: Showing(window => window.skeleton_reward).SingleOrDefault(-1),
            Bars:
            [
                .. Showing(window => window.up).Select(at => (at - columns, at)),
                .. Showing(window => window.right).Select(at => (at, at + 1)),
            ],
            Monsters: Showing(window => window.mengban));
    }

    /// <summary>Reads any finding, and waits until OK lights up.</summary>
    public static void WaitForTurn(TestApp app)
    {
        app.Frame();
        app.CloseFinding();
        app.WaitUntil(() => app.Reachable("run")?.Alpha == 1, "OK to light up", LongestRun);
    }

    /// <summary>Taps card buttons, and then OK.</summary>
    public static void Run(TestApp app, params IEnumerable<string> cards)
    {
        foreach (var card in cards.Append("run")) app.Tap(card);
    }

    /// <summary>
    /// Holds the house on the screen to the shipped layout, where there is one. On the sixth question of a level it first
    /// runs strips into bars, one for each way a bar can be met, and into a monster, or off the roof where there is neither:
    /// the hero must fall back to the start each time, and each fall costs 2 points. Where there is food it also takes the
    /// hero to the friend without it, which costs 2 at the reset. Then it wins by its own shortest way.
    /// </summary>
    public override Prediction PlayTimu(TestApp app)
    {
        WaitForTurn(app);
        List<string> tried = [];
        var (level, index) = Question(app);
        if (level > 1)
        {
            var (shipped, distractor) = ShippedHouses.Of(level, index);
            CheckFailedException.Unless(Look().Plan == shipped.Plan, $"L{level}-{index + 1} shows {Look().Plan}, not {shipped.Plan}.");
            var decoy = TestApp.All<Window>().OrderBy(window => -MathF.Round(window.Node.WorldPosition.Y))
                .ThenBy(window => window.Node.WorldPosition.X).ToList().FindIndex(window => window.skeleton_ganrao.Node.Active);
            CheckFailedException.Unless(decoy == distractor, $"The distractor is in window {decoy}, not {distractor}.");
        }
        if (index == FallsOn)
        {
            var (house, start) = (Look(), Look().Hero);
            List<(List<string> Cards, string Into)> strips = [.. house.IntoBars().Select(cards => (cards, "a bar"))];
            if (house.IntoMonster() is { } toMonster) strips.Add((toMonster, "a monster"));
            if (strips.Count == 0) strips.Add(([.. Enumerable.Repeat("up", HouseFront.Rows)], "the roof"));
            foreach (var (strip, into) in strips)
            {
                Run(app, strip);
                WaitForTurn(app);
                CheckFailedException.Unless(Look().Hero == start, $"After {string.Join(' ', strip)} the hero is not back at the start.");
                app.Tap("clear");
                tried.Add($"{string.Join(' ', strip)} into {into}");
            }
            var resets = strips.Count;
            if (house.Food != -1 && (house with { Food = -1 }).Solve() is { } unfed)
            {
                WrongEnd(app, unfed, start);
                tried.Add($"{string.Join(' ', unfed)} to the friend without the food");
                resets++;
            }
            Win(app);
            Judge(app, new Prediction(Score(resets), "falls") { Faultless = false });
            tried.Add($"{resets} resets for {Score(resets)} points");
            app.Wait(0.4f);
            app.Tap("again");
            WaitForTurn(app);
        }
        return new Prediction(100, $"{Win(app)} cards") { Tried = tried };
    }

    /// <summary>Waits for a run that must end wrongly to light OK up for the reset; the friend must not take the hero in.</summary>
    public static void AwaitWrongEnd(TestApp app, string how)
    {
        app.WaitUntil(() => app.Reachable("run")?.Alpha == 1 || app.Shows<MossvikGameoverView>(), "OK or a result", LongestRun);
        CheckFailedException.Unless(!app.Shows<MossvikGameoverView>(), $"The friend took the hero in {how}.");
    }

    /// <summary>
    /// Brings the hero to the friend without the food: the friend must not take it in. The run ends with OK lit for a
    /// reset, which the bot presses; the hero must be back at the start.
    /// </summary>
    static void WrongEnd(TestApp app, List<string> strip, int start)
    {
        Run(app, strip);
        AwaitWrongEnd(app, "without the food");
        app.Tap("run");
        WaitForTurn(app);
        CheckFailedException.Unless(Look().Hero == start, $"After {string.Join(' ', strip)} and a reset the hero is not back at the start.");
        app.Tap("clear");
    }

    /// <summary>The bot's own reckoning of the score: each fall costs 2 of 10 points, and any question won earns at least 20.</summary>
    static int Score(int falls) => 10 - 2 * falls is var left && left < 3 ? 20 : left * 10;

    /// <summary>The level and the question's index, as the progress bar shows them ("L2-5").</summary>
    static (int Level, int Index) Question(TestApp app) =>
        app.Texts().Select(text => System.Text.RegularExpressions.Regex.Match(text, @"^L(\d)-(\d+)$")).First(match => match.Success)
            is var match ? (int.Parse(match.Groups[1].Value), int.Parse(match.Groups[2].Value) - 1) : default;

    public override void Generate(string folder)
    {
        WriteTable(folder, "MossvikLevelTypeConfig", MossvikLevels.Rows());
        WriteTable(folder, "MossvikLayouts2", MossvikLevels.Layouts2());
        WriteTable(folder, "MossvikLayouts3", MossvikLevels.Layouts3());
        WriteTable(folder, "MossvikLayouts4", MossvikLevels.Layouts4());
    }

    protected override void TourExtras(TestApp app)
    {
        app.JumpTo(4, 4);
        WaitForTurn(app);
        app.Shot("greeting", after: 2);
        var way = Look().Solve()!;
        foreach (var card in Enumerable.Repeat(way, 4).SelectMany(cards => cards)) app.Tap(card);
        app.Shot("dense-strip");
        app.Tap("clear");

        Run(app, Enumerable.Repeat("left", 4));
        ShotAt(app, "sad", "fall", after: 0.4f);
        WaitForTurn(app);
        app.Tap("clear");
        Run(app, way[0]);
        app.Shot("wrong-end", after: 1.5f);
        app.Tap("run");
        WaitForTurn(app);

        Run(app, way[1..]);
        ShotAt(app, "getfood", "grab", after: 1.3f);
        ShotAt(app, "embrace", "hug", after: 0.6f);
        ShotAt(app, "eat", "eat", after: 0.8f);
        ShotAt(app, "play", "roof", after: 1.3f);
        app.WaitFor<MossvikGameoverView>();
        app.Tap("next");
        app.Tap("btn_back");
        app.Tap("video");
        app.Shot("video", after: 3);
    }

    /// <summary>Lays out the bot's own way to the friend, and runs it; the result shows.</summary>
    static int Win(TestApp app)
    {
        var way = Look().Solve() ?? throw new CheckFailedException("The maze cannot be solved.");
        Run(app, way);
        app.WaitFor<MossvikGameoverView>(LongestRun);
        return way.Count;
    }

    static void ShotAt(TestApp app, string animation, string name, float after)
    {
        app.WaitUntil(() => TestApp.All<RigView>().Any(rig => rig.Current?.Name == animation), $"'{animation}' to play");
        app.Shot(name, after);
    }
}
