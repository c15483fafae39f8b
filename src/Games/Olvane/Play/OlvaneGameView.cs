namespace Orvix.Games.Olvane;

/// <summary>Plays one question: builds the board of its first round, and reports the score when the board is full.</summary>
public sealed class OlvaneGameView : PlayView<OlvaneModel, OlvaneUserData, OlvaneLevelData>
{
    /// <summary>The again button (chong wan: play again).</summary>
    public required Button againBtn;

    /// <summary>Where the board goes.</summary>
    public required Node sudokuGameParent;

    /// <summary>The board template of layout k is entry k.</summary>
    public required List<Template<SudokuGame>> sudokuGamePrefabs;

    public required Template<JinDuTiao> pre_jindutiao;
    public required Node jindutiaoParent;

    public required Image bg;
    public required AudioSource bgm;

    Dictionary<int, Template<SudokuGame>> gamePrefabDic => field ??= sudokuGamePrefabs.Index().ToDictionary(entry => entry.Index, entry => entry.Item);

    public SudokuGame sudokuGame { get; private set; } = null!;

    public JinDuTiao? jinDuTiao { get; private set; }

    public bool isGameover { get; private set; }

    public OlvaneRoundData round => data.datas[0];

    OlvaneView view => Node.Above<OlvaneView>()!;

    /// <summary>Plays the same question again; not once the board is full.</summary>
    public void Chongwan()
    {
        if (isGameover || sudokuGame.isGameover) return;
        ChongWanClick();
    }

    protected override void InitView()
    {
        base.InitView();
        againBtn.Clicked += Chongwan;
    }

    protected override void StartTimu()
    {
        bg.Show(Resources.Sprite($"olvane/bg-{Math.Clamp(level, 1, 4)}"));
        sudokuGame = sudokuGameParent.Add(gamePrefabDic[round.sudokuIndex]());
        sudokuGame.InitData(round, model.sudokuInfoDic[round.sudokuIndex]);
        sudokuGame.OnSudokuGameover.Add(this, OnSudokuGameover);
        jinDuTiao?.Node.Destroy();
        jinDuTiao = jindutiaoParent.Add(pre_jindutiao());
        jinDuTiao.OlvaneInit(TimuCount, timuIndex + 1, level);
        bgm.Play(Clip.Music, loop: true);
    }

    void OnSudokuGameover(int score)
    {
        isGameover = true;
        this.score = score;
        var result = view.GetTimuResult(level, timuIndex, score);
        if (result.result == GameLevelResult.Successed) view.ShowSuccessed(isLastTimu, "", result.coin);
    }
}
