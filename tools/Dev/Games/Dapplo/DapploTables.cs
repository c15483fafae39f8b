/*
 * Rows turns the private order lists into one flat sequence, level by level, with orders numbered
 * from 0 within each level. Levels 1 and 2 keep their orders as ready-made bracketed text, while
 * levels 3 and 4 keep tuples that Rows formats into the same kind of text. The numbers inside that
 * text are ids in the public food tables, so an id changed in a table must be changed in the
 * orders too. The data is fixed, and Rows only reads it.
 */
namespace Orvix.Dev.Dapplo;

/// <summary>
/// The game's shipped tables, written from plain records of the generator's own: four levels of eight orders that rise
/// gently, and the five food tables whose ids the kitchens' pieces carry.
/// </summary>
static class DapploTables
{
    public sealed record Level(int level, string levelName, string subName, int total);

    /// <summary>
    /// The array columns hold bracketed lists as text, and a column that a level does not use is an
    /// empty string. Levels 1 and 2 fill only ingredientArrary; levels 3 and 4 leave it empty and
    /// spread an order over the other columns.
    /// </summary>
    public sealed record Row(int level, int timuIndex, string content, string stapleFoodArrary, string entreeArrary,
        string cheeseTypeArrary, string contornoArrary, string ingredientArrary);

    public sealed record Ingredient(int id, string name, string unit, int prefabIndex, string skin, string animation, string animation2);

    public sealed record Seasoning(int id, string name, string skin, string chaoSkin);

    public sealed record Staple(int id, string name, string unit, string chaoSkin, string panSkinPrefix);

    public sealed record Entree(int id, string name, string skin, int prefabIndex, string panSkin, string panAnimation);

    public sealed record Contorno(int id, string name, string skin);

    /// <summary>
    /// Each total equals the number of orders that Rows yields for the level, so adding or removing
    /// an order means changing both.
    /// </summary>
    public static readonly Level[] Levels =
    [
        new(1, "烤串", "小小烧烤摊", 8),
        new(2, "快餐", "汉堡可乐店", 8),
        new(3, "披萨", "披萨小屋", 8),
        new(4, "盖饭", "香香饭馆", 8),
    ];

    /// <summary>Level 1, [id, count, -1, seasoning]: one piece rising to four, seasonings growing in.</summary>
    static readonly string[] Grill =
    [
        "[[0,1,-1,-1]]",
        "[[3,1,-1,0]]",
        "[[1,1,-1,-1],[4,1,-1,-1]]",
        "[[2,1,-1,1],[0,1,-1,-1]]",
        "[[0,2,-1,-1],[3,1,-1,2]]",
        "[[4,1,-1,0],[1,1,-1,1],[2,1,-1,-1]]",
        "[[2,2,-1,2],[3,1,-1,-1],[0,1,-1,0]]",
        "[[1,1,-1,0],[4,1,-1,2],[0,1,-1,1],[3,1,-1,-1]]",
    ];

    /// <summary>Level 2, [id, count, size, -1]: one item of a kind an order at most, fries one at a time.</summary>
    static readonly string[] Counter =
    [
        "[[5,1,-1,-1]]",
        "[[11,1,0,-1]]",
        "[[6,1,-1,-1],[12,1,1,-1]]",
        "[[8,2,-1,-1]]",
        "[[9,1,-1,-1],[11,1,2,-1],[12,1,0,-1]]",
        "[[7,2,-1,-1],[11,1,1,-1]]",
        "[[10,1,-1,-1],[5,1,-1,-1],[12,1,2,-1],[11,1,0,-1]]",
        "[[9,2,-1,-1],[6,1,-1,-1],[11,1,2,-1]]",
    ];

    /// <summary>Level 3, one recipe an order: (count, size, toppings, cheese). A 6-inch pizza has one topping kind.</summary>
    static readonly (int Count, int Size, int[] Toppings, int Cheese)[] Pizzas =
    [
        (1, 0, [0], 1),
        (1, 0, [3], 2),
        (1, 1, [1, 2], 1),
        (1, 2, [4, 5], 2),
        (1, 1, [0, 3, 5], 1),
        (1, 2, [2, 1, 4], 2),
        (2, 0, [5], 1),
        (2, 1, [3, 0], 2),
    ];

    /// <summary>Level 4, one bowl an order: (staple, entree, side dishes).</summary>
    static readonly (int Staple, int Entree, int[] Sides)[] Bowls =
    [
        (0, 0, [0]),
        (1, 1, [3]),
        (2, 2, [5]),
        (0, 3, [2, 6]),
        (1, 4, [0, 4]),
        (2, 5, [1, 5]),
        (0, 0, [3, 1, 6]),
        (1, 2, [6, 0, 4]),
    ];

