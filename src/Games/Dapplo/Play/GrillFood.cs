namespace Orvix.Games.Dapplo;

/// <summary>
/// A food of the grill (kao: grilled). Dropped on a grill that the order wants it for, it lies there, cooks through its two
/// animations and, unless its item needs a seasoning, is served; a seasoning dropped on its grill serves it seasoned.
/// </summary>
public abstract class GrillFood : DapploFood
{
    /// <summary>It has been seasoned; a second seasoning does nothing.</summary>
    public bool isTiaoLiao;

    /// <summary>The kind's two cooking animations.</summary>
    public (string First, string Second) Animations => foodsEnum switch
    {
        FoodsEnum.KaoRou => ("rou", "rou2"),
        FoodsEnum.KaoChang => ("xiangchang", "xiangchang2"),
        FoodsEnum.KaoXia => ("xia", "xia2"),
        FoodsEnum.KaoHuangGua => ("huanggua", "huanggua2"),
        FoodsEnum.KaoXiangGu => ("xianggu", "xianggu2"),
        _ => ("", ""),
    };

    /// <summary>The skin that each seasoning gives.</summary>
    public static string SkinOf(FoodsEnum seasoning) => seasoning switch
    {
        FoodsEnum.LaJiao => "lajiao",
        FoodsEnum.ZiRan => "zhiran",
        FoodsEnum.Conghua => "chonghua",
        _ => "",
    };

    public override void OnPointerUpEvent()
    {
        if (target is { quYuEnum: QuYuEnum.LuZi } grill && gameView.JudgeResult(this))
        {
            if (foodCount >= DropCounters.Add(foodsEnum))
            {
                grill.specificFood = this;
                SetParent(grill.Node);
                gameView.Accepted();
                Run(Grill());
                return;
            }
            EngineLog.Info("错误反馈");
        }
        else if (foodsEnum == FoodsEnum.KaoXia && ingredientData == null) EngineLog.Info("错误反馈");
        Drop();
    }

    public override IEnumerable<Wait> PlayL1TiaoLiao(FoodsEnum seasoning, Node seasoningPiece)
    {
        if (isTiaoLiao) yield break;
        isTiaoLiao = true;
        if (SkinOf(seasoning) is { Length: > 0 } skin && food_skele != null)
        {
            food_skele.SetSkin(skin);
            gameView.Sprinkled(Node.WorldPosition);
            yield return Wait.Seconds(food_skele.Play(Animations.Second).Duration);
        }
        gameView.ShowQiPao(ingredientData, null);
        gameView.IsWanCheng();
        seasoningPiece.Destroy();
    }

    IEnumerable<Wait> Grill()
    {
        var rig = food_skele!;
        if (Animations.First.Length > 0)
        {
            gameView.Sizzle();
            yield return Wait.Seconds(rig.Play(Animations.First).Duration);
            yield return Wait.Seconds(rig.Play(Animations.Second).Duration);
        }
        else yield return Wait.Seconds(rig.Current?.Duration ?? 0);
        if (ingredientData is { seasoningId: -1 })
        {
            gameView.ShowQiPao(ingredientData, null);
            gameView.IsWanCheng();
        }
    }
}
