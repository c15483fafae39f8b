/*
 * A release over the pizza or a mould section adds the ordered cheese's skin to the current base;
 * with no base it returns before the count is touched.
 */
namespace Orvix.Games.Dapplo;

/// <summary>A cheese (zhi shi): the one that the order names goes on the pizza once.</summary>
public sealed class FoodZhiShi : SectionFood
{
    public required SizeEnum sizeEnum;

    public override void OnPointerUpEvent()
    {
        SenseRelease();
        if (gameView.foodPisa.OrNull() is not { } pizza) return;
        // The id test applies to both target types, since the pattern's "or" binds before &&.
        if (target is FoodPisa or PisaMengBan && foodInfoId == gameView.FirstDish.cheese)
        {
            if (DropCounters.Add(foodsEnum) > 1)
            {
                SwitchOff("错误反馈22");
                return;
            }
            pizza.DieJiaAnim(sizeEnum == SizeEnum.xiao ? "zhishi/h-1" : "zhishi/h-2");
            gameView.Accepted();
            SetImageColorHide();
            Run(L3PanDuan(foodInfoId));
            return;
        }
        EngineLog.Info("删除！！");
        EngineLog.Info("NULL11111111;;;;");
        Drop();
    }
}
