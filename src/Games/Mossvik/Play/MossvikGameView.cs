namespace Orvix.Games.Mossvik;

/// <summary>Plays one maze: builds the house, starts each attempt, and reports the score when the hero has arrived.</summary>
public sealed partial class MossvikGameView : PlayView<MossvikModel, MossvikUserData, MossvikLevelData>
{
    const float AnswerSeconds = 2.7f, GreetingPause = 8;
    const float SlideSeconds = 1;

    /// <summary>One round of the greeting: the friend's bubble, and the hero's after it.</summary>
    public const float GreetingCycle = AnswerSeconds + GreetingPause;

    /// <summary>From the start of the slide up to the roof to the score.</summary>
    public const float ClosingSeconds = SlideSeconds + Floor.LeavingSeconds;

    /// <summary>Every so many questions end on the roof.</summary>
    const int LeavingEvery = 5;

    /// <summary>How far the controls slide to the right, and the house and the background down for the leaving scene.</summary>
    const float ControlsSlide = 850, HouseDrop = 900, BackgroundDrop = 220;

    public required Image bg;

    /// <summary>Holds the house.</summary>
    public required Node gamePanel;

    /// <summary>The street, where a fall (diaoluo) ends.</summary>
    public required Node diaoluoParent;

    /// <summary>The house with so many columns.</summary>
    public required Func<int, Floor> pre_floor;

    public required Template<Window> pre_window;
    public required Template<Hero> pre_hero;

    /// <summary>The fireworks.</summary>
    public required RigView yanhua;

    public required JinDuTiao jinDuTiao;
    public required AudioSource bgm;

    Floor floor = null!;
    Routine? greeting;

    public List<Window> windows { get; } = [];
    public Hero hero { get; private set; } = null!;

    /// <summary>The points that failed attempts have cost.</summary>
    public int errorScore { get; private set; }

    public MossvikRoundData round => data.datas[0];
    public bool isHaveReward => round.rewardIndex != -1;

    /// <summary>The skin of the food that the friend wants.</summary>
    public string rewardType => MossvikLook.Foods[round.targetType];

    public Window haveTargetWindow => windows[round.targetIndex];
    public Window haveRewardWindow => windows[round.rewardIndex];

    MossvikView view => Node.Above<MossvikView>()!;

    /// <summary>Charges a failed attempt and resets (chongzhi) the house. The cards stay, to be put right.</summary>
    public void ChongZhiHero()
    {
        errorScore += MazeRules.Penalty;
        SetEmoji();
        hero.Node.Destroy();
        BeginAttempt();
        SetAllButtonEnable(true);
    }

    /// <summary>The controls slide away and the house to the middle.</summary>
    public void EndProcess()
    {
        controls.MoveXTo(controls.X + ControlsSlide, SlideSeconds);
        gamePanel.MoveXTo(0, SlideSeconds).Then(() =>
        {
            EngineLog.Info("timuIndex == " + timuIndex);
            if ((timuIndex + 1) % LeavingEvery == 0) RiseToRoof();
            else ShowJieSuan();
        });
    }

    public void PlayYanHua() => yanhua.Shown().Play("play");

    /// <summary>Scores the question and opens the result (jiesuan).</summary>
    public void ShowJieSuan()
    {
        score = MazeRules.Score(errorScore);
        var result = view.GetTimuResult(level, timuIndex, score);
        if (result.result == GameLevelResult.Successed) view.ShowSuccessed(isLastTimu, "", result.coin);
    }

    public override void FanHuiButon()
    {
        EngineLog.Info("返回");
        base.FanHuiButon();
    }

    protected override void StartTimu()
    {
        bg.Show(MossvikLook.Background(level));
        InsWindows();
        SetBtnSampleParent(StripLayout.Compact);
        SetAllButtonEnable(false);
        BeginAttempt();
        jinDuTiao.MossvikInit(TimuCount, timuIndex + 1, level);
        bgm.Play(Clip.Music, loop: true);
        ShowNewFinding();
    }

    void InsWindows()
    {
        floor = gamePanel.Add(pre_floor(round.column));
        floor.house.SetSkin($"level{level}");
        for (var index = 0; index < round.windowsCount; index++) windows.Add(floor.windowParent.Add(pre_window()));
    }

    /// <summary>Sets every window up, and lets a new hero drop in; OK waits until the hero has landed.</summary>
    void BeginAttempt()
    {
        foreach (var (index, window) in windows.Index()) window.InitData(round.windowsInfos[index], index, this);
        var start = windows[round.heroIndex];
        hero = start.Node.Add(pre_hero());
        hero.InitData(this, start);
        btnSamplesIndex = 0;
        SetOKmode(resets: false);
        SetOKbuttonEnable(false);
        greeting = Run(ShowDuiHua());
    }

    /// <summary>The friend and the hero call to each other (duihua: dialogue) until the child begins.</summary>
    IEnumerable<Wait> ShowDuiHua()
    {
        while (true)
        {
            haveTargetWindow.ShowDuiHua();
            yield return Wait.Seconds(AnswerSeconds);
            hero.ShowDuiHua();
            yield return Wait.Seconds(GreetingPause);
        }
    }

    /// <summary>Ends the greeting, and hides every bubble.</summary>
    void SetEmoji()
    {
        greeting?.Stop();
        haveTargetWindow.emoji.Hidden();
        hero.emoji.Hidden();
    }

    void ShowNewFinding()
    {
        if (data.newFindingsIndex >= 0) view.ShowNewFindingOnce(level, timuIndex, data.newFindingsIndex);
    }

    void RiseToRoof()
    {
        bg.MoveYTo(bg.Node.Y - BackgroundDrop, SlideSeconds);
        gamePanel.MoveYTo(gamePanel.Y - HouseDrop, SlideSeconds).Then(() => Run(floor.OutHero(this, haveTargetWindow)));
    }
}
