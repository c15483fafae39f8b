/*
 * Plays the four levels of the chef game by dragging pieces with the pointer. A test writes its
 * order as config rows, and Start puts them in place of the game's config before opening the
 * level. The card shows the whole order at first, then hides it, and from then on an icon that is
 * visible stands for something served; this is why many tests wait 4.5 seconds before they drop
 * anything. Results are read from those icons, from the skins on a food's rig and from the arrival
 * of DapploGameoverView.
 */
using Orvix.Dev.Dapplo;
using Orvix.Games.Dapplo;
using static Orvix.Dev.Dapplo.DapploLook;

namespace Orvix.Tests;

/// <summary>The chef game through the pointer, on small orders of its own: a fixture's rows are questions 1 and 2.</summary>
public class DapploPlayTests
{
    [Fact]
    public void An_order_of_two_is_not_won_by_its_first_serving_even_while_the_order_shows()
    {
        using var app = Start(1, Grill("[[0,1,-1,-1],[3,1,-1,-1]]"));
        // The order is read now because the card hides it later, and Serve needs it at the end.
        var order = DapploKit.ReadOrder(app);
        Drag(app, One("rou")!, DapploKit.GrillPlace(0));
        // The key is the ingredient's name, id_size_seasoning, so [0,1,-1,-1] is recorded under
        // 0_-1_-1. The record is watched because the icons can't tell a serving while the whole
        // card still shows.
        app.WaitUntil(() => TestApp.All<QiPaoL1>().Single().recordDic["0_-1_-1"] == 1, "the meat to be served", seconds: 4);
        Assert.True(Icons.All(IsVisible), "the meat was served while the whole order showed");
        // Once the order hides, the one icon left is the served meat; the cucumber is still owed.
        app.WaitUntil(() => Icons.Count(IsVisible) == 1, "the order to hide all but the meat", seconds: 5);
        Assert.Equal("icon-rou", VisibleOrder().Single().Picture);
        AssertNoResult(app, "an order of two was won by its first serving");
        DapploKit.Serve(app, order);
        app.WaitFor<DapploGameoverView>(seconds: 6);
        Assert.Equal(100, Game().score);
    }

    [Fact]
    public void A_grill_takes_as_many_of_a_food_as_ordered_and_one_more_after_a_refusal_which_shows_nothing()
    {
        using var app = Start(1, Grill("[[0,2,-1,-1],[3,1,-1,-1]]"));
        app.Wait(4.5f);
        // Two meats are ordered, so the drop on place 2 is refused and that place stays empty for
        // the later try.
        foreach (var place in new[] { 0, 1, 2 }) Drag(app, One("rou")!, DapploKit.GrillPlace(place));
        app.Frame(2);
        Assert.True(OnGrill("rou") == 2, $"the grill took {OnGrill("rou")} meat for an order of two");
        // The refusal lets the next meat on, beyond the order, and that extra one logs this error.
        // It is announced here, after the first three drops, since those should log nothing.
        app.ExpectError("数据异常，下标越界！");
        Drag(app, One("rou")!, DapploKit.GrillPlace(2));
        app.Frame(2);
        Assert.Equal(3, OnGrill("rou"));
        app.Wait(3.5f);
        // Three meats were grilled but two icons show, so the extra one adds nothing to the card.
        // The cucumber is still missing and completes the order below.
        Assert.Equal(["icon-rou", "icon-rou"], VisibleOrder().Select(shown => shown.Picture));
        Drag(app, One("huanggua")!, DapploKit.GrillPlace(3));
        app.WaitFor<DapploGameoverView>(seconds: 6);
    }

