namespace Orvix.Games.Dapplo;

/// <summary>
/// Plays one question: a customer shows an order in a bubble for a few seconds, and the child serves it from memory with
/// the foods of the level's kitchen. Every serving shows its icon again; when all are shown the order is complete and
/// scores 100. There is no time limit, and a refused piece costs nothing.
/// </summary>
public sealed partial class DapploGameView : PlayView<DapploModel, DapploUserData, DapploLevelData>
{
    /// <summary>Seconds for which the whole order shows.</summary>
    public int daojishi = 4;

    /// <summary>The customer's skin.</summary>
    public const string PlayerSkin = "1ren";

    /// <summary>The kitchens, one a level; each holds its shelves and zones.</summary>
    public required Node[] bgs;

    /// <summary>The seasoning pieces, each in its shelf place, made in every level under the level-1 kitchen's seasoning shelf.</summary>
    public required List<Template<Node>> tiaoliao_pre;

    public required Node L1tiaoliaoParent;

    /// <summary>Every piece being dragged or dropped lives here; so do the pizza bases and their masks, which go with each clear.</summary>
    public required Node dragParent;

    public required Template<DapploPlayer> player_pre;

    /// <summary>Each level's bubble template, and where its customer and bubble stand.</summary>
    public required Template<Node>[] qipao_pre;

    public required Node[] playerQipaoParents;

    public required RigView keleji, zhaguo;

    public required Node pisaParent;

    public required Template<FoodPisa> pisa_pre;

    /// <summary>The mould masks for two (shuangpin) and three (sanpin) topping kinds.</summary>
    public required Template<Node> shaungpinMuJu, sanpinMuJu;

    /// <summary>The shelf pieces of levels 1 and 2 that the order binds.</summary>
    public required List<DapploFood> L1AllFoods, L2AllFoods;

    public required AudioSource bgm, effect, effect2;

    /// <summary>Where a refused piece puffs away.</summary>
    public required Template<Node> puff_pre;

    public DapploPlayer player { get; private set; } = null!;

    public Node qipao { get; private set; } = null!;

    /// <summary>The newest pizza base; a destroyed one reads as none.</summary>
    public FoodPisa? foodPisa { get; private set; }

    public Node? muJuMengBan { get; private set; }

    /// <summary>One recipe key an ordered pizza: its size index, its toppings and its cheese.</summary>
    public List<List<int>> L3foodId { get; } = [];

    /// <summary>The ids put on the pizza in progress, in the order they were accepted.</summary>
    public List<int> L3thisfoodid { get; } = [];

    /// <summary>A dough has become the pizza in progress; until that pizza is finished no other dough is taken.</summary>
    public bool isBingAccepted { get; private set; }

    /// <summary>The result has been asked for: it is asked once.</summary>
    public bool isWanCheng { get; private set; }

    public DapploRoundData round => data.datas[0];

    /// <summary>The first ordered dish of levels 3 and 4.</summary>
    public StapleFoodData FirstDish => round.stapleFoods[0];

    IQiPao bubble => qipao.Get<IQiPao>()!;

    DapploView view => Node.Above<DapploView>()!;

    protected override void StartTimu()
    {
        DropCounters.ResetAll();
        foreach (var (index, kitchen) in bgs.Index()) kitchen.Active = index == level - 1;
        var place = playerQipaoParents[level - 1];
        player = place.Add(player_pre());
        if (level == 3) player.Node.Position = Vector2.Zero;
        player.InitData(PlayerSkin);
        qipao = place.Add(qipao_pre[level - 1]());
        switch (qipao.Get<IQiPao>())
        {
            case QiPaoL1 l1: l1.ShowIngredints(model, round.ingredients); break;
            case QiPaoL2 l2: l2.ShowIngredints(model, round.ingredients); break;
            case QiPaoL3 l3: l3.ShowIngredints(model, round.stapleFoods); break;
            case QiPaoL4 l4: l4.ShowIngredints(model, round.stapleFoods); break;
        }
        Run(Daojishi());
        foreach (var seasoning in tiaoliao_pre) L1tiaoliaoParent.Add(seasoning());
        BindOrder();
        if (level == 3)
        {
            foreach (var dish in round.stapleFoods)
            {
                List<int> key = [dish.stapleFood.size, .. dish.entreeIds, dish.cheese];
                L3foodId.Add(key);
                EngineLog.Info("L3foodId == " + string.Join(" ", key));
            }
        }
        bgm.Play(Clip.Music, loop: true);
    }

