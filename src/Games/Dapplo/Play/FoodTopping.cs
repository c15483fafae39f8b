namespace Orvix.Games.Dapplo;

/// <summary>
/// A topping. On a pizza of several kinds it goes into the mould section that it touches; on a pizza of one kind anywhere.
/// Each kind goes on once a pizza. Before any base is made, a dropped topping stays where it fell.
/// </summary>
public abstract class FoodTopping : DapploFood, ITriggerEnter, ITriggerExit
{
    /// <summary>The start of its skin on the pizza; the section number follows.</summary>
    public required string animName;

    /// <summary>The section that it touched last; not cleared when it leaves.</summary>
    public PisaMengBan? pisaMengBan;

    /// <summary>Meets the mould sections; on only while it is held.</summary>
    public required Collider trigger;

    public void OnTriggerEnter(Collider other)
    {
        EngineLog.Info(other.Node.Name);
        if (other.Node.Get<PisaMengBan>() is { } section)
        {
            EngineLog.Info("赋值！！");
            pisaMengBan = section;
        }
        else EngineLog.Info("NULL;;;;");
    }

    public void OnTriggerExit(Collider other) => EngineLog.Info("离开！！");

    public override void OnPointerDownEvent()
    {
        base.OnPointerDownEvent();
        Sense(trigger, true);
    }

    public override void OnPointerUpEvent()
    {
        // The last move may have come in this very frame, after the step that works out the contacts.
        Sense(trigger, false);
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
