namespace Orvix.Games.Gorvan;

/// <summary>
/// Plays one question: rabbits run into some of the houses, the houses swap places, a dragon may help, and the child
/// taps the houses that hold rabbits. The intro flag and the houses' two notifications belong to this view alone, so
/// that the houses of a question that is being replaced cannot reach its successor.
/// </summary>
public sealed partial class GorvanGameView : PlayView<GorvanModel, GorvanUserData, GorvanLevelData>
{
    /// <summary>The pause between two moves, after each has ended.</summary>
    const float MoveGap = 0.3f;

    const float BigMouthSeconds = 2.2f;

    /// <summary>How long a wrongly tapped house stays off.</summary>
    public const float WrongSeconds = 4;

    /// <summary>How far a moving house bows out of the straight way, so that it passes its partner.</summary>
    const float Bow = 130;

    /// <summary>How far apart the fireworks burst, and how much higher every second one.</summary>
    const float FireworkGap = 420, FireworkRise = 90;

    public required Image bg1, bg2;

    /// <summary>What moves over a level's background.</summary>
    public required Func<int, SceneObject> scenery_pre;

    /// <summary>The house templates of the radish (luobo), pumpkin (nangua), cabbage (baicai) and onion (yangcong) levels.</summary>
    public required Template<FangZi> pre_luobofang, pre_nanguafang, pre_baicaifang, pre_yangcongfang;

    /// <summary>The slots of each level; slot i holds house i at the start.</summary>
    public required List<Node> luobofangParents, nanguafangParents, baicaiParents, yangcongfangParents;

    /// <summary>The question's progress bar and where it goes.</summary>
    public required Template<JinDuTiao> pre_jinDuTiao;

    public required Node top;

    /// <summary>The bar that counts the rabbits found, and where it goes.</summary>
    public required Template<JinDuTiao> pre_jindutiao;

    public required Node jindutiaoParent;

    /// <summary>The flying dragon (feilong) and where it flies off to.</summary>
    public required RigView feilong;

    public required Node EndfeilongParent;

    /// <summary>The celebration of levels 1 and 2 (lihua), and where it shows.</summary>
    public required Template<SceneObject> L2lihua;

    public required Node L2parent;

    /// <summary>The fireworks (yanhua) of levels 3 and 4, and where they burst.</summary>
    public required Template<SceneObject>[] pre_yanhuas;

    public required Node yanhuaParent;

    public required AudioSource bgm, feilong_audio, fankuiAudio;

    /// <summary>The houses (all of them), those with a rabbit and those without that no dragon has used, and those found since the last wrong tap.</summary>
    public List<FangZi> luoBoFangs { get; } = [];

    public List<FangZi> roleItems { get; } = [];

    public List<FangZi> emptyItems { get; } = [];

    public List<FangZi> yixuanFangzi { get; } = [];

    /// <summary>Raised by the first house whose opening sequence has played through.</summary>
    public Signal BoFangEnd1 { get; } = new();

    /// <summary>Raised by a house whose right feedback has played through.</summary>
    public Signal BoFangEnd2 { get; } = new();

    /// <summary>Set while the opening sequences play; the first house to finish clears it.</summary>
    public bool isBoFangEnd1;

    public float moveTime { get; } = 1;

    /// <summary>The rabbits in the question.</summary>
    public int rightCount { get; private set; }

    /// <summary>Right feedbacks played through, and a flying dragon's find: the question ends when it reaches <see cref="rightCount"/>.</summary>
    public int nowRightCount { get; private set; }

    /// <summary>Rabbits found, as the found bar shows them.</summary>
    public int nowRightCount_tip { get; private set; }

    /// <summary>The same count, which switches every house off once all are found.</summary>
    public int nowRightCount_jinyong { get; private set; }

    /// <summary>Right taps and a flying dragon's find, and the streak of them.</summary>
    public int curRightCount { get; private set; }

    public int continueRightCount { get; private set; }

    /// <summary>A celebration is still possible.</summary>
    public bool L1lihua { get; private set; }

    /// <summary>The full points (zongfen), those lost to wrong taps, and the current score (defen).</summary>
    public int zongfen { get; private set; }

    public int errorScore { get; private set; }

    public int defen { get; private set; }

    public JinDuTiao? jinDuTiao { get; private set; }

    public JinDuTiao? jinDuTiao2 { get; private set; }

    public GorvanRoundData round => data.datas[0];

    /// <summary>Whether every rabbit has been found, by a tap or by the flying dragon.</summary>
    public bool AllFound => nowRightCount_jinyong >= rightCount;

    GorvanView view => Node.Above<GorvanView>()!;

