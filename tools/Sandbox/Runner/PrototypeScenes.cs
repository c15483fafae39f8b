/*
 * Builds the node trees of three interactive prototypes. Each public method lays out coloured
 * boxes, attaches the components being tried and passes the result to SandboxKit.Screen, which
 * adds the backdrop and title. The code runs once per build; afterwards the scene lives through
 * its components and through click handlers that hold on to the nodes made here.
 */
using Tests.qen;
using Tests.vob;

namespace Orvix.Sandbox;

/// <summary>The scenes of the drag, tap and shuffle prototypes.</summary>
public static class PrototypeScenes
{
    public static Node Drag()
    {
        var zone = SandboxKit.Box("zone", Color.Hex("#C3A2FF"), 240, 240, -500, 200).Node.With(new Vandr());
        var piece = SandboxKit.Box("piece", Color.Hex("#FFB52E"), 160, 160, -500, -150).Catching().Node.With(new Vandr());
        var enter = SandboxKit.Button("enter", "进入", -700, -420, "leaf");
        var exit = SandboxKit.Button("exit", "离开", -350, -420, "berry");
        // Calls the target handlers directly, so entering and leaving the zone can be tried
        // without a drag.
        enter.Clicked += () => piece.OnTargetEnter(zone);
        exit.Clicked += () => piece.OnTargetExit(zone);
        // And keeps the chain on the node, while With ends it on the added component, so Vandr1
        // comes last. The collider repeats the box's 200 by 100.
        var bounded = SandboxKit.Box("bounded", Color.Hex("#2FA4F0"), 200, 100, 300, -150).Catching().Node
            .And(new Body { Kinematic = true }).And(new BoxCollider { Size = new Vector2(200, 100) }).With(new Vandr1());
        var trigger = SandboxKit.Box("trigger", Color.Hex("#8FE06B"), 160, 160, 620, 300).Node.With(new BoxCollider { IsTrigger = true, Size = new Vector2(160) });
        var wall = SandboxKit.Box("wall", Color.Hex("#7A3E1D"), 40, 400, 750, -150).Node.With(new BoxCollider { Size = new Vector2(40, 400) });
        var canvas = new Node("canvas").Sized(600, 300).At(0, 300);
        var picture = SandboxKit.Box("picture", Color.Hex("#F2557A"), 120, 120, 0, 0).Catching().Node.With(new DragUIMove { canvas = canvas });
        canvas.Add(picture);
        var bombs = SandboxKit.Box("bomb-pad", Color.Hex("#FFF4E0"), 300, 200, 0, -250).Catching().Node
            .With(new TestZhadan { prefab = () => SandboxKit.Box("bomb", Color.Hex("#5B3CB0"), 60, 60, 0, 0).Node });
        return SandboxKit.Screen("拖动", zone, piece, enter, exit, bounded, trigger, wall, canvas, bombs);
    }

    public static Node Houses()
    {
        // ToList matters: the list is read by the screen and again at each swap-empty click, and a
        // lazy query would build new rows each time.
        var rounds = new[] { 3, 4, 6, 9 }.Select((count, index) =>
        {
            // GorvanRound treats each child of the row as a slot, so the row holds nothing else.
            // Rows sit at y 300, 110, -80 and -270.
            var round = Ui.Row(gap: 16, Enumerable.Range(0, count).Select(slot => SandboxKit.Box($"slot-{slot}", Color.Hex("#F3E3C8"), 150, 110, 0, 0).Node)).Named($"round-{index}")
                .At(-120, 300 - index * 190);
            // The Button goes on before GorvanRound, whose Created looks for it on this node to
            // subscribe TestSwap.
            return round.Node.And(new Graphic { CatchesPointer = true }).And(new Button()).With(new GorvanRound());
        }).ToList();
        var test = new GorvanTest
        {
            prefabItem = () => SandboxKit.Box("house", Color.Hex("#F3C98B"), 140, 100, 0, 0).Node.Holding(Ui.Text("", 44, SandboxKit.Ink)).With(new GorvanItem()),
        };
        var swapEmpty = SandboxKit.Button("swap-empty", "空位交换", 760, -420, "plum");
        // Acts on the lowest row already filled; before any is filled, the click does nothing.
        swapEmpty.Clicked += () => rounds.LastOrDefault(round => round.hasInit)?.SwapEmpty();
        var hint = SandboxKit.Label("hint", "按 A、S、D、F 放房子，点一排交换", -200, -420);
        return SandboxKit.Screen("兔子房子", [.. rounds, swapEmpty, hint]).And(test);
    }

    public static Node Balloons()
    {
        // Columns stand at x -500, 0 and 500, and each layer is 40 higher than the one before: y
        // -80, -40, 0.
        var layers = Enumerable.Range(0, 3).Select(index => new Node($"layer-{index}").Stretched().Holding(
            Enumerable.Range(0, 3).Select(column => Balloon($"balloon-{index}-{column}", -500 + column * 500, -80 + index * 40)))).ToList();
        var view = new Node("balloons").Stretched().Holding(new Node("parent").Stretched().Holding(layers)).With(new RumbelView());
        return SandboxKit.Screen("气球", view, SandboxKit.Label("hint", "空格换一层，点一下看名字", 0, -420)).And(new TestSkeletonCollider());
    }

    /// <summary>
    /// The caption starts empty because Ballon writes its number there when it starts.
    /// </summary>
    static Node Balloon(string name, float x, float y) => SandboxKit.Box(name, Color.Hex("#FF8FA3"), 180, 220, x, y).Node
        .Holding(Ui.Text("", 64, Color.White).Outlined(SandboxKit.Ink))
        .And(new CircleCollider { IsTrigger = true, Radius = 100 }).And(new Ballon());
}
