using System.Text.Encodings.Web;
using System.Text.Json;
using Orvix.Games.Dapplo;
using static Orvix.Dev.Dapplo.DapploLook;

namespace Orvix.Dev.Dapplo;

/// <summary>
/// The chef game's bot and generator. The bot reads the order off the bubble while it shows, waits for it to hide, and
/// serves from memory what the bubble does not show yet, finding every piece and zone by its picture. A won order scores
/// 100 whatever was refused on the way.
/// </summary>
public sealed class DapploKit() : GameKit("Dapplo")
{
    /// <summary>A child's pace for a drag.</summary>
    const float DragSeconds = 0.7f;

    public override (int Level, int TimuIndex) DemoTimu => (1, 3);

    public override Prediction PlayTimu(TestApp app)
    {
        var order = ReadOrder(app);
        WaitHidden(app);
        var level = LevelOf(order);
        List<string> tried = level != 0 ? TryWrong(app, level, order) : [];
        Serve(app, order, tried);
        app.WaitFor<DapploGameoverView>(seconds: 30);
        return new Prediction(100, $"served {order.Count} from memory") { Tried = tried };
    }

    public override void Demo(TestApp app)
    {
        var order = ReadOrder(app);
        WaitHidden(app);
        Serve(app, order);
        app.WaitFor<DapploGameoverView>(seconds: 30);
    }

    /// <summary>The order as the bubble shows it at the start, before anything is served.</summary>
    public static List<Shown> ReadOrder(TestApp app)
    {
        app.WaitFor<DapploGameView>();
        app.WaitUntil(() => Icons.Count > 0 && Icons.Any(IsVisible), "the order to show", seconds: 5);
        // The bubble pops up: its pictures have their sizes once it has settled.
        app.Wait(0.5f);
        return [.. Icons.Select(Read)];
    }

    /// <summary>Waits until the bubble has hidden what is not served: the order is then played from memory.</summary>
    public static void WaitHidden(TestApp app) => app.WaitUntil(() => !Icons.All(IsVisible), "the order to hide", seconds: 6);

    /// <summary>The level, told by the pictures of the order.</summary>
    public static int LevelOf(List<Shown> order) => order.FirstOrDefault() switch
    {
        { Picture: var picture } when picture.StartsWith("icon-") => 1,
        { Picture: "pizza" } => 3,
        { Picture: "bowl" } => 4,
        null => 0,
        _ => 2,
    };

    /// <summary>
    /// Serves everything that the bubble does not show yet, one unit at a time. With <paramref name="tried"/> it also
    /// offers the first pizza a topping that the order does not name.
    /// </summary>
    public static void Serve(TestApp app, List<Shown> order, List<string>? tried = null)
    {
        switch (LevelOf(order))
        {
            case 1: ServeGrill(app, order); break;
            case 2: ServeCounter(app, order); break;
            case 3: ServePizzas(app, order, tried); break;
            case 4: ServeBowl(app, order); break;
        }
    }

    /// <summary>The units of the order that the bubble does not show yet.</summary>
    static List<Shown> Missing(List<Shown> order)
    {
        var left = order.ToList();
        foreach (var shown in VisibleOrder()) left.Remove(left.FirstOrDefault(unit => unit.Key == shown.Key)!);
        return left;
    }

    static void DragTo(TestApp app, Node piece, Vector2 to) => app.Drag(Centre(piece), to, DragSeconds);

    // Level 1: each food onto a free place of the grill, then its seasoning onto that place.
    static readonly float[] GrillPlaces = [0.17f, 0.39f, 0.61f, 0.83f];

    static readonly Dictionary<string, string> Shakers = new()
    {
        ["sprinkle-lajiao"] = "shaker-lajiao",
        ["sprinkle-ziran"] = "shaker-ziran",
        ["sprinkle-conghua"] = "shaker-conghua",
    };

    public static Vector2 GrillPlace(int k) => Within(Picture("grill")!, GrillPlaces[k], 1 - 100 / 260f);

