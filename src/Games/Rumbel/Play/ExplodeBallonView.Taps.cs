namespace Orvix.Games.Rumbel;

// Taps, bursts and the end of a round.
public sealed partial class ExplodeBallonView
{
    /// <summary>
    /// A press counts only while the game runs and when it lands on nothing that catches the pointer: a press on the
    /// pause panel, a button or the shell's screens above a balloon is theirs. The balloons catch nothing themselves;
    /// the physics finds them.
    /// </summary>
    protected override void Update()
    {
        if (!isOnclickQiQiu || !Input.WasPressed || parent?.Active != true) return;
        if (Time.Scale == 0 || Input.HitTest(Input.Position) != null) return;
        EngineLog.Info("按下");
        if (BallonAt(Input.Position) is { } ballon) Tap(ballon);
    }

    /// <summary>
    /// The balloon under a point of the screen; of two, the one whose middle is nearer. Its solid collider is its tap
    /// collider too: a trigger beside it would be tested against its neighbours in every step.
    /// </summary>
    public static Ballon? BallonAt(Vector2 point) => Physics.OverlapPoint(point)
        .Select(collider => (collider, ballon: collider.Node.Above<Ballon>()))
        .Where(hit => hit.ballon != null)
        .OrderBy(hit => Vector2.Distance(hit.collider.Node.WorldPosition, point))
        .Select(hit => hit.ballon)
        .FirstOrDefault();

    void Tap(Ballon ballon)
    {
        var isRight = data.isOrdinal ? answer.IsAnswer(ballon.answerOption, rightCount) : answer.IsInAnswer(ballon.answerOption);
        if (!isRight)
        {
            EngineLog.Info("错误！");
            if (data.isOrdinal) ballon.Error();
            else ballon.Stop();
            errorScore += RumbelScore.koufen;
            ballon.PlayErrorTazu();
            return;
        }
        EngineLog.Info("正确！");
        ballon.Node.Parent!.BringToFront();
        rightCount++;
        jinDuTiao?.RumbelInit(rightCount, answer.rightAnswers.Count);
        if (!data.isOrdinal) EngineLog.Info(errorScore + "   --------------");
        Run(BaoZha(ballon));
    }

    /// <summary>The burst (baozha): the balloon goes, its effect plays, and the last one of the round ends it a moment later.</summary>
    IEnumerable<Wait> BaoZha(Ballon ballon)
    {
        var shown = ballon.animator.Node;
        var slot = ballon.Node.Parent!;
        shown.Hidden();
        baoZhaTeXiao = ballon.BaoZhaParent.Add(pre_baozhatexiao());
        baoZhaTeXiao.Node.WorldPosition = shown.WorldPosition;
        if (rightCount >= round.targets.Count)
        {
            isOnclickQiQiu = false;
            baoZhaTeXiao.PlayAnimation(this, true, skeletonDataAssets[1], slot.Scale.X, shown.Name);
            yield return Wait.Seconds(LastBurstPause);
        }
        else
        {
            EngineLog.Info("ballon.parent.name ==  " + slot.Name);
            baoZhaTeXiao.PlayAnimation(this, false, skeletonDataAssets[0], slot.Scale.X, shown.Name);
        }
        DetectRefreshIndex();
    }

    /// <summary>After a burst: the next round, or the question's score and the end panel.</summary>
    void DetectRefreshIndex()
    {
        EngineLog.Info("targetIndex ==  " + targetIndex);
        if (rightCount < round.targets.Count) return;
        targetIndex++;
        if (targetIndex < data.datas.Count)
        {
            EngineLog.Info("下一轮");
            ClearData();
            InitData(level, timuIndex, data);
            return;
        }
        EngineLog.Info("下一题");
        targetIndex = 0;
        score = defen = RumbelScore.Of(zongfen, errorScore, data.datas[0].targets.Count);
        bgm.Stop();
        qiQiuEndPanel = jiesuanParent.Add(pre_jiesuan());
        isOnclickQiQiu = false;
        qiQiuEndPanel.InitData(this, defen, timuIndex >= model.curLevelInfo.total - 1);
    }
}
