namespace Orvix.Games.Rumbel;

/// <summary>
/// Plays the balloon game's questions, round by round: the sign drops in, the balloons rise one by one, and taps burst
/// the right ones. It lives as long as the scene and serves every question; after the last round it opens its own end
/// panel. A round's full score is its points (zongfen), the wrong taps' cost its error points, and the question's
/// score (defen) comes from the last round alone.
/// </summary>
public sealed partial class ExplodeBallonView : GameView, IEndPanelFlow
{
    /// <summary>Where <see cref="Bottom2"/> sinks to, just below the screen, in the units of its layer.</summary>
    public const float SunkY = -5.7f;

    const float ReleaseInterval = 0.3f;
    const float SinkSeconds = 1.8f;
    const float LastBurstPause = 1;

    /// <summary>The balloon released j-th in a round sits in slot j.</summary>
    public required Node[] BallonParent;

    /// <summary>A balloon template for each skin, by the skin's index.</summary>
    public required Template<Ballon>[] pre_Ballons;

    /// <summary>The balloons' animation for each level.</summary>
    public required AnimatorController[] animators;

    /// <summary>The range of the balloons' sideways push.</summary>
    public required int minRotationZ, maxRotationZ;

    /// <summary>See <see cref="Clip"/>.</summary>
    public required AudioClip?[] audioClips;

    /// <summary>The burst, then the round's last burst.</summary>
    public required Rig?[] skeletonDataAssets;

    public required Template<BaoZhaTeXiao> pre_baozhatexiao;
    public required Template<TipImageBallon> pre_TipImage;

    /// <summary>The sign's parent, at the top of the screen.</summary>
    public required Node TipImageBallon;

    public required Template<QiQiuEndPanel> pre_jiesuan;
    public required Node jiesuanParent;
    public required Template<JinDuTiao> pre_jindutiao, pre_jindutiao2;
    public required Node jindutiaoParent;

    /// <summary>What drifts over the scene during the rounds (suixie: bits).</summary>
    public required RigView suixie;

    /// <summary>The balloon stand, gone at the first clearing, and the hill that sinks once a round's balloons are out.</summary>
    public required Node Bottom, Bottom2;

    /// <summary>The background of the level.</summary>
    public required Image BgCanvas;

    public required AudioSource bgm;

    public RumbelModel model { get; private set; } = null!;
    public GameController controller { get; private set; } = null!;
    public RumbelUserData userData { get; private set; } = null!;

    public RumbelLevelData data { get; private set; } = null!;
    public int level { get; private set; }
    public int timuIndex { get; private set; }

    /// <summary>The current round.</summary>
    public int targetIndex { get; private set; }

    /// <summary>Right taps in the round.</summary>
    public int rightCount { get; private set; }

    public int zongfen { get; private set; }
    public int errorScore { get; private set; }
    public int defen { get; private set; }

    public List<Ballon> ballons { get; } = [];

    /// <summary>The numbers of the round's right answers, in their order.</summary>
    public List<int> RightAnswers { get; } = [];

    /// <summary>The sideways push of the balloon released last; 0 at a round's start.</summary>
    public int lastX { get; set; }

    public Vector2 Bottom2Pos { get; private set; }

    /// <summary>Whether taps are taken.</summary>
    public bool isOnclickQiQiu { get; private set; }

    public TipImageBallon? tipImageParent { get; private set; }
    public JinDuTiao? jinDuTiao { get; private set; }
    public JinDuTiao? jinDuTiao2 { get; private set; }
    public BaoZhaTeXiao? baoZhaTeXiao { get; private set; }
    public QiQiuEndPanel? qiQiuEndPanel { get; private set; }

    /// <summary>The scene's root view, found on first use: the root view hands over the model before this view starts.</summary>
    public RumbelView view => field ??= Node.Above<RumbelView>()!;

    public RumbelRoundData round => data.datas[targetIndex];

    RumbelAnswerInfo answer => round.Answer;

    public void InitModel(RumbelModel model, GameController controller, RumbelUserData userData) =>
        (this.model, this.controller, this.userData) = (model, controller, userData);

