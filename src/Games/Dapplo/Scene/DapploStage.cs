namespace Orvix.Games.Dapplo;

/// <summary>The templates of the customer, the bubbles with their icons and cards, the zones, the pizza base and the mould masks.</summary>
static class DapploStage
{
    /// <summary>A pizza base's box, a 10-inch one filling it; the mould masks share it.</summary>
    public const float PizzaBox = 440;

    /// <summary>An icon of the grill or the counter in the bubble: large enough that a child sees what is ordered.</summary>
    const float IconSize = 200;

    static readonly string[] Seasonings = ["lajiao", "ziran", "conghua"];

    public static DapploPlayer Player() => Ui.Area("player").Sized(340, 540).Pivoted(Anchor.Bottom)
        .Holding(Ui.Rig("dapplo/customer").Pivoted(Anchor.Bottom).Sized(340, 540).At(0, -270).As(out var rig))
        .With(new DapploPlayer { quYuEnum = QuYuEnum.Player, skele = rig });

    public static Template<Node>[] Bubbles =>
    [
        () => Bubble(IconMargin, out var parent).And(new QiPaoL1 { foodParent = parent, ingredientPrefabs = [.. DapploKitchen.Level1.Select(GrillIcon)] }),
        () => Bubble(IconMargin, out var parent).And(new QiPaoL2 { foodParent = parent, ingredientPrefabs = [.. CounterIcons] }),
        () => Bubble(CardMargin, out var parent).And(new QiPaoL3 { foodParent = parent, pisaPrefab = PizzaCard }),
        () => Bubble(CardMargin, out var parent).And(new QiPaoL4 { foodParent = parent, ingredientPrefabs = [BowlCard] }),
    ];

    /// <summary>Between the order and the bubble's edge: icons, and the larger cards.</summary>
    static readonly Vector2 IconMargin = new(50, 36), CardMargin = new(40, 30);

    /// <summary>The bubble grows to the right from beside the customer's head, where its tail is, to hold the whole order.</summary>
    static Node Bubble(Vector2 margin, out Node parent)
    {
        var bubble = Ui.Image("common/bubble").Named("qipao").Sized(IconSize + 2 * margin.X, IconSize + 2 * margin.Y).Pivoted(Anchor.Left)
            .At(DapploKitchen.BubbleFromPlayer).And(new PopIn { From = 0.6f });
        var tail = Ui.Image("common/bubble-tail").Pivoted(Anchor.Top).Scaled(-1.4f, 1.4f).At(Anchor.BottomLeft, 80, 8).Turned(-20).Node;
        parent = Ui.Row(22).Named("foods").Node;
        return bubble.Holding(tail, parent).With(new QiPaoFrame { frame = bubble, tail = tail, foods = parent, Margin = margin }).Node.Hidden();
    }

    static Template<IngredientL1> GrillIcon(ShelfPiece row) => () => Ui.Image($"dapplo/icon-{row.Art}").Named(row.Art).Sized(IconSize, IconSize)
        .Holding(Seasonings.Select(seasoning => Ui.Image($"dapplo/sprinkle-{seasoning}").Sized(IconSize, IconSize)))
        .With(new IngredientL1());

    /// <summary>The six foods, then cola and fries, whose children are their three sizes.</summary>
    static IEnumerable<Template<IngredientL2>> CounterIcons =>
    [
        .. DapploKitchen.Level2.Take(6).Select(row => (Template<IngredientL2>)(() =>
            Ui.Image($"dapplo/{row.Art}").Named(row.Art).Sized(IconSize, IconSize).With(new IngredientL2()))),
        () => Sized("cola"),
        () => Sized("fries-box"),
    ];

    static IngredientL2 Sized(string art) => Ui.Group(art).Sized(IconSize, IconSize).Holding(new[] { 0.62f, 0.8f, 1f }.Select(scale =>
            Ui.Image($"dapplo/{art}").Named($"{art}-{scale:0.00}").Pivoted(Anchor.Bottom).Sized(IconSize * scale, IconSize * scale).At(0, -IconSize / 2)))
        .With(new IngredientL2());

    static Pisa PizzaCard() => Ui.Group("pisa-card").Sized(250, 300).Holding(
            Ui.Rig("dapplo/pizza").Sized(250, 250).At(0, 25),
            Kit.Label("", 56).Named("size").At(0, -118).As(out var size))
        .With(new Pisa { sizeText = size });

