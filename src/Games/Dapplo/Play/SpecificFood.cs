namespace Orvix.Games.Dapplo;

/// <summary>A grill food that is only parked: it lies on a grill without a check and is never the grill's food to season.</summary>
public sealed class SpecificFood : DapploFood
{
    public override void OnPointerUpEvent()
    {
        if (gameView.level != 1) return;
        LogTarget();
        if (target == null || target.quYuEnum == QuYuEnum.Player) Node.Destroy();
        else if (target.quYuEnum == QuYuEnum.LuZi) SetParent(target.Node);
    }
}