    /// <summary>
    /// The rows are made lazily, anew for each enumeration.
    /// </summary>
    public static IEnumerable<Row> Rows()
    {
        // The bound is fixed at 8 here and for level 2: a shorter list would throw during
        // enumeration, and entries past the eighth would be left out.
        for (var k = 0; k < 8; k++) yield return new(1, k, "烤好顾客点的串", "", "", "", "", Grill[k]);
        for (var k = 0; k < 8; k++) yield return new(2, k, "端上顾客点的餐", "", "", "", "", Counter[k]);
        foreach (var (k, (count, size, toppings, cheese)) in Pizzas.Index())
        {
            // The third pizza, (1, 1, [1, 2], 1), becomes staple [[0,1,1,-1]], toppings [[1,2]]
            // and cheese [1]. The toppings travel in the entree column, and cheese has one pair of
            // brackets where the others have two.
            yield return new(3, k, "做出顾客点的披萨", $"[[0,{count},{size},-1]]", $"[[{string.Join(",", toppings)}]]", $"[{cheese}]", "", "");
        }
        foreach (var (k, (staple, entree, sides)) in Bowls.Index())
        {
            // The fourth bowl, (0, 3, [2, 6]), becomes staple [[0,1,-1,-1]], entree [[3]] and side
            // dishes [[2,6]]. The count is always 1.
            yield return new(4, k, "盛出顾客点的饭", $"[[{staple},1,-1,-1]]", $"[[{entree}]]", "", $"[[{string.Join(",", sides)}]]", "");
        }
    }

    /// <summary>
    /// Ids run on across two levels: level 1 orders use 0 to 4, level 2 orders 5 to 12. The
    /// prefabIndex starts again at 0 with id 5, so it equals the id only in the first group.
    /// </summary>
    public static readonly Ingredient[] Ingredients =
    [
        new(0, "烤肉串", "串", 0, "rou", "rou", "rou2"),
        new(1, "烤香肠", "根", 1, "xiangchang", "xiangchang", "xiangchang2"),
        new(2, "烤虾", "只", 2, "xia", "xia", "xia2"),
        new(3, "烤黄瓜", "串", 3, "huanggua", "huanggua", "huanggua2"),
        new(4, "烤香菇", "串", 4, "xianggu", "xianggu", "xianggu2"),
        new(5, "汉堡", "个", 0, "hanbao", "", ""),
        new(6, "鸡肉卷", "个", 1, "jiroujuan", "", ""),
        new(7, "烤鸡", "只", 2, "kaoji", "", ""),
        new(8, "热狗", "个", 3, "regou", "", ""),
        new(9, "三明治", "个", 4, "sanmingzhi", "", ""),
        new(10, "鸡腿", "个", 5, "jitui", "", ""),
        new(11, "可乐", "杯", 6, "kele", "s_kele", "s"),
        new(12, "薯条", "份", 7, "shutiao", "s_zhanghe", ""),
    ];

    public static readonly Seasoning[] Seasonings = [new(0, "辣椒", "lajiao", ""), new(1, "孜然", "zhiran", ""), new(2, "葱花", "chonghua", "")];

    public static readonly Staple[] Staples =
    [
        new(0, "米饭", "碗", "", "zhushi/fan1"),
        new(1, "面条", "碗", "", "zhushi/fan2"),
        new(2, "米粉", "碗", "", "zhushi/fan3"),
    ];

    public static readonly Entree[] Entrees =
    [
        new(0, "火龙果", "a3", 0, "", "show"),
        new(1, "蔬菜", "b3", 0, "", "show"),
        new(2, "牛肉", "c3", 0, "", "show"),
        new(3, "火腿", "d3", 0, "", "show"),
        new(4, "虾尾", "e3", 0, "", "show"),
        new(5, "鸡肉", "f3", 0, "", "show"),
    ];

    /// <summary>
    /// Level 4's side dishes are ids from this table, 0 to 6.
    /// </summary>
    public static readonly Contorno[] Contorni =
    [
        new(0, "胡萝卜", "huluobu"),
        new(1, "鸡蛋", "jidan"),
        new(2, "鸡肉", "jirou"),
        new(3, "辣椒", "lajiao"),
        new(4, "牛肉", "niurou"),
        new(5, "豌豆", "wandou"),
        new(6, "虾仁", "xiarou"),
    ];
}
