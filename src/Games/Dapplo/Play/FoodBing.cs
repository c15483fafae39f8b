namespace Orvix.Games.Dapplo;

/// <summary>A ball of pizza dough (bing) of one size. On the board, for an ordered size, it becomes a pizza base.</summary>
public sealed class FoodBing : DapploFood
{
    /// <summary>The base's size code; <see cref="DapploFood.size"/> is the order's size index.</summary>
    public required SizeEnum sizeEnum;

    public override void OnPointerUpEvent()
    {
        LogTarget();
        if (target is not { quYuEnum: QuYuEnum.MuBan })
        {
            Drop();
            return;
        }
        // One pizza at a time: a second dough would add its size to the first pizza's ids.
        if (gameView.isBingAccepted || !gameView.JudgeResult(this))
        {
            SwitchOff("错误反馈22");
            return;
        }
        gameView.InsPisa(sizeEnum);
        gameView.Accepted();
        SetImageColorHide();
        Run(L3PanDuan(size));
    }
}
