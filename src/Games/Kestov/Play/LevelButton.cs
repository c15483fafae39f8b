/*
 * Draws one level's stored record on the level panel and lets the player select it. InitData sets
 * the background, badge and stars once, from the record. The selection has no field of its own:
 * the shown frame is the selection, and ObservationPanel starts the level whose frame is active. A
 * click therefore has the panel clear the old frame before this button shows its own. Between
 * Started and Destroyed the button also listens to KestovModel.OnUnlockLevel, and redraws itself
 * when its own record opens.
 */
namespace Orvix.Games.Kestov;

/// <summary>
/// A level's button on the level panel: its name, its best score as a badge, its stars, and whether it is open. Its press
/// sound is its own.
/// </summary>
public sealed class LevelButton : Component
{
    public const int NormalSprite = 0, LockedSprite = 1, SelectedSprite = 2;
    public const int PerfectBadge = 0, GoldBadge = 1, ScoreBadge = 2, LockedBadge = 3;

    public required Button button;
    public required Text levelText;
    public required Image typeImage;
    public required Sprite?[] typeSprites;

    /// <summary>The selection frame.</summary>
    public required Image xuankuang;

    /// <summary>The three stars (xingxing).</summary>
    public required Node[] xingxings;

    public required Node typeImageParent;
    public required Template<Image>[] pre_TypeImage;

    public Image? TypeImage { get; private set; }
    public Text? scoreText { get; private set; }
    public KestovUserLevelData kestovUserLevelData { get; private set; } = null!;

    ObservationPanel panel => field ??= Node.Above<ObservationPanel>()!;

    /// <summary>
    /// Meant for one call per button, since another would add the click handler and a badge a
    /// second time.
    /// </summary>
    public void InitData(KestovUserLevelData record, bool selected)
    {
        kestovUserLevelData = record;
        button.Clicked += ButtonOnClick;
        levelText.Value = record.levelName;
        if (record.unlocked)
        {
            typeImage.Sprite = typeSprites[NormalSprite];
            // 100 gets a badge without a number, 95 the gold badge with "95", and 0 the plain
            // score badge with "0" and no stars.
            switch (record.highestScore)
            {
                case 100: InsBadge(PerfectBadge); break;
                case >= 90 and < 100: InsTypeImage(GoldBadge); break;
                case < 90: InsTypeImage(ScoreBadge); break;
            }
            SetXingXing(StarsOf(record.highestScore));
        }
        else
        {
            InsBadge(LockedBadge);
            typeImage.Sprite = typeSprites[LockedSprite];
        }
        xuankuang.Node.Shown(selected);
        // Comes last because it replaces the normal or locked background set above.
        if (selected) typeImage.Sprite = typeSprites[SelectedSprite];
    }

    /// <summary>The stars that a best score shows.</summary>
    public static int StarsOf(int score) => score switch { >= 90 => 3, >= 60 => 2, >= 1 => 1, _ => 0 };

    /// <summary>
    /// Takes only a template whose first child is a text, here GoldBadge or ScoreBadge; the other
    /// two have no number and go straight to InsBadge.
    /// </summary>
    public void InsTypeImage(int template)
    {
        InsBadge(template);
        scoreText = TypeImage!.Node.Children[0].Get<Text>();
        scoreText?.Value = kestovUserLevelData.highestScore.ToString();
    }

    /// <summary>Shows the first stars; hides none.</summary>
    public void SetXingXing(int count)
    {
        foreach (var star in xingxings.Take(count)) star.Shown();
    }

    public void SetNimalTypeImage() => typeImage.Sprite = typeSprites[NormalSprite];

    public void ButtonOnClick()
    {
        if (!kestovUserLevelData.unlocked)
        {
            TypeImage?.Node.Get<TazuAnimator>()?.PlayErrorAnimation(1);
            return;
        }
        // This clears the frame and background of this button too, so its own must be set
        // afterwards.
        panel.SetXuanKuang(false);
        xuankuang.Node.Shown();
        typeImage.Sprite = typeSprites[SelectedSprite];
    }

    /// <summary>The level after a passed one opens while its button shows.</summary>
    public void OnUnlockLevel(KestovUserLevelData record)
    {
        if (record != kestovUserLevelData) return;
        // InsBadge adds without removing, so the locked badge has to go first.
        typeImageParent.DestroyChildren();
        SetNimalTypeImage();
        InsTypeImage(ScoreBadge);
    }

    protected override void Started() => KestovModel.OnUnlockLevel.Add(this, OnUnlockLevel);

    protected override void Destroyed() => KestovModel.OnUnlockLevel.Remove(this);

    void InsBadge(int template) => TypeImage = typeImageParent.Add(pre_TypeImage[template]());
}
