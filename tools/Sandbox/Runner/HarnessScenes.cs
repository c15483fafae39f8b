/*
 * Builds the pieces that each harness works on and adds the harness to the same tree. TestSkin,
 * TestView and PimselView receive their nodes as fields, while TestVideo and TestPimselView are
 * added without any. MoleData builds no pieces of its own but takes a game's scene.
 */
using Orvix.Game.Screens;
using Orvix.Shell;
using Test.qen;
using Tests.qen;

namespace Orvix.Sandbox;

/// <summary>The scenes of the harnesses that stand on built pieces: skins, the video players and the orientation switch.</summary>
public static class HarnessScenes
{
    public static Node Skin()
    {
        var character = Ui.Rig("dapplo/pizza").Named("pizza").At(0, -40);
        return SandboxKit.Screen("装扮", character, SandboxKit.Label("hint", "按 A 再加一块配料", 0, -420))
            .And(new TestSkin { skeleton = character });
    }

    public static Node Video()
    {
        // Each call of Player makes a new node, so the full screen and the small item have a
        // player each.
        var fullscreen = Kit.View("fullscreen", Player().Stretched(), Kit.RoundButton("close", Icon.Close, Palette.Berry).TopRight())
            .With(new VideoView());
        var small = Ui.Area("video").Sized(640, 360).AsButton("video").Holding(Player().Stretched()).With(new VideoItem());
        var videos = new Node("videos").Holding(small, fullscreen).And(new SelectViewVideo());
        return SandboxKit.Screen("视频", videos, new Node("parent")).And(new TestVideo());
    }

    public static Node Orientation()
    {
        var view1 = Kit.View("view1", Ui.Solid(Color.Hex("#8FE06B")), SandboxKit.Label("caption", "横屏", 0, 0, 72)).With(new TestView1());
        var view2 = Kit.View("view2", Ui.Solid(Color.Hex("#6FD3FF")), SandboxKit.Label("caption", "竖屏", 0, 0, 72)).With(new TestView2());
        var btn1 = SandboxKit.Button("btn1", "横屏", -200, -300, "leaf");
        var btn2 = SandboxKit.Button("btn2", "竖屏", 200, -300, "sky");
        var canvas = Kit.Canvas("canvas", view1, view2, btn1, btn2);
        // Takes the long side as the width, so the canvas starts out laid out for landscape. It
        // relies on Kit.Canvas having added a CanvasScaler.
        canvas.Get<CanvasScaler>()!.ReferenceResolution = new Vector2(Screen.LongSide, Screen.ShortSide);
        // The harness gets the very views and buttons that the canvas holds, so both must come
        // from the same variables.
        return SandboxKit.Screen("横竖屏", canvas).And(new TestView { view1 = view1, view2 = view2, btn1 = btn1, btn2 = btn2 });
    }

    /// <summary>The whack-a-mole game's own scene, with the harness on its root view.</summary>
    public static Node MoleData() => ((Node)Orvix.Games.Kestov.KestovScene.Scene.Build()).And(new TestKestovView());

    /// <summary>The ice-cream shop's cone, composed by the harness from level 4's first order.</summary>
    public static Node Cone()
    {
        var cone = Ui.Rig("pimsel/icecream").Named("cone").Sized(360, 780).At(0, -60);
        // The rig on the screen is also the one handed to PimselView, so what is composed there
        // shows here.
        return SandboxKit.Screen("冰淇淋", cone).And(new Tests.qen.PimselView { iceSkeleton = cone }).And(new TestPimselView());
    }

    /// <summary>
    /// The AudioSource joins the node before the VideoPlayer, and With returns the player for the
    /// caller to stretch.
    /// </summary>
    static VideoPlayer Player() => new Node("player").And(new AudioSource()).With(new VideoPlayer());
}
