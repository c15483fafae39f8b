namespace Orvix.Games.Tarvel;

/// <summary>
/// Plays one run: boards drop one after another, each with a picture a lane of which one is the odd one out, and a tap
/// sends the runner into that picture's lane. A right answer scores and sprints, a wrong one costs a heart and brings a
/// trap (see the answers' file). The run ends on the score-style result, or on the failure panel with the last heart.
/// </summary>
public sealed partial class TarvelGameView : PlayView<TarvelModel, TarvelUserData, TarvelLevelData>
{
    /// <summary>The boards of a run by level.</summary>
    public static readonly int[] timuCount = [10, 15, 15, 15];

    /// <summary>Groups in the sprite arrays of levels 2 and 4, and pictures a group.</summary>
    const int GroupCount = 21, GroupL2 = 4, GroupL4 = 5;

    public const string xinshouText1 = "点击不是同类别的图片!";
    public const string xinshouText2 = "点击不相同的图片!";

    public required Button fanhui, chongwanButton;

    /// <summary>The backgrounds by level, and where one goes.</summary>
    public required Template<BgController>[] bg_pres;

    public required Node bgParent;

    public Node? thisBg => bgController?.Node;
    public BgController? bgController { get; private set; }

    /// <summary>The boards (ti ban) by level; where a board lives, and its parents when lowered and when raised.</summary>
    public required Template<TiBanController>[] tiban_pres;

    public required Node tibanParent, downParent, upParent;

    public TiBanController? tiBanController { get; private set; }

    /// <summary>Lanes (pao dao) in use, and the lane of the right picture of the board on show.</summary>
    public int paodaoCount { get; private set; } = 4;

    public int rightPaoDao;

    /// <summary>The board on show, from 0, and how many make the run.</summary>
    public int tiIndex { get; private set; }

    public int thisTimuCount { get; private set; }

    /// <summary>Points (de fen) so far, points a right answer, and the bonus for ending with every heart.</summary>
    public int defen { get; private set; }

    public int tiSocre { get; } = 100;
    public int rewardScore { get; } = 500;

    public List<OptionInfo> optionInfos { get; } = [];

    /// <summary>The right pictures in board order (levels 1 and 3), or all that can be right (levels 2 and 4).</summary>
    public List<string> rightSpriteNameL1 { get; } = [];

    public List<string> rightSpriteNameL3 { get; } = [];
    public List<List<string>> allrightSpriteName { get; } = [];

    /// <summary>The pictures of each level.</summary>
    public required Sprite[] l1AllSprites, l2AllSprites, l3AllSprites, l4AllSprites;

    /// <summary>The boards of the run: names in lane order (levels 1 and 3) or pictures in lane order (levels 2 and 4).</summary>
    public List<string[]> L1AllTitles_str { get; } = [];

    public List<string[]> L3AllTitles_str { get; } = [];
    public List<List<Sprite>> L2AllTitles_spr { get; } = [];
    public List<List<Sprite>> L4AllTitles_spr { get; } = [];

    /// <summary>The progress label (jin du tiao) and where it goes.</summary>
    public required Template<JinDuTiao> jindutiao_pre;

    public required Node jindutiaoParent;
    public JinDuTiao? jinDuTiao { get; private set; }

    /// <summary>The start (kai shi) animation, where it goes, and what shows only once the runner is off (fa san).</summary>
    public required Template<Timeline> kaishi_pre;

    public required Node kaishiParent, fasan;
    public Timeline? kaishi { get; private set; }

    /// <summary>The first-run guide (xin shou zhi yin).</summary>
    public required Template<TarvXinShouZhiYin> xszy_pre;

    public TarvXinShouZhiYin? xszy { get => field.OrNull(); private set; }

    /// <summary>The failure panel (shi bai jie suan) and where it goes.</summary>
    public required Template<Node> shibaijiesuan_pre;

