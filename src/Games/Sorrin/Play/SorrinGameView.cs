namespace Orvix.Games.Sorrin;

/// <summary>
/// Plays one board: lays out its pits, keeps the car's lit trail, the clock and the score, and reports the score once
/// the car has reached the portal.
/// </summary>
public sealed partial class SorrinGameView : PlayView<SorrinModel, SorrinUserData, SorrinLevelData>
{
    /// <summary>From reaching the portal to the result.</summary>
    const float ArrivalSeconds = 1.6f;

    /// <summary>After a pit the car is gone so long before it stands on its start again; the pit shows for a moment.</summary>
    public const float ResetSeconds = 0.5f;

    const float HitPitShows = 0.2f;

    public required Button fanhui, chongwanButton;

    public required AudioSource bgm;

    /// <summary>By level: the board's template, given the tutorial's route; the layer it goes in; the pit and blast templates.</summary>
    public required Func<int, IReadOnlyList<Vector2>, GuankaRoot> lvs;

    public required Node[] lvParents;
    public required Template<KengController>[] kengs;
    public required Template<YunHit>[] baozhaVfx;

    /// <summary>By level: taken from every cell centre, so that the board lies centred on its layer.</summary>
    public required Vector2[] lvsOffset;

    public required RadarController radar;

    /// <summary>The drone (wurenji).</summary>
    public Template<Wurenji>? wrj;

    /// <summary>The portal's glow (shenli); the shake (huangdong) of the world behind the board.</summary>
    public required Node shenli;

    public required Animator huangdong;
    public required Text levelText, timeText;
    public required Image jinduImage;

    /// <summary>The background, which changes with the level.</summary>
    public required Image bg;

    public GuankaRoot? curTimu { get; private set; }

    /// <summary>By level, the cells [x, y]; a pit's entry is empty, so they hold the safe cells.</summary>
    public List<BaiKuangController?[,]> guideLightingArray { get; } = [];

    /// <summary>The pits by "x_y" as the config writes them.</summary>
    public Dictionary<string, KengController> kengDic { get; private set; } = [];

    /// <summary>The lit trail (kuai: block) in the order of visiting.</summary>
    public List<BaiKuangController> kuaiList { get; } = [];

    public BaiKuangController? lastKuai { get; private set; }
    public BaiKuangController? curGrid { get; set; }

    /// <summary>A pit has been hit since the car was last put on its start.</summary>
    public bool TimuRest { get; set; }

    /// <summary>The portal has been reached.</summary>
    public bool curTimuDone { get; private set; }

    /// <summary>The trail has grown past its first cell since the last reset; the car radar looks ahead from then on.</summary>
    public bool startCheckCell { get; set; }

    public bool showFirstKuai { get; set; }

    /// <summary>The showing is over: a press on the car lets it drive.</summary>
    public bool guide { get; set; }

    public bool countTime { get; set; }
    public float sumTime { get; private set; }
    public int newFindType { get; private set; } = -1;

    /// <summary>The whole seconds that the clock shows, so that it writes its text only when they change.</summary>
    int shownSeconds = -1;

    /// <summary>This question's board.</summary>
    public SorrinLevelTypeConfig board => model.Board(level, timuIndex);

    public (int Across, int Up, float Cell) size => SorrinBoard.Of(level);

    public CarController car => curTimu!.carController;

    public IEnumerable<KengController> Pits => curTimu?.kengs ?? [];

    SorrinView view => Node.Above<SorrinView>()!;

    /// <summary>Where the centre of a cell lies on the board's layer.</summary>
    public Vector2 CellCentre(float x, float y) =>
        new Vector2(x, y) * size.Cell + new Vector2(size.Cell / 2) - lvsOffset[level - 1];

    protected override void StartTimu()
    {
        // The back button reaches FanHuiButon through the base view, which finds it by its name.
        chongwanButton.Clicked += ReView;
        foreach (var level in Enumerable.Range(1, SorrinBoard.Levels))
        {
            var (across, up, _) = SorrinBoard.Of(level);
            guideLightingArray.Add(new BaiKuangController?[across, up]);
        }
        kengDic = [];
        newFindType = board.newFindType;
        bgm.Play(Clip.Music, loop: true);
    }

    /// <summary>Builds the board of the question and begins its showing.</summary>
    public void ShowNextTimu(int timuIndex)
    {
        curTimu?.Node.Destroy();
        var layer = lvParents[level - 1].Shown();
        bg.Show(SorrinLook.Background(level));
        curTimu = layer.Add(lvs(level, Route(model.Board(level, 0).path)));
        curTimu.Wire(this);
        foreach (var cell in curTimu.Node.Child("baikuangGrid")!.AllBelow<BaiKuangController>())
        {
            guideLightingArray[level - 1][cell.row, cell.col] = cell;
        }
        score = SorrinBoard.FullScore;
        jinduImage.FillAmount = (timuIndex + 1f) / TimuCount;
        levelText.Value = "L" + level + "-" + (timuIndex + 1);
        PlaceKengs();
        radar.RadarCheck();
        curTimuDone = false;
        ShowNewFind();
    }