    static IngredientL4 BowlCard() => Ui.Group("bowl-card").Sized(360, 270).Holding(Ui.Rig("dapplo/bowl").Sized(360, 270))
        .With(new IngredientL4());

    /// <summary>The grill with its four places, one zone each.</summary>
    public static Node Grill() => Ui.Image("dapplo/grill").Sized(1000, 260).At(DapploKitchen.GrillAt).Holding(
        DapploKitchen.GrillPlaces.Select((x, k) => Ui.Area($"luzi-{k + 1}").Sized(200, 150).At(x, 30).With(new DapploQuYu { quYuEnum = QuYuEnum.LuZi }))).Node;

    public static Node Machine(out RigView keleji) => Ui.Image("dapplo/machine").Sized(320, 440).At(DapploKitchen.MachineAt).Catching()
        .Holding(Ui.Rig("dapplo/keleji").Sized(200, 230).At(0, -70).Hidden().As(out keleji))
        .And(new DapploQuYu { quYuEnum = QuYuEnum.KeLeJi }).Node;

    public static Node Fryer(out RigView zhaguo)
    {
        var fryer = Ui.Area("zhaguo").Sized(360, 300).At(DapploKitchen.FryerAt)
            .Holding(Ui.Rig("dapplo/fryer").Sized(360, 300).As(out zhaguo))
            .And(new DapploQuYu { quYuEnum = QuYuEnum.ZhaGuo });
        zhaguo.Idle = "1you";
        return fryer.Node;
    }

    public static Node Board() => Ui.Image("dapplo/board").Named("muban").Sized(580, 440).At(DapploKitchen.BoardAt).Catching()
        .And(new DapploQuYu { quYuEnum = QuYuEnum.MuBan }).Node;

    public static Node Bowl() => Ui.Area("zhushi").Sized(460, 350).At(DapploKitchen.BowlAt)
        .Holding(Ui.Rig("dapplo/bowl").Sized(460, 350).As(out var rig))
        .And(new FoodZhuShi { quYuEnum = QuYuEnum.ZhuShi, skeleton = rig }).Node;

    public static FoodPisa Pizza() => Ui.Area("pisa").Sized(PizzaBox, PizzaBox).At(DapploKitchen.BoardAt).Holding(
            Ui.Rig("dapplo/pizza").Sized(PizzaBox, PizzaBox).As(out var rig),
            Ui.Image("dapplo/line-2").Sized(PizzaBox, PizzaBox).Hidden().As(out var two),
            Ui.Image("dapplo/line-3").Sized(PizzaBox, PizzaBox).Hidden().As(out var three))
        .With(new FoodPisa { quYuEnum = QuYuEnum.Pisa, skele = rig, xian = [two.Node, three.Node] });

    /// <summary>The mask of two sections, left and right.</summary>
    public static Node TwoSections() => Mask("mask-2", [(1, new(-105, 0), new(180, 360)), (2, new(105, 0), new(180, 360))]);

    /// <summary>The mask of three sections: top, lower left and lower right, between lines at 30, 150 and 270 degrees.</summary>
    public static Node ThreeSections() => Mask("mask-3",
        [(1, new(0, 130), new(220, 140)), (2, new(-105, -80), new(170, 180)), (3, new(105, -80), new(170, 180))]);

    /// <summary>Sections lie side by side, never inside one another, so that a drop has one zone.</summary>
    static Node Mask(string art, (int Index, Vector2 At, Vector2 Size)[] sections) => Ui.Image($"dapplo/{art}").Named(art)
        .Sized(PizzaBox, PizzaBox).Holding(sections.Select(section => Ui.Area($"section-{section.Index}")
            .Sized(section.Size.X, section.Size.Y).At(section.At)
            .And(new BoxCollider { Size = section.Size, IsTrigger = true })
            .And(new PisaMengBan { quYuEnum = QuYuEnum.MengBan, fangweiIndex = section.Index }))).Node;

    public static Node Puff() => Ui.Group("puff", new Node("cloud").With(new Particles
    {
        Sprite = Resources.Sprite("common/puff"),
        Burst = 8,
        Speed = (60, 160),
        Lifetime = (0.35f, 0.6f),
        StartSize = (0.3f, 0.5f),
        EndSize = 0.2f,
        StartColors = [Color.Hex("F3E6D0"), Color.White],
    }));
}
