namespace Orvix.Games.Tollip;

/// <summary>Plays one board: lays it out, counts the steps, and reports the score when the kitten is out.</summary>
public sealed partial class TollipGameView : PlayView<TollipModel, TollipUserData, TollipLevelData>
{
    /// <summary>The side of the board's cell area.</summary>
    public const float parentSize = 939;

    public required Image bg;

    /// <summary>The board (gezi: grid), and the exit in its frame.</summary>
    public required Image gezi, geziMove;

    /// <summary>The layers of the planks and of the kitten; their origin is the board's bottom left corner.</summary>
    public required Node catBanziParent, catParent;

    /// <summary>The kitten runs out to twice the x of one of these: right, then left.</summary>
    public required Node outParent0, outParent1;

    public required Func<ObstacleInfo, BanZi> banzi_pre;
    public required Template<Cat> cat_pre;

    /// <summary>What moves over the background of a level.</summary>
    public required Func<int, SceneObject> scenery_pre;

    public required JinDuTiao jinDuTiao;
    public required Text stepText;

    /// <summary>Demo (yanshi), start after the demo (kaishi), and play again (chongwan).</summary>
    public required Button yanshiButton, kaishiButton, chongwanButton;

    public required TollipSounds sounds;

    /// <summary>The cells by their key.</summary>
    public Dictionary<string, BlockInfo> blockDic { get; } = [];

    /// <summary>The planks (banzi) that are on the board, by their index in the round.</summary>
    public Dictionary<int, BanZi> banzis { get; } = [];

    public Cat cat { get; private set; } = null!;

    /// <summary>The side of a cell.</summary>
    public float geziSize { get; private set; }

    /// <summary>The steps (bushu) counted so far.</summary>
    public int BuShuIndex { get; private set; }

    public TollipLook look { get; private set; } = null!;

    /// <summary>Off during the demo, the run-out and the axe's stroke.</summary>
    public bool TakesInput { get; private set; } = true;

    public TollipRoundData round => data.datas[0];

    TollipView view => Node.Above<TollipView>()!;
    IEnumerable<Piece> Pieces => [cat, .. banzis.Values];

    public void CountStep()
    {
        BuShuIndex++;
        UpdateStep();
    }

    public void UpdateRange()
    {
        foreach (var piece in Pieces) piece.UpdateRange();
    }

    /// <summary>
    /// Puts a piece that is still snapping in its place, so that whatever the child does next meets a settled board.
    /// Tells whether play goes on: the piece may have been the kitten at the exit.
    /// </summary>
    public bool Settle()
    {
        foreach (var piece in Pieces) piece.CompleteSnap();
        return TakesInput;
    }

    /// <summary>Switches input on or off for the kitten, the planks, the props and the demo button.</summary>
    public void SetAllBanziCat(bool on)
    {
        yanshiButton.Interactable = TakesInput = on;
        foreach (var target in (Component[])[.. Pieces, futou, zhadan]) target.Node.Get<Graphic>()!.CatchesPointer = on;
    }

    /// <summary>Scores the run and opens the result (jiesuan).</summary>
    public void ShowJieSuan()
    {
        score = TollipScore.Of(BuShuIndex, round.OptimalStep);
        var result = view.GetTimuResult(level, timuIndex, score);
        if (result.result == GameLevelResult.Successed) view.ShowSuccessed(isLastTimu, "", result.coin);
    }

    protected override void InitView()
    {
        base.InitView();
        yanshiButton.Clicked += ShowYanShiClick;
        kaishiButton.Clicked += KaishiClick;
        chongwanButton.Clicked += ChongWanClick;
    }

    protected override void StartTimu()
    {
        geziSize = parentSize / round.w;
        EngineLog.Info("geziSize == " + geziSize);
        look = TollipLook.Of(level, round.w);
        for (var cell = 0; cell < round.w * round.h; cell++)
        {
            var block = new BlockInfo(cell / round.h, cell % round.h);
            blockDic[block.Name] = block;
        }
        DressBoard();
        foreach (var (index, record) in round.obstacles.Index()) InsBanzi(index, record);
        cat = catParent.Add(cat_pre());
        cat.InitData(this);
        UpdateRange();
        UpdateStep();
        jinDuTiao.PorrelInit(TimuCount, timuIndex + 1, level);
        InitProps();
        sounds.bgm.Play(Clip.Music, loop: true);
        PlayGuide();
        nudge = Run(JianCeCaoZuo());
    }

    void UpdateStep() => stepText.Value = $"{BuShuIndex}/{round.OptimalStep}";

    void InsBanzi(int index, ObstacleInfo record)
    {
        var plank = banzis[index] = catBanziParent.Add(banzi_pre(record));
        plank.InitData(index, this, record);
        if (record.l == 3) banzi3.Add(plank);
    }

    /// <summary>The board moves aside by half of its exit, so that the two together are centred.</summary>
    void DressBoard()
    {
        bg.Show(look.Background);
        bg.Node.Add(scenery_pre(look.World));
        gezi.Show(look.Board);
        geziMove.Show(look.Exit);
        geziMove.Node.Children[0].Scaled(look.ArrowScale);
        var side = round.ExitIsLeft ? -1 : 1;
        var width = geziMove.Node.Size.X;
        gezi.At(-side * width / 2, 0);
        geziMove.Scaled(side, 1)
            .At(parentSize / 2 + side * (parentSize / 2 + width / 2 - TollipLook.ExitOverlap), geziSize * (float)round.y);
    }
}