    public required Node shibaiParent;
    public Node? shibaijiesuan { get; private set; }
    public Button? shibaiButton { get; private set; }

    public required AudioSource bgm, fankuiAudio, paobuAudio;

    TarvelView view => Node.Above<TarvelView>()!;

    /// <summary>A picture's name: its file's, without the extension.</summary>
    public static string NameOf(Sprite? sprite) => sprite == null ? "" : Path.GetFileNameWithoutExtension(sprite.File);

    public override void FanHuiButon()
    {
        Log.LogCyan("返回按钮！！ ");
        base.FanHuiButon();
    }

    /// <summary>Next board, or, after the last, the run is complete.</summary>
    public void InsNextTiMu()
    {
        Log.LogCyan("0000   " + tiIndex);
        Log.LogCyan("1111   " + (thisTimuCount - 1));
        if (tiIndex < thisTimuCount - 1)
        {
            tiIndex++;
            jinDuTiao?.TarvelInit(tiIndex + 1, thisTimuCount);
            tiBanController!.InsOptions(GetSprites(tiIndex), this);
            paobuAudio.Play();
        }
        else ShowJieSuan(true);
    }

    /// <summary>After a trap: with no heart left the run fails.</summary>
    public void UpdataJieShu()
    {
        Log.LogCyan("lifeCount  " + lifeCount);
        if (IsGameOver()) ShowJieSuan(false);
    }

    /// <summary>Shows the question's finding once. No step of a run calls it.</summary>
    public void ShowNewFinding()
    {
        var index = data.newFindingsIndex;
        if (index < 0 || index >= userData.hasShowNewFindings.Count || userData.hasShowNewFindings[index]) return;
        view.ShowNewFinding(index);
        userData.ShowNewFinding(index);
        model.UpdateUserData();
    }

    /// <summary>Offers the guide on a run's first board, while the levels it serves have no best score yet.</summary>
    public void InsXinShouZhiYin()
    {
        if (tiIndex != 0) return;
        var show = level == 3
            ? model.GetHighestScore(3) == 0
            : model.GetHighestScore(1) == 0 && model.GetHighestScore(2) == 0 && model.GetHighestScore(4) == 0;
        if (!show) return;
        xszy = Node.Child("parent")!.Add(xszy_pre());
        xszy.text.Value = level == 3 ? xinshouText2 : xinshouText1;
        tiBanController!.Node.SetParent(xszy.tibanPlace, keepPlace: true);
        xszy.ShowHand(tiBanController.optionParents[rightPaoDao]);
    }

    /// <summary>A tap ends the guide: the hand goes, and the board goes back where it lives.</summary>
    public void CloseGuide()
    {
        if (xszy == null) return;
        xszy.RemoveHand();
        tiBanController!.Node.SetParent(tibanParent, keepPlace: true);
        xszy.Node.Destroy();
        xszy = null;
    }

    protected override void StartTimu()
    {
        // The back button (fanhui) is the view's "btn_back", which the base view already sends to FanHuiButon.
        chongwanButton.Clicked += ChongWanClick;
        SetLanes(level == 4);
        thisTimuCount = timuCount[level - 1];
        Scenes.PrepareAhead(LevelSprites);
        bgController = bgParent.Add(bg_pres[level - 1]());
        SetData();
        InsTulko();
        Run(StartRun());
        bgm.Play(Clip.Music, loop: true);
        bgController.StopAnimation();
        jinDuTiao = jindutiaoParent.Add(jindutiao_pre());
        jinDuTiao.TarvelInit(tiIndex + 1, thisTimuCount);
    }

    /// <summary>The pictures that this level's boards draw from.</summary>
    Sprite[] LevelSprites => level switch { 1 => l1AllSprites, 2 => l2AllSprites, 3 => l3AllSprites, _ => l4AllSprites };

