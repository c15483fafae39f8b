namespace Orvix.Games.Porrel;

// What tells the child the rule: the number plate, the planets' labels and signs, the first question's tip and the idle hand.
public sealed partial class PorrelGameView
{
    /// <summary>The draw orders of the tip's dimmer, of the planets that it leaves bright, and of what lies over both.</summary>
    public const int TipDimmerOrder = 10, BrightOrder = 20, OverlayOrder = 30;

    const string L1Text = "　每跳一次,数字加1,点击正确答案,快速移动吧。";
    const string L3Text = "每跳一次,根据小球提示运算一次,点击正确答案,快速移动吧。";
    const string L4Text = "每跳一次,和前一步的数字运算一次,点击正确答案,快速移动吧。";
    const float PlateTipSeconds = 3, StepTipSeconds = 4;

    /// <summary>Idle seconds before the hand points at the answer.</summary>
    public const float tipTime = 8;

    const float DeliveredPlateScale = 1.2f;

    /// <summary>Where the courier beams the plate down.</summary>
    static readonly Vector2 startPos = new(4, 55);

    /// <summary>The courier's visit.</summary>
    public required Timeline numberTip;

    /// <summary>The numbers on the flying number plate (shuzipai) and on the one at the top.</summary>
    public required Text shuzipai, shuzipai_top;

    /// <summary>The flying plate (paizi), and the place at the top where it lands.</summary>
    public required Node paiziStart, startParent;

    /// <summary>Where the first label or sign is shown large, and the dimmer (yahei) behind it.</summary>
    public required Node tipL3L4Parent, hintYahei;

    /// <summary>Dims all but the step during a tip.</summary>
    public required Node ballYahei;

    public required Template<SceneObject> tipHand_pre;

    Routine? plate, presentation, showTipHand;
    Node? tipHand;

    /// <summary>An increment as the child reads it.</summary>
    public static string Signed(int increment) => increment < 0 ? increment.ToString() : "+" + increment;

    /// <summary>Has a plate delivered if a group of steps begins at the hero's planet, and tells whether one does.</summary>
    bool ChangePlate()
    {
        var addIndex = round.addIndexs.IndexOf(curIndex);
        if (!look.HasPlate || !round.showAddNumbers || addIndex < 0) return false;
        // A quick child can be here before the first plate has landed.
        plate?.Stop();
        paiziStart.StopTweens();
        plate = Run(SetPaizi(round.addNumbers[addIndex]));
        return true;
    }

    IEnumerable<Wait> SetPaizi(int increment)
    {
        shuzipai.Value = shuzipai_top.Value = Signed(increment);
        numberTip.Node.Add(paiziStart.Hidden().At(startPos).Scaled(DeliveredPlateScale));
        sounds.banzi.Play(Clip.PlateAppears);
        numberTip.Shown().Play();
        yield return Wait.Seconds(0.6f);

        paiziStart.Shown();
        yield return Wait.Seconds(1);

        yield return Wait.For(Fly(paiziStart, startParent, Vector2.Zero));
        paiziStart.Hidden();
        shuzipai_top.Node.Parent!.Shown();
        if (level == 1) ShowTip(L1Text, PlateTipSeconds);
    }

    /// <summary>Moves the label or sign on to the hero's planet. The question's first is presented large.</summary>
    void ShowStepHint()
    {
        presentation?.Stop();
        hintYahei.Hidden();
        curLastBall?.HideHint();
        if (curRightBall == null) return;

        var hint = level switch
        {
            PorrelLook.LabelLevel => curBall.ShowAddNumberText(),
            PorrelLook.SignLevel when curLastBall != null => curBall.ShowAddImage(curLastBall),
            _ => null,
        };
        if (hint != null && curIndex == round.startIndex) presentation = Run(Present(hint));
    }

    IEnumerable<Wait> Present(StepHint hint)
    {
        var (planet, place) = (hint.Node.Parent!, hint.Node.Position);
        sounds.banzi.Play(Clip.PlateAppears);
        hintYahei.Shown();
        tipL3L4Parent.Add(hint.At(Vector2.Zero));
        yield return Wait.Seconds(0.1f);

        hint.burst.Shown();
        yield return Wait.Seconds(1);

        hint.Lifted(hint.Node.DrawOrder + OverlayOrder);
        hint.burst.ScaleTo(0.5f, 1);
        yield return Wait.For(Fly(hint.Node, planet, place));
        hint.Lifted(hint.Node.DrawOrder - OverlayOrder);
        hint.burst.Hidden();
        hintYahei.Hidden();
        ShowTip(level == PorrelLook.LabelLevel ? L3Text : L4Text, StepTipSeconds);
    }

    /// <summary>Sends a plate, a label or a sign to its place, where it has its own size.</summary>
    Tween Fly(Node hint, Node parent, Vector2 place)
    {
        sounds.lizi_fei.Play(Clip.PlateFlies);
        hint.SetParent(parent);
        hint.ScaleTo(1, 1).Eased(Ease.Smooth);
        return hint.MoveTo(place, 1).Eased(Ease.Smooth);
    }

    /// <summary>Explains a level's first question, unless the child is on the way already.</summary>
    void ShowTip(string text, float seconds)
    {
        if (timuIndex != 0 || curIndex != round.startIndex || !TakesInput) return;
        ballYahei.Shown();
        foreach (var ball in (XingQiuBall?[])[curLastBall, curBall, .. step!.children]) ball?.Lifted(BrightOrder);
        hero.ShowTip(text, hangsLow: curLastBall?.Node.Y > curBall.Node.Y);
        After(seconds, hero.HideTip);
    }

    void HideTip()
    {
        ballYahei.Hidden();
        hero.HideTip();
        foreach (var ball in balls.Values) ball.Lifted(0);
    }

    /// <summary>Takes the hand away, and begins the wait for the next.</summary>
    void ShowTiphand()
    {
        showTipHand?.Stop();
        tipHand?.Destroy();
        showTipHand = Run(PointWhenIdle());
    }

    IEnumerable<Wait> PointWhenIdle()
    {
        yield return Wait.Seconds(tipTime);
        tipHand = curRightBall?.Node.Add(tipHand_pre()).Node;
    }
}