    /// <summary>The grill's places that hold no food.</summary>
    static List<int> FreeGrills() => [.. Enumerable.Range(0, 4).Where(k => OnPlace(k) == 0)];

    /// <summary>How many foods lie on a place of the grill.</summary>
    static int OnPlace(int k) => Stage.Root.Descendants().Count(node => node.IsActiveOnStage && node.Get<RigView>() != null
        && DapploFoodsNames.Contains(NameOf(node)) && node.Parent?.Name.EndsWith("-place") != true && Vector2.Distance(Centre(node), GrillPlace(k)) < 90);

    static readonly HashSet<string> DapploFoodsNames = [.. DapploFoods.GrillFoods];

    /// <summary>The grill place of a food that shows no seasoning yet, if any.</summary>
    static int? Unseasoned(string food)
    {
        var rigs = Stage.Root.Descendants().Where(node => node.IsActiveOnStage && NameOf(node) == food && node.Parent?.Name.EndsWith("-place") != true)
            .Select(node => node.Get<RigView>()).Where(rig => rig != null && rig.Skins.SequenceEqual(["plain"])).ToList();
        // A place where several foods lie seasons the one put there last, which the bot cannot tell: it leaves those alone.
        var places = Enumerable.Range(0, 4).Where(k => rigs.Any(rig => Vector2.Distance(Centre(rig!.Node), GrillPlace(k)) < 90) && OnPlace(k) == 1).ToList();
        return places.Count > 0 ? places[^1] : null;
    }

    /// <summary>
    /// Serves the grill in rounds: a food put down where a refused one had left its kind's count spent may be refused
    /// once more, and a food that needs its seasoning may already lie on the grill.
    /// </summary>
    static void ServeGrill(TestApp app, List<Shown> order)
    {
        for (var round = 0; round < 4 && Missing(order).Count > 0; round++)
        {
            ServeGrillOnce(app, order);
            app.Wait(3);
        }
    }

    static void ServeGrillOnce(TestApp app, List<Shown> order)
    {
        foreach (var unit in Missing(order))
        {
            var food = unit.Picture["icon-".Length..];
            // A food that lies on the grill unseasoned needs only its seasoning.
            var place = unit.Variant.Length > 0 ? Unseasoned(food) : null;
            if (place == null)
            {
                place = FreeGrills().DefaultIfEmpty(3).First();
                DragTo(app, One(food)!, GrillPlace(place.Value));
                app.Wait(0.4f);
            }
            if (unit.Variant.Length > 0)
            {
                DragTo(app, One(Shakers[unit.Variant.Split('@')[0]])!, GrillPlace(place.Value));
                app.Wait(0.4f);
            }
        }
    }

    // Level 2: foods to the customer, cups to the drink machine and baskets to the fryer, each of the size shown.
    static void ServeCounter(TestApp app, List<Shown> order)
    {
        var sizes = order.Where(unit => unit.Variant.Length > 0).GroupBy(unit => unit.Picture)
            .ToDictionary(group => group.Key, group => group.Select(unit => unit.Variant).ToList());
        foreach (var unit in Missing(order))
        {
            switch (unit.Picture)
            {
                case "cola": DragTo(app, OfSize("cup", SizeRank(unit))!, Centre(Picture("machine")!)); break;
                case "fries-box": DragTo(app, OfSize("basket", SizeRank(unit))!, Centre(Picture("fryer")!)); break;
                default: DragTo(app, One(unit.Picture)!, Centre(Picture("customer")!)); break;
            }
            app.Wait(0.4f);
        }
    }

    /// <summary>0, 1 or 2 for a small, medium or large cup or box, read off the variant's share of its icon's width.</summary>
    static int SizeRank(Shown unit)
    {
        var share = float.Parse(unit.Variant.Split('@')[1]);
        return share < 71 ? 0 : share < 90 ? 1 : 2;
    }

