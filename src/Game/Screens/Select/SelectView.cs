namespace Orvix.Game.Screens;

/// <summary>A game's first page: one card for each level. It follows every save, also while it is hidden.</summary>
public class SelectView : OZBaseView
{
    readonly List<LevelItem> levelItems = [];

    public Node levelItemParent { get; init; } = null!;
    public Template<LevelItem> levelItemPrefab { get; init; } = null!;
    public Text titleText { get; init; } = null!;

    /// <summary>The pictures and colours of the level at a place in the list.</summary>
    public Func<int, LevelLook> levelLook { get; init; } = null!;

    public ProgressModel model { get; private set; } = null!;
    public GameUserData userData { get; private set; } = null!;

    protected RootView view => Node.Above<RootView>()!;

    DetailPanel? detailPanel => field ??= Node.Below<DetailPanel>();

    public void Show(ProgressModel model, GameUserData userData)
    {
        (this.model, this.userData, titleText.Value) = (model, userData, model.gameName);
        model.ProgressUpdated.Remove(this);
        model.ProgressUpdated.Add(this, UpdateData);
        Show();
    }

    public override void Show()
    {
        base.Show();
        while (levelItems.Count < model.levelInfos.Count) levelItems.Add(levelItemParent.Add(levelItemPrefab()));
        UpdateData(userData);
    }

    public void UpdateData(GameUserData userData)
    {
        this.userData = userData;
        foreach (var (index, item) in levelItems.Index())
        {
            var info = model.levelInfos[index];
            item.InitData(info, levelLook(index), userData.Level<QuestionLevelData>(info.level));
        }
    }

    public void ShowDetailPanel(string subName, Sprite? guanqiaSprite, QuestionLevelData userLevelData) =>
        detailPanel?.Show(subName, guanqiaSprite, userLevelData);

    /// <summary>Starts a question; if the model refuses it, the page stays.</summary>
    public virtual void ShowTimu(int level, int timuIndex)
    {
        EngineLog.Info($"初始化题目 level {level} timuIndex {timuIndex}");
        if (view.NextTimu(level, timuIndex)) Hide();
    }
}
