namespace Orvix.Games.Brimble;

/// <summary>
/// Plays one run. A drop is settled in this order: its points; the clear and its points; the gift box; the unlock; the
/// refill of the rows; the test whether anything still fits. No shape can be dragged meanwhile.
/// </summary>
public sealed partial class BrimbleGameView : PlayView<BrimbleModel, BrimbleUserData, BrimbleLevelData>
{
    /// <summary>From cell to cell along a line that is cleared, and from its end to the next move.</summary>
    const float ClearStepSeconds = 0.05f, AfterClearSeconds = 0.6f;

    /// <summary>The longest that a drop on a board of that side takes to book its points: a clear runs along its lines.</summary>
    public static float SettleSeconds(int side) => side * ClearStepSeconds + AfterClearSeconds;
    const float TrailSeconds = 1, TrailLingers = 0.5f;
    const float EndTipSeconds = 2;

    public required Image levelBg;
    public required Board board;
    public required Text scoreText;
    public required RigView mascot;
    public required Node tips_end;
    public required Template<SceneObject> trail_pre;

    /// <summary>The praise (pingjia) for a number of lines.</summary>
    public required Func<int, XiaoChuPingJia> pingjia_pre;
    public required Node trailParent, pingjiaParent;
    public required NewGuide newGuide;
    public required BrimbleSounds sounds;

    bool isNewguide;
    bool isGameover;
    int guideIndex;

    /// <summary>The run's score (defen), and the lines that it has cleared.</summary>
    int defen, removeCount;

    /// <summary>The lines of a clear whose points are still to come.</summary>
    int unscoredLines;

    Node? trail;

    /// <summary>Off while a drop is being settled, and after the run.</summary>
    public bool canDrag { get; private set; }

    /// <summary>How many rows, from the bottom, a shape may be dropped into.</summary>
    public int UsableRows => isNewguide ? NewGuide.Rows : board.look.Side;

    BrimbleView view => Node.Above<BrimbleView>()!;

    public void InitData(int level, int timuIndex, BrimbleLevelData data, bool isNewguide)
    {
        this.isNewguide = isNewguide;
        InitData(level, timuIndex, data);
    }

    public override void Newguide()
    {
        base.Newguide();
        Log.LogYellow("获取新数据" + level);
        view.InitNewGuideGameData(level, timuIndex);
    }

    public override void FanHuiButon()
    {
        RecordLastData();
        base.FanHuiButon();
    }

    /// <summary>A shape has left its slot.</summary>
    public void OnLift()
    {
        DisableChexiao();
        mascot.Play("watch", loop: true);
    }

    /// <summary>A shape is back in its slot without having been dropped.</summary>
    public void OnPutBack()
    {
        if (!canDrag) return;
        EnableChexiao();
        mascot.Play("idle", loop: true);
    }

    /// <summary>A shape has been turned (xuanzhuan).</summary>
    public void XuanZhuan(int d)
    {
        if (guideIndex is NewGuide.Turn or NewGuide.DragSecond) ShowGuide(d == NewGuide.guideD ? NewGuide.DragSecond : NewGuide.Turn);
    }

    /// <summary>The response (fankui) to a candidate that is let go at a place where it fits.</summary>
    public void FanKui(TuXing tuXing, int left, int bottom)
    {
        canDrag = false;
        beforeLastDrop = new Snapshot(board.Record(), RecordRows(), defen);
        lastUnlockShapeIndex = unlockShapeIndex;
        board.InsJiChuTuXing(tuXing.compoundShapeInfo, left, bottom);
        trays.Single(tray => tray.beixuan == tuXing).beixuan = null;
        defen += BrimbleScore.PerDrop;
        UpdateScore();
        newGuide.HideGuide();
        JianCeXiaoChu();
    }

    /// <summary>The shake (doudong) that points something out.</summary>
    public void DouDong(SceneObject target)
    {
        target.Node.Get<Animator>()!.Controller = BrimbleTemplates.Shake;
        sounds.doudongAudio.Play(Clip.Shake);
    }

    protected override void InitView()
    {
        base.InitView();
        chexiaoButton.Clicked += CheXiaoButton;
        shuaxinButton.Clicked += ShuaXinButton;
        liwuButton.Clicked += LiWuButton;
        liwuHideBtn.Clicked += () => liheContentParent.Hidden();
    }

    protected override void StartTimu()
    {
        var look = BrimbleLook.Of(isNewguide ? 1 : level);
        levelBg.Show(look.Background);
        board.InsGeZi(model, look);
        foreach (var tray in trays) tray.beixuanParent.Scale = tray.yulanParent.Scale = new Vector2(look.TrayScale);
        liwuButton.Shown(!isNewguide && liheScore != -1);
        newGuide.Shown(isNewguide);
        if (isNewguide)
        {
            board.Restore(newGuide.GetMapDic());
            ShowGuide(NewGuide.DragFirst);
        }
        else Resume(model.userTimuData);
        ShowUnlockData();
        UpdateScore();
        ShowCounts();
        DisableChexiao();
        sounds.bgm.Play(Clip.Music, loop: true);
        canDrag = true;
        InQueue();
        DealBothRows();
    }