    [Fact]
    public void A_food_served_after_the_order_is_complete_asks_for_no_second_result()
    {
        using var app = Start(1, Grill("[[0,1,-1,-1]]"));
        app.Wait(4.5f);
        app.ExpectError("数据异常，下标越界！");
        // The second meat is refused, which lets a third one on: it is served just after the first has won the order.
        foreach (var place in new[] { 0, 1, 2 }) Drag(app, One("rou")!, DapploKit.GrillPlace(place));
        app.WaitFor<DapploGameoverView>(seconds: 6);
        // The extra meat finishes after the result has opened. Waiting three more seconds gives a
        // second result time to appear, and the checks below allow one error and one view.
        app.Wait(3);
        Assert.Equal(["数据异常，下标越界！"], app.Errors);
        Assert.Single(TestApp.All<DapploGameoverView>());
    }

    [Fact]
    public void A_food_put_on_an_occupied_grill_is_the_one_that_a_seasoning_seasons()
    {
        using var app = Start(1, Grill("[[0,1,-1,0],[3,1,-1,0]]"));
        app.Wait(4.5f);
        // Both foods go on place 1, the cucumber last. Both are ordered with seasoning 0, so an
        // icon for the meat would mean that the shaker had reached the food underneath.
        Drag(app, One("rou")!, DapploKit.GrillPlace(1));
        Drag(app, One("huanggua")!, DapploKit.GrillPlace(1));
        Drag(app, One("shaker-lajiao")!, DapploKit.GrillPlace(1));
        app.Wait(4);
        Assert.Equal("icon-huanggua", VisibleOrder().Single().Picture);
        Assert.Contains("lajiao", OnGrillRigs("huanggua").Single().Skins);
        Assert.DoesNotContain("lajiao", OnGrillRigs("rou").Single().Skins);
    }

    [Fact]
    public void A_seasoned_food_shows_only_once_its_own_seasoning_lands_on_its_grill_and_a_second_one_does_nothing()
    {
        // Seasoning 1 is matched by shaker-ziran, while shaker-lajiao matches 0. The skin for the
        // first is spelled zhiran, unlike its piece.
        using var app = Start(1, Grill("[[0,1,-1,1],[3,1,-1,-1]]"));
        app.Wait(4.5f);
        Drag(app, One("rou")!, DapploKit.GrillPlace(1));
        Drag(app, One("shaker-lajiao")!, DapploKit.GrillPlace(1));
        // The meat cooks through, and a seasoning that it took would show it within one more turn.
        app.Wait(GrillSeconds("rou") + 0.5f);
        Assert.True(VisibleOrder().Count == 0, "meat was served with a seasoning that the order does not name");
        // The meat is already cooked through here, so the right seasoning serves it soon after.
        // The second shake must neither remove the skin nor count as another serving.
        Drag(app, One("shaker-ziran")!, DapploKit.GrillPlace(1));
        Drag(app, One("shaker-ziran")!, DapploKit.GrillPlace(1));
        app.Wait(1.5f);
        Assert.Equal("icon-rou", VisibleOrder().Single().Picture);
        Assert.Contains("zhiran", OnGrillRigs("rou").Single().Skins);
        Drag(app, One("huanggua")!, DapploKit.GrillPlace(2));
        app.WaitFor<DapploGameoverView>(seconds: 6);
    }

    [Fact]
    public void The_counter_takes_foods_and_drinks_of_the_ordered_sizes_and_refused_fries_go_back_to_their_place()
    {
        // By the drops accepted below, id 11 is the cup, ordered in size 2, and id 12 the fries,
        // ordered in size 1. The size 0 cup and basket are therefore wrong ones.
        using var app = Start(2, Counter("[[5,2,-1,-1],[11,1,2,-1],[12,1,1,-1]]"));
        app.Wait(4.5f);
        var customer = Centre(Picture("customer")!);
        foreach (var _ in Enumerable.Range(0, 3)) Drag(app, One("hanbao")!, customer);
        Drag(app, OfSize("cup", 0)!, Centre(Picture("machine")!));
        var small = OfSize("basket", 0)!;
        // The centre is taken before the drag, so that the check can ask for the exact place the
        // refused basket came from.
        var home = Centre(small);
        Drag(app, small, Centre(Picture("fryer")!));
        app.Frame(2);
        Assert.Equal(home, Centre(small));
        Assert.True(TestApp.IsReachable(small), "fries of a size that nobody ordered were fried");
        // Long enough for the customer to eat and for the cup to fill, had they been taken.
        app.Wait(CustomerFood.ServingSeconds + 1);
        var served = VisibleOrder().Select(shown => shown.Picture).ToList();
        Assert.True(served.SequenceEqual(["hanbao", "hanbao"]), $"the counter served [{string.Join(' ', served)}] for two burgers, a third and a small cup");
        Drag(app, OfSize("cup", 2)!, Centre(Picture("machine")!));
        var medium = OfSize("basket", 1)!;
        Drag(app, medium, Centre(Picture("fryer")!));
        app.Frame(2);
        // An accepted basket can't be picked up while it is in the fryer; the refused one above
        // could.
        Assert.False(TestApp.IsReachable(medium));
        app.WaitFor<DapploGameoverView>(seconds: 8);
    }

