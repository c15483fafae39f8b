using Orvix.Games.Gorvan;

namespace Orvix.Dev.Gorvan;

/// <summary>
/// The hidden-rabbit game's bot and generator. The bot watches which houses the rabbits run into, follows those houses
/// across the screen through every move, and taps them once they take taps, leaving out the one a dragon has shown.
/// </summary>
public sealed class GorvanKit() : GameKit("Gorvan")
{
    public override (int Level, int TimuIndex) DemoTimu => (2, 0);

    /// <summary>The houses on the screen: the places the bot can tap.</summary>
    public static List<FangZi> Houses => [.. TestApp.All<FangZi>()];

    /// <summary>Whether the houses take taps.</summary>
    public static bool TakeTaps => Houses.Exists(house => house.button.Interactable);

    /// <summary>Watches a question from its start to the moment its houses take taps, and returns where the rabbits are.</summary>
    public static List<FangZi> Watch(TestApp app, Action<IReadOnlyList<Vector2>>? everyFrame = null)
    {
        app.WaitFor<GorvanGameView>();
        Dictionary<RigView, Vector2> rabbits = [];
        List<(Vector2 Place, Vector2 Step)> tracked = [];
        app.WaitUntil(() =>
        {
            foreach (var rabbit in VisibleRabbits()) rabbits[rabbit] = rabbit.Node.WorldPosition;
            if (tracked.Count == 0 && rabbits.Count > 0 && !VisibleRabbits().Any() && Houses.All(house => house.HasPlayedThrough))
            {
                tracked = [.. rabbits.Values.Select(place => (Nearest(place).Node.WorldPosition, Vector2.Zero))];
            }
            // Each house is looked for where it would be if it went on as it went.
            tracked = [.. tracked.Select(track => Nearest(track.Place + track.Step).Node.WorldPosition is var now ? (now, now - track.Place) : default)];
            everyFrame?.Invoke([.. tracked.Select(track => track.Place)]);
            return TakeTaps;
        }, "the houses to take taps", seconds: 30);
        return [.. tracked.Select(track => Nearest(track.Place)).Where(house => !Shown(house)).Distinct()];
    }

    /// <summary>
    /// As <see cref="Watch"/>, for a question that may have begun while nobody looked: one whose rabbits were not all
    /// seen running in is started again from the pause panel.
    /// </summary>
    public static List<FangZi> WatchWhole(TestApp app)
    {
        var rabbits = Watch(app);
        if (rabbits.Count + Houses.Count(Shown) == Found(app).Total) return rabbits;
        app.Tap("pause");
        app.Tap("restart");
        app.Frame();
        return Watch(app);
    }

    /// <summary>A house that the flying dragon has lit up: its rabbit counts as found.</summary>
    public static bool Shown(FangZi house) => house.Guangxiao.Node.IsActiveOnStage;

    /// <summary>Taps a house where it stands, and gives its answer a moment.</summary>
    public static void TapHouse(TestApp app, FangZi house)
    {
        app.TapAt(house.button.Node.WorldRect.Centre);
        app.Wait(0.3f);
    }

    /// <summary>
    /// Plays a question. The first of a level is played once with a tap on an empty house, which must be refused and cost
    /// two points, and a found house tapped again, which must count for nothing; the question must not end before its last
    /// rabbit is found. Then it is played again without a mistake. Every result must show with all rabbits found.
    /// </summary>
    public override Prediction PlayTimu(TestApp app)
    {
        app.WaitFor<GorvanGameView>();
        List<string> tried = [];
        var how = "";
        if (app.Texts().Any(text => text.StartsWith('L') && text.EndsWith("-1")))
        {
            var rabbits = WatchWhole(app);
            var empty = Houses.First(house => !rabbits.Contains(house) && !Shown(house));
            // What a tap wrongly taken as a find would change: the bar at once, the result once the feedback has played.
            string Look() => $"found {FoundBar(app)}, {(app.Shows<GorvanGameoverView>() ? "a result" : "no result")}";
            const float Feedback = GorvanHouse.LongestRightFeedback;
            tried.Add(Refuse(app, "a tap on an empty house", Look, () => TapHouse(app, empty), settle: Feedback));
            if (rabbits.Count > 1)
            {
                Tap(app, rabbits[..^1]);
                app.Wait(Feedback);
                CheckFailedException.Unless(!app.Shows<GorvanGameoverView>(),
                    $"The question ended with {Found(app).Found} of {Found(app).Total} rabbits found.");
                tried.Add(Refuse(app, "a found house tapped again", Look, () => TapHouse(app, rabbits[0]), settle: Feedback));
                rabbits = rabbits[^1..];
            }
            Tap(app, rabbits);
            var (found, total) = Found(app);
            var mistake = new Prediction(Earned(total, wrongTaps: 1), "one wrong tap") { Faultless = false };
            how = $"with one wrong tap {Judge(app, mistake).Stars} stars (predicted {mistake.Stars}), then ";
            CheckFailedException.Unless(found == total, $"{found} of {total} rabbits were counted.");
            app.Tap("again");
        }
        var taps = Tap(app, WatchWhole(app));
        app.WaitFor<GorvanGameoverView>(seconds: 10);
        var (shown, rabbitsInAll) = Found(app);
        CheckFailedException.Unless(shown == rabbitsInAll, $"The result shows with the found bar at {shown}/{rabbitsInAll}.");
        return new Prediction(Earned(rabbitsInAll, wrongTaps: 0), $"{how}tapped {taps} houses") { Tried = tried };
    }

