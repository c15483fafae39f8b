namespace Orvix.Games.Dapplo;

/// <summary>A seasoning (tiao liao) shaker: chili, cumin or spring onion. Dropped on a grill whose food needs it, it seasons that food.</summary>
public sealed class TiaoLiao : DapploFood
{
    public override void OnPointerUpEvent()
    {
        if (target == null)
        {
            Drop();
            return;
        }
        LogTarget();
        if (gameView.level != 1) return;
        if (target.specificFood is not { } food || food.tiaoliaoIndex != tiaoliaoIndex || target.quYuEnum == QuYuEnum.Player)
        {
            Drop();
            return;
        }
        if (target.quYuEnum != QuYuEnum.LuZi) return;
        graphic.Color = Color.White.WithAlpha(0);
        foreach (var child in Node.Children) child.Active = false;
        Run(food.PlayL1TiaoLiao(foodsEnum, Node));
    }
}
