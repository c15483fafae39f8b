namespace Orvix.Games.Dapplo;

/// <summary>
/// A basket of raw fries (shu tiao) of one size. It leaves no copy: a refused basket goes back to its shelf place, and
/// one fried for an order stays there, packed, and can no longer be picked up.
/// </summary>
public sealed class FoodShuTiao : DapploFood
{
    /// <summary>The raw fries, switched off once they are fried.</summary>
    public required Node shutiao;

    /// <summary>The packed fries.</summary>
    public required RigView skele;

    public required SizeEnum sizeEnum;

    public override void OnPointerDownEvent() => Lift();

    public override void OnPointerUpEvent()
    {
        LogTarget();
        if (target is { quYuEnum: QuYuEnum.ZhaGuo })
        {
            if (!gameView.JudgeResult(this)) EngineLog.Info("错误反馈11");
            else if (foodCount >= DropCounters.Add(foodsEnum))
            {
                shutiao.Active = false;
                SetParent(myParent!);
                gameView.Accepted();
                Run(Fry());
                return;
            }
            else EngineLog.Info("错误反馈22");
            gameView.Refused(Node.WorldPosition, target);
        }
        graphic.CatchesPointer = true;
        SetParent(myParent!);
    }

    IEnumerable<Wait> Fry()
    {
        var fryer = gameView.zhaguo;
        gameView.Frying();
        yield return Wait.Seconds(fryer.Play("2zha").Duration);
        fryer.Play("1you", loop: true);
        skele.Node.Shown();
        var packed = sizeEnum switch
        {
            SizeEnum.xiao => "s_zhanghe",
            SizeEnum.Zhong => "m_zhanghe",
            SizeEnum.Da => "l_zhanghe",
            _ => null,
        };
        if (packed != null) skele.Play(packed);
        yield return Wait.Seconds(skele.Current?.Duration ?? 0);
        gameView.ShowQiPao(ingredientData, null);
        gameView.IsWanCheng();
    }
}
