namespace Orvix.Games.Pimsel;

/// <summary>
/// Plays the ice-cream orders. It lives as long as the scene and serves every question: for each it builds a fresh play
/// area and progress bar, keeps the points, and at the end opens its own end panel. A question's full points (zongfen)
/// are ten a scoop, the wrong taps' cost its error points, and its score (defen) is what is left, in percent.
/// </summary>
public sealed class MakingIceCreamView : GameView, IEndPanelFlow
{
    /// <summary>Where the play area goes.</summary>
    public required Node middleParent;

    /// <summary>Where the progress bar, the end panel and the topping on its way in go.</summary>
    public required Node middleParent1;

    public required Template<IceCreamMiddle> pre_IceCreamMiddle;
    public required Template<JinDuTiao> pre_jinDuTiao;
    public required Template<IceCreamEndPanel> pre_jiesuan;

    /// <summary>
    /// The progress bar's place, from the top left corner: beside the back button, where the other games keep theirs. As
    /// far from the top right it would lie under the pause button and the bubble.
    /// </summary>
    public Vector2 jinDuTiaoPosition = new(400, -110);

    public PimselModel model { get; private set; } = null!;
    public GameController controller { get; private set; } = null!;
    public PimselUserData userData { get; private set; } = null!;

    /// <summary>The scene's root view, found on first use.</summary>
    public PimselView view => field ??= Node.Above<PimselView>()!;

    public int level { get; private set; }
    public int timuIndex { get; private set; }
    public PimselLevelData data { get; private set; } = null!;

    public IceCreamMiddle? iceCreamMiddle { get; private set; }
    public JinDuTiao? jinDuTiao { get; private set; }
    public IceCreamEndPanel? iceCreamEndPanel { get; private set; }

    /// <summary>Cones finished in this question.</summary>
    public int targetIndex { get; private set; }

    /// <summary>Scoops dispensed right in this cone.</summary>
    public int rightNumber { get; set; }

    public int zongfen { get; private set; }
    public int errorScore { get; set; }
    public int defen { get; set; }

    /// <summary>The cone that play shows.</summary>
    public PimselRoundData round => data.datas[0];

    public void InitModel(PimselModel model, GameController controller, PimselUserData userData) =>
        (this.model, this.controller, this.userData) = (model, controller, userData);

    /// <summary>Builds every question of a level at once, through the controller. Nothing in the game calls it.</summary>
    public bool InitLevelInfo(int level)
    {
        score = 0;
        return controller.InitLevelInfo(level);
    }

    /// <summary>Starts a question: a new play area, a new progress bar and the points of its cone.</summary>
    public void InitData(int level, int timuIndex, PimselLevelData data)
    {
        Show();
        (this.level, this.timuIndex, this.data) = (level, timuIndex, data);
        EngineLog.Info(Json.Write(data));
        // A question always begins uncounted, however the last one was left.
        (targetIndex, rightNumber) = (0, 0);
        iceCreamMiddle = middleParent.Add(pre_IceCreamMiddle());
        iceCreamMiddle.InitData(this, data, level);
        jinDuTiao?.Node.Destroy();
        jinDuTiao = middleParent1.Add(pre_jinDuTiao());
        jinDuTiao.IceCreamInitData(model.curLevelInfo.total, timuIndex + 1, level);
        jinDuTiao.Node.At(Anchor.TopLeft, jinDuTiaoPosition.X, jinDuTiaoPosition.Y);
        (errorScore, defen) = (0, 0);
        zongfen = round.Answer.score * round.targets.Count;
    }

    /// <summary>The monster has eaten the cone: the end panel comes up with the score.</summary>
    public void DetectRefreshIndex(int defen)
    {
        targetIndex++;
        if (targetIndex >= data.datas.Count)
        {
            score = defen;
            iceCreamEndPanel = middleParent1.Add(pre_jiesuan());
            iceCreamEndPanel.InitData(this, defen, timuIndex >= model.curLevelInfo.total - 1);
            return;
        }
        rightNumber = 0;
        middleParent.DestroyChildren();
    }

    /// <summary>Plays the question again, built anew from its config.</summary>
    public void Chongwan()
    {
        ClearData();
        targetIndex = 0;
        view.NextTimu(level, timuIndex);
    }

    public void DaChongXin() => Chongwan();

    public void NextTimu()
    {
        targetIndex = 0;
        ClearData();
        jinDuTiao?.IceCreamInitData(model.curLevelInfo.total, timuIndex + 1, level);
        view.NextTimu(level, timuIndex + 1);
    }

    /// <summary>Back to the level select page, which covers this view until the next question replaces it.</summary>
    public void HomeButon()
    {
        ClearData();
        view.selectView.Show();
    }

    /// <summary>
    /// The back button. Everything of the question goes first, so that its music is stopped while the play area that plays
    /// it is still known; going home then finds nothing left to clear.
    /// </summary>
    public void FanHuiButton()
    {
        ClearAllData();
        HomeButon();
        Hide();
    }

    /// <summary>
    /// The pause panel's restart lets time run again and, while a question is on, replays it as the replay button does,
    /// with its music: the topping on its way in is under the bar's layer and goes too.
    /// </summary>
    public override void RestartGame()
    {
        base.RestartGame();
        if (!iceCreamMiddle.Exists()) return;
        foreach (var topping in middleParent1.Children.Where(child => child.Get<IceCreamShuoGuo>() != null).ToList()) topping.Destroy();
        Chongwan();
    }

    protected override void OnClickBackBtn() => FanHuiButton();

    /// <summary>Ends the play area with its monster, row and cone, and the end panel.</summary>
    void ClearData()
    {
        rightNumber = 0;
        middleParent.DestroyChildren();
        iceCreamMiddle = null;
        iceCreamEndPanel?.Node.Destroy();
        iceCreamEndPanel = null;
    }

    void ClearAllData()
    {
        (defen, targetIndex, rightNumber, zongfen, errorScore) = (0, 0, 0, 0, 0);
        jinDuTiao = null;
        iceCreamMiddle?.bgm.Stop();
        middleParent.DestroyChildren();
        middleParent1.DestroyChildren();
        iceCreamMiddle = null;
    }
}
