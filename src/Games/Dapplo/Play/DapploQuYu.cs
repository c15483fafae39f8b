namespace Orvix.Games.Dapplo;

/// <summary>
/// A drop zone (qu yu: area). It tells every piece when the pointer comes over it or leaves it; a piece keeps the last
/// zone announced as its target. Zones never lie inside one another, so the announcements come in a clear order.
/// </summary>
public class DapploQuYu : TazuMono, IPointerEnter, IPointerExit
{
    static readonly PerRun<Signal<DapploQuYu>> Entered = new(() => new()), Exited = new(() => new());

    public static Signal<DapploQuYu> OnTargetEnter => Entered.Value;

    public static Signal<DapploQuYu> OnTargetExit => Exited.Value;

    public required QuYuEnum quYuEnum;

    /// <summary>On a grill: the piece that a seasoning seasons, the last one put there.</summary>
    public DapploFood? specificFood;

    public DapploGameView gameView => field ??= Node.Above<DapploGameView>()!;

    public void OnPointerEnter(PointerEvent pointer) => OnTargetEnter.Fire(this);

    public void OnPointerExit(PointerEvent pointer) => OnTargetExit.Fire(this);
}