    /// <summary>The video shows play without a mistake, with the hand riding on a rabbit's house through the moves.</summary>
    public override void Demo(TestApp app)
    {
        var riding = Vector2.Zero;
        var rabbits = Watch(app, tracked =>
        {
            if (tracked.Count == 0) return;
            riding = tracked[0] + new Vector2(20, 140);
            Input.FeedMove(riding);
        });
        app.MoveTo(riding);
        Tap(app, rabbits);
        app.WaitFor<GorvanGameoverView>(seconds: 10);
    }

    /// <summary>The score of a question by the rules: ten points a rabbit, two off a wrong tap, in hundredths of the whole.</summary>
    public static int Earned(int rabbits, int wrongTaps)
    {
        var left = 10 * rabbits - 2 * wrongTaps;
        return (int)Math.Round((left < 3 ? 200 : left * 100) / (10.0 * rabbits), MidpointRounding.ToEven);
    }

    /// <summary>The count on the found bar.</summary>
    public static string FoundBar(TestApp app) => app.Texts().Single(text => text.Contains('/'));

    public static (int Found, int Total) Found(TestApp app) =>
        FoundBar(app).Split('/').Select(int.Parse).ToArray() is [var found, var total] ? (found, total) : default;

    static int Tap(TestApp app, List<FangZi> rabbits)
    {
        foreach (var house in rabbits) TapHouse(app, house);
        return rabbits.Count;
    }

    public override void Generate(string folder)
    {
        foreach (var vegetable in HouseRig.Vegetables)
        {
            SafeFile.Write(Path.Combine(folder, "art", $"house-{vegetable}.rig"), HouseRig.Text.ReplaceLineEndings("\n") + "\n");
        }
    }

    /// <summary>
    /// The skip key and a result's next button ask the model for the question after the one that was started last, which it
    /// refuses, with its reason, before any question was started, after a level's last question and before a locked one. A
    /// result can offer next to a locked question: the skip key moves on beneath it, and the result stays open.
    /// </summary>
    public override IEnumerable<string> RequiredErrors(TestApp app, char? key)
    {
        if (TestApp.All<GorvanView>().FirstOrDefault() is not { } root) return [];
        if (key != GorvanView.SkipKey && app.Reachable("next") == null) return [];
        var (level, next) = (root.level, root.timuIndex + 1);
        if (Levels.Find(row => row.Level == level) is not { } row) return ["难度等级异常 " + level];
        if (next >= row.Total) return [$"InitTimuData 题目下标越界 {next} {row.Total}"];
        var unlocked = root.userData.GetUserLevelData(level) is QuestionLevelData record && record.Timus[next].unlocked;
        return unlocked ? [] : ["InitTimuData 该题未解锁 " + next];
    }

    protected override void TourExtras(TestApp app)
    {
        foreach (var (level, index) in (ReadOnlySpan<(int, int)>)[(1, 6), (2, 5), (3, 4), (4, 3)])
        {
            app.JumpTo(level, index);
            HashSet<string> taken = [];
            var (frames, moving) = (0, int.MaxValue);
            void Take(string name, bool when)
            {
                if (when && taken.Add(name)) app.Shot($"{name}-{level}", after: 0);
            }
            var rabbits = Watch(app, _ =>
            {
                frames++;
                Take("intro", frames == 84);
                if (moving == int.MaxValue && Houses.Any(house => house.Node.Position != Vector2.Zero)) moving = frames;
                Take("move", frames == moving + 27);
                Take("big-mouth", Houses.Any(house => house.dazuilong.Node.IsActiveOnStage && house.playableDirector!.Time > 0.8f));
                Take("flying-dragon", Houses.Any(house => Shown(house) && house.playableDirector!.Time > 0.6f));
            });
            var empty = Houses.First(house => !rabbits.Contains(house) && !Shown(house));
            app.TapAt(empty.button.Node.WorldRect.Centre);
            app.Shot($"wrong-{level}", after: 0.1f);
            app.Wait(0.5f);
            foreach (var house in rabbits) TapHouse(app, house);
            app.Shot($"found-{level}", after: 0.6f);
            app.WaitFor<GorvanGameoverView>(seconds: 10);
            app.Shot($"result-mistake-{level}", after: 1.5f);
            app.Tap("again");
            app.Tap("btn_back");
        }
        foreach (var level in (int[])[1, 2, 3, 4])
        {
            app.JumpTo(level, 2);
            foreach (var house in Watch(app)) TapHouse(app, house);
            app.Shot($"celebration-{level}", after: 0.6f);
            app.WaitFor<GorvanGameoverView>(seconds: 10);
            app.Tap("again");
            app.Tap("btn_back");
        }
        app.Tap("video");
        app.Shot("video", after: 3);
    }

    static IEnumerable<RigView> VisibleRabbits() =>
        TestApp.All<RigView>().Where(rig => rig.Node.Name == "rabbit" && rig.Node.Above<FangZi>() != null && Opacity(rig.Node) > 0.05f);

    static float Opacity(Node node) => node.Parent == null ? node.Alpha : node.Alpha * Opacity(node.Parent);

    static FangZi Nearest(Vector2 place) => Houses.MinBy(house => Vector2.DistanceSquared(house.Node.WorldPosition, place))!;
}
