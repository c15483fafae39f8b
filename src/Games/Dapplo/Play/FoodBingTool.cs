namespace Orvix.Games.Dapplo;

/// <summary>A pizza tool that nothing judges: it stays where it fell on the customer and is thrown away anywhere else.</summary>
public sealed class FoodBingTool : DapploFood
{
    public override void OnPointerUpEvent()
    {
        LogTarget();
        if (target?.quYuEnum != QuYuEnum.Player) Node.Destroy();
    }
}