    /// <summary>The tutorial's markers: the centres of a route's cells.</summary>
    IReadOnlyList<Vector2> Route(string path) =>
        path == "" ? [] : [.. Triple.ParseList(path).Select(point => CellCentre(point.X, point.Y))];

    void PlaceKengs()
    {
        var pits = curTimu!.Node.Child("kengzu")!;
        foreach (var text in Triple.Items(board.kengPosArray))
        {
            var parts = Triple.Parts(text);
            var point = Triple.Parse(text);
            guideLightingArray[level - 1][int.Parse(parts[0]), int.Parse(parts[1])] = null;
            var pit = pits.Add(kengs[level - 1]());
            curTimu.Adopt(pit);
            kengDic[parts[0] + "_" + parts[1]] = pit;
            pit.At(CellCentre(point.X, point.Y));
            pit.disableSelf();
            curTimu.kengs.Add(pit);
        }
    }

    /// <summary>The car has entered a cell: the trail grows, or gives back its last cell when the car steps back.</summary>
    public void EnterCell(BaiKuangController cell)
    {
        curGrid = cell;
        if (kuaiList.Contains(cell))
        {
            var removed = kuaiList[^1];
            kuaiList.RemoveAt(kuaiList.Count - 1);
            removed.Light(false);
            if (kuaiList.Count > 0) Head(cell, removed, kuaiList[^1]);
            lastKuai = kuaiList.LastOrDefault();
        }
        else
        {
            lastKuai = cell;
            kuaiList.Add(cell);
            if (kuaiList.Count > 1) Head(cell, kuaiList[^2], cell);
        }
        if (kuaiList.Count > 1)
        {
            car.audioSource.Play(Clip.Drive);
            startCheckCell = true;
        }
        if (startCheckCell) cell.CheckCell(cell.angle);
    }

    void Head(BaiKuangController cell, BaiKuangController from, BaiKuangController to)
    {
        cell.angle = BaiKuangController.GetAngle(to.Node.WorldPosition - from.Node.WorldPosition);
        car.Turn(cell.angle);
    }

    /// <summary>Clears the trail and switches its lights off.</summary>
    public void ClearTrail()
    {
        foreach (var cell in kuaiList) cell.Light(false);
        kuaiList.Clear();
        lastKuai = null;
    }

    /// <summary>A corner of the car has gone into a pit: points go, the car is blown back to its start, and the trail is gone.</summary>
    public void HitPit(KengController pit)
    {
        score = SorrinBoard.AfterPit(score);
        TimuRest = true;
        var blast = pit.Node.Add(baozhaVfx[level - 1]());
        blast.At(Vector2.Zero).Shown();
        startCheckCell = false;
        curTimu!.DisKengFlash();
        var driver = car;
        driver.Node.Active = false;
        driver.After(ResetSeconds, driver.ResetPos);
        pit.audioSource.Play(Clip.Pit);
        if (level != 3)
        {
            pit.showSelf();
            pit.After(HitPitShows, pit.disableSelf);
        }
        huangdong.SetTrigger("shake");
        ClearTrail();
    }

    /// <summary>A corner of the car has gone into the portal.</summary>
    public void Arrive()
    {
        EngineLog.Info("score " + score);
        // The glow rises from the portal that was reached, wherever on the board it stands.
        shenli.WorldPosition = curTimu!.cuansongmen.Node.WorldRect.Centre;
        shenli.Shown();
        shenli.Below<AudioSource>()!.Play(Clip.Portal);
        curTimuDone = true;
        car.canDrag = false;
        car.audioSource.Stop();
        car.Celebrate();
        Run(Arrival());
    }

    IEnumerable<Wait> Arrival()
    {
        yield return Wait.Seconds(ArrivalSeconds);
        shenli.Hidden();
        ShowGameLevelResult();
    }

    public void ShowGameLevelResult()
    {
        var result = view.GetTimuResult(level, timuIndex, score);
        if (result.result == GameLevelResult.Successed) view.ShowSuccessed(isLastTimu, "", result.coin);
    }

    protected override void Update()
    {
        if (countTime)
        {
            sumTime += Time.Delta;
            ShowTime();
        }
        // The trail is lit; its first cell only once the car has been pressed.
        for (var i = 0; i < kuaiList.Count; i++) kuaiList[i].Light(i > 0 || showFirstKuai);
    }

    void ShowTime()
    {
        var seconds = (int)sumTime;
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        timeText.Value = $"{seconds / 60:00}:{seconds % 60:00}";
    }
}
