using Orvix.Games.Vandrel;

namespace Orvix.Dev.Vandrel;

/// <summary>The balloon battle's bot and generator. The bot reads the numbers off the screen, and moves at a child's pace.</summary>
public sealed class VandrelKit() : GameKit("Vandrel")
{
    const float SecondsAMove = 3;
    const int MostMoves = 150;

    public override (int Level, int TimuIndex) DemoTimu => (1, 1);

    public static int Read(NumberBalloon balloon) => int.Parse(balloon.numberText.Plain);

    /// <summary>The balloons that a finger can pick up.</summary>
    public static List<NumberBalloon> Balloons() => [.. TestApp.All<NumberBalloon>().Where(balloon => TestApp.IsReachable(balloon.Node))];

    /// <summary>Drags one balloon onto another, and follows that one if the pile shifts meanwhile. It returns where it let go.</summary>
    public static Vector2 Drop(TestApp app, NumberBalloon dragged, NumberBalloon onto)
    {
        app.MoveTo(dragged.Node.WorldPosition, 0.5f);
        app.Press(dragged.Node.WorldPosition);
        foreach (var seconds in (float[])[0.7f, 0.15f, 0]) app.MoveTo(onto.Node.WorldPosition, seconds);
        var place = onto.Node.WorldPosition;
        app.Release();
        return place;
    }

    public override Prediction PlayTimu(TestApp app) => Battle(app, SecondsAMove);

    public override void Demo(TestApp app) => Battle(app, secondsAMove: 2);

    public override void Generate(string folder) => WriteTable(folder, "VandrelLevelTypeConfig", VandrelQuestions.Rows());

    public override void Inspect(TestApp app)
    {
        foreach (var node in TestApp.All<NumberBalloon>().Select(balloon => balloon.Node))
        {
            CheckFailedException.Unless(Field.Inside.Contains(node.Position), $"A balloon has left the field, for {node.Position}.");
        }
    }

    protected override void TourExtras(TestApp app)
    {
        Visit(app, 1, 2, () =>
        {
            app.WaitFor<TipYahei>();
            app.Shot("hint", after: 2);
            var largest = Balloons().OrderByDescending(Read).ToList();
            app.Press(largest[^1].Node.WorldPosition);
            app.MoveTo(new Vector2(200, -60), 0.3f);
            app.Shot("held");
            app.Release();
            Drop(app, largest[0], largest[1]);
            app.WaitFor<Hand_dianji>();
            app.Shot("split-hint", after: 0.6f);
        });
        Visit(app, 1, 4, () =>
        {
            app.Shot("fairy-and-rainbow");
            var rainbow = Balloons().First(balloon => balloon.caihong.Node.Active);
            Drop(app, rainbow, Balloons().First(balloon => balloon != rainbow && Read(balloon) + Read(rainbow) == 4));
            app.Shot("attack", after: 0.3f);
            app.Shot("hit", after: 0.5f);
        });
        Visit(app, 2, 2, () =>
        {
            app.WaitUntil(() => app.View<VandrelGameView>()!.dangerZone.weixian.Active, "the warning", seconds: 200);
            app.Shot("stone-and-danger", after: 0.3f);
            app.WaitFor<VandrelGameoverView>(seconds: 100);
            app.Shot("lost");
        });
        Visit(app, 2, 5, () =>
        {
            app.Shot("bomb", after: 20);
            app.WaitUntil(() => TestApp.All<NumberMonster>().Single().baozha.Node.Active, "the explosion");
            app.Shot("explosion", after: 0.35f);
        });
        Visit(app, 3, 2, () => app.Shot("fire", after: 14));
        app.Tap("video");
        app.Shot("video", after: 4);
    }

    static void Visit(TestApp app, int level, int timuIndex, Action look)
    {
        app.JumpTo(level, timuIndex);
        app.CloseFinding();
        app.Wait(1.5f);
        look();
        app.Tap("btn_back");
        app.EndRest();
    }