    // Level 3: a dough of the card's size, the mould of its sections, each topping into its own section, then the cheese.
    static readonly Dictionary<string, int> Inches = new() { ["6寸"] = 0, ["8寸"] = 1, ["10寸"] = 2 };

    /// <summary>The section centres of each mould, as shares of the mask picture from its bottom left.</summary>
    static readonly Vector2[][] Sections = [[new(0.5f, 0.5f)], [new(0.26f, 0.5f), new(0.74f, 0.5f)], [new(0.5f, 0.8f), new(0.26f, 0.32f), new(0.74f, 0.32f)]];

    public static Node? Pizza => Stage.Root.Descendants().FirstOrDefault(node => node.IsActiveOnStage && NameOf(node) == "pizza" && !InBubble(node));

    static bool InBubble(Node node) => node.Parent != null && (node.Name == "qipao" || InBubble(node.Parent));

    static readonly char[] ToppingLetters = ['a', 'b', 'c', 'd', 'e', 'f'];

    static void ServePizzas(TestApp app, List<Shown> order, List<string>? tried)
    {
        var unwanted = ToppingLetters.Where(letter => order.All(card => !card.Parts.Any(part => part.StartsWith($"peiliao/{letter}3-", StringComparison.Ordinal)))).ToList();
        foreach (var card in Missing(order))
        {
            var toppings = card.Parts.Where(part => part.StartsWith("peiliao/")).Select(part => part["peiliao/".Length..][0]).ToList();
            var cheese = card.Parts.First(part => part.StartsWith("zhishi/h-"))[^1];
            if (Pizza == null)
            {
                DragTo(app, OfSize("dough", Inches[card.Label])!, Centre(Picture("board")!));
                app.Wait(0.5f);
            }
            var on = Pizza!.Get<RigView>()!.Skins;
            var mask = toppings.Count > 1 ? Picture($"mask-{toppings.Count}") : null;
            if (toppings.Count > 1 && mask == null)
            {
                DragTo(app, One($"mould-{toppings.Count}")!, Centre(Pizza));
                app.Wait(0.4f);
                mask = Picture($"mask-{toppings.Count}");
            }
            if (tried != null && unwanted.Count > 0)
            {
                var at = mask == null ? Within(Pizza, 0.5f, 0.55f) : Within(mask, Sections[toppings.Count - 1][0].X, Sections[toppings.Count - 1][0].Y);
                tried.Add(Unchanged(app, $"a topping {unwanted[0]} that nobody ordered on the pizza", DapploFood.TallyDelay,
                    () => DragTo(app, One($"topping-{unwanted[0]}")!, at)));
                tried = null;
            }
            foreach (var (k, letter) in toppings.Index())
            {
                if (on.Any(skin => skin.StartsWith($"peiliao/{letter}3-"))) continue;
                var at = mask == null ? Within(Pizza, 0.5f, 0.55f) : Within(mask, Sections[toppings.Count - 1][k].X, Sections[toppings.Count - 1][k].Y);
                DragTo(app, One($"topping-{letter}")!, at);
                app.Wait(0.3f);
            }
            if (!on.Contains($"zhishi/h-{cheese}"))
            {
                DragTo(app, One($"cheese-{cheese}")!, mask == null ? Within(Pizza, 0.45f, 0.45f) : Within(mask, Sections[toppings.Count - 1][0].X, Sections[toppings.Count - 1][0].Y));
            }
            app.WaitUntil(() => Pizza == null, "the pizza to be finished", seconds: 4);
            app.Wait(0.3f);
        }
    }

    // Level 4: the staple of the card into the bowl, then each of its side dishes.
    static void ServeBowl(TestApp app, List<Shown> order)
    {
        var bowl = Bowl!;
        foreach (var card in Missing(order))
        {
            var on = bowl.Get<RigView>()!.Skins;
            // The bowl shows each part as the card does, side dishes in the card's amount.
            foreach (var part in card.Parts.Where(part => !on.Contains(part)))
            {
                DragTo(app, One(ShelfPicture(part))!, Centre(bowl));
                app.Wait(0.4f);
            }
        }
    }