    /// <summary>Starts round <see cref="targetIndex"/> of a question.</summary>
    public void InitData(int level, int timuIndex, RumbelLevelData data)
    {
        Show();
        if (!bgm.IsPlaying) bgm.Play(Clip.Music, loop: true);
        (this.data, this.timuIndex, this.level, isOnclickQiQiu) = (data, timuIndex, level, true);
        EngineLog.Info(Json.Write(data));
        BgCanvas.Sprite = Resources.Sprite($"rumbel/bg-{Math.Clamp(level, 1, 4)}");
        Bottom2.MoveTo(Bottom2Pos, 0.35f).Eased(Ease.OutBack);
        zongfen = answer.score * answer.rightAnswers.Count;
        (defen, errorScore) = (0, 0);
        EngineLog.Info("总分为::  " + zongfen);
        TipImageBallon.DestroyChildren();
        tipImageParent = TipImageBallon.Add(pre_TipImage());
        tipImageParent.InitData(StringExtension.Unescape(round.question));
        Run(InsBallons());
        jindutiaoParent.DestroyChildren();
        jinDuTiao = jindutiaoParent.Add(pre_jindutiao());
        jinDuTiao.RumbelInit(rightCount, answer.rightAnswers.Count);
        jinDuTiao2 = jindutiaoParent.Add(pre_jindutiao2());
        jinDuTiao2.RumbelInit2(view.model.curLevelInfo.total, timuIndex + 1, level);
    }

    /// <summary>Leaves for the level select page and forgets the question.</summary>
    public void HomeButon()
    {
        Hide();
        bgm.Stop();
        ClearAllData();
        view.selectView.Show();
    }

    /// <summary>The back button.</summary>
    public void FanHuiButton() => HomeButon();

    /// <summary>Plays the question again, built anew.</summary>
    public void Chongwan()
    {
        targetIndex = 0;
        ClearData();
        view.NextTimu(level, timuIndex);
    }

    public void DaChongXin() => Chongwan();

    public void NextTimu()
    {
        targetIndex = 0;
        ClearData();
        view.NextTimu(level, ++timuIndex);
    }

    protected override void InitView()
    {
        base.InitView();
        Bottom2Pos = Bottom2.Position;
        isOnclickQiQiu = true;
        EngineLog.Info($"{Bottom2Pos.X} //  {Bottom2Pos.Y} //  0");
    }

    protected override void OnClickBackBtn() => FanHuiButton();

    IEnumerable<Wait> InsBallons()
    {
        ballons.Clear();
        RightAnswers.Clear();
        suixie.Shown();
        suixie.Play("idle", loop: true);
        RightAnswers.AddRange(answer.rightAnswers.Select(option => option.number));
        foreach (var (j, option) in answer.options.Index())
        {
            BallonParent[j].Scaled((float)option.scale);
            var balloon = BallonParent[j].Add(pre_Ballons[option.ballIndex]());
            ballons.Add(balloon);
            balloon.InitData(option, animators[Math.Clamp(userData.curLevel, 1, animators.Length) - 1], RightAnswers, this);
            yield return Wait.Seconds(ReleaseInterval);
        }
        Bottom2.MoveYTo(SunkY, SinkSeconds);
    }

    /// <summary>Ends the round's balloons, sign and counts; the music goes on.</summary>
    void ClearData()
    {
        Bottom2.StopTweens();
        StopRoutines();
        lastX = 0;
        ballons.Clear();
        RightAnswers.Clear();
        tipImageParent = null;
        rightCount = 0;
        Bottom.Hidden();
        foreach (var slot in BallonParent) slot.DestroyChildren();
        TipImageBallon.DestroyChildren();
    }

    void ClearAllData()
    {
        StopRoutines();
        ClearData();
        (targetIndex, zongfen, errorScore, defen) = (0, 0, 0, 0);
        suixie.Hidden();
        foreach (var slot in BallonParent) slot.DestroyChildren();
        jiesuanParent.DestroyChildren();
    }
}