    static Prediction Battle(TestApp app, float secondsAMove)
    {
        var view = app.WaitFor<VandrelGameView>();
        app.CloseFinding();
        var (start, moves, score) = (Time.Now, 0, 0);
        Dictionary<NumberBalloon, int> operands = [];
        int Operands(NumberBalloon balloon) => operands.GetValueOrDefault(balloon, 1);
        app.Wait(secondsAMove / 2);
        for (var turn = 0; !app.Shows<VandrelGameoverView>(); turn++)
        {
            CheckFailedException.Unless(turn < MostMoves, "The battle does not end.");
            var next = Time.RealNow + secondsAMove;

            // With no clock running, it opens with a sum of three.
            if (Choose(view.model.curLevelInfo, merging: turn == 0 && !view.timePlate.Active) is var (dragged, onto, attacks))
            {
                var (before, sum) = (TestApp.All<NumberBalloon>().ToList(), Read(dragged) + Read(onto));
                var count = Merged(Operands(dragged), Operands(onto));
                var place = Drop(app, dragged, onto);
                moves++;
                if (attacks) score += ScoreOf(count);
                else
                {
                    // The merged balloon appears where the one below lay; the supply may bring another meanwhile.
                    app.Frame();
                    var merged = TestApp.All<NumberBalloon>().Except(before).Where(balloon => Read(balloon) == sum)
                        .MinBy(balloon => Vector2.Distance(balloon.Node.WorldPosition, place));
                    CheckFailedException.Unless(merged != null, $"{Read(dragged)} dropped on {Read(onto)} did not make {sum}.");
                    operands[merged!] = count;
                }
            }
            app.WaitUntil(() => Time.RealNow >= next || app.Shows<VandrelGameoverView>(), "the next move");
        }
        CheckFailedException.Unless(!app.View<VandrelGameoverView>()!.failedObject.Active, $"{view.levelText.Plain} was lost.");
        return new Prediction(score, $"{moves} drags in {Time.Now - start:F0} s") { Stars = 3 };
    }

    /// <summary>The operands of the longest equation of a merge. A number of four operands merges as a plain one.</summary>
    static int Merged(int dragged, int onto)
    {
        var (a, b) = (dragged >= 4 ? 1 : dragged, onto >= 4 ? 1 : onto);
        return a == 1 || b == 1 ? a + b : Math.Max(a, b) + 1;
    }

    /// <summary>The points of an attack: 10 for an equation of two operands, 20 for three, 30 for four.</summary>
    static int ScoreOf(int operands) => 10 * (operands - 1);

    /// <summary>An attack, the dragon first; or else a merge after which there is one.</summary>
    static (NumberBalloon Dragged, NumberBalloon Onto, bool Attacks)? Choose(VandrelLevelInfo level, bool merging)
    {
        var monsters = TestApp.All<NumberMonster>().Where(monster => !monster.xueliangText.Plain.StartsWith('0'));
        var targets = monsters.OrderBy(monster => monster.skeletonGraphic.Node.Name != "monster-dragon")
            .Select(monster => int.Parse(monster.numberText.Plain)).ToList();
        if (targets.Count == 0) return null;
        bool Allowed(int a, int b) =>
            level.level <= 2 ? Math.Max(a, b) <= targets.Min() : a + b > level.minNumber && a + b < level.maxNumber;

        var balloons = Balloons();
        var pairs = (from a in balloons from b in balloons where a != b && Allowed(Read(a), Read(b)) select (a, b, Sum: Read(a) + Read(b)))
            .ToList();
        var attacks = from target in targets from pair in pairs where pair.Sum == target select (pair.a, pair.b, Attacks: true);
        var merges =
            from pair in pairs
            from third in balloons.Except([pair.a, pair.b])
            where !targets.Contains(pair.Sum) && Allowed(pair.Sum, Read(third)) && targets.Contains(pair.Sum + Read(third))
            select (pair.a, pair.b, Attacks: false);
        return (merging ? merges.Concat(attacks) : attacks.Concat(merges)).Cast<(NumberBalloon, NumberBalloon, bool)?>().FirstOrDefault();
    }
}