    /// <summary>The shelf picture of a bowl card's part: a staple, or a side dish without its amount.</summary>
    static string ShelfPicture(string part) => part.StartsWith("zhushi/") ? part["zhushi/".Length..] : part["peiliao/".Length..^1];

    public static Node? Bowl => Stage.Root.Descendants().FirstOrDefault(node => node.IsActiveOnStage && NameOf(node) == "bowl" && !InBubble(node));

    /// <summary>
    /// Moves that the order does not want, each of which must change nothing that the bot can see for as long as its
    /// acceptance could take to show: the kitchen's work, the bubble, the pizza, the bowl and the result.
    /// </summary>
    static List<string> TryWrong(TestApp app, int level, List<Shown> order)
    {
        switch (level)
        {
            case 1:
                var unwanted = DapploFoods.GrillFoods.First(food => order.All(unit => unit.Picture != $"icon-{food}"));
                var cooking = Longest($"dapplo/{unwanted}", [unwanted], [unwanted + "2"]);
                return [Unchanged(app, $"a {unwanted} that nobody ordered on the grill", cooking, () => DragTo(app, One(unwanted)!, GrillPlace(3)))];
            case 2:
                var food = DapploFoods.CounterFoods.First(name => order.All(unit => unit.Picture != name));
                List<string> tried = [Unchanged(app, $"a {food} that nobody ordered for the customer", CustomerFood.ServingSeconds,
                    () => DragTo(app, One(food)!, Centre(Picture("customer")!)))];
                // A cup or a basket of a size that the order does not name is refused like a food that it does not name.
                if (UnorderedSize(order, "cola") is { } cup)
                {
                    var pouring = Longest("dapplo/keleji", ["s_kele", "m_kele", "l_kele"], ["s", "m", "l"]);
                    tried.Add(Unchanged(app, $"a cup of size {cup} that nobody ordered", pouring,
                        () => DragTo(app, OfSize("cup", cup)!, Centre(Picture("machine")!))));
                }
                if (UnorderedSize(order, "fries-box") is { } basket)
                {
                    var frying = Longest("dapplo/fryer", ["2zha"]) + Longest("dapplo/fries", ["s_zhanghe", "m_zhanghe", "l_zhanghe"]);
                    tried.Add(Unchanged(app, $"fries of size {basket} that nobody ordered", frying,
                        () => DragTo(app, OfSize("basket", basket)!, Centre(Picture("fryer")!))));
                    CheckFailedException.Unless(OfSize("basket", basket) != null, $"Refused fries of size {basket} did not go back to their place.");
                }
                return tried;
            case 3:
                var size = Inches[order[0].Label];
                return [Unchanged(app, "a dough of a size that nobody ordered", DapploFood.TallyDelay,
                    () => DragTo(app, OfSize("dough", (size + 1) % 3)!, Centre(Picture("board")!)))];
            default:
                var side = DapploDishes.Sides.First(name => order.All(card => !card.Parts.Any(part => part.StartsWith($"peiliao/{name}"))));
                return [Unchanged(app, $"{side} that the bowl does not want", 0, () => DragTo(app, One(side)!, Centre(Bowl!)))];
        }
    }

    /// <summary>The size rank of a cup or basket that no unit of the order shows, if one is left.</summary>
    static int? UnorderedSize(List<Shown> order, string picture)
    {
        var ordered = order.Where(unit => unit.Picture == picture).Select(SizeRank).ToHashSet();
        return Enumerable.Range(0, 3).Cast<int?>().FirstOrDefault(rank => !ordered.Contains(rank!.Value));
    }

    /// <summary>The longest that steps of a rig's animations take one after another, each the longest of its names.</summary>
    static float Longest(string rig, params string[][] steps) =>
        steps.Sum(names => names.Max(name => Resources.Rig(rig)!.Animations[name].Duration));

