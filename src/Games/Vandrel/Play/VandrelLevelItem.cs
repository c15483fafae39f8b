/*
 * Colours and labels a level's card by its arithmetic, on top of what the base card shows.
 */
namespace Orvix.Games.Vandrel;

/// <summary>A level's card, with a badge that names its arithmetic.</summary>
public sealed class VandrelLevelItem : LevelItem
{
    /// <summary>By <see cref="VandrelLevelInfo.arithmeticId"/>.</summary>
    static readonly Color[] arithmeticColors = [Palette.Plum.Main, Palette.Leaf.Main];

    /// <summary>
    /// Empty until the scene's Card method sets both fields, which must happen before InitData
    /// writes to them.
    /// </summary>
    public Image arithmeticImage = null!;
    public Text arithmeticText = null!;

    public override void InitData(GameLevelInfo levelInfo, LevelLook look, QuestionLevelData userLevelData)
    {
        base.InitData(levelInfo, look, userLevelData);
        // The level must be a VandrelLevelInfo, and its arithmeticId 0 or 1, as it indexes the two
        // colours.
        var info = (VandrelLevelInfo)levelInfo;
        (arithmeticImage.Color, arithmeticText.Value) = (arithmeticColors[info.arithmeticId], info.arithmeticName);
    }
}
