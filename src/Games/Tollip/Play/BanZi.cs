namespace Orvix.Games.Tollip;

/// <summary>A plank (banzi).</summary>
public sealed class BanZi : Piece, IPointerEnter, IPointerExit
{
    public static readonly Signal<BanZi> OnTargetEnter = new();
    public static readonly Signal<BanZi> OnTargetExit = new();

    /// <summary>The glow (faguang) that marks it as a prop's target.</summary>
    public required Animator faguangAnim;

    /// <summary>The wooden long plank with which level 1 introduces that length.</summary>
    public Rig? hengban3_mu;

    public int banziIndex { get; private set; }

    /// <summary>What the axe leaves of a long plank: its first two cells.</summary>
    public static ObstacleInfo Shortened(ObstacleInfo plank) => new(plank.x, plank.y, plank.d, 2) { Along = plank.Along - 0.5 };

    public void InitData(int banziIndex, TollipGameView view, ObstacleInfo record)
    {
        this.banziIndex = banziIndex;
        Enter(view, record, view.look.PlankScale(record), colliderInset: 3);
        var isIntroduced = view is { level: 1, timuIndex: 3 } && record.l == 3;
        if (isIntroduced) skeleton.Rig = hengban3_mu;
        var idle = skeleton.SetSkin(isIntroduced ? "l2" : view.look.PlankSkin).Play("idle", loop: true);
        // Each plank glints in its own time.
        idle.Time = banziIndex * 2.3f % MathF.Max(1, idle.Duration);
    }

    public void OnPointerEnter(PointerEvent pointer) => OnTargetEnter.Fire(this);

    public void OnPointerExit(PointerEvent pointer) => OnTargetExit.Fire(this);

    /// <summary>Breaks up under the bomb (zhadan).</summary>
    public void ZhaDan()
    {
        Rrelieve();
        Node.Get<Graphic>()!.CatchesPointer = false;
        faguangAnim.Hidden();
        skeleton.Play("boom").Then(() =>
        {
            EngineLog.Info("BanZi_Complete");
            Node.Hidden();
        });
    }

    /// <summary>Breaks up under the axe (futou).</summary>
    public void FuTou()
    {
        EngineLog.Info("FuTou");
        ZhaDan();
        view.RemoveBanzi3(this);
    }

    protected override IEnumerable<Wait> DragSound()
    {
        view.sounds.yidong_audio.Play(Clip.PlankSlide(view.look));
        yield return Wait.Seconds(0.9f);
    }
}
