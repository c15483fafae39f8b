namespace Orvix.Games.Quilden;

/// <summary>
/// Plays one question: a letter shows a house number, the bee flies off with it, the street scrolls to the house where
/// it stops, and the child taps the window of that house that shows the number. Every fifth question ends with a dance
/// on the roof.
/// </summary>
public sealed partial class QuildenGameView : PlayView<QuildenModel, QuildenUserData, QuildenLevelData>
{
    /// <summary>The house in view before the street moves.</summary>
    public const int defaultCeng = 3;

    /// <summary>The height of a house: house i stands so far below house i - 1.</summary>
    public const float HouseHeight = 1080;

    /// <summary>Every so many questions end with the dance.</summary>
    const int DanceEvery = 5;

    const float IntroFindingAt = 2, IntroTail = 3;

    /// <summary>Where the bee dances on the roof, and how long it takes to get there and to dance.</summary>
    static readonly Vector2 DancePlace = new(-72, -487);

    const float ToTheRoof = 2;

    public required Button okButton;

    public required Template<JinDuTiao> pre_jinDuTiao;
    public required Node top;

    /// <summary>The director that plays the authored sequences, and its sequences: see <see cref="QuildenSequence"/>.</summary>
    public required Director guochangdonghua;

    public required Timeline[] playableAssets;
    public required Timeline dance, bgAnim;

    /// <summary>The bee (mifeng) and the jellyfish (shuimu).</summary>
    public required RigView mifeng, shuimu;

    /// <summary>The street and its holder, the foreground (bgqian), the building block (loufang), the background, and where cuttlefish swim off to.</summary>
    public required Node allFangZi_Trs, allFangZi_Trs2, bgqian, loufang, bg, moyuParent;

    /// <summary>The house templates by style; each names its house "a3" to "e3".</summary>
    public required Template<XiaoFangZi>[] xiaofangzi_pres;

    public required Node xiaofangZiParent;

    /// <summary>The letter (xin), its sound and feedback, and its characters.</summary>
    public required Node xin;

    public required AudioSource xinAudio;
    public required TazuAnimator xinAnimator;
    public required Template<Text> xinText_pre;
    public required Node xinText_Parent;

    /// <summary>The countdown (daojishi) and its seconds.</summary>
    public required Node daojishi;

    public required Text daojishi_text;

    /// <summary>The bubbles and bits (suixie) of the dance.</summary>
    public required Node suixie;

    public required AudioSource bgm, qipao;

    /// <summary>The window monsters' voices by house style, two sets each.</summary>
    public required AudioClip?[] a1, a2, b1, b2, c1, c2, d1, d2, e1, e2;

    /// <summary>The houses, from house 0 under the roof down to house 4.</summary>
    public List<XiaoFangZi> xiaoFangZis { get; } = [];

    /// <summary>The full points (zongfen), those that wrong taps have cost, and the score (defen).</summary>
    public int zongfen => QuildenScore.Zongfen;

    public int errorScore { get; private set; }

    public int defen { get; private set; }

    public JinDuTiao? jinDuTiao { get; private set; }

    public QuildenRoundData round => data.datas[0];

    QuildenView view => Node.Above<QuildenView>()!;

    /// <summary>The two voice sets of a house style, by the house's name; none for a name of no style.</summary>
    public (AudioClip?[] First, AudioClip?[] Second)? SoundSets(string house) => house switch
    {
        "a3" => (a1, a2),
        "b3" => (b1, b2),
        "c3" => (c1, c2),
        "d3" => (d1, d2),
        "e3" => (e1, e2),
        _ => null,
    };

    public void AddWrongTap() => errorScore += QuildenScore.WrongTap;

    protected override void InitView()
    {
        base.InitView();
        okButton.Clicked += OkButtonClick;
    }

    protected override void StartTimu()
    {
        foreach (var (index, character) in round.target.Index())
        {
            var letter = xinText_Parent.Add(xinText_pre());
            letter.Value = character.ToString();
            if (index == round.missIndex) letter.Node.Children[0].Shown();
        }
        jinDuTiao?.Node.Destroy();
        jinDuTiao = top.Add(pre_jinDuTiao());
        jinDuTiao.QuildenInit(TimuCount, timuIndex + 1, level);
        // House 0 stands at the top, under the roof, and each next one below it: the holder at 1080 × (i + 1) shows house i.
        for (var i = 0; i < round.bgIndexList.Count; i++)
        {
            var house = xiaofangZiParent.Add(xiaofangzi_pres[round.bgIndexList[i]]());
            house.Node.Y = -HouseHeight * i;
            house.InitData(i == round.stopIndex, this);
            xiaoFangZis.Add(house);
        }
        Run(PlayGuoChangDongHua1());
        bgm.Play(Clip.Music, loop: true);
        qipao.Play(Clip.Bubbles, loop: true);
    }

    /// <summary>The intro (guochang donghua): the letter arrives and opens, then the child reads it for as long as the level allows.</summary>
    IEnumerable<Wait> PlayGuoChangDongHua1()
    {
        var intro = playableAssets[QuildenSequence.Intro];
        guochangdonghua.Play(intro);
        yield return Wait.Seconds(IntroFindingAt);
        if (round.missIndex != -1) ShowNewFinding();
        if (level > 1) Run(ShowDaoJiShi());
        yield return Wait.Seconds(intro.Duration - IntroTail);
        guochangdonghua.Clear();
        mifeng.Play(QuildenLook.BeeIdle, loop: true);
        shuimu.Play(QuildenLook.JellyfishIdle, loop: true);
        if (level == 1) okButton.Node.Shown();
    }

    void OkButtonClick()
    {
        okButton.Node.Hidden();
        Run(MoveFangZi());
    }

    /// <summary>The countdown (dao jishi) of the level's seconds, after which the bee flies.</summary>
    IEnumerable<Wait> ShowDaoJiShi()
    {
        daojishi.Shown();
        for (var n = (int)model.curLevelInfo.limitedSeconds; n > 0; n--)
        {
            daojishi_text.Value = n.ToString();
            yield return Wait.Seconds(1);
        }
        daojishi.Hidden();
        Run(MoveFangZi());
    }

    /// <summary>Shows the question's finding once, and remembers that it has.</summary>
    void ShowNewFinding()
    {
        if (data.newFindingsIndex >= 0) view.ShowNewFindingOnce(level, timuIndex, data.newFindingsIndex);
    }

    /// <summary>The letter is in: every fifth question the bee first flies up to the roof and dances.</summary>
    internal IEnumerable<Wait> Delivered()
    {
        EngineLog.Info(timuIndex + "   ///// ");
        if ((timuIndex + 1) % DanceEvery != 0)
        {
            ShowJieSuan();
            yield break;
        }
        suixie.Shown();
        mifeng.MoveTo(DancePlace, ToTheRoof);
        allFangZi_Trs2.MoveYTo(0, ToTheRoof);
        yield return Wait.Seconds(ToTheRoof);
        mifeng.Play(QuildenLook.BeeDance);
        dance.Play();
        yield return Wait.Seconds(QuildenSequence.DanceSeconds);
        ShowJieSuan();
    }

    /// <summary>Scores the question and reports it (jiesuan: the result).</summary>
    public void ShowJieSuan()
    {
        score = defen = QuildenScore.Defen(errorScore);
        ShowGameLevelResult();
    }

    void ShowGameLevelResult()
    {
        var result = view.GetTimuResult(level, timuIndex, score);
        if (result.result == GameLevelResult.Successed) view.ShowSuccessed(isLastTimu, "", result.coin);
    }
}
