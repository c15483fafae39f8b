/*
 * Fills a level's card from its info, look and saved progress, and turns taps into calls on the
 * SelectView above it. SelectView calls InitData again on each progress update, so the card is
 * refilled in place while the click handlers from Created stay. Those handlers read the stored
 * fields, so a tap acts on the latest data.
 */
namespace Orvix.Game.Screens;

/// <summary>The card of one level. Its picture plays the last unlocked question; its foot opens the list of questions.</summary>
public class LevelItem : Component
{
    public Button mainButton { get; init; } = null!;
    public Image levelImage { get; init; } = null!;
    public Text levelNameText { get; init; } = null!;
    public Text subNameText { get; init; } = null!;
    public Text? unlockTimuCountText { get; init; }
    public Image subButton { get; init; } = null!;
    public Text progressText { get; init; } = null!;

    public GameLevelInfo levelInfo { get; private set; } = null!;
    public QuestionLevelData userLevelData { get; private set; } = null!;

    Sprite? guanqiaSprite { get; set; }
    /// <summary>
    /// Looked up on each use, so the card has to be below a SelectView by the time it is tapped.
    /// </summary>
    SelectView selectView => Node.Above<SelectView>()!;

    public virtual void InitData(GameLevelInfo levelInfo, LevelLook look, QuestionLevelData userLevelData)
    {
        (this.levelInfo, this.userLevelData, guanqiaSprite) = (levelInfo, userLevelData, look.guanqiaSprite);
        Node.Name = $"level-{levelInfo.level}";
        (levelImage.Sprite, mainButton.Image!.Sprite, subButton.Sprite) = (look.imageSprite, look.cardSprite, look.subButtonSprite);
        levelNameText.Value = levelInfo.levelName;
        (subNameText.Value, subNameText.Color) = (levelInfo.subName, look.levelNameColor);
        unlockTimuCountText?.Color = progressText.Outline = look.levelNameColor;
        UpdateData();
    }

    /// <summary>
    /// The unlocked count doubles as the number of the next question: 3 unlocked of 10 gives "第3关"
    /// and "3/10", and the main button then opens index 2. A subclass overrides this to show
    /// something else.
    /// </summary>
    public virtual void UpdateData()
    {
        unlockTimuCountText?.Value = $"第{userLevelData.unlockTimuCount}关";
        progressText.Value = $"{userLevelData.unlockTimuCount}/{userLevelData.Timus.Count}";
    }

    protected override void Created()
    {
        mainButton.Clicked += OnClickMainBtn;
        // A score card's foot is a plain image without a Button, so nothing is subscribed there.
        subButton.Node.Get<Button>()?.Clicked += OnClickSubBtn;
    }

    /// <summary>A save may know more questions than the level has now.</summary>
    void OnClickMainBtn() => selectView.ShowTimu(levelInfo.level, Math.Min(userLevelData.unlockTimuCount, levelInfo.total) - 1);

    void OnClickSubBtn() => selectView.ShowDetailPanel(levelInfo.subName, guanqiaSprite, userLevelData);
}
