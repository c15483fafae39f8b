namespace Orvix.Games.Tollip;

// The three aids: the guide, the demo of the solution, and the idle kitten's nudge.
public sealed partial class TollipGameView
{
    const float DemoMoveInterval = 0.6f;
    const float NudgeSeconds = 2;

    /// <summary>The shortest and the longest wait of an idle kitten before it nudges, in whole seconds.</summary>
    public const int ShortestNudgeGap = 6, LongestNudgeGap = 9;

    /// <summary>The kitten nudges only until the child has freed it once since the app was started.</summary>
    static readonly PerRun<bool> isCaoZuo = new(() => true);

    public required Node guideParent;
    public required Func<TollipRoundData, float, NewGuideline> guide_pre;

    NewGuideline? guide;
    int curGuideIndex;
    Routine? nudge;

    public bool isNewGuide => round.guide != -1;

    /// <summary>In guide mode, the only piece that takes input.</summary>
    public Piece? curGuide { get; private set; }

    public void PlayGuideNext()
    {
        if (isNewGuide) PlayGuide(++curGuideIndex);
    }

    public void StopGuide() => guide?.StopGuide();

    public void StopJianCeCaoZuo()
    {
        isCaoZuo.Value = false;
        nudge?.Stop();
        sounds.xiaomao_audio.Stop();
    }

    /// <summary>Null for a plank that the bomb has removed.</summary>
    Piece? PieceOf(ObstacleMoveInfo move) => move.index == ObstacleMoveInfo.Kitten ? cat : banzis.GetValueOrDefault(move.index);

    void PlayGuide()
    {
        yanshiButton.Shown(!isNewGuide);
        if (!isNewGuide) return;
        guide = guideParent.Add(guide_pre(round, geziSize));
        PlayGuide(curGuideIndex);
    }

    void PlayGuide(int index)
    {
        guide!.PlayGuide(index);
        var move = round.moves.ElementAtOrDefault(index);
        curGuide = move == null ? cat : PieceOf(move);
        if (move != null) curGuide?.SetEndPos(move);
    }

    /// <summary>The demo only moves pictures: records, cells and the step count stay as the child left them.</summary>
    void ShowYanShiClick()
    {
        if (!Settle()) return;
        SetAllBanziCat(false);
        foreach (var (index, plank) in banzis)
        {
            var start = round.obstacles[index];
            plank.SetMoRenPosition(start.l == plank.obstacleInfo.l ? start : BanZi.Shortened(start));
        }
        cat.SetMoRenPosition(round.Kitten);
        cat.Idle();
        yanshiButton.Hidden();
        chongwanButton.Hidden();
        Run(YanShi());
    }

    IEnumerable<Wait> YanShi()
    {
        yield return Wait.Seconds(0.5f);
        foreach (var move in round.moves)
        {
            if (PieceOf(move) is not { } piece) continue;
            piece.YanShiMove(move);
            yield return Wait.Seconds(DemoMoveInterval);
        }
        yield return Wait.For(cat.MoveOut(isYsnShi: true));
        kaishiButton.Shown();
    }

    void KaishiClick()
    {
        cat.Node.SetParent(catParent);
        cat.Idle();
        foreach (var piece in Pieces) piece.SetPosition();
        kaishiButton.Hidden();
        yanshiButton.Shown();
        chongwanButton.Shown();
        SetAllBanziCat(true);
    }

    IEnumerable<Wait> JianCeCaoZuo()
    {
        while (isCaoZuo.Value)
        {
            yield return Wait.Seconds(Rng.Range(ShortestNudgeGap, LongestNudgeGap + 1));
            // A kitten on its way out in the demo has nothing to be sad about.
            if (!TakesInput) continue;
            cat.PlayAnim("sad", loop: true);
            sounds.xiaomao_audio.Play(Clip.KittenSad, loop: true);
            yield return Wait.Seconds(NudgeSeconds);
            if (cat.skeleton.Current?.Name == "sad") cat.Idle();
            sounds.xiaomao_audio.Stop();
        }
    }
}
