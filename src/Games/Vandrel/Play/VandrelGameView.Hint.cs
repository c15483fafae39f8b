namespace Orvix.Games.Vandrel;

// The hint for a child who has not touched a balloon for a while. There is only ever one cycle.
public sealed partial class VandrelGameView
{
    const float tipTime = 8;
    const float SecondArrowDelay = 1;

    public required Node tipParent;
    public required Template<TipYahei> pre_TipYahei;
    public required Template<Hand_HuaDong> pre_hand_huadong;
    public required Template<Hand_dianji> pre_hand_Dianji;

    Routine? tipHand_HuaDong;
    TipYahei? tipYahei;

    public void StartTipHand_HuaDong()
    {
        StopTipHand_HuaDong();
        tipHand_HuaDong = Run(TipHand_HuaDong());
    }

    /// <summary>Ends the wait, or the hint that shows.</summary>
    public void StopTipHand_HuaDong()
    {
        tipHand_HuaDong?.Stop();
        if (tipYahei == null) return;
        tipYahei.Node.Destroy();
        tipYahei = null;
        ShowMood();
    }

    /// <summary>Withdraws a hint that needs a balloon which can no longer be used, and waits to give another.</summary>
    public void EndTipAbout(NumberBalloon balloon)
    {
        if (tipYahei?.mubiao.Contains(balloon) == true) StartTipHand_HuaDong();
    }

    IEnumerable<Wait> TipHand_HuaDong()
    {
        List<NumberBalloon> mubiao;
        do yield return Wait.Seconds(tipTime);
        while ((mubiao = GetJianCeHeCheng()).Count == 0);

        tipYahei = tipParent.Add(pre_TipYahei());
        tipYahei.InitData(mubiao);
        ShowMood();
        if (mubiao.Count > 2)
        {
            yield return Wait.Seconds(SecondArrowDelay);
            tipYahei.jiantou2.Shown();
        }
        foreach (var wait in tipYahei.Node.Add(pre_hand_huadong()).HandTip(mubiao)) yield return wait;
        StopTipHand_HuaDong();
    }

    /// <summary>Searches (jiance) for balloons whose merge (hecheng) is an attack.</summary>
    List<NumberBalloon> GetJianCeHeCheng()
    {
        var usable = numbers.FindAll(balloon => !balloon.ispenhuo);
        return [.. Rules.FindHint([.. usable.Select(balloon => balloon.Number)]).Select(index => usable[index])];
    }
}