    [Fact]
    public void A_topping_dropped_off_the_pizza_lets_no_second_one_of_its_kind_on_and_the_pizza_still_finishes()
    {
        using var app = Start(3, Pizza(size: 0, "[[0]]", cheese: 1));
        app.Wait(4.5f);
        // The dough comes first because a topping needs a base to land on. The next three drags
        // put a topping on the pizza, one off it and one more on it, and a single topping skin
        // must remain.
        Drag(app, OfSize("dough", 0)!, Centre(Picture("board")!));
        var pizza = DapploKit.Pizza!;
        Drag(app, One("topping-a")!, Within(pizza, 0.5f, 0.6f));
        Drag(app, One("topping-a")!, new Vector2(0, 460));
        Drag(app, One("topping-a")!, Within(pizza, 0.4f, 0.4f));
        app.Frame(2);
        Assert.Equal(["peiliao/a3-1", "body10cun"], pizza.Get<RigView>()!.Skins);
        // The order names cheese 1, so cheese-2 goes first to show that a wrong cheese is turned
        // away. The right one finishes the pizza.
        Drag(app, One("cheese-2")!, Centre(pizza));
        Drag(app, One("cheese-1")!, Centre(pizza));
        AssertCheeseOfCard(app, pizza);
        app.WaitFor<DapploGameoverView>(seconds: 4);
    }

    [Fact]
    public void A_topping_dropped_before_any_dough_lies_where_it_fell_until_the_pizza_is_cleared_and_f_bakes_the_pizza()
    {
        using var app = Start(3, Pizza(size: 0, "[[2]]", cheese: 2));
        app.Wait(4.5f);
        // The node is kept in a variable because this very piece, not a fresh one from the tray,
        // is checked again after the pizza is cleared.
        var early = One("topping-c")!;
        Drag(app, early, Centre(Picture("board")!));
        app.Frame(2);
        Assert.True(early.IsActiveOnStage);
        Drag(app, OfSize("dough", 0)!, Centre(Picture("board")!));
        // The key starts the baking animation before the topping and cheese are on, and both are
        // still accepted afterwards.
        Input.FeedKey(FoodPisa.OvenKey);
        app.Frame(2);
        var pizza = DapploKit.Pizza!;
        Assert.Equal("kao6cun", pizza.Get<RigView>()!.Current!.Name);
        // On a pizza of one kind any zone takes the topping: here the board beside the pizza.
        Drag(app, One("topping-c")!, Within(Picture("board")!, 0.04f, 0.5f));
        app.Frame(2);
        // Topping ids follow the letters from a, so the ordered id 2 is topping-c and shows as a c
        // skin.
        Assert.Contains("peiliao/c3-1", pizza.Get<RigView>()!.Skins);
        Drag(app, One("cheese-2")!, Centre(pizza));
        AssertCheeseOfCard(app, pizza);
        app.WaitFor<DapploGameoverView>(seconds: 4);
        Assert.False(early.IsAlive);
    }