    /// <summary>Counts a tap into the streak, and tells whether it brings the celebration.</summary>
    public bool ShowLiandui(bool isRight)
    {
        if (rightCount == 1 && !isRight) L1lihua = false;
        if (isRight)
        {
            curRightCount++;
            continueRightCount++;
        }
        else if (continueRightCount > 0) continueRightCount--;
        return L1lihua && continueRightCount == rightCount && curRightCount == rightCount;
    }

    /// <summary>Switches every house on or off.</summary>
    public void SetFangziButtomEnable(bool on)
    {
        foreach (var house in luoBoFangs) house.SetButton(on);
    }

    /// <summary>Destroys every house. Nothing calls it: a question's houses go with its view.</summary>
    public void ClearData()
    {
        foreach (var house in luoBoFangs) house.Node.Destroy();
        luoBoFangs.Clear();
    }

    protected override void InitView()
    {
        base.InitView();
        BoFangEnd1.Add(this, BoFangEnd);
        BoFangEnd2.Add(this, DetectRefreshIndex);
    }

    protected override void StartTimu()
    {
        (L1lihua, continueRightCount, curRightCount) = (true, 0, 0);
        bg1.Node.Shown(level <= 2);
        bg2.Node.Shown(level > 2);
        var bg = level <= 2 ? bg1 : bg2;
        bg.Color = GorvanLook.Of(level).Tint;
        bg.Node.Add(scenery_pre(level));
        var (template, parents) = level switch
        {
            1 => (pre_luobofang, luobofangParents),
            2 => (pre_nanguafang, nanguafangParents),
            3 => (pre_baicaifang, baicaiParents),
            _ => (pre_yangcongfang, yangcongfangParents),
        };
        InsFangZi(template, parents);
        GetZongfen();
        jinDuTiao?.Node.Destroy();
        jinDuTiao = top.Add(pre_jinDuTiao());
        jinDuTiao.GorvanInit(TimuCount, timuIndex + 1, level);
        bgm.Play(Clip.Music, loop: true);
        ShowFoundBar();
    }

    void InsFangZi(Template<FangZi> template, List<Node> parents)
    {
        foreach (var (slot, item) in round.itemInfos.Index())
        {
            var house = parents[slot].Add(template());
            house.InitData(item, this, moveTime);
            house.Node.Name = "fangzi" + slot;
            luoBoFangs.Add(house);
            if (house.isRight)
            {
                roleItems.Add(house);
                rightCount++;
            }
            else emptyItems.Add(house);
        }
        EngineLog.Info("rightCount == " + rightCount);
    }

    void GetZongfen()
    {
        zongfen = GorvanScore.Zongfen(round.targetCount);
        EngineLog.Info("总分为::  " + zongfen);
        (defen, errorScore) = (0, 0);
    }

    void ShowFoundBar()
    {
        jinDuTiao2?.Node.Destroy();
        jinDuTiao2 = jindutiaoParent.Add(pre_jindutiao());
        jinDuTiao2.RumbelInit(nowRightCount_tip, rightCount);
    }

    /// <summary>The rabbits are in: the houses shut, and the moves begin.</summary>
    void BoFangEnd()
    {
        foreach (var house in luoBoFangs) house.Idle("idle2");
        Run(StartPingYiMove());
    }

    IEnumerable<Wait> StartPingYiMove()
    {
        foreach (var move in round.swapList)
        {
            var first = move == GorvanSwapInfo.RabbitMove ? roleItems.GetRandomItem() : emptyItems.GetRandomItem();
            if (first == null) continue;
            var second = move == GorvanSwapInfo.RabbitMove ? luoBoFangs.GetRandomItem(first) : emptyItems.GetRandomItem(first);
            EngineLog.Info(first.Node.Name + "   /////   " + second.Node.Name);
            PingYiJiaoHuan(first, second);
            yield return Wait.Seconds(moveTime + MoveGap);
        }

        if (round.hintWrongCount > 0 && round.hintRightCount == 0 && emptyItems.Count > 0)
        {
            foreach (var wait in BigMouth()) yield return wait;
        }
        else if (round.hintRightCount > 0 && round.hintWrongCount == 0 && roleItems.Count > 0)
        {
            foreach (var wait in FlyingDragon()) yield return wait;
        }
        // A round that asks for both dragons lies outside the tables' limits; it gets neither.
        else SetFangziButtomEnable(true);
    }

    /// <summary>Two houses change places; both slots are read before either house moves.</summary>
    void PingYiJiaoHuan(FangZi first, FangZi second)
    {
        EngineLog.Info(" fangZis.Count ==  " + 2);
        var (firstSlot, secondSlot) = (first.Node.Parent!, second.Node.Parent!);
        first.MoveTo(secondSlot, Bow);
        second.MoveTo(firstSlot, Bow);
    }