    /// <summary>Draws every board of the run.</summary>
    void SetData()
    {
        L1AllTitles_str.Clear();
        L2AllTitles_spr.Clear();
        L3AllTitles_str.Clear();
        L4AllTitles_spr.Clear();
        optionInfos.Clear();
        switch (level)
        {
            case 1:
                foreach (var (names, right) in TarvelBoards.Level1(thisTimuCount)) Keep(L1AllTitles_str, rightSpriteNameL1, names, right);
                break;
            case 2:
                L2AllTitles_spr.AddRange(TarvelBoards.Groups(l2AllSprites, GroupL2, GroupCount, thisTimuCount));
                break;
            case 3:
                foreach (var (names, right) in TarvelBoards.Level3()) Keep(L3AllTitles_str, rightSpriteNameL3, names, right);
                break;
            default:
                L4AllTitles_spr.AddRange(TarvelBoards.Groups(l4AllSprites, GroupL4, GroupCount, thisTimuCount));
                break;
        }
        allrightSpriteName.Clear();
        allrightSpriteName.AddRange([rightSpriteNameL1, [.. TarvelNames.rightSpriteNameL2], rightSpriteNameL3, [.. TarvelNames.rightSpriteNameL4]]);
    }

    void Keep(List<string[]> boards, List<string> rights, string[] names, string right)
    {
        boards.Add(names);
        rights.Add(right);
        optionInfos.Add(new OptionInfo { rightSpriteName = right });
    }

    /// <summary>A board's pictures in lane order. A name without a picture leaves its lane empty.</summary>
    List<Sprite> GetSprites(int board) => level switch
    {
        1 => ByName(l1AllSprites, L1AllTitles_str[board]),
        2 => [.. L2AllTitles_spr[board]],
        3 => ByName(l3AllSprites, L3AllTitles_str[board]),
        _ => [.. L4AllTitles_spr[board]],
    };

    static List<Sprite> ByName(Sprite[] sprites, string[] names) =>
        [.. names.Select(name => sprites.FirstOrDefault(sprite => NameOf(sprite) == name)).OfType<Sprite>()];

    /// <summary>The start: the start animation, a sprint, then the first board drops.</summary>
    IEnumerable<Wait> StartRun()
    {
        fasan.Active = false;
        kaishi = kaishiParent.Add(kaishi_pre());
        kaishi.Play();
        yield return Wait.Seconds(2);

        fasan.Active = true;
        paobuAudio.Pitch = 0.4f;
        paobuAudio.Play(Clip.Running, loop: true);
        tulko!.SetAnimation(true);
        SetSpeed(Sprint);
        yield return Wait.Seconds(3);

        SetSpeed(Jog);
        tiBanController = tibanParent.Add(tiban_pres[level - 1]());
        tiBanController.InitData(GetSprites(0), this, allrightSpriteName[level - 1]);
    }

    /// <summary>The end of a run: complete, with the score-style result, or failed, with the failure panel.</summary>
    void ShowJieSuan(bool complete)
    {
        if (!complete)
        {
            score = defen <= 0 ? 2 : defen;
            shibaijiesuan = shibaiParent.Add(shibaijiesuan_pre());
            var panel = shibaijiesuan.Child("shibaijiesuan")!;
            panel.Get<Timeline>()?.Play();
            shibaiButton = panel.Child("bg")?.Child("Button")?.Get<Button>();
            shibaiButton?.ReplaceClicked(ShibaiButton);
            return;
        }
        if (lifeCount == 3) defen += rewardScore;
        score = defen <= 0 ? 2 : defen;
        model.UpdateHighestScore(score);
        Log.LogCyan("得分： " + defen);
        Log.LogCyan("分数： " + score);
        ShowGameLevelResult();
    }

    void ShowGameLevelResult()
    {
        var result = view.GetTimuResult(level, timuIndex, score);
        if (result.result == GameLevelResult.Successed) view.ShowSuccessed(isLastTimu, "", result.coin, score);
    }

    void ShibaiButton() => ChongWanClick();
}
