namespace Orvix.Games.Neskar;

/// <summary>
/// Plays one puzzle: lays its cells on the 6 by 6 board, puts the monster's head on the start cell, and lets the child
/// move the head by tapping a neighbour or by dragging it, until its body covers every cell. The time decides the score.
/// </summary>
public sealed partial class NeskarGameView : PlayView<NeskarModel, NeskarUserData, NeskarLevelData>
{
    /// <summary>From the centre of one cell to the next.</summary>
    public const float Pitch = 144;

    /// <summary>The question index and level of each finding, in the order of the findings.</summary>
    static readonly (int Level, int TimuIndex)[] FindingTimus = [(1, 8), (2, 10), (3, 10)];

    public required Button tipButton;
    public required Node bgParent;
    public required Func<int, SceneObject> bg_pre;

    /// <summary>The dots (dian) of the grid, and the slots that hold the cells.</summary>
    public required Node dianParent, fangkuaiParent;

    public required Template<SceneObject> dian_pre, kuangParent_pre;
    public required Func<int, NeskarFangKuai> kuang_pre;
    public required Template<NeskarMonster> monster_pre;

    /// <summary>A body segment by the direction of the step that left it: up, down, left, right.</summary>
    public required Template<Image>[] bodys_pre;

    /// <summary>The flag (qi zi), and the walls by side.</summary>
    public required Template<SceneObject> qizi_pre;

    public required Template<SceneObject>[] lock_pres;

    /// <summary>The two celebrations (te xiao: effect), the second for level 4.</summary>
    public required Template<SceneObject>[] texiaos;

    public required Node texiaoParent;
    public required Template<RigView> hand_pre;
    public required Text time_text, jindu_text;
    public required NeskarSounds sounds;

    /// <summary>The two looks of each level: the head's rig and the body's colour.</summary>
    public required string[] guaishou_skeles1, guaishou_skeles2;

    public required Color[] bodyColor1, bodyColor2;

    /// <summary>The skins of the body segments of each level's two looks; level 2 has one for both.</summary>
    public readonly string[] pifu1 = ["l1a", "l2a", "l3a", "l4a"], pifu2 = ["l1b", "l2a", "l3b", "l4b"];

    public readonly YiBiHuaData yiBiHuaData = new();
    public readonly List<Node> fangkuaiParents = [];

    /// <summary>The puzzle's cells in the order of the stored stroke: entry 0 is the start cell.</summary>
    public readonly List<NeskarFangKuai> fangKuais = [];

    public readonly Dictionary<string, NeskarFangKuai> fangkuangDic = [];

    /// <summary>The cells that carry a body segment, in the order they were laid.</summary>
    public readonly List<NeskarFangKuai> bodyInFangKaung = [];

    public readonly List<string> rightString = [], fkString = [];

    public NeskarMonster monster = null!;
    public Image? body;
    public MoveType moveType;
    public Color bodyColor;
    public string thisPifu = "";

    /// <summary>Whole seconds since the question began, while the timer (ji shi) runs.</summary>
    public int timeIndex;

    public bool isJiShi;

    /// <summary>The board takes taps and drags (dian ji).</summary>
    public bool isDianJi = true;

    public List<int> timeDengJi = [];
    public List<TeShuGuanQia> teShuGuanQias = [];
    public SceneObject? qizi;
    public List<List<int>> thisFangKuai = [];
    public List<int> thisHandIndex = [];

    /// <summary>The puzzle is solved; nothing on the board or the hint takes a press again.</summary>
    public bool isWon { get; private set; }

    NeskarView view => Node.Above<NeskarView>()!;

    /// <summary>The stored stroke of this puzzle.</summary>
    public List<int> Stroke => thisFangKuai[timuIndex];

    public NeskarUserData GetUserData() => userData;

    public void GameOverButton() => ShowJieSuan();

    public new void ChongWanClick() => base.ChongWanClick();

    /// <summary>Switches whether the head and the cells take the pointer.</summary>
    public void SetAllEvent(bool on)
    {
        monster.Node.Get<Graphic>()!.CatchesPointer = on;
        foreach (var cell in fangKuais) cell.button.CatchesPointer = on;
    }

