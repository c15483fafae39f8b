namespace Orvix.Games.Kestov;

/// <summary>
/// The scene's root view, which plays whole levels itself: the level panel starts a level, its questions are played in
/// turn, and the settlement panel shows the result. Its own "parent" is the play screen, which covers the level panel.
/// </summary>
public sealed class KestovView : GameView
{
    /// <summary>The game's fixed place in the game config list.</summary>
    const int EntryIndex = 0;

    /// <summary>Where the play area goes (middleParent), where the bar and score label go (middleParent1), and the top layer.</summary>
    public Node middleParent = null!, middleParent1 = null!, dragParent = null!;

    public Template<KestovMiddle> pre_KestovMiddle = null!;
    public Template<JinDuTiao> pre_jinDuTiao = null!;
    public Template<DeFen> pre_fenzhu = null!;
    public Template<SettlementPanel> pre_settlementPanel = null!;
    public ObservationPanel observationPanel = null!;

    public Image background = null!;

    /// <summary>The level stopwatch (jishiqi): its running flag, its whole seconds and its handle.</summary>
    public bool jishiqi = true;

    public int jishiqi_Index;
    Job? stopwatch;

    public KestovController controller { get; } = new();
    public KestovModel model { get; private set; } = null!;
    public KestovUserData userData { get; private set; } = null!;

    public KestovMiddle? kestovMiddle { get => field.OrNull(); private set; }
    public JinDuTiao? jinDuTiao { get => field.OrNull(); private set; }
    public DeFen? deiFen { get => field.OrNull(); private set; }
    public SettlementPanel? settlementPanel { get => field.OrNull(); private set; }

    /// <summary>The index of the question being played, and of its answer record.</summary>
    public int tiIndex { get; private set; }

    public int targetIndex { get; private set; }

    /// <summary>Whether a level is being played: the play screen shows and the settlement has not come.</summary>
    public bool IsPlaying => parent?.Active == true && settlementPanel == null;

    public KestovLevelInfo levelInfo => model.curLevelInfo;

    public KestovLevelData Question(int index) => levelInfo.levelDatas[index];

    public void InitModel(GameModel entry)
    {
        controller.InitModel(model = new KestovModel(entry));
        userData = (KestovUserData)controller.ReadUserLevelData();
    }

    /// <summary>Starts a level from its first question.</summary>
    public void InitData(int curLevel)
    {
        ClearData();
        jishiqi = true;
        PlayJiShiQi();
        if (!InitLevelInfo(curLevel))
        {
            EngineLog.Info("失败！！");
            StopJiShiQi();
            return;
        }
        background.Sprite = Clip.Background(model.curLevel);
        Show();
        InsKestovMiddle();
        InsJinDuTiao();
        InsDeFen();
        model.UpdateUserData();
    }

    public void AgainGame()
    {
        EngineLog.Info("AgainGame " + model.curLevel);
        InitData(model.curLevel);
    }

    public void NextGame() => InitData(model.curLevel + 1);

    public void HideGame()
    {
        ClearData();
        Hide();
    }

    /// <summary>Deletes the progress; the fresh tree opens level 1, and the level panel is built again from it.</summary>
    public override void ClearUserData()
    {
        model.ClearUserData();
        userData = (KestovUserData)controller.ReadUserLevelData();
        observationPanel.Show(userData);
        observationPanel.Show();
    }

    /// <summary>From the pause panel: while a level runs, it starts again from its first question.</summary>
    public override void RestartGame()
    {
        base.RestartGame();
        if (IsPlaying) AgainGame();
    }

    public bool InitLevelInfo(int level)
    {
        score = 0;
        return controller.InitLevelInfo(level);
    }

    public GameLevelResultData GetResult() => controller.GetResult(model, score);

    /// <summary>Points for a target found; the label shows the new score.</summary>
    public void AddFenShu(KestovAnswerInfo answer)
    {
        AnswerRight(answer);
        deiFen?.text.Value = score.ToString();
    }

    /// <summary>After a hit or a timeout: the next target of the question, or the next question, or the settlement.</summary>
    public void DetectRefreshIndex(bool isRight)
    {
        targetIndex++;
        if (isRight && targetIndex < Question(tiIndex).optionList.Count)
        {
            var found = Question(tiIndex).optionList[targetIndex - 1].rightAnswers[0].name;
            kestovMiddle!.ShuanXinTargetIndex(found, tiIndex, targetIndex);
            kestovMiddle.StartDaoJiShi(model.curLevel, levelInfo.limitedSeconds, kestovMiddle.Jieshu);
            return;
        }
        tiIndex++;
        jinDuTiao?.InitData(levelInfo.total, tiIndex + 1, model.curLevel);
        SetIndex();
    }

    public void SetIndex()
    {
        if (tiIndex < levelInfo.total)
        {
            InsKestovMiddle();
            return;
        }
        tiIndex = 0;
        InsSettlementPanel(GetResult());
    }

    public void InsSettlementPanel(GameLevelResultData result)
    {
        var seconds = StopJiShiQi();
        EngineLog.Info("jishiqi " + seconds);
        settlementPanel = dragParent.Add(pre_settlementPanel());
        settlementPanel.InitData(model.curLevel, score, "L" + model.curLevel, result.highestScore, seconds, result, this, observationPanel);
    }

    public int StopJiShiQi()
    {
        jishiqi = false;
        stopwatch?.Stop();
        return jishiqi_Index;
    }

    protected override void Started()
    {
        if (!GameManager.instance.InitData()) return;
        InitModel(GameManager.instance.gameModels[EntryIndex]);
        observationPanel.Show(userData);
        selectViewVideo?.LoadVideo(model.gameResourceName);
    }

    /// <summary>The play screen's back (fanhui) button, which sounds by itself, abandons the level unscored.</summary>
    protected override void OnClickBackBtn() => FanHuiButtonOnClick();

    void FanHuiButtonOnClick()
    {
        ClearData();
        Hide();
        observationPanel.Show();
    }

    void ClearData()
    {
        StopJiShiQi();
        (jishiqi_Index, tiIndex, targetIndex) = (0, 0, 0);
        kestovMiddle = null;
        middleParent.DestroyChildren();
        middleParent1.DestroyChildren();
        dragParent.DestroyChildren();
    }

    void PlayJiShiQi()
    {
        (jishiqi_Index, jishiqi) = (0, true);
        stopwatch?.Stop();
        stopwatch = Every(1, 1, () =>
        {
            if (jishiqi) jishiqi_Index++;
        });
    }

    void InsKestovMiddle()
    {
        EngineLog.Info(Json.Write(levelInfo.levelDatas));
        targetIndex = 0;
        kestovMiddle?.Node.Destroy();
        kestovMiddle = middleParent.Add(pre_KestovMiddle());
        kestovMiddle.InitData(model.curLevel, levelInfo.limitedSeconds, tiIndex, targetIndex);
    }

    void InsJinDuTiao()
    {
        jinDuTiao?.Node.Destroy();
        jinDuTiao = middleParent1.Add(pre_jinDuTiao());
        jinDuTiao.InitData(levelInfo.total, tiIndex + 1, model.curLevel);
    }

    void InsDeFen()
    {
        deiFen?.Node.Destroy();
        deiFen = middleParent1.Add(pre_fenzhu());
        deiFen.text.Value = "0";
    }
}
