namespace Orvix.Games.Dapplo;

/// <summary>One costume part and its skins, named by the part's name and an index. Nothing reads it.</summary>
public sealed class SkinPartInfo
{
    public SkinPart skinPart;
    public string skinPartName = "";
    public int skinIndex;
    public int skinCount;

    public string skinName => skinPartName + skinIndex;
}
