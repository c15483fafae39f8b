namespace Orvix.Games.Tollip;

/// <summary>The kitten: a short horizontal piece that runs off the board when it reaches the exit.</summary>
public sealed class Cat : Piece
{
    const float CheerSeconds = 1;
    const float RunSeconds = 0.5f;

    /// <summary>From the moment the kitten has snapped into the exit to the moment it has left the board.</summary>
    public const float RunOutSeconds = CheerSeconds + RunSeconds;

    public void InitData(TollipGameView view)
    {
        Enter(view, view.round.Kitten, new Vector2(view.look.KittenScale), colliderInset: 2);
        skeleton.SetSkin(view.look.KittenSkin).Scaled(view.round.ExitIsLeft ? -1 : 1, 1);
        Idle();
    }

    public void Idle() => PlayAnim("idle1", loop: true);

    /// <summary>After an animation that plays once, the kitten idles again.</summary>
    public void PlayAnim(string name, bool loop)
    {
        skeleton.Play(name, loop);
        if (!loop) skeleton.Queue("idle1", loop: true);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (view.TakesInput) Idle();
        base.OnPointerUp(pointer);
    }

    /// <summary>Cheers and runs out through the exit. In the demo (<paramref name="isYsnShi"/>) nothing is scored.</summary>
    public Routine MoveOut(bool isYsnShi) => Run(RunOut(isYsnShi));

    protected override void OnSnapped(float target)
    {
        base.OnSnapped(target);
        if (view.round.ExitIsLeft ? target > 1.5f : target < view.round.w - 1.5f) return;
        view.SetAllBanziCat(false);
        MoveOut(isYsnShi: false);
    }

    protected override IEnumerable<Wait> DragSound()
    {
        view.sounds.xiaomaoHappy_audio.Play(Clip.KittenDragged);
        PlayAnim("happy", loop: false);
        yield return Wait.Seconds(1);
    }

    IEnumerable<Wait> RunOut(bool isYsnShi)
    {
        if (!isYsnShi)
        {
            view.StopJianCeCaoZuo();
            view.StopGuide();
        }
        PlayAnim("happy", loop: true);
        view.sounds.guoguan.Play(Clip.Pass);
        view.sounds.xiaomaoHappy_audio.Play(Clip.KittenHappy);
        yield return Wait.Seconds(CheerSeconds);

        var exit = view.round.ExitIsLeft ? view.outParent1 : view.outParent0;
        Node.SetParent(exit);
        yield return Wait.For(this.MoveXTo(exit.X, RunSeconds).Eased(Ease.In));
        if (isYsnShi) yield break;
        if (view.round.ExitIsLeft) view.sounds.guoguan.Play(Clip.Pass);
        view.ShowJieSuan();
    }
}
