/*
 * Checks that each shipped order can be fulfilled: what it asks for must lie on its kitchen's
 * shelves, and each skin and animation it leads to must exist in a rig. Orders and food tables are
 * read as plain JSON through Read, RowsOf and Lists, the shelves and bubble icons from a briefly
 * started level, and the rig names from the .rig text by a pattern. Levels 1 to 4 are grill,
 * counter, pizza and bowl, each with a test of its own for the form of its orders, and AssertRises
 * then watches how their difficulty grows.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Orvix.Games.Dapplo;
using static Orvix.Dev.Dapplo.DapploLook;

namespace Orvix.Tests;

/// <summary>
/// The shipped orders and food tables, read as plain JSON and judged by rules written here, against the pieces that the
/// kitchens put on their shelves and the skins and animations of the rigs, read from the .rig files themselves.
/// </summary>
public partial class DapploContentTests
{
    /// <summary>
    /// Loaded once and shared by the tests, which only read them. Columns that hold lists are JSON
    /// text and go through Lists.
    /// </summary>
    static readonly List<JsonNode> Levels = Read("DapploConfig"), Rows = Read("DapploLevelTypeConfig"),
        Ingredients = Read("DapploIngredientInfo"), Seasonings = Read("DapploSeasoningInfo"), Staples = Read("DapploStapleFoodInfo"),
        Entrees = Read("DapploEntreeInfo"), Contorni = Read("DapploContornoInfo");

    /// <summary>A shelf piece as the kitchen lays it out: kind, food id, size index, size code, bowl skin and picture.</summary>
    sealed record Piece(FoodsEnum Kind, int Id, int Size, SizeEnum? Code, string Skin, string Art);

    [Fact]
    public void Every_level_has_a_row_for_each_question_and_no_findings()
    {
        Assert.Equal([1, 2, 3, 4], Levels.Select(level => Int(level, "level")));
        foreach (var level in Levels)
        {
            var indexes = RowsOf(Int(level, "level")).Select(row => Int(row, "timuIndex")).ToList();
            // RowsOf sorts by index, so a total of 6 demands exactly 0 to 5: a gap, a duplicate or
            // a surplus row fails.
            Assert.Equal(Enumerable.Range(0, Int(level, "total")), indexes);
            Assert.InRange(indexes.Count, 6, 12);
        }
        Assert.Empty(Read("DapploNewFinding"));
    }

    [Fact]
    public void The_food_tables_have_their_rows_and_the_toppings_ids_are_their_places()
    {
        Assert.Equal((13, 3, 3, 6, 7), (Ingredients.Count, Seasonings.Count, Staples.Count, Entrees.Count, Contorni.Count));
        // The ids must equal the positions because an order's topping id is used as a list index
        // when the card skins are checked.
        Assert.Equal(Enumerable.Range(0, 6), Entrees.Select(row => Int(row, "id")));
        Assert.Equal(["a3", "b3", "c3", "d3", "e3", "f3"], Entrees.Select(row => Str(row, "skin")));
        Assert.All(Staples, row => Assert.NotEmpty(Str(row, "panSkinPrefix")));
        Assert.All(Contorni, row => Assert.NotEmpty(Str(row, "skin")));
        // PrefabOf looks an ingredient up with Single, which throws on a duplicate id.
        Assert.Equal(Ingredients.Count, Ingredients.Select(row => Int(row, "id")).Distinct().Count());
    }

    [Fact]
    public void Each_item_shows_in_the_bubble_as_its_own_food()
    {
        foreach (var level in new[] { 1, 2 })
        {
            var icons = BubbleIcons(level);
            // The ranges rely on the order of the enum's members, so a member inserted between
            // these bounds changes which pieces are checked.
            foreach (var piece in Shelf(level).Where(piece => piece.Kind is <= FoodsEnum.KaoXiangGu or (>= FoodsEnum.Kele and <= FoodsEnum.ShuTiao)))
            {
                // An index beyond the templates gives an empty set, so the check below fails with
                // the food's name instead of an exception.
                var icon = icons.ElementAtOrDefault(PrefabOf(piece.Id)) ?? [];
                // A grill food shows as its icon, a cup as a glass of cola and a basket as a box of fries.
                var own = piece.Kind switch
                {
                    <= FoodsEnum.KaoXiangGu => $"icon-{piece.Art}",
                    FoodsEnum.Kele => "cola",
                    FoodsEnum.ShuTiao => "fries-box",
                    _ => piece.Art,
                };
                Assert.True(icon.Contains(own), $"food {piece.Id} ({piece.Art}) shows as {string.Join(" ", icon)}");
            }
        }
    }

    [Fact]
    public void Grill_orders_fit_the_grill_and_name_foods_and_seasonings_that_its_shelves_hold()
    {
        var shelf = Shelf(1);
        var grills = Grills();
        var units = new List<int>();
        foreach (var row in RowsOf(1))
        {
            var items = Items(row);
            var at = $"L1-{Int(row, "timuIndex") + 1}";
            // An item is [food id, amount, size, seasoning]. Grill foods have no size, so that
            // place must be -1, and a seasoning of -1 means plain.
            Assert.True(items.All(item => item is [_, >= 1, -1, >= -1 and <= 2]), $"{at}: {Str(row, "ingredientArrary")}");
            Assert.Equal(items.Count, items.Select(item => item[0]).Distinct().Count());
            // Each unit takes a place on the grill, so an order for two of one food and one of
            // another needs three places.
            Assert.InRange(items.Sum(item => item[1]), 1, grills);
            foreach (var item in items)
            {
                Assert.Contains(shelf, piece => piece.Kind <= FoodsEnum.KaoXiangGu && piece.Id == item[0]);
                // The last number is matched against the seasoning's own index, which Shelf stores
                // as the id of such a piece.
                if (item[3] >= 0) Assert.Contains(shelf, piece => piece.Kind is >= FoodsEnum.LaJiao and <= FoodsEnum.Conghua && piece.Id == item[3]);
            }
            units.Add(items.Sum(item => item[1]));
        }
        // Counts units, not kinds: the first order has one unit and the largest has four.
        AssertRises(units, 1, 4);
    }

    [Fact]
    public void Counter_orders_name_one_item_of_a_kind_in_sizes_that_the_shelves_hold()
    {
        var shelf = Shelf(2);
        var units = new List<int>();
        foreach (var row in RowsOf(2))
        {
            var items = Items(row);
            var at = $"L2-{Int(row, "timuIndex") + 1}";
            var kinds = new List<FoodsEnum>();
            foreach (var item in items)
            {
                Assert.True(item is [_, >= 1, >= -1 and <= 2, -1], $"{at}: {Str(row, "ingredientArrary")}");
                // The size is matched as well as the id, so a drink ordered in a size that is not
                // on the shelf fails. An order with size -1 needs a piece whose size is -1 too.
                var piece = shelf.FirstOrDefault(piece => piece.Id == item[0] && piece.Size == item[2]);
                Assert.True(piece != null, $"{at}: no piece of food {item[0]} in size {item[2]}");
                kinds.Add(piece.Kind);
                if (piece.Kind == FoodsEnum.ShuTiao) Assert.Equal(1, item[1]);
            }
            // Compares kinds, not ids, so a small and a large cola in one order would fail.
            Assert.Equal(kinds.Count, kinds.Distinct().Count());
            units.Add(items.Sum(item => item[1]));
        }
        AssertRises(units, 1, 4);
    }

    [Fact]
    public void Pizza_orders_are_one_recipe_whose_dough_toppings_mould_and_cheese_the_shelves_hold()
    {
        var shelf = Shelf(3);
        var kinds = new List<int>();
        foreach (var row in RowsOf(3))
        {
            var at = $"L3-{Int(row, "timuIndex") + 1}";
            var dishes = Lists(Str(row, "stapleFoodArrary"));
            var toppings = Lists(Str(row, "entreeArrary"));
            var cheeses = JsonSerializer.Deserialize<int[]>(Str(row, "cheeseTypeArrary"))!;
            // The dish is [staple id, count, size, -1], where a count of 2 means two pizzas of the
            // same recipe.
            Assert.True(dishes is [[_, 1 or 2, >= 0 and <= 2, -1]] && toppings.Count == 1 && cheeses.Length == 1, $"{at}: one recipe");
            var (size, list, cheese) = (dishes[0][2], toppings[0], cheeses[0]);
            Assert.Equal(list.Length, list.Distinct().Count());
            // The smallest size takes one topping, the larger ones two or three.
            Assert.True(size == 0 ? list.Length == 1 : list.Length is 2 or 3, $"{at}: {list.Length} kinds on size {size}");
            Assert.Contains(shelf, piece => piece.Kind == FoodsEnum.Bing && piece.Size == size);
            Assert.All(list, id => Assert.Contains(shelf, piece => piece.Kind is >= FoodsEnum.HuoLongGuo and <= FoodsEnum.JiRou && piece.Id == id));
            Assert.Contains(shelf, piece => piece.Kind == FoodsEnum.ZhiShi && piece.Id == cheese);
            // The mould follows from the number of toppings: none for one, Zhong for two, Da for
            // three.
            if (list.Length > 1) Assert.Contains(shelf, piece => piece.Kind == FoodsEnum.MuJu && piece.Code == (list.Length == 2 ? SizeEnum.Zhong : SizeEnum.Da));
            // Two pizzas rank as 10, above any number of toppings, so that they count as the
            // hardest order.
            kinds.Add(dishes[0][1] == 2 ? 10 : list.Length);
        }
        Assert.True(kinds[0] == 1 && Int(RowsOf(3)[0], "timuIndex") == 0 && kinds[^1] == 10, "from one topping kind to two pizzas");
        // With topping counts of at most 3 and falls of at most one allowed, no single pizza can
        // follow an order for two.
        AssertRises(kinds, 1, 10);
    }

    [Fact]
    public void Bowl_orders_are_one_bowl_of_a_staple_an_entree_and_distinct_side_dishes_that_the_shelves_hold()
    {
        var shelf = Shelf(4);
        var sides = new List<int>();
        foreach (var row in RowsOf(4))
        {
            var at = $"L4-{Int(row, "timuIndex") + 1}";
            var dishes = Lists(Str(row, "stapleFoodArrary"));
            var entrees = Lists(Str(row, "entreeArrary"));
            var contorni = Lists(Str(row, "contornoArrary"));
            // The dish's size is left open here, but the count must be 1. The entree id must be
            // below 6 because it serves as an index into the entree table.
            Assert.True(dishes is [[_, 1, _, -1]] && entrees is [[>= 0 and < 6]] && contorni.Count == 1, $"{at}: one bowl");
            Assert.InRange(contorni[0].Length, 1, 3);
            Assert.Equal(contorni[0].Length, contorni[0].Distinct().Count());
            Assert.Contains(Staples, staple => Int(staple, "id") == dishes[0][0]);
            Assert.Contains(shelf, piece => piece.Kind is FoodsEnum.MiFan or FoodsEnum.Mian or FoodsEnum.Fen && piece.Id == dishes[0][0]);
            foreach (var id in contorni[0])
            {
                var skin = Str(Contorni.Single(row => Int(row, "id") == id), "skin");
                // Staples are ruled out by kind, so that one with the same id cannot pass for a
                // side dish. The shelf piece must also carry the skin for the first portion, which
                // ends in 1.
                Assert.Contains(shelf, piece => piece.Kind is not (FoodsEnum.MiFan or FoodsEnum.Mian or FoodsEnum.Fen) && piece.Id == id && piece.Skin == $"peiliao/{skin}1");
            }
            sides.Add(contorni[0].Length);
        }
        AssertRises(sides, 1, 3);
    }

    [Fact]
    public void A_doughs_cups_and_fries_size_index_and_size_code_agree()
    {
        // Range(2, 2) is levels 2 and 3, the counter and the pizza kitchen.
        var pieces = Enumerable.Range(2, 2).SelectMany(Shelf).Where(piece => piece.Kind is FoodsEnum.Bing or FoodsEnum.Kele or FoodsEnum.ShuTiao);
        // Orders use the size index while the pieces also carry a size code; 0, 1 and anything
        // else must map to xiao, Zhong and Da.
        Assert.All(pieces, piece => Assert.Equal(piece.Size switch { 0 => SizeEnum.xiao, 1 => SizeEnum.Zhong, _ => SizeEnum.Da }, piece.Code));
    }

    /// <summary>
    /// Each row is a rig, its skins and its animations. Names are separated by spaces, or by bars
    /// where an animation's name itself contains a space, as in "1come in".
    /// </summary>
    public static TheoryData<string, string, string> Named => new()
    {
        { "rou", "plain lajiao zhiran chonghua", "rou rou2" },
        { "xiangchang", "lajiao zhiran chonghua", "xiangchang xiangchang2" },
        { "xia", "lajiao zhiran chonghua", "xia xia2" },
        { "huanggua", "lajiao zhiran chonghua", "huanggua huanggua2" },
        { "xianggu", "lajiao zhiran chonghua", "xianggu xianggu2" },
        { "customer", "1ren", "1come in|2order|3wait for|4eat|5eat|6happy|cheer01|idle01|idle02" },
        { "keleji", "", "s_kele m_kele l_kele s m l" },
        { "fryer", "", "2zha 1you" },
        { "fries", "", "s_zhanghe m_zhanghe l_zhanghe" },
        { "bowl", "body zhushi/fan1 zhushi/fan2 zhushi/fan3", "1 2 show" },
        { "pizza", "body10cun zhishi/h-1 zhishi/h-2", "1pin6cun 1pin8cun 2pin8cun 2pin10cun 3pin8cun 3pin10cun kao6cun kao8cun kao10cun" },
    };

    [Theory, MemberData(nameof(Named))]
    public void Every_skin_and_animation_that_the_game_names_is_in_its_rig(string rig, string skins, string animations)
    {
        var (haveSkins, haveAnimations) = RigNames(rig);
        // Empty entries are removed, so a rig listed with no skins passes this check without
        // looking for a nameless one.
        Assert.All(skins.Split(' ', StringSplitOptions.RemoveEmptyEntries), skin => Assert.Contains(skin, haveSkins));
        // One bar anywhere switches the whole list to bars, so the two separators cannot be mixed
        // in a row.
        Assert.All(animations.Split(animations.Contains('|') ? '|' : ' '), animation => Assert.Contains(animation, haveAnimations));
    }

    [Fact]
    public void Every_card_skin_that_an_order_makes_is_in_its_rig()
    {
        var (pizzaSkins, pizzaAnimations) = RigNames("pizza");
        var (bowlSkins, bowlAnimations) = RigNames("bowl");
        foreach (var row in RowsOf(3))
        {
            var (size, toppings, cheese) = (Lists(Str(row, "stapleFoodArrary"))[0][2], Lists(Str(row, "entreeArrary"))[0], Str(row, "cheeseTypeArrary").Trim('[', ']'));
            // The number after the dash is the topping's place in the order, counted from 1: the
            // second topping of a recipe needs its skin ending in -2.
            foreach (var (k, id) in toppings.Index()) Assert.Contains($"peiliao/{Str(Entrees[id], "skin")}-{k + 1}", pizzaSkins);
            Assert.Contains($"zhishi/h-{cheese}", pizzaSkins);
            // Size indexes 0, 1 and 2 stand for 6, 8 and 10 in the name, so three toppings on size
            // 2 need cp3pin10cun.
            Assert.Contains($"cp{toppings.Length}pin{new[] { 6, 8, 10 }[size]}cun", pizzaAnimations);
        }
        foreach (var row in RowsOf(4))
        {
            var entree = Entrees[Lists(Str(row, "entreeArrary"))[0][0]];
            var staple = Staples.Single(staple => Int(staple, "id") == Lists(Str(row, "stapleFoodArrary"))[0][0]);
            // The pan skin is one name joined from the staple's prefix and the entree's part, so
            // each ordered pair must exist as a skin.
            Assert.Contains(Str(staple, "panSkinPrefix") + Str(entree, "panSkin"), bowlSkins);
            Assert.Contains(Str(entree, "panAnimation"), bowlAnimations);
            foreach (var id in Lists(Str(row, "contornoArrary"))[0])
            {
                // Both portions are checked, though the order itself does not name an amount.
                foreach (var amount in new[] { 1, 2 }) Assert.Contains($"peiliao/{Str(Contorni.Single(side => Int(side, "id") == id), "skin")}{amount}", bowlSkins);
            }
        }
        foreach (var letter in "abcdef")
        {
            // All six topping letters are checked in all three sections, whether or not an order
            // uses them.
            foreach (var section in new[] { 1, 2, 3 }) Assert.Contains($"peiliao/{letter}3-{section}", pizzaSkins);
        }
    }

    /// <summary>Each value at least the one before, from the first to the last.</summary>
    static void AssertRises(List<int> values, int first, int last)
    {
        Assert.Equal(first, values[0]);
        // The last argument is compared with the highest value, which need not be the final one.
        Assert.Equal(last, values.Max());
        // A fall of one is tolerated: 3 then 2 passes, 3 then 1 fails.
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.True(pair.Second >= pair.First - 1, $"{pair.First} then {pair.Second}"));
    }

    /// <summary>The shelf pieces of a level's kitchen, as the running scene holds them.</summary>
    static List<Piece> Shelf(int level)
    {
        // Starts and closes an app of its own. The pieces are plain records, so the list stays
        // usable afterwards.
        using var app = TestApp.InGame("Dapplo", level);
        app.Frame(2);
        // Only active foods directly under a node whose name ends in "-place" count as lying on
        // the shelf. Seasonings are listed under their own index instead of a food id, and kinds
        // without a size code get null.
        return [.. TestApp.All<DapploFood>().Where(food => food.Node.IsActiveOnStage && food.Node.Parent?.Name.EndsWith("-place") == true)
            .Select(food => new Piece(food.foodsEnum, food is TiaoLiao ? food.tiaoliaoIndex : food.foodInfoId, food.size, food switch
            {
                FoodBing dough => dough.sizeEnum,
                FoodKeLe cup => cup.sizeEnum,
                FoodShuTiao fries => fries.sizeEnum,
                MuJu mould => mould.sizeEnum,
                _ => null,
            }, food is BowlFood bowl ? bowl.pifu : "", NameOf(PictureOf(food.Node))))];
    }

    /// <summary>How many places the grill of the level-1 kitchen has.</summary>
    static int Grills()
    {
        using var app = TestApp.InGame("Dapplo", 1);
        app.Frame(2);
        // Only active zones count, so the result is the number of places that can be used when the
        // level starts.
        return TestApp.All<DapploQuYu>().Count(zone => zone.Node.IsActiveOnStage && zone.quYuEnum == QuYuEnum.LuZi);
    }

    /// <summary>Every picture in each icon template of a level's bubble, by the template's index.</summary>
    static List<HashSet<string>> BubbleIcons(int level)
    {
        using var app = TestApp.InGame("Dapplo", level);
        app.Frame(2);
        // The two kitchens have different bubble classes, and any level other than 1 is taken for
        // the counter, so only 1 and 2 make sense here.
        IEnumerable<Template<TazuMono>> templates = level == 1 ? TestApp.All<QiPaoL1>().Single().ingredientPrefabs : TestApp.All<QiPaoL2>().Single().ingredientPrefabs;
        // Each template is built once to read the pictures below it. The order is kept, because a
        // food's prefabIndex points into this list.
        return [.. templates.Select(template => template().Node.Descendants().Select(NameOf).Where(name => name.Length > 0).ToHashSet())];
    }

    /// <summary>A rig's skins and animations, read from its .rig text.</summary>
    static (HashSet<string> Skins, HashSet<string> Animations) RigNames(string rig)
    {
        var lines = File.ReadAllLines(Path.Combine(TestApp.ContentFolder, $"dapplo/art/{rig}.rig"));
        // A quoted name is in group 2 and a bare one in group 3, so both animation "1come in" and
        // skin rou give the name alone.
        HashSet<string> Names(string heading) => [.. lines.Select(line => Heading().Match(line)).Where(match => match.Success && match.Groups[1].Value == heading)
            .Select(match => match.Groups[2].Success ? match.Groups[2].Value : match.Groups[3].Value)];
        return (Names("skin"), Names("animation"));
    }

    /// <summary>
    /// The heading must start its line, so an indented mention of a skin or an animation is not
    /// counted.
    /// </summary>
    [GeneratedRegex(@"^(skin|animation)\s+(?:""([^""]+)""|(\S+))")]
    private static partial Regex Heading();

    static List<JsonNode> RowsOf(int level) => [.. Rows.Where(row => Int(row, "level") == level).OrderBy(row => Int(row, "timuIndex"))];

    static List<int[]> Items(JsonNode row) => Lists(Str(row, "ingredientArrary"));

    /// <summary>
    /// An empty column means no lists at all, and would not parse as JSON.
    /// </summary>
    static List<int[]> Lists(string text) => text.Length == 0 ? [] : JsonSerializer.Deserialize<List<int[]>>(text)!;

    /// <summary>
    /// Throws if the id is missing from the ingredient table or occurs twice.
    /// </summary>
    static int PrefabOf(int id) => Int(Ingredients.Single(row => Int(row, "id") == id), "prefabIndex");

    /// <summary>
    /// A missing or null number reads as 0, so a row that lacks its index looks like the first
    /// question.
    /// </summary>
    static int Int(JsonNode node, string key) => (int?)node[key] ?? 0;

    static string Str(JsonNode node, string key) => (string?)node[key] ?? "";

    static List<JsonNode> Read(string table) =>
        [.. JsonNode.Parse(File.ReadAllText(Path.Combine(TestApp.ContentFolder, $"dapplo/config/{table}.json")))!.AsArray().OfType<JsonNode>()];
}
