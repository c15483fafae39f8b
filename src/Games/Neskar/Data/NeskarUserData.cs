namespace Orvix.Games.Neskar;

/// <summary>The progress tree: besides the levels, whether the guide hand has been dismissed and which findings were shown.</summary>
public sealed class NeskarUserData : FindingUserData<NeskarUserLevelData>
{
    /// <summary>The first-time guide hand has been dismissed once.</summary>
    public bool hasShowGuide;

    /// <summary>Kept for the file's sake; nothing in this game fills or reads it.</summary>
    public List<bool> hasGuides = [];

    /// <summary>The caller saves.</summary>
    public void UpdateGuide() => hasShowGuide = true;
}