    protected override void InitView()
    {
        base.InitView();
        tipButton.Clicked += TipButton;
    }

    protected override void StartTimu()
    {
        thisFangKuai = yiBiHuaData.GetFangKuai(level)!;
        thisHandIndex = yiBiHuaData.GetHandIndex(level);
        timeDengJi = yiBiHuaData.timeData[level - 1];
        teShuGuanQias = yiBiHuaData.GetTeShuGuanQia(level - 1, timuIndex);
        bgParent.Add(bg_pre(level - 1));
        InsFangkuai();
        isJiShi = true;
        ShowTime();
        Every(1, 1, Tick);
        jindu_text.Value = $"L{level}-{timuIndex + 1}";
        coro_zhiyin = Run(ShowXinShouZhiYin());
        sounds.bgm.Play(Clip.Music, loop: true);
        ShowNewFinding();
    }

    protected override void Update() => CheckGuide();

    void Tick()
    {
        if (!isJiShi) return;
        timeIndex++;
        ShowTime();
    }

    void ShowTime() => time_text.Value = $"{timeIndex / 60 % 60:00}:{timeIndex % 60:00}";

    void ShowNewFinding()
    {
        var finding = Array.IndexOf(FindingTimus, (level, timuIndex));
        if (finding < 0 || finding >= userData.hasShowNewFindings.Count || userData.hasShowNewFindings[finding]) return;
        view.ShowNewFinding(finding);
        userData.ShowNewFinding(finding);
        model.UpdateUserData();
    }

    /// <summary>Lays the dots, the slots and the puzzle's cells, with the head on the start cell and one kind of food on the others.</summary>
    void InsFangkuai()
    {
        var food = Rng.Range(0, 4);
        for (var i = 0; i < NeskarGrid.CellCount; i++)
        {
            var at = SlotPosition(i);
            dianParent.Add(dian_pre()).At(at);
            fangkuaiParents.Add(fangkuaiParent.Add(kuangParent_pre()).At(at).Node);
        }
        foreach (var (i, c) in Stroke.Index())
        {
            // The slot's lip shows under a cell only.
            fangkuaiParents[c].Children[0].Active = true;
            var cell = fangkuaiParents[c].Add(kuang_pre(level - 1));
            cell.Node.Name = "fangkuai_" + c;
            cell.InitData(this, c, teShuGuanQias, last: i == Stroke.Count - 1);
            SetTeShuGuanQia(cell);
            fangKuais.Add(cell);
            if (c == thisHandIndex[timuIndex]) InsMonster(cell);
            else cell.ShowShiWu(food);
            fangkuangDic[cell.pos] = cell;
        }
    }

    /// <summary>Row 0 is the bottom row, so that a step up goes up the screen.</summary>
    static Vector2 SlotPosition(int index) =>
        new Vector2(NeskarGrid.Column(index) - 2.5f, NeskarGrid.Row(index) - 2.5f) * Pitch;

    void SetTeShuGuanQia(NeskarFangKuai cell)
    {
        foreach (var special in teShuGuanQias)
        {
            if (special.teShuType == TeShuType.ZhangAi && special.posIndex == cell.index)
            {
                cell.Node.Add(lock_pres[special.rotationIndex]());
                cell.SetLock((MoveType)special.rotationIndex);
            }
            else if (special.teShuType == TeShuType.QiZi && cell.isLast && !qizi.Exists())
            {
                qizi = cell.Node.Add(qizi_pre());
            }
        }
    }

    void InsMonster(NeskarFangKuai cell)
    {
        var second = Rng.Range(0, 2) == 1;
        (bodyColor, thisPifu) = second ? (bodyColor2[level - 1], pifu2[level - 1]) : (bodyColor1[level - 1], pifu1[level - 1]);
        monster = cell.Node.Add(monster_pre());
        monster.InitData(this, cell, second ? guaishou_skeles2[level - 1] : guaishou_skeles1[level - 1]);
    }

    /// <summary>Reports the score to the root view, which opens the result (jie suan).</summary>
    void ShowJieSuan()
    {
        var result = view.GetTimuResult(level, timuIndex, score);
        if (result.result == GameLevelResult.Successed) view.ShowSuccessed(isLastTimu, "", result.coin);
    }
}