    [Fact]
    public void A_second_dough_is_refused_until_the_pizza_is_finished_and_the_next_pizza_takes_a_dough_again()
    {
        // Two pizzas are ordered. Serving the order at the end therefore needs a dough to be
        // accepted again after the first pizza is finished.
        using var app = Start(3, Pizza(size: 1, "[[3,0]]", cheese: 2, count: 2));
        var order = DapploKit.ReadOrder(app);
        DapploKit.WaitHidden(app);
        Drag(app, OfSize("dough", 1)!, Centre(Picture("board")!));
        // The base covers the board's middle: the second dough goes on the board beside it.
        Drag(app, OfSize("dough", 1)!, Within(Picture("board")!, 0.04f, 0.5f));
        app.Frame(2);
        Assert.Single(Stage.Root.Descendants(), node => node is { Name: "pisa", IsActiveOnStage: true });
        // This pizza has two kinds of topping, so the mould for three is refused and lays no mask.
        Drag(app, One("mould-3")!, Centre(DapploKit.Pizza!));
        Assert.Null(Picture("mask-3"));
        DapploKit.Serve(app, order);
        app.WaitFor<DapploGameoverView>(seconds: 6);
    }

    [Fact]
    public void On_a_pizza_of_two_kinds_a_topping_takes_the_skin_of_its_section_its_kind_goes_on_once_and_kinds_may_share_a_section()
    {
        using var app = Start(3, Pizza(size: 2, "[[4,5]]", cheese: 1));
        app.Wait(4.5f);
        Drag(app, OfSize("dough", 2)!, Centre(Picture("board")!));
        var pizza = DapploKit.Pizza!;
        // Two kinds are ordered and no mould is on yet, so this topping is refused although its
        // kind is right.
        Drag(app, One("topping-e")!, Within(pizza, 0.3f, 0.5f));
        app.Frame(2);
        Assert.DoesNotContain(pizza.Get<RigView>()!.Skins, skin => skin.StartsWith("peiliao/"));
        Drag(app, One("mould-2")!, Centre(pizza));
        var mask = Picture("mask-2")!;
        // The mask has a section on either side: 0.74 of the width is the one whose skins end in
        // -2. The second topping-e is refused in the other section too, and topping-b, id 1, is
        // not on the order.
        Drag(app, One("topping-e")!, Within(mask, 0.74f, 0.5f));
        Drag(app, One("topping-e")!, Within(mask, 0.26f, 0.5f));
        Drag(app, One("topping-b")!, Within(mask, 0.26f, 0.5f));
        app.Frame(2);
        var skins = pizza.Get<RigView>()!.Skins;
        Assert.True(skins.SequenceEqual(["peiliao/e3-2", "body10cun"]),
            $"the pizza shows [{string.Join(' ', skins)}] after a second shrimp tail and a vegetable topping that nobody ordered");
        // The other ordered kind lands in the section that topping-e already holds, and both skins
        // stay, so the sections need not be filled one by one.
        Drag(app, One("topping-f")!, Within(mask, 0.74f, 0.5f));
        app.Frame(2);
        Assert.Equal(["peiliao/e3-2", "peiliao/f3-2", "body10cun"], pizza.Get<RigView>()!.Skins);
        Drag(app, One("cheese-1")!, Within(mask, 0.26f, 0.5f));
        app.WaitFor<DapploGameoverView>(seconds: 4);
    }

