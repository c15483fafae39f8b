namespace Orvix.Games.Dapplo;

/// <summary>A pizza mould (mu ju) that divides a base into two or three sections, one for each topping kind.</summary>
public sealed class MuJu : DapploFood
{
    /// <summary>The layout that it makes: medium for two sections, large for three.</summary>
    public required SizeEnum sizeEnum;

    public override void OnPointerUpEvent()
    {
        LogTarget();
        if (target is not FoodPisa { quYuEnum: QuYuEnum.Pisa } pizza)
        {
            Drop();
            return;
        }
        if (sizeEnum == pizza.pinEnum && !pizza.haveMuju)
        {
            pizza.ShowMuJu(sizeEnum);
            gameView.Accepted();
            Node.Active = false;
        }
        else SwitchOff("错误反馈22");
    }
}
