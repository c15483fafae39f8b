namespace Orvix.Games.Dapplo;

/// <summary>One topping (entree). Its id is also its place in the table.</summary>
public sealed class EntreeInfo
{
    public int id;
    public string name = "";

    /// <summary>The topping's skin on a pizza card, before its section number.</summary>
    public string skin = "";

    /// <summary>A bowl card's template, the second half of its dish skin, and its animation.</summary>
    public int prefabIndex;

    public string panSkin = "";
    public string panAnimation = "";
}