    /// <summary>The card draws the amount of its side dishes; the seeds are chosen so that it draws each.</summary>
    [Theory]
    [InlineData(3, "1")]
    [InlineData(1, "2")]
    public void A_bowl_of_the_ordered_staple_and_every_ordered_side_dish_wins_and_nothing_else_changes_it(int seed, string amount)
    {
        using var app = Start(4, seed, Bowl(staple: 1, "[[2,5]]"));
        app.Wait(4.5f);
        // Staple ids start at 0 and the pictures at 1, so staple 1 is fan2. Side dishes 2 and 5
        // are jirou and wandou, and both end in the amount that the seed gave the card.
        Assert.Equal(["zhushi/fan2", "peiliao/jirou" + amount, "peiliao/wandou" + amount], Read(Icons.Single()).Parts);
        var bowl = DapploKit.Bowl!;
        // Neither fan1 nor jidan is on the order, so the bowl keeps its bare body skin.
        Drag(app, One("fan1")!, Centre(bowl));
        Drag(app, One("jidan")!, Centre(bowl));
        app.Frame(2);
        Assert.Equal(["body"], bowl.Get<RigView>()!.Skins);
        Drag(app, One("fan2")!, Centre(bowl));
        // After the right staple is in, another one must not replace it.
        Drag(app, One("fan3")!, Centre(bowl));
        Drag(app, One("jirou")!, Centre(bowl));
        app.Frame(2);
        Assert.Equal(["body", "zhushi/fan2", "peiliao/jirou" + amount], bowl.Get<RigView>()!.Skins);
        Assert.False(IsVisible(Icons.Single()), "a bowl without one of its side dishes showed its card");
        AssertNoResult(app, "a bowl without one of its side dishes won the order");
        Drag(app, One("wandou")!, Centre(bowl));
        app.Frame(2);
        // The finished bowl wears its body and then the card's parts in the card's order.
        Assert.Equal(["body", .. Read(Icons.Single()).Parts], bowl.Get<RigView>()!.Skins);
        app.WaitFor<DapploGameoverView>(seconds: 4);
        Assert.Equal(100, Game().score);
    }

    [Fact]
    public void Playing_a_grill_question_again_counts_from_nothing()
    {
        using var app = Start(1, Grill("[[0,1,-1,-1]]"));
        app.Wait(4.5f);
        Drag(app, One("rou")!, DapploKit.GrillPlace(0));
        app.WaitFor<DapploGameoverView>(seconds: 6);
        app.Tap("again");
        app.Wait(4.5f);
        // One meat is ordered, so a count kept from the first round would already be full when
        // this second meat arrives.
        Drag(app, One("rou")!, DapploKit.GrillPlace(0));
        app.WaitFor<DapploGameoverView>(seconds: 6);
    }

    /// <summary>A minute of drops of random pieces on random zones and places, and the bot still wins the order.</summary>
    [Theory]
    [InlineData(1, 7)]
    [InlineData(2, 6)]
    [InlineData(3, 7)]
    [InlineData(4, 6)]
    public void After_a_minute_of_random_drops_the_order_can_still_be_won(int level, int index)
    {
        using var app = TestApp.InGame("Dapplo", level, index);
        // Random drops can put an extra food on the grill, which logs this error.
        app.ExpectError("数据异常，下标越界！");
        var order = DapploKit.ReadOrder(app);
        // The seed comes from the case, 1 * 31 + 7 = 38 for the first, so a failing run repeats
        // with the same drops.
        var random = new Random(level * 31 + index);
        for (var drop = 0; drop < 60 && !app.Shows<DapploGameoverView>(); drop++)
        {
            // A tray place holds its pieces as children, and the last one is what the pointer
            // would pick up. Pieces that can't be reached are left out.
            var pieces = Stage.Root.Descendants().Where(node => node.IsActiveOnStage && node.Name.EndsWith("-place") && node.Children.Count > 0)
                .Select(place => place.Children[^1]).Where(TestApp.IsReachable).ToList();
            // Zones are the parts of the game view that catch the pointer, without the tray places
            // and the pieces lying on them.
            var zones = Stage.Root.Descendants().Where(node => node.IsActiveOnStage && node.Get<Graphic>() is { CatchesPointer: true } && node.Above<DapploGameView>() != null
                && !node.Name.EndsWith("-place") && node.Parent?.Name.EndsWith("-place") != true).ToList();
            // About one drop in three goes to a random point instead of a zone, which also covers
            // pieces let go over nothing.
            var to = random.Next(3) == 0 ? new Vector2(random.Next(-900, 900), random.Next(-500, 400)) : Centre(zones[random.Next(zones.Count)]);
            Drag(app, pieces[random.Next(pieces.Count)], to);
            app.Wait(0.7f);
        }
        if (!app.Shows<DapploGameoverView>())
        {
            // Food still cooking gets time to be served before the rest of the order is made.
            app.Wait(6);
            DapploKit.Serve(app, order);
        }
        app.WaitFor<DapploGameoverView>(seconds: 12);
        Assert.Equal(100, Game().score);
    }