    /// <summary>
    /// Tries a move, and fails if anything that the bot watches changes in any frame until its acceptance could have been
    /// served and could have won the order: <paramref name="serving"/> seconds, after which a won order opens its result at
    /// once.
    /// </summary>
    static string Unchanged(TestApp app, string move, float serving, Action attempt)
    {
        var before = Look();
        attempt();
        var frames = (int)MathF.Ceiling(serving / TestApp.FrameSeconds) + 2;
        for (var frame = 0; frame < frames; frame++)
        {
            app.Frame();
            var now = Look();
            CheckFailedException.Unless(now == before, $"{move} was not refused: {before} became {now}.");
        }
        return move;
    }

    /// <summary>What the child sees of the order and the kitchen's work.</summary>
    static string Look()
    {
        static string Playing(string name) => TestApp.All<RigView>().FirstOrDefault(rig => rig.Node.IsActiveOnStage && NameOf(rig.Node) == name) is { } rig
            ? rig.Current?.Name ?? "still" : "off";
        var grill = Picture("grill") == null ? "" : string.Join(",", Enumerable.Range(0, 4).Select(OnPlace));
        return $"bubble {BubbleLook()} # grill {grill} # customer {Playing("customer")} # machine {Playing("keleji")}"
            + $" # fryer {Playing("fryer")} # pizza {string.Join(",", Pizza?.Get<RigView>()?.Skins ?? [])}"
            + $" # bowl {string.Join(",", Bowl?.Get<RigView>()?.Skins ?? [])} # result {TestApp.All<DapploGameoverView>().Count()}";
    }

    /// <summary>
    /// What holds after any action: one result at most, and only for an order whose every icon or card shows; a served
    /// icon stays shown; and the bowl holds only what the order names.
    /// </summary>
    public override void Inspect(TestApp app)
    {
        var results = TestApp.All<DapploGameoverView>().Count();
        CheckFailedException.Unless(results <= 1, "Two results are open at once.");
        foreach (var game in TestApp.All<DapploGameView>())
        {
            var served = game.qipao.Get<IQiPao>() switch
            {
                QiPao<IngredientData> items => CheckBubble(items),
                QiPao<StapleFoodData> dishes => CheckBubble(dishes),
                _ => true,
            };
            CheckFailedException.Unless(results == 0 || served, "A result opens before the whole order is served.");
            foreach (var bowl in TestApp.All<FoodZhuShi>())
            {
                var dishes = game.round.stapleFoods;
                var staple = bowl.stapleId == -1 || dishes.Any(dish => dish.stapleFood.id == bowl.stapleId);
                CheckFailedException.Unless(bowl.isHaveZhuShi == (bowl.stapleId != -1) && staple,
                    $"The bowl holds staple {bowl.stapleId}, which the order does not name.");
                CheckFailedException.Unless(bowl.contornoIds.All(id => dishes.Any(dish => dish.contornoIds.Contains(id))),
                    $"The bowl holds side dishes {string.Join(" ", bowl.contornoIds)}, which the order does not all name.");
            }
        }
    }

    /// <summary>
    /// A grill takes one more of a food after it refused one, so a food can be served more often than it was ordered: once
    /// every icon of it shows, a serving of it reveals nothing, and the bubble logs that it has no icon left.
    /// </summary>
    public override IEnumerable<string> RequiredErrors(TestApp app, char? key) =>
        TestApp.All<DapploGameView>().Any(game => game.qipao.Get<IQiPao>() switch
        {
            QiPao<IngredientData> items => HasRevealedAll(items),
            QiPao<StapleFoodData> dishes => HasRevealedAll(dishes),
            _ => false,
        }) ? ["数据异常，下标越界！"] : [];

    static bool HasRevealedAll<T>(QiPao<T> bubble) where T : class =>
        bubble.ingredientDic.Any(entry => bubble.recordDic[entry.Key] >= entry.Value.Count);

