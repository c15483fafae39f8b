/*
 * Releasing the cup over the drink machine checks it against the order, then against its kind's
 * drop count, and only then pours; the order's icon shows after the pour and full animations have
 * run their length.
 */
namespace Orvix.Games.Dapplo;

/// <summary>An empty cola (ke le) cup of one size. Put under the drink machine for an order, the machine fills it.</summary>
public sealed class FoodKeLe : DapploFood
{
    public required SizeEnum sizeEnum;

    public override void OnPointerUpEvent()
    {
        LogTarget();
        if (target is { quYuEnum: QuYuEnum.KeLeJi })
        {
            // The count rises only for an ordered cup: with foodCount 2, drops 1 and 2 pass, and a
            // third, counted as 3, is refused.
            if (!gameView.JudgeResult(this)) EngineLog.Info("错误反馈11");
            else if (foodCount >= DropCounters.Add(foodsEnum))
            {
                graphic.Color = Color.White.WithAlpha(0);
                gameView.Accepted();
                Run(Pour());
                return;
            }
            else EngineLog.Info("错误反馈22");
        }
        gameView.Refused(Node.WorldPosition, target);
        Node.Active = false;
    }

    public override void SetParent(Node place)
    {
        base.SetParent(place);
        Node.Position = new Vector2(0, -80);
    }

    IEnumerable<Wait> Pour()
    {
        var machine = gameView.keleji;
        machine.Node.Shown();
        var (pour, full) = sizeEnum switch
        {
            SizeEnum.xiao => ("s_kele", "s"),
            SizeEnum.Zhong => ("m_kele", "m"),
            SizeEnum.Da => ("l_kele", "l"),
            _ => ("", ""),
        };
        if (pour.Length == 0) yield return Wait.Seconds(machine.Current?.Duration ?? 0);
        else
        {
            gameView.Pouring();
            yield return Wait.Seconds(machine.Play(pour).Duration);
            yield return Wait.Seconds(machine.Play(full).Duration);
        }
        // The icon must show first, because IsWanCheng completes the order only once the bubble
        // reports all icons served.
        gameView.ShowQiPao(ingredientData, null);
        gameView.IsWanCheng();
    }
}
