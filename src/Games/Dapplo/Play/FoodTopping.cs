namespace Orvix.Games.Dapplo;

/// <summary>
/// A topping. On a pizza of several kinds it goes into the mould section that it touches; on a pizza of one kind anywhere.
/// Each kind goes on once a pizza. Before any base is made, a dropped topping stays where it fell.
/// </summary>
public abstract class FoodTopping : SectionFood
{
    /// <summary>The start of its skin on the pizza; the section number follows.</summary>
    public required string animName;

    public override void OnPointerUpEvent()
    {
        SenseRelease();
        if (gameView.foodPisa.OrNull() is not { } pizza) return;
        string skin;
        if (pizza.pinEnum != SizeEnum.xiao)
        {
            if (pisaMengBan == null || target == null)
            {
                EngineLog.Info("删除！！");
                EngineLog.Info("NULL11111111;;;;");
                Drop();
                return;
            }
            if (!gameView.JudgeResult(this) || target is not PisaMengBan section || DropCounters.Add(foodsEnum) >= 2)
            {
                SwitchOff("错误反馈22");
                return;
            }
            skin = animName + section.fangweiIndex;
        }
        else
        {
            if (target == null)
            {
                EngineLog.Info("错误反馈22");
                Drop();
                return;
            }
            if (!gameView.JudgeResult(this) || DropCounters.Add(foodsEnum) > 1)
            {
                SwitchOff("错误反馈22");
                return;
            }
            skin = animName + gameView.FirstDish.entreeIds.Count;
        }
        pizza.DieJiaAnim(skin);
        gameView.Accepted();
        SetImageColorHide();
        Run(L3PanDuan(foodInfoId));
    }
}
