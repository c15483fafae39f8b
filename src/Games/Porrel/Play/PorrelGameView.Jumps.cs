namespace Orvix.Games.Porrel;

// The hero's way from a right tap to its landing, and from the last planet to the goal.
public sealed partial class PorrelGameView
{
    /// <summary>The extra jumps of a chain (liantiao) planet.</summary>
    const int liantiaoBall = 2;

    /// <summary>The basic points (jichu defen) of a jump in the running score.</summary>
    const int jichudefen = 20;

    public const float JumpSeconds = 0.4f;
    public const float ScrollSeconds = 0.4f;

    /// <summary>The breath after each jump: between the jumps of a chain, before input comes back after one, and before the goal.</summary>
    public const float RestSeconds = 0.9f;

    const float EndRunDistance = 250;
    const float EndRunSeconds = 0.6f;

    /// <summary>The share of the scrolling that distant things follow.</summary>
    const float Parallax = 0.3f;

    /// <summary>
    /// All that follows from one right answer. Input comes back at the landing of a plain jump, and a rest after the last
    /// jump of a chain; it never comes back during a chain, so two answers never run at once. The run to the goal starts a
    /// rest after the hero has reached the last planet, and after a chain a rest later still.
    /// </summary>
    IEnumerable<Wait> Jump()
    {
        SetButtons(false);
        var isChain = curRightBall!.ballInfo.canJump && isFirstCanJump;
        yield return Wait.For(Run(Jp(isChain: false)));
        for (var extra = 0; isChain && extra < liantiaoBall && curRightBall != null; extra++)
        {
            yield return Wait.Seconds(RestSeconds);
            yield return Wait.For(Run(Jp(isChain: true)));
        }
        if (isChain) yield return Wait.Seconds(RestSeconds);
        if (curRightBall != null)
        {
            SetButtons(true);
            yield break;
        }
        yield return Wait.Seconds(RestSeconds);
        Run(ReachGoal());
    }

    /// <summary>One jump to the next planet, after which the sky catches up.</summary>
    IEnumerable<Wait> Jp(bool isChain)
    {
        var (from, target) = (curBall, curRightBall!);
        var way = target.Node.Position - from.Node.Position;
        target.Node.BringToFront();
        from.PlayAnim(XingQiuBall.Visited);
        if (!target.ballInfo.canJump || !isFirstCanJump) target.PlayAnim(XingQiuBall.Visited, "idle2");
        LianDui(isChain);
        hero.tiaoAudio.Play(isChain ? Clip.ChainJump : Clip.Jump);
        yield return Wait.For(hero.JumpTo(target, JumpSeconds));

        oldTarges.Add(from.ballInfo.name);
        curIndex++;
        hero.Land();
        EngineLog.Info($"curIndex{curIndex} stopIndex {round.stopIndex}");
        var scroll = curIndex < round.stopIndex ? -way : new Vector2(0, -way.Y);
        driftParent.MoveTo(driftParent.Position + scroll * Parallax, ScrollSeconds);
        yield return Wait.For(ballParent.MoveTo(ballParent.Position + scroll, ScrollSeconds));

        if (ChangePlate()) yield return Wait.Seconds(numberTip.Duration);
        Movebg();
    }

    /// <summary>The landing, once the background (bg) has moved: the next step is offered.</summary>
    void Movebg()
    {
        showliandui = Run(ShowLianDui());
        ShowBalls();
        if (curRightBall is { ballInfo.canJump: true })
        {
            ShowNewFinding();
            // All of them, or the look would give the answer away.
            step!.children.ForEach(child => child.SetLianTiaoQiu());
        }
        defenText.Value = (lianduidefen + curIndex * jichudefen).ToString();
        ShowStepHint();
    }

    IEnumerable<Wait> ReachGoal()
    {
        sounds.fankuiAudio.Play(Clip.Goal);
        hero.HopAside(EndRunDistance, EndRunSeconds);
        curBall.Show(XingQiuBall.Visited);
        oldTarges.Add(curBall.ballInfo.name);
        yield return Wait.Seconds(1);

        light.Hidden();
        hero.Celebrate();
        sounds.bgm.Stop();
        ShowJieSuan();
    }
}
