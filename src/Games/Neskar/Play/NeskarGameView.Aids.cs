namespace Orvix.Games.Neskar;

// The hint that plays the stored stroke, the first-time guide hand, and the back-trace from the last cell.
public sealed partial class NeskarGameView
{
    /// <summary>The hint lays a step of the stroke so often.</summary>
    public const float TipStepSeconds = 0.15f;
    const float TipHoldSeconds = 1.2f;
    const float HandSeconds = 0.3f;

    /// <summary>The guide (zhi yin) shows this many steps of the stroke.</summary>
    public const int zhiYinCount = 4;

    /// <summary>The end of the back-trace (fan tui: step back), and its cells in order.</summary>
    public NeskarFangKuai? fanTui_Fk;

    public readonly List<NeskarFangKuai> fks = [];

    /// <summary>False once the child has followed the guide's steps.</summary>
    public bool tipEnd = true;

    public RigView? hand;
    public Routine? coro_zhiyin;

    public bool isShowingTip { get; private set; }

    public void SetFanTui_Fk(NeskarFangKuai cell) => fanTui_Fk = cell;

    public void BeginFanTui(NeskarFangKuai last)
    {
        fanTui_Fk = last;
        last.SetDaoTuiColor();
        fks.Add(last);
    }

    /// <summary>Extends the back-trace to a neighbour of its end, or takes back its last step (fan tui fan kui).</summary>
    public void FanTuiFanKui(NeskarFangKuai cell)
    {
        if (fanTui_Fk == null || !IsCanDown(fanTui_Fk, cell, withWalls: true)) return;
        if (cell.isDaoTui_color && fks.Count >= 2 && fks[^2] == cell)
        {
            fanTui_Fk.SetDefaultColor();
            fanTui_Fk = cell;
            fks.RemoveAt(fks.Count - 1);
            return;
        }
        cell.SetDaoTuiColor();
        fanTui_Fk = cell;
        fks.Add(cell);
    }

    /// <summary>Every cell takes its level's colour again, and the back-trace is gone.</summary>
    public void ClearFanTui()
    {
        foreach (var cell in fangKuais) cell.SetDefaultColor();
        fks.Clear();
        fanTui_Fk = null;
    }

    void TipButton()
    {
        if (isRetracting || isShowingTip || isWon) return;
        isShowingTip = true;
        UpdateTipButton();
        isDianJi = false;
        Run(ShowTip());
    }

    /// <summary>Clears the body, plays the stored stroke step by step, and clears it again. The timer runs on.</summary>
    IEnumerable<Wait> ShowTip()
    {
        ClearBodys();
        for (var i = 0; i < fangKuais.Count; i++)
        {
            if (i + 1 < fangKuais.Count) RightMove(fangKuais[i], fangKuais[i + 1], isTip: true, withWalls: true);
            yield return Wait.Seconds(TipStepSeconds);
        }
        yield return Wait.Seconds(TipHoldSeconds);
        ClearBodys();
        isShowingTip = false;
        isDianJi = true;
        UpdateTipButton();
    }

    /// <summary>The first-time guide (xin shou zhi yin: beginner's guide): a hand walks the first steps of the stroke, over and over.</summary>
    IEnumerable<Wait> ShowXinShouZhiYin()
    {
        if (timuIndex > 0 || userData.hasShowGuide) yield break;
        while (true)
        {
            if (!tipEnd)
            {
                userData.UpdateGuide();
                yield break;
            }
            hand = fangKuais[0].handParent.Add(hand_pre());
            hand.Node.Position = Vector2.Zero;
            yield return Wait.Seconds(HandSeconds);
            for (var i = 1; i <= zhiYinCount && i < fangKuais.Count; i++)
            {
                hand.Node.SetParent(fangKuais[i].handParent);
                hand.MoveTo(Vector2.Zero, HandSeconds).Eased(Ease.Linear);
                yield return Wait.Seconds(HandSeconds);
            }
            yield return Wait.Seconds(HandSeconds);
            hand.Node.Destroy();
        }
    }

    /// <summary>Once the child has laid the guide's four segments, the guide ends for good; in every question.</summary>
    void CheckGuide()
    {
        if (userData.hasShowGuide || bodyInFangKaung.Count != zhiYinCount) return;
        if (!fangKuais.Take(zhiYinCount).All(cell => cell.HasBody)) return;
        tipEnd = false;
        hand?.Node.Destroy();
        userData.UpdateGuide();
        coro_zhiyin?.Stop();
    }
}
