namespace Orvix.Games.Dapplo;

/// <summary>A detector of a clearing zone (xiao chu: clear away) with notifications of its own. Nothing makes it or listens.</summary>
public sealed class XiaoChuSHiJianCe
{
    static readonly PerRun<Signal<XiaoChuSHiJianCe>> Entered = new(() => new()), Exited = new(() => new());

    public static Signal<XiaoChuSHiJianCe> OnTargetEnter => Entered.Value;

    public static Signal<XiaoChuSHiJianCe> OnTargetExit => Exited.Value;

    public QuYuEnum quYuEnum;

    public void OnPointerEnter() => OnTargetEnter.Fire(this);

    public void OnPointerExit() => OnTargetExit.Fire(this);
}
