using Orvix.Games.Wendral;

namespace Orvix.Dev.Wendral;

/// <summary>
/// The claw game's bot and generator. The bot looks at the scroll's artifact and taps the fragments whose pictures fill
/// a part still missing, waiting each time for the claw to come to rest.
/// </summary>
public sealed partial class WendralKit() : GameKit("Wendral")
{
    public override void Generate(string folder) =>
        WendralContent.Write(folder, (name, _, rows) => WriteTable(folder, name, rows));

    public override Prediction PlayTimu(TestApp app) => WendralBot.Play(app);

    /// <summary>The film shows the play itself: the guide steps count as seen.</summary>
    public override void PrepareDemo(TestApp app)
    {
        var game = app.WaitFor<WendralGameView>();
        for (var guide = 0; guide < game.userData.hasGuides.Count; guide++) game.userData.hasGuides[guide] = true;
    }

    /// <summary>Two fragments fill the first artifact; the film ends as the artifact shows whole.</summary>
    public override void Demo(TestApp app) => WendralBot.Play(app, demo: true);

    /// <summary>The dig site at play: the guide steps on a fresh save, a take, the enlarged scroll, the completion, the darkness and a gift box.</summary>
    protected override void TourExtras(TestApp app)
    {
        app.Restart(() => File.Delete(app.DataPath(Title + ".data")));
        app.EnterGame(Title);
        app.JumpTo(1, 0);
        app.Shot("guide-fragment", after: 2.6f);
        app.TapAt(TestApp.All<GuideNode>().First().obj!.WorldRect.Centre);
        app.Shot("reaching", after: 0.7f);
        app.Shot("pulling", after: 1.2f);
        app.WaitUntil(() => TestApp.All<GuideNode>().Any(), "the scroll's guide", seconds: 8);
        app.Shot("guide-scroll", after: 0.4f);
        app.TapAt(TestApp.All<GuideNode>().First().obj!.WorldRect.Centre);
        app.Shot("scroll-enlarged", after: 0.6f);
        app.TapAt(TestApp.All<JuanZhou>().First().button.Node.WorldRect.Centre);
        app.Shot("scroll-small", after: 0.6f);
        WendralBot.Play(app, demo: true);
        app.Shot("complete", after: 0.8f);
        app.WaitFor<WendralGameoverView>();
        app.Tap("next");
        app.Wait(0.5f);
        app.Tap("btn_back");
        app.JumpTo(2, 2);
        app.WaitUntil(() => TestApp.All<GuideNode>().Any(step => step.obj?.Get<Animal>() != null), "the animal's guide", seconds: 15);
        app.Shot("guide-animal", after: 0.3f);
        app.TapAt(TestApp.All<GuideNode>().First().obj!.WorldRect.Centre);
        app.Shot("chase", after: 1);
        app.WaitUntil(() => app.Reachable("box") != null, "the gift box", seconds: 10);
        app.Shot("gift-box", after: 0.3f);
        app.Tap("box");
        app.Shot("gift-open", after: 1.5f);
        app.Shot("gift-flies", after: 0.7f);
        app.Wait(2);
        app.CloseFinding();
        app.Tap("btn_back");
        app.JumpTo(3, 3);
        app.Wait(3);
        app.Shot("dark", after: 26);
        app.Tap("btn_back");
    }
}
