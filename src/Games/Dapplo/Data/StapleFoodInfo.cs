namespace Orvix.Games.Dapplo;

/// <summary>One staple food, the base of a dish.</summary>
public sealed class StapleFoodInfo
{
    public int id;
    public string name = "";
    public string unit = "";
    public string chaoSkin = "";

    /// <summary>The first half of a bowl card's dish skin.</summary>
    public string panSkinPrefix = "";
}
