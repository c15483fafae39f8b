namespace Orvix.Games.Dapplo;

/// <summary>A food that the customer eats from the hand: given to a customer who ordered it, it is eaten and served five seconds later.</summary>
public abstract class CustomerFood : DapploFood
{
    /// <summary>How long the customer takes to eat before the icon shows.</summary>
    public const float ServingSeconds = 5;

    public override void OnPointerUpEvent()
    {
        LogTarget();
        if (target is DapploPlayer { quYuEnum: QuYuEnum.Player } player)
        {
            if (!gameView.JudgeResult(this)) EngineLog.Info("错误反馈11");
            else if (foodCount >= DropCounters.Add(foodsEnum))
            {
                if (Node.Children.FirstOrDefault()?.Get<Image>() is { } picture) picture.Color = Color.White.WithAlpha(0);
                gameView.Munch();
                Run(player.PlayEatAnim());
                Run(Serve());
                return;
            }
            else EngineLog.Info("错误反馈22");
        }
        gameView.Refused(Node.WorldPosition, target);
        Node.Active = false;
    }

    IEnumerable<Wait> Serve()
    {
        yield return Wait.Seconds(ServingSeconds);
        gameView.ShowQiPao(ingredientData, null);
        gameView.IsWanCheng();
    }
}
