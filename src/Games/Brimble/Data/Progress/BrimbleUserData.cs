namespace Orvix.Games.Brimble;

/// <summary>The game's progress tree.</summary>
public sealed class BrimbleUserData : FindingUserData<BrimbleUserLevelData>
{
    /// <summary>Whether the first-play guide has been finished.</summary>
    public bool hasGuide;
}
