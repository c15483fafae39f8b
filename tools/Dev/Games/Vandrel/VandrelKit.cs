/*
 * Ties the balloon battle to the test app: a VandrelBot plays the battles, VandrelQuestions
 * supplies the level table, and a tour takes screenshots. The tour finds balloons with Balloons,
 * picks among them with Read and moves them with Drop. Its level and timuIndex pairs choose
 * battles for what their plans hold, such as a rainbow or a bomb, so reordering the plans in
 * VandrelQuestions means changing the visits here too.
 */
using Orvix.Games.Vandrel;

namespace Orvix.Dev.Vandrel;

/// <summary>The balloon battle's bot and generator. The bot reads the numbers off the screen, and moves at a child's pace.</summary>
public sealed class VandrelKit() : GameKit("Vandrel")
{
    const float SecondsAMove = 3;

    public override (int Level, int TimuIndex) DemoTimu => (1, 1);

    public static int Read(NumberBalloon balloon) => int.Parse(balloon.numberText.Plain);

    /// <summary>The balloons that a finger can pick up.</summary>
    public static List<NumberBalloon> Balloons() => [.. TestApp.All<NumberBalloon>().Where(balloon => TestApp.IsReachable(balloon.Node))];

    /// <summary>Drags one balloon onto another, and follows that one if the pile shifts meanwhile. It returns where it let go.</summary>
    public static Vector2 Drop(TestApp app, NumberBalloon dragged, NumberBalloon onto)
    {
        app.MoveTo(dragged.Node.WorldPosition, 0.5f);
        app.Press(dragged.Node.WorldPosition);
        // The target's position is read again before each move, so the short second move and the
        // instant last one make up for any shift of the pile during the first 0.7 seconds.
        foreach (var seconds in (float[])[0.7f, 0.15f, 0]) app.MoveTo(onto.Node.WorldPosition, seconds);
        var place = onto.Node.WorldPosition;
        app.Release();
        return place;
    }

    public override Prediction PlayTimu(TestApp app) => new VandrelBot(app, SecondsAMove, triesForbidden: true).Battle();

    public override void Demo(TestApp app) => new VandrelBot(app, secondsAMove: 2, triesForbidden: false).Battle();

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
            // This battle opens with 1, 4, 2, 3, 1 and 4 in shuffled order and has the target 5,
            // so joining the two largest makes 8, a wrong sum.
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
            // The first target of this battle is 4 and the rainbow balloon bears a number too, so
            // a rainbow of 1 needs a 3. First throws if no such partner is within reach.
            Drop(app, rainbow, Balloons().First(balloon => balloon != rainbow && Read(balloon) + Read(rainbow) == 4));
            app.Shot("attack", after: 0.3f);
            app.Shot("hit", after: 0.5f);
        });
        Visit(app, 2, 2, () =>
        {
            // No move is made during this visit: the battle runs on into the warning and then the
            // defeat, hence the long limits.
            app.WaitUntil(() => app.View<VandrelGameView>()!.dangerZone.weixian.Active, "the warning", seconds: 200);
            app.Shot("stone-and-danger", after: 0.3f);
            app.WaitFor<VandrelGameoverView>(seconds: 100);
            app.Shot("lost");
        });
        Visit(app, 2, 5, () =>
        {
            app.Shot("bomb", after: 20);
            // Single holds because this plan has one round, and so one monster.
            app.WaitUntil(() => TestApp.All<NumberMonster>().Single().baozha.Node.Active, "the explosion");
            app.Shot("explosion", after: 0.35f);
        });
        Visit(app, 3, 2, () => app.Shot("fire", after: 14));
        app.Tap("video");
        app.Shot("video", after: 4);
    }

    /// <summary>
    /// A finding is closed before the look, so that it doesn't cover the shots. The look must end
    /// where btn_back can be tapped.
    /// </summary>
    static void Visit(TestApp app, int level, int timuIndex, Action look)
    {
        app.JumpTo(level, timuIndex);
        app.CloseFinding();
        app.Wait(1.5f);
        look();
        app.Tap("btn_back");
        app.EndRest();
    }
}
