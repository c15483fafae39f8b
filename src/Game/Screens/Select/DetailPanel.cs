/*
 * Shows one level's questions as a grid of tiles and passes a chosen tile on to the select page.
 * Show builds the tiles when it is given other level data, and UpdateData fills them by position.
 * A tap comes back through the static TimuItem.OnShowTimu, which InitView subscribes to.
 */
namespace Orvix.Game.Screens;

/// <summary>The grid of one level's questions.</summary>
public class DetailPanel : OZBaseView
{
    readonly List<TimuItem> timuItems = [];
    QuestionLevelData? userLevelData;
    Sprite? guanqiaSprite;

    public Button hideBtn { get; init; } = null!;
    public Text subNameText { get; init; } = null!;
    public Node timuItemParent { get; init; } = null!;
    public Template<TimuItem> timuItemPrefab { get; init; } = null!;

    public void Show(string subName, Sprite? guanqiaSprite, QuestionLevelData userLevelData)
    {
        Show();
        (subNameText.Value, this.guanqiaSprite) = (subName, guanqiaSprite);
        // Tiles are rebuilt only for another data object; reopening the same one reuses them, and
        // UpdateData below still refreshes their contents.
        if (userLevelData != this.userLevelData)
        {
            this.userLevelData = userLevelData;
            timuItemParent.DestroyChildren();
            timuItems.Clear();
            timuItems.AddRange(userLevelData.Timus.Select(_ => timuItemParent.Add(timuItemPrefab())));
        }
        UpdateData();
    }

    public void UpdateData()
    {
        // Tile and question share an index. Before the first Show the list is empty, so the null
        // userLevelData is never read.
        foreach (var (index, item) in timuItems.Index())
        {
            item.InitData(guanqiaSprite, userLevelData!.level, (StarTimuData)userLevelData.Timus[index]);
        }
    }

    protected override void InitView()
    {
        base.InitView();
        hideBtn.Clicked += Hide;
        TimuItem.OnShowTimu.Add(this, chosen => OnShowTimu(chosen.level, chosen.timuIndex));
    }

    void OnShowTimu(int level, int timuIndex)
    {
        Hide();
        // The panel must sit below a SelectView. It is already hidden here, so it stays closed
        // even if the model refuses the question.
        Node.Above<SelectView>()!.ShowTimu(level, timuIndex);
    }
}