    IEnumerable<Wait> BigMouth()
    {
        var house = emptyItems.GetRandomItem()!;
        emptyItems.Remove(house);
        house.CallDazuilong();
        house.Play(house.playableAssets.Length - 1);
        yield return Wait.Seconds(BigMouthSeconds);
        luoBoFangs.Remove(house);
        house.Node.Destroy();
        SetFangziButtomEnable(true);
    }

    IEnumerable<Wait> FlyingDragon()
    {
        feilong_audio.Play(Clip.Dragon, loop: true);
        var house = roleItems.GetRandomItem()!;
        roleItems.Remove(house);
        feilong.Node.Shown().SetParent(house.Node);
        feilong.Node.Y = house.feilongPlace.Y;
        feilong.Play("fly", loop: true);
        feilong.MoveXTo(0, 1);
        yield return Wait.Seconds(0.5f);

        house.Guangxiao.Node.Shown();
        house.Play(house.feilong);
        yield return Wait.Seconds(2);

        feilong.Node.SetParent(EndfeilongParent);
        feilong.MoveXTo(0, 1);
        yield return Wait.Seconds(1);

        house.Idle("idle3");
        feilong_audio.Stop();
        SetFangziButtomEnable(true);
        house.button.Interactable = false;
        (nowRightCount, nowRightCount_jinyong, nowRightCount_tip) = (nowRightCount + 1, nowRightCount_jinyong + 1, nowRightCount_tip + 1);
        (curRightCount, continueRightCount) = (curRightCount + 1, continueRightCount + 1);
        ShowFoundBar();
    }

    /// <summary>
    /// A wrong house: points off, a red flash and a wobble, and the house off for a while. Once every rabbit is found the
    /// question is ending, and the house stays off.
    /// </summary>
    internal IEnumerable<Wait> WrongTap(FangZi house)
    {
        errorScore += GorvanScore.WrongTap;
        EngineLog.Info("选择错误!!");
        house.button.Interactable = false;
        house.yidong.Play(Clip.Wrong);
        if (level >= 2) yixuanFangzi.Clear();
        house.ShanHong();
        house.Play(GorvanSequence.Wrong(level));
        yield return Wait.Seconds(WrongSeconds);

        if (!AllFound)
        {
            house.button.Interactable = true;
            house.Idle("idle2");
        }
        UpdateDefen();
    }

    internal void RightTap(FangZi house, bool celebration)
    {
        house.yidong.Play(Clip.Right);
        EngineLog.Info("选择正确!!");
        house.button.Interactable = false;
        nowRightCount_tip++;
        ShowFoundBar();
        switch (level)
        {
            case 1 or 2:
                if (level == 2) yixuanFangzi.Add(house);
                house.Play(celebration ? GorvanSequence.RightCelebration(level) : GorvanSequence.Right(level));
                if (celebration) L2parent.Add(L2lihua());
                break;
            default:
                yixuanFangzi.Add(house);
                house.Play(GorvanSequence.Right(level));
                foreach (var firework in yanhuaParent.Children.ToList()) firework.Destroy();
                foreach (var found in yixuanFangzi) found.guangzhu.Node.Hidden();
                if (celebration) Celebrate();
                break;
        }
        house.isBoFangEnd2 = true;
        nowRightCount_jinyong++;
        EngineLog.Info(nowRightCount_jinyong + "   //   " + rightCount);
        if (AllFound) SetFangziButtomEnable(false);
        UpdateDefen();
    }

    /// <summary>Levels 3 and 4: every house found in the streak lights up, and fireworks burst, one a rabbit.</summary>
    void Celebrate()
    {
        foreach (var found in yixuanFangzi)
        {
            found.guangzhu.Node.Shown();
            found.Play(GorvanSequence.Celebration(level));
        }
        if (level == 4) fankuiAudio.Play(Clip.Celebration);
        for (var index = 0; index < rightCount; index++)
        {
            yanhuaParent.Add(pre_yanhuas[Math.Min(index, pre_yanhuas.Length - 1)]())
                .At((index - (rightCount - 1) / 2f) * FireworkGap, index % 2 * FireworkRise);
        }
    }

    void UpdateDefen() => defen = GorvanScore.Defen(zongfen, errorScore);

    /// <summary>A right feedback has played through; after the last one the question is scored.</summary>
    void DetectRefreshIndex()
    {
        EngineLog.Info("选择正确反馈播放完成");
        nowRightCount++;
        EngineLog.Info(nowRightCount + "   ///   " + rightCount);
        if (nowRightCount < rightCount) return;
        EngineLog.Info("弹出结算界面");
        score = defen;
        ShowGameLevelResult();
    }

    void ShowGameLevelResult()
    {
        var result = view.GetTimuResult(level, timuIndex, score);
        EngineLog.Info("result " + result.result + " coin " + result.coin);
        if (result.result == GameLevelResult.Successed) view.ShowSuccessed(isLastTimu, "", result.coin);
    }
}
