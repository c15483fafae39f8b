/*
 * Builds a node tree for each experiment and returns it without running it. The widgets are made
 * first, given to the component that works on them where it needs any, and joined with it under
 * SandboxKit.Screen. Clicks are attached here for the hook, the push and the comparison, while
 * TestTimeScale attaches its own.
 */
using Tests.qen.Games;

namespace Orvix.Sandbox;

/// <summary>The scenes of the small experiments: the hook, the time scale, the fill and push, records, and the capture.</summary>
public static class ExperimentScenes
{
    public static Node Hook()
    {
        // Starts with no height; the pivot at Y 1 keeps that edge in place while TestTime changes
        // the height.
        var line = SandboxKit.Box("line", SandboxKit.Ink, 16, 0, 0, 300).Node.Pivoted(new Vector2(0.5f, 1));
        var hook = new TestTime { gzBtn = SandboxKit.Button("throw", "出钩", -200, -380, "leaf"), zdBtn = SandboxKit.Button("bomb", "炸弹", 200, -380, "berry"), gz = line, outTime = 1 };
        hook.gzBtn.Clicked += hook.OnClickGZ;
        hook.zdBtn.Clicked += hook.OnClickZD;
        return SandboxKit.Screen("钩子", line, hook.gzBtn, hook.zdBtn).And(hook);
    }

    public static Node TimeScale()
    {
        // Both popups start at scale 0, the state to which the continue button returns them.
        var popup = SandboxKit.Box("popup", Color.Hex("#FFB52E"), 500, 300, -400, -150).Node.Scaled(0);
        var animator = popup.With(new Animator());
        var tk2 = SandboxKit.Box("popup2", Color.Hex("#9068EE"), 500, 300, 400, -150).Node.Scaled(0);
        // Grows past full size, to 1.1 at 0.4 seconds, and settles at 1 at 0.5. The state's name
        // must stay "show", since TestTimeScale plays it by that name.
        var show = new AnimatorController().State("show", new Motion(0.5f).Scale(new Keyframe(0, Vector2.Zero), new Keyframe(0.4f, new Vector2(1.1f)), new Keyframe(0.5f, Vector2.One)));
        var view = new TestTimeScale
        {
            pauseBtn = SandboxKit.Button("pause", "暂停", -420, 380, "berry"),
            continueBtn = SandboxKit.Button("continue", "继续", 0, 380, "leaf"),
            tkBtn = SandboxKit.Button("popup-button", "弹窗", 420, 380, "sun"),
            timeText = SandboxKit.Label("countdown", "", 0, 220, 64),
            time2Text = SandboxKit.Label("game-clock", "", -400, 120),
            time3Text = SandboxKit.Label("real-clock", "", 400, 120),
            tkAnimator = animator,
            show = show,
            tk2 = tk2,
        };
        return SandboxKit.Screen("时间缩放", view.pauseBtn, view.continueBtn, view.tkBtn, view.timeText, view.time2Text, view.time3Text, popup, tk2).And(view);
    }

    public static Node FillPush()
    {
        var fill = Ui.Image("common/bar-fill").Sized(600, 60).Named("fill").At(0, 250);
        // No gravity, so the ball rests until it is pushed. With returns the component and not the
        // node, which is why AddLi can be attached to ball below.
        var ball = SandboxKit.Box("ball", Color.Hex("#F2557A"), 80, 80, -300, -100).Node
            .And(new Body { GravityScale = 0 }).And(new CircleCollider { Radius = 40 }).With(new Test1 { image = fill });
        var other = SandboxKit.Box("qiu", Color.Hex("#2FA4F0"), 80, 80, 300, -100).Node
            .And(new Body { GravityScale = 0 }).And(new CircleCollider { Radius = 40 }).With(new Qiu());
        var push = SandboxKit.Button("push", "推一下", 0, -380, "leaf");
        push.Clicked += ball.AddLi;
        return SandboxKit.Screen("填充和推力", fill, ball, other, push);
    }

    public static Node Records()
    {
        // One instance serves both the button and the tree, so the click reaches the component
        // that is on the screen.
        var test = new TestT();
        var compare = SandboxKit.Button("compare", "比较", 0, -200, "plum");
        compare.Clicked += test.Test;
        // Builds a new box at each call; TestDeleteList calls it ten times and needs ten separate
        // nodes.
        Template<Node> copy = () => SandboxKit.Box("copy", Color.Hex("#4DBB4F"), 40, 40, 0, 0).Node;
        return SandboxKit.Screen("记录", compare, SandboxKit.Label("hint", "结果在日志里", 0, 200))
            .And(new TestQiu()).And(test).And(new fanxing()).And(new fanxing2()).And(new TestDeleteList { pre = copy })
            .And(new BaseGame());
    }

    public static Node Capture() => SandboxKit.Screen("截图", Ui.Image("common/crown").At(0, 0)).And(new TestImage());
}
