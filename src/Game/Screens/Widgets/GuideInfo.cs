namespace Orvix.Game.Screens;

/// <summary>One step of a game's guide: its words, and where they lie relative to the target.</summary>
public sealed class GuideInfo
{
    public int guideIndex;
    public string guideString = "";
    public int x;
    public int y;
    public int z;
}
