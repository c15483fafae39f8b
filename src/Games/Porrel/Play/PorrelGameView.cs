namespace Orvix.Games.Porrel;

/// <summary>Plays one sequence: offers the planets of each step, judges the child's taps, and reports the score at the goal.</summary>
public sealed partial class PorrelGameView : PlayView<PorrelModel, PorrelUserData, PorrelLevelData>
{
    /// <summary>From the last planet to the goal.</summary>
    const float GoalDistance = 500;

    public required Image bg;

    /// <summary>The layer of the planets, which scrolls, and that of the distant things, which scrolls more slowly.</summary>
    public required Node ballParent, driftParent;

    public required Func<PorrelLook, SceneObject> drift_pre, goal_pre, light_pre;
    public required Template<XingQiuBall> ball_pre;
    public required Template<XingQiuHero> hero_pre;
    public required JinDuTiao jinDuTiao;

    /// <summary>The running score (defen). It is for show: the stars depend on mistakes alone.</summary>
    public required Text defenText;

    public required PorrelSounds sounds;

    /// <summary>The names of the path's planets that the hero has left, in order.</summary>
    readonly List<string> oldTarges = [];

    BallAnswerInfo? step;
    int errorScore;

    /// <summary>Chain planets work until the child misses one.</summary>
    bool isFirstCanJump = true;

    /// <summary>The planets by their name.</summary>
    public Dictionary<string, XingQiuBall> balls { get; } = [];

    public XingQiuHero hero { get; private set; } = null!;
    public PorrelLook look { get; private set; } = null!;

    /// <summary>The path index of the hero's planet.</summary>
    public int curIndex { get; private set; }

    /// <summary>Off from a right tap until the hero has come to rest, and at the last planet.</summary>
    public bool TakesInput { get; private set; }

    public PorrelRoundData round => data.datas[0];

    /// <summary>The next planet of the path; null at the last.</summary>
    public XingQiuBall? curRightBall => PathBall(curIndex + 1);

    XingQiuBall curBall => PathBall(curIndex)!;
    XingQiuBall? curLastBall => PathBall(curIndex - 1);
    PorrelView view => Node.Above<PorrelView>()!;

    /// <summary>The response (fankui) to a tap on an offered planet.</summary>
    public void FanKui(XingQiuBall ball)
    {
        HideTip();
        if (ball != curRightBall)
        {
            Miss();
            return;
        }

        hero.SetAnimSpeed(XingQiuHero.Lively);
        ShowTiphand();
        showliandui?.Stop();
        Run(Jump());
    }

    protected override void StartTimu()
    {
        look = new PorrelLook(level);
        jinDuTiao.PorrelInit(TimuCount, timuIndex + 1, level);
        bg.Show(look.Sky);
        driftParent.Add(drift_pre(look));
        light.Add(light_pre(look));
        InitBalls();
        hero = curBall.Node.Add(hero_pre());
        defenText.Value = "0";
        PlayMusic(Clip.Music);
        ShowTiphand();
        ChangePlate();
        ShowBalls();
        ShowStepHint();
        // A second term that is given needs no answer.
        if (round.startIndex > 0) Run(Jump());
        else SetButtons(true);
    }

    XingQiuBall? PathBall(int index) => round.targets.ElementAtOrDefault(index) is { } name ? balls[name] : null;

    void InitBalls()
    {
        var goal = ballParent.Add(goal_pre(look));
        foreach (var (name, record) in round.balls) (balls[name] = ballParent.Add(ball_pre())).InitData(this, record);
        goal.At(balls[round.targets[^1]].Node.Position + new Vector2(GoalDistance, 0));
    }

    void SetButtons(bool on)
    {
        TakesInput = on;
        foreach (var ball in balls.Values) ball.button.Interactable = on;
    }

    /// <summary>Offers the step from the hero's planet. Planets left behind stay; those that were passed by go.</summary>
    void ShowBalls()
    {
        List<XingQiuBall> children = curRightBall == null ? [] : [.. ChildrenOf(curBall)];
        List<XingQiuBall> grandchildren = [.. children.SelectMany(ChildrenOf).Except([curBall, .. children])];
        foreach (var old in step == null ? [] : step.children.Concat(step.grandchildren).Except([curBall, .. children, .. grandchildren]))
        {
            old.Hide();
        }

        step = new BallAnswerInfo(curBall, children, grandchildren);
        step.current.Show(XingQiuBall.Visited, "idle2");
        children.ForEach(child => child.Show(XingQiuBall.Offered));
        grandchildren.ForEach(grandchild => grandchild.Show(XingQiuBall.Ahead));
    }

    IEnumerable<XingQiuBall> ChildrenOf(XingQiuBall ball) =>
        ball.ballInfo.NeighboursIn(round.balls).Select(record => record.name).Except(oldTarges).Select(name => balls[name]);

    void Miss()
    {
        showliandui?.Stop();
        EndLianDui();
        sounds.fankuiAudio.Play(Clip.Wrong);
        hero.ErrorAnim();
        errorScore += PorrelScore.WrongTap;
        if (curRightBall!.ballInfo.canJump) isFirstCanJump = false;
        step!.children.ForEach(child => child.PlayAnim(XingQiuBall.Offered));
    }

    /// <summary>Introduces the chain planet, once for each question that has the finding.</summary>
    void ShowNewFinding()
    {
        if (data.newFindingsIndex >= 0) view.ShowNewFindingOnce(level, timuIndex, data.newFindingsIndex);
    }

    /// <summary>Scores the question and opens the result (jiesuan).</summary>
    void ShowJieSuan()
    {
        EngineLog.Info("oldTarges " + Json.Write(oldTarges));
        var series = PorrelScore.Series(oldTarges.ConvertAll(name => round.balls[name].number), round.endIndexs);
        score = PorrelScore.Of(errorScore);
        StopRoutines();
        var result = view.GetTimuResult(level, timuIndex, score);
        if (result.result == GameLevelResult.Successed) view.ShowSuccessed(isLastTimu, "", result.coin, series);
    }
}
