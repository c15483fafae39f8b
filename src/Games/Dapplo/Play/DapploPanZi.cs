namespace Orvix.Games.Dapplo;

/// <summary>A plate (pan zi) that makes a copy of the first food template on each press. Its foods are never bound.</summary>
public sealed class DapploPanZi : TazuMono, IPointerDown
{
    public required Button button;

    public DapploGameView gameView => field ??= Node.Above<DapploGameView>()!;

    public void OnPointerDown(PointerEvent pointer)
    {
        EngineLog.Info("0");
        if (gameView.food_pre.Count > 0 && gameView.L1FoodParents.Count > 0) gameView.InsL1Food(gameView.food_pre[0], gameView.L1FoodParents[0]);
    }

    protected override void OnStart() => button.Clicked += () => { };
}
