/*
 * Sets up the boards of the number prototypes. Merge and Grid hand their board its buttons, the
 * grid's node as parent and a template for items, so the grid holds no items when it is built
 * here. Draws has no board, only three components and a label pointing to the log.
 */
using Tests.qen;
using Tests.vob;

namespace Orvix.Sandbox;

/// <summary>The scenes of the number-merging prototypes.</summary>
static class NumberScenes
{
    public static Node Merge()
    {
        // Six cells of 240 and five gaps of 20 make a row 1540 wide.
        var grid = Ui.Grid(columns: 6, cell: new Vector2(240, 110), gap: 20).Named("items").At(0, -120);
        var board = new TestPlusAndMinus
        {
            randomNumberText = SandboxKit.Label("random", "", -300, 330, 72),
            targetNumberText = SandboxKit.Label("target", "", 300, 330, 72),
            addBtn = SandboxKit.Button("add", "加一个", -640, 160, "leaf"),
            clearBtn = SandboxKit.Button("clear", "清空", 640, 160, "berry"),
            itemParent = grid.Node,
            itemPrefab = () => SandboxKit.Button("item", "", 0, 0, "sun").With(new PlusAndMinusItem()),
            optionNumbers = [1, 2, 3, 4, 5, 6, 7, 8, 9],
            targetNumber = 10,
        };
        var balls = SandboxKit.Button("balls", "抽球", 0, 160, "plum");
        // Attached here because the board has no field for this button, unlike add and clear.
        balls.Clicked += board.Test1;
        return SandboxKit.Screen("合并数字", SandboxKit.Label("random-caption", "下一个数", -300, 420), board.randomNumberText,
            SandboxKit.Label("target-caption", "目标", 300, 420), board.targetNumberText, board.addBtn, board.clearBtn, balls, grid)
            .And(board);
    }

    public static Node Grid()
    {
        // Five cells of 140 and four gaps of 12 make a row 748 wide; the template's box repeats
        // the cell's 140 by 90, so change both together.
        var grid = Ui.Grid(columns: 5, cell: new Vector2(140, 90), gap: 12).Named("cells").At(0, -160);
        var board = new TestGraphic
        {
            addBtn = SandboxKit.Button("add", "加一盘", -400, 330, "leaf"),
            clearBtn = SandboxKit.Button("clear", "清空", 400, 330, "berry"),
            itemParent = grid.Node,
            itemPrefab = () => SandboxKit.Box("cell", SandboxKit.Paper, 140, 90, 0, 0).Node
                .Holding(Ui.Text("", 44, SandboxKit.Ink)).With(new PlusAndMinusItem()),
        };
        return SandboxKit.Screen("0 和 1 的格子", board.addBtn, board.clearBtn, grid).And(board);
    }

    public static Node Draws() => SandboxKit.Screen("抽取", SandboxKit.Label("hint", "结果在日志里", 0, 0))
        .And(new Test2()).And(new Test3()).And(new VandrelView());
}