    /// <summary>Fails if a served icon is hidden; tells whether every icon shows.</summary>
    static bool CheckBubble<T>(QiPao<T> bubble) where T : class
    {
        foreach (var (key, icons) in bubble.ingredientDic)
        {
            CheckFailedException.Unless(icons.Take(bubble.recordDic[key]).All(icon => icon.Active),
                $"A served {key} no longer shows in the bubble.");
        }
        return bubble.ingredientDic.Count > 0 && bubble.ingredientDic.All(entry => entry.Value.All(icon => icon.Active));
    }

    /// <summary>Each kitchen at work: food on the grill, a cup filling and fries frying, a pizza in sections, a bowl filling.</summary>
    protected override void TourExtras(TestApp app)
    {
        app.JumpTo(1, 6);
        var order = ReadOrder(app);
        WaitHidden(app);
        DragTo(app, One("xia")!, GrillPlace(0));
        DragTo(app, One("rou")!, GrillPlace(1));
        app.Shot("grilling", after: 0.8f);
        DragTo(app, One("shaker-conghua")!, GrillPlace(0));
        app.Shot("seasoned", after: 1.2f);
        app.Tap("btn_back");
        app.JumpTo(2, 6);
        order = ReadOrder(app);
        WaitHidden(app);
        DragTo(app, OfSize("cup", 0)!, Centre(Picture("machine")!));
        DragTo(app, OfSize("basket", 2)!, Centre(Picture("fryer")!));
        DragTo(app, One("jitui")!, Centre(Picture("customer")!));
        app.Shot("counter", after: 1);
        app.Tap("btn_back");
        app.JumpTo(3, 4);
        order = ReadOrder(app);
        WaitHidden(app);
        DragTo(app, OfSize("dough", 1)!, Centre(Picture("board")!));
        DragTo(app, One("mould-3")!, Centre(Pizza!));
        var mask = Picture("mask-3")!;
        foreach (var (k, letter) in new[] { 'a', 'd', 'f' }.Index()) DragTo(app, One($"topping-{letter}")!, Within(mask, Sections[2][k].X, Sections[2][k].Y));
        app.Shot("pizza", after: 0.6f);
        app.Tap("btn_back");
        app.JumpTo(4, 6);
        order = ReadOrder(app);
        WaitHidden(app);
        // The staple and all but the last side dish of the card, in the card's amount.
        foreach (var part in order[0].Parts.SkipLast(1)) DragTo(app, One(ShelfPicture(part))!, Centre(Bowl!));
        app.Shot("bowl", after: 0.6f);
        app.Tap("btn_back");
    }

    public override void Generate(string folder)
    {
        var art = Path.Combine(folder, "art");
        foreach (var (name, svg) in DapploScenery.All()) SafeFile.Write(Path.Combine(art, name + ".svg"), svg);
        foreach (var (name, svg, rig) in DapploRigs.All())
        {
            SafeFile.Write(Path.Combine(art, name + ".svg"), svg);
            SafeFile.Write(Path.Combine(art, name + ".rig"), rig.ReplaceLineEndings("\n").TrimEnd() + "\n");
        }
        Table(folder, "DapploConfig", DapploTables.Levels);
        Table(folder, "DapploLevelTypeConfig", DapploTables.Rows());
        Table(folder, "DapploNewFinding", Array.Empty<object>());
        Table(folder, "DapploIngredientInfo", DapploTables.Ingredients);
        Table(folder, "DapploSeasoningInfo", DapploTables.Seasonings);
        Table(folder, "DapploStapleFoodInfo", DapploTables.Staples);
        Table(folder, "DapploEntreeInfo", DapploTables.Entrees);
        Table(folder, "DapploContornoInfo", DapploTables.Contorni);
    }

    static readonly JsonSerializerOptions Rows = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    static void Table<T>(string folder, string name, IEnumerable<T> records)
    {
        var lines = records.Select(record => "  " + JsonSerializer.Serialize(record, Rows)).ToList();
        SafeFile.Write(Path.Combine(folder, "config", name + ".json"), lines.Count == 0 ? "[]\n" : $"[\n{string.Join(",\n", lines)}\n]\n");
    }
}
