/*
 * Shows one question's number, stars and lock, and announces a tap on it. The tile knows no panel:
 * it fires the static OnShowTimu, shared by all tiles, with its level and zero-based index, and
 * DetailPanel listens.
 */
namespace Orvix.Game.Screens;

/// <summary>The tile of one question (timu): its number, and its stars or a lock.</summary>
public class TimuItem : Component
{
    public static readonly Signal<(int level, int timuIndex)> OnShowTimu = new();

    int level;
    StarTimuData userTimuData = new();

    public Button button { get; init; } = null!;
    public Image image { get; init; } = null!;
    public Node lockObject { get; init; } = null!;
    public Node star { get; init; } = null!;
    public Text timuText { get; init; } = null!;

    public void InitData(Sprite? guanqiaSprite, int level, StarTimuData userTimuData)
    {
        (image.Sprite, this.level, this.userTimuData) = (guanqiaSprite, level, userTimuData);
        UpdateData();
    }

    public void UpdateData()
    {
        lockObject.Active = !userTimuData.unlocked;
        button.Interactable = star.Active = userTimuData.unlocked;
        timuText.Value = (userTimuData.timuIndex + 1).ToString();
        Node.Name = $"timu-{timuText.Value}";
        // Stars light from the first: a coin of 2 lights indexes 0 and 1 and leaves index 2 empty.
        foreach (var (index, each) in Node.AllBelow<TimuStar>().Index()) each.InitData(index < userTimuData.coin);
    }

    /// <summary>
    /// The lambda reads the fields at the tap, so one subscription stays right after later InitData
    /// calls.
    /// </summary>
    protected override void Created() => button.Clicked += () => OnShowTimu.Fire((level, userTimuData.timuIndex));
}
