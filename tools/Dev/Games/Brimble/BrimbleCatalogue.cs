using Orvix.Games.Brimble;

namespace Orvix.Dev.Brimble;

/// <summary>The shapes of the game, and the tables that follow from them.</summary>
static class BrimbleCatalogue
{
    public const string Sun = "FFC93C", Leaf = "6CD95E", Sky = "4FC0FF", Berry = "FF7396";
    const string Plum = "B18CFF", Orange = "FF9548", Teal = "3FE0CC";
    const int Levels = 3, Never = -1;

    /// <summary>The guide's two rows: a gap for the square, and one for the slope once it has been turned.</summary>
    const string GuideBoard = "# . . # . # / # . . # T3 #";
    static readonly string[] GuideColours = [Leaf, Leaf, Leaf, Plum, Berry, Sky];

    /// <summary>
    /// A shape's id is its place here. The types are A small and whole, B large and whole, C with cut cells, and D small
    /// fillers. A new kind of piece arrives together with a filler that completes it.
    /// </summary>
    public static readonly ShapePlan[] Shapes =
    [
        new("小方块", "#", Sun, "AAA", [0, 0, 0]),
        new("两连块", "# #", Leaf, "AAA", [0, 0, 0]),
        new("大方块", "# # / # #", Orange, "BBB", [0, 0, 0]),
        new("三连块", "# # #", Sky, "BAA", [0, 0, 0]),
        new("小拐角", "# . / # #", Plum, "BAA", [0, 0, 0]),
        new("小三角", "T0", Berry, "DDD", [0, 0, 0]),
        new("小屋顶", "T3 T0", Teal, "CCC", [Never, 0, 0]),
        new("四连块", "# # # #", Berry, "BBB", [Never, 0, 0]),
        new("长靴子", "# . / # . / # #", Teal, "BBB", [Never, 0, 0]),
        new("小帆船", "T2 # T1", Sky, "CCC", [100, Never, Never], "两头的三角，再配一个三角就满啦！"),
        new("小领奖台", ". # . / # # #", Berry, "BBB", [600, Never, Never], "点一点转个身，把凸起塞进空位！"),
        new("半块砖", "H0", Teal, "DDD", [300, 0, 0]),
        new("上坡", "T3 #", Leaf, "CCC", [0, 0, 0]),
        new("下坡", "# T0", Sun, "CCC", [0, 0, 0]),
        new("小面包", "# H1", Orange, "CCC", [300, Never, Never], "两个半块合起来，正好是一格！"),
        new("小汽车", "# D0", Plum, "CCC", [1000, Never, Never], "圆圆的车头，要配弯弯的角！"),
        new("小扇子", "D0", Sky, "DDD", [1000, 300, 300]),
        new("弯弯角", "C0", Orange, "DDD", [1000, 300, 300]),
        new("小房子", "T3 T0 / # #", Berry, "CCC", [1400, Never, Never], "屋顶两边，各缺一个三角！"),
        new("大糖果", "H3 # H1", Berry, "CCC", [Never, 100, Never], "两头各有半块，找半块来配它！"),
        new("小蘑菇", "D3 D0", Plum, "CCC", [Never, 300, Never], "圆圆的边，要配弯弯的角！"),
        new("小铅笔", "# Q1", Sun, "CCC", [Never, 600, Never], "尖尖的笔头，要用几个三角来补！"),
        new("小尖角", "Q0", Leaf, "DDD", [Never, 600, 600]),
        new("小闪电", ". # # / # # .", Sun, "BBB", [Never, 1000, Never], "转一转，找个台阶放好它！"),
        new("小火山", "C1 # C2", Orange, "CCC", [Never, 1400, Never], "弯弯的山坡，正好装下小扇子！"),
        new("长火车", "# # # # #", Orange, "BBB", [Never, Never, 100], "它有五格长，记得留出位置哦！"),
        new("城堡门", "D3 D0 / # #", Leaf, "CCC", [Never, Never, 300], "圆圆的门顶，要配弯弯的角！"),
        new("双头箭", "Q3 # Q1", Plum, "CCC", [Never, Never, 600], "尖尖的箭头，要用几个三角来补！"),
        new("大滑梯", "T0 . / # T0", Sky, "CCC", [Never, Never, 900], "两个斜坡，各缺一个三角！"),
        new("十字花", ". # . / # # # / . # .", Berry, "BBB", [Never, Never, 1200], "四面都要有空位，才放得下！"),
        new("小浪花", "# C2", Sun, "CCC", [Never, Never, 1500], "弯弯的浪花，正好装下小扇子！"),
        new("长板凳", "H0 H0", Plum, "CCC", [Never, 0, 0]),
    ];

    /// <summary>The shapes that are unlocked, in the order of their findings.</summary>
    public static readonly ShapePlan[] Unlocked = [.. Shapes.Where(shape => shape.Finding != null)];

    public static IEnumerable<CompoundShapeConfig> Compounds() => Shapes.Select((shape, id) => shape.Config(id, Unlocked.IndexOf(shape)));

    public static IEnumerable<BrimbleNewFindingInfo> Findings() =>
        Unlocked.Select((shape, index) => new BrimbleNewFindingInfo { index = index, shapeName = shape.Name, des = shape.Finding! });

    /// <summary>For each level the step that it starts on, then one for each unlock. The mix of rounds grows bolder with both.</summary>
    public static IEnumerable<BrimbleLevelTypeConfig> Steps() => Enumerable.Range(0, Levels).SelectMany(place =>
        Unlocked.Where(shape => shape.From[place] != Never).OrderBy(shape => shape.From[place]).Prepend(null)
            .Select((shape, step) => new BrimbleLevelTypeConfig
            {
                level = place + 1,
                score = shape?.From[place] ?? 0,
                groupTypeIndexArrary = (place + step) switch { < 2 => "[0]", < 4 => "[0,1]", < 6 => "[1]", _ => "[1,2]" },
                unlockShapeId = Shapes.IndexOf(shape),
            }));

    public static Dictionary<string, GeziData> Guide()
    {
        var catalogue = PieceKind.All.ToDictionary(kind => kind.Id, kind => new SingShapeInfo(kind.Config()));
        Dictionary<string, GeziData> cells = [];
        foreach (var (y, row) in ShapePlan.Parse(GuideBoard).Index())
        {
            foreach (var (x, piece) in row.Index())
            {
                if (piece == null) continue;
                var cell = cells[$"{x}_{y}"] = new GeziData();
                cell.AddAndJianCe(new ShapeState { id = piece.Kind.Id, d = piece.Turns, skin = GuideColours[x] + "FF" }, catalogue);
            }
        }
        return cells;
    }
}