    static void StopDouDong(SceneObject target) => target.Node.Get<Animator>()!.Controller = null;

    void ShowGuide(int step) => newGuide.ShowGuide(guideIndex = step);

    /// <summary>The level's best score follows the running one, and unlocks shapes as it rises.</summary>
    void UpdateScore()
    {
        scoreText.Value = defen.ToString();
        scoreText.Node.Get<Animator>()!.Controller = BrimbleTemplates.Swell;
        if (isNewguide) return;
        ShowGiftButton();
        model.UpdateHighestScore(defen);
    }

    /// <summary>Checks (jiance) for full lines. They are emptied at once; their effect and their points follow.</summary>
    void JianCeXiaoChu()
    {
        var lines = board.FullLines();
        mascot.Play(lines.Count == 0 ? "nod" : "happy");
        mascot.Queue("idle", loop: true);
        if (lines.Count == 0)
        {
            ClearGeZiEnd();
            return;
        }
        foreach (var cell in lines.SelectMany(line => line).Distinct()) cell.ClearGeZi();
        unscoredLines = lines.Count;
        pingjiaParent.Add(pingjia_pre(lines.Count)).InitData(Clip.Praise(lines.Count));
        sounds.xiaochuAudio.Play(Clip.Clear(lines.Count));
        Run(ClearGeZi(lines));
    }

    IEnumerable<Wait> ClearGeZi(List<List<BrimGeZi>> lines)
    {
        for (var step = 0; step < board.look.Side; step++)
        {
            foreach (var line in lines) line[step].PlayXiaoChuSkeleton();
            yield return Wait.Seconds(ClearStepSeconds);
        }
        XiaoChuDeFen();
        UpdateScore();
        FenShuDongHua();
        if (lines.Count < LinesForGift) yield return Wait.Seconds(AfterClearSeconds);
        if (unopenedGift == LiWuType.None) ClearGeZiEnd();
        else ShowLihe();
    }

    /// <summary>Books the points of a clear (xiaochu), and draws the gift that it may have earned.</summary>
    void XiaoChuDeFen()
    {
        defen += BrimbleScore.GetScore(unscoredLines);
        removeCount += unscoredLines;
        if (unscoredLines >= LinesForGift && HasGiftScore) unopenedGift = Gifts.GetRandomItem();
        unscoredLines = 0;
    }

    /// <summary>The animation (donghua) of points (fenshu) that fly to the score.</summary>
    void FenShuDongHua()
    {
        trail?.Destroy();
        var flying = trail = trailParent.Add(trail_pre()).Node;
        flying.MoveToWorld(scoreText.Node.WorldPosition, TrailSeconds).OnRealTime()
            .Then(() => flying.FadeTo(0, Time.Scale == 0 ? 0 : TrailLingers).OnRealTime().Then(flying.Destroy));
    }

    void ClearGeZiEnd()
    {
        if (UpdateUnlockData()) Run(ShakeUnlock());
        else DelayEnd();
    }

    /// <summary>Ends the settling of a drop, and lets the child go on.</summary>
    void DelayEnd()
    {
        if (!isNewguide)
        {
            if (!Candidates.Any()) NextRound();
        }
        else if (guideIndex == NewGuide.DragFirst)
        {
            YuLanPosToBeiXuanPos();
            ShowGuide(NewGuide.Turn);
        }
        else ShowGuide(NewGuide.Start);
        canDrag = true;
        EnableChexiao();
        Run(DelayCheck());
    }

    /// <summary>The end test. While a drop is being settled it decides nothing, as a gift may yet bring a refresh.</summary>
    IEnumerable<Wait> DelayCheck()
    {
        yield return Wait.EndOfFrame;
        if (CheckSetIn() || !canDrag) yield break;
        mascot.Play("worry", loop: true);
        if (refreshCount > 0) DouDong(shuaxinButton);
        else Run(ShowJieSuan());
    }

    /// <summary>Covers the candidates that fit nowhere, and tells whether play can go on with the row.</summary>
    bool CheckSetIn()
    {
        foreach (var tray in trays) tray.jinyong.Shown(tray.beixuan is { } shape && !board.CheckCanSetIn(shape.compoundShapeInfo));
        return !Candidates.Any() || trays.Any(tray => tray.beixuan != null && !tray.jinyong.Node.Active);
    }

    /// <summary>Ends the run. Its result (jiesuan) is booked before the tip, so that leaving during the tip loses nothing.</summary>
    IEnumerable<Wait> ShowJieSuan()
    {
        (isGameover, canDrag, score) = (true, false, defen);
        model.ClearLastData(level, timuIndex);
        var result = view.GetTimuResult(level, timuIndex, score);
        DisableChexiao();
        tips_end.Shown();
        yield return Wait.Seconds(EndTipSeconds);
        tips_end.Hidden();
        if (result.result == GameLevelResult.Successed) view.ShowSuccessed(isLastTimu, "", score, removeCount, result.jinbi);
    }
}