    /// <summary>The order timer: the whole order shows for a while, then only what has been served.</summary>
    IEnumerable<Wait> Daojishi()
    {
        qipao.Shown();
        yield return Wait.Seconds(daojishi);
        bubble.HideFoods();
        effect2.Play(Clip.Hide);
    }

    void BindOrder()
    {
        if (level is not (1 or 2)) return;
        var shelf = level == 1 ? L1AllFoods : L2AllFoods;
        EngineLog.Info($"{round.ingredients.Count} {shelf.Count}");
        foreach (var item in round.ingredients)
        {
            foreach (var piece in shelf.Where(piece => piece.foodInfoId == item.id && (level == 1 || piece.size == item.size)))
            {
                (piece.stapleFoodData, piece.ingredientData, piece.foodCount) = (null, item, item.count);
                if (level == 1) piece.tiaoliaoIndex = item.seasoningId;
                EngineLog.Info(piece.Node.Name);
            }
        }
    }

    /// <summary>Whether a dropped piece belongs to the order.</summary>
    public bool JudgeResult(DapploFood piece) => level switch
    {
        1 or 2 => piece.ingredientData != null,
        3 when piece.foodsEnum == FoodsEnum.Bing => GetBoolBing(piece),
        3 => round.stapleFoods.Any(dish => dish.entreeIds.Contains(piece.foodInfoId)),
        4 when piece is BowlFood { IsStaple: true } => round.stapleFoods.Any(dish => dish.stapleFood.id == piece.foodInfoId),
        4 => round.stapleFoods.Any(dish => dish.contornoIds.Contains(piece.foodInfoId)),
        _ => false,
    };

    bool GetBoolBing(DapploFood dough) => round.stapleFoods.Any(dish => dish.stapleFood.size == dough.size);

    /// <summary>Reveals the next icon of a served item, or the next card of a finished dish.</summary>
    public void ShowQiPao(IngredientData? item, StapleFoodData? dish)
    {
        switch (qipao.Get<IQiPao>())
        {
            case QiPaoL1 l1 when item != null: l1.ShowFood(item); break;
            case QiPaoL2 l2 when item != null: l2.ShowFood(item); break;
            case QiPaoL3 l3 when dish != null: l3.ShowFood(dish); break;
            case QiPaoL4 l4 when dish != null: l4.ShowFood(dish); break;
            default: return;
        }
        effect2.Play(Clip.Ding);
    }

    /// <summary>The completion check, after every serving: the order is complete once every icon has been served.</summary>
    public void IsWanCheng()
    {
        if (isWanCheng || !bubble.AllServed) return;
        isWanCheng = true;
        score = 100;
        // The customer's cheer plays alongside the result, which is asked for at once.
        player.PlaySkeleAnim("6happy", false);
        effect.Play(Clip.Celebration);
        ShowGameLevelResult();
    }

    void ShowGameLevelResult()
    {
        var result = view.GetTimuResult(level, timuIndex, score);
        if (result.result == GameLevelResult.Successed) view.ShowSuccessed(isLastTimu, "", result.coin);
    }

    /// <summary>
    /// How a side dish shows in the bowl: as the bowl card shows it, in the card's amount, so that the bowl the child
    /// fills looks like the one ordered. Its own skin is amount 1.
    /// </summary>
    public string InBowl(BowlFood side) => qipao.Get<QiPaoL4>() is { } cards && model.contornoInfoDic.GetValueOrDefault(side.foodInfoId) is { } info
        ? $"peiliao/{info.skin}{cards.ContornoAmount}"
        : side.pifu;

    /// <summary>A full bowl of the order's staple and every ordered side dish shows its card.</summary>
    public void CheckBowl(FoodZhuShi bowl)
    {
        if (bowl.isServed || !bowl.isHaveZhuShi) return;
        var dish = round.stapleFoods.FirstOrDefault(dish => dish.stapleFood.id == bowl.stapleId && dish.contornoIds.All(bowl.contornoIds.Contains));
        if (dish == null) return;
        bowl.isServed = true;
        ShowQiPao(null, dish);
        IsWanCheng();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        if (Node.Below<DapploFood>() is { } piece) piece.foodCount = 0;
        DropCounters.ResetAll();
    }
}
