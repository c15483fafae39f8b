namespace Orvix.Games.Mossvik;

/// <summary>One part of the friend's costume: the words for its skins, and which of them is worn.</summary>
public sealed record SkinPartInfo(int skinIndex, params string[] skinNames)
{
    /// <summary>Empty when none is worn.</summary>
    public string skinName => skinNames.ElementAtOrDefault(skinIndex) ?? "";
}
