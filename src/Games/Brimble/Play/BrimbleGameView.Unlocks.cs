namespace Orvix.Games.Brimble;

// The ladder of shapes that the level's best score unlocks.
public sealed partial class BrimbleGameView
{
    const float ShakeSeconds = 0.25f;

    /// <summary>The room for the next shape on the panel, and the scale that a small one does not exceed.</summary>
    static readonly Vector2 UnlockRoom = new(280, 108);
    const float LargestUnlockScale = 0.5f;

    public required Animator unlockPanel;

    /// <summary>The tag with the score of the next unlock.</summary>
    public required Node unlockObj;
    public required Text unlockScoreText;
    public required Image unlockShapeImage, allUnlockImage;

    /// <summary>The steps reached, and those that were reached when the last drop began or the panel last showed a shape.</summary>
    int unlockShapeIndex, lastUnlockShapeIndex;
    bool hasUnlockShape;

    List<UnlockCompoundShapeInfo> Ladder => field ??= isNewguide ? [] : [.. model.unlockCompoundShapeDic[level]];

    /// <summary>Counts the steps afresh, and tells whether that has changed.</summary>
    bool UpdateUnlockData()
    {
        unlockShapeIndex = isNewguide ? 0 : model.UnlocksReached(level, model.GetHighestScore());
        return hasUnlockShape = unlockShapeIndex != lastUnlockShapeIndex;
    }

    /// <summary>Deals the first of the newly unlocked shapes into the first slot, and points it out.</summary>
    IEnumerable<Wait> ShakeUnlock()
    {
        canDrag = false;
        model.userTimuData.unlockShapeIndex = unlockShapeIndex;
        // The count only falls for a save from a ladder with lower scores; the rows then stay.
        var hasRisen = lastUnlockShapeIndex < unlockShapeIndex;
        InitNewGameData(redeal: hasRisen, Ladder[Math.Min(lastUnlockShapeIndex, unlockShapeIndex)].id);
        DouDong(unlockPanel);
        if (hasRisen) sounds.bulin.Play(Clip.Unlock);
        yield return Wait.Seconds(ShakeSeconds);
        if (hasRisen)
        {
            DouDong(trays[0].shaker);
            yield return Wait.Seconds(ShakeSeconds);
        }
        ShowUnlockData();
        DelayEnd();
    }

    /// <summary>Shows the next shape lying on its long side, with its score; or the cup, when there is none left.</summary>
    void ShowUnlockData()
    {
        var next = Ladder.ElementAtOrDefault(unlockShapeIndex);
        unlockObj.Active = unlockShapeImage.Node.Active = next != null;
        allUnlockImage.Shown(next == null);
        unlockScoreText.Value = $"{next?.score}";
        if (next == null) return;
        var shape = model.compoundShapeDic[next.id];
        var lying = shape.h > shape.w ? shape.Rotate() : shape;
        var fit = UnlockRoom / (new Vector2(lying.w, lying.h) * BrimbleLook.DrawnPitch);
        unlockShapeImage.Turned(lying.angle).Scaled(MathF.Min(LargestUnlockScale, MathF.Min(fit.X, fit.Y))).Show(shape.sprite);
        lastUnlockShapeIndex = unlockShapeIndex;
    }
}