    /// <summary>
    /// No result shows after the serving just made. A complete order opens its result in the frame in which its last
    /// serving shows, so a few frames would do; half a second also covers the result panel's arrival.
    /// </summary>
    static void AssertNoResult(TestApp app, string fault)
    {
        app.Wait(0.5f);
        Assert.False(app.Shows<DapploGameoverView>(), fault);
    }

    /// <summary>How long a food of the grill takes to cook through its two turns.</summary>
    static float GrillSeconds(string food) => Resources.Rig($"dapplo/{food}")!.Animations.Values.Sum(animation => animation.Duration);

    /// <summary>
    /// A drag lasts 0.4 seconds, which counts towards the waits in the tests above.
    /// </summary>
    static void Drag(TestApp app, Node piece, Vector2 to) => app.Drag(Centre(piece), to, 0.4f);

    static int OnGrill(string food) => OnGrillRigs(food).Count;

    /// <summary>
    /// The parent must be a grill place, named luzi and something more, so the same food on the
    /// tray or on the card is not counted.
    /// </summary>
    static List<RigView> OnGrillRigs(string food) => [.. TestApp.All<RigView>().Where(rig => rig.Node.IsActiveOnStage && NameOf(rig.Node) == food && rig.Node.Parent?.Name.StartsWith("luzi") == true)];

    static DapploLevelTypeConfig Grill(string items) => new() { level = 1, ingredientArrary = items };

    static DapploLevelTypeConfig Counter(string items) => new() { level = 2, ingredientArrary = items };

    /// <summary>
    /// The dish is staple 0 with the given count and size. Toppings come as a list of lists, one
    /// per dish, so "[[4,5]]" is one pizza with two kinds.
    /// </summary>
    static DapploLevelTypeConfig Pizza(int size, string toppings, int cheese, int count = 1) => new()
    {
        level = 3,
        stapleFoodArrary = $"[[0,{count},{size},-1]]",
        entreeArrary = toppings,
        cheeseTypeArrary = $"[{cheese}]",
    };

    static DapploLevelTypeConfig Bowl(int staple, string sides) => new()
    {
        level = 4,
        stapleFoodArrary = $"[[{staple},1,-1,-1]]",
        entreeArrary = "[[0]]",
        contornoArrary = sides,
    };

    static TestApp Start(int level, params DapploLevelTypeConfig[] rows) => Start(level, new TestOptions().Seed, rows);

    static TestApp Start(int level, int seed, params DapploLevelTypeConfig[] rows)
    {
        // The index within the level follows the row's position, so the first row is 0.
        foreach (var (index, row) in rows.Index()) row.timuIndex = index;
        return TestApp.InGame("Dapplo", level, options: new()
        {
            Seed = seed,
            Content = { ["dapplo/config/DapploLevelTypeConfig.json"] = Json.Write(rows) },
        });
    }

    /// <summary>The cheese on the pizza is the one on its card.</summary>
    static void AssertCheeseOfCard(TestApp app, Node pizza)
    {
        // Two frames let the dropped cheese reach the rig before its skins are read. The zhishi/
        // skins of the card and the pizza must then match in number and order.
        app.Frame(2);
        static IEnumerable<string> Cheese(IEnumerable<string> skins) => skins.Where(skin => skin.StartsWith("zhishi/"));
        List<string> ordered = [.. Cheese(Read(Icons[0]).Parts)], on = [.. Cheese(pizza.Get<RigView>()!.Skins)];
        Assert.True(ordered.SequenceEqual(on), $"the pizza has cheese [{string.Join(' ', on)}] where the order names [{string.Join(' ', ordered)}]");
    }

    static DapploGameView Game() => TestApp.All<DapploGameView>().Last();
}
