namespace Orvix.Games.Dapplo;

/// <summary>One single food item of levels 1 and 2.</summary>
public sealed class IngredientInfo
{
    public int id;
    public string name = "";
    public string unit = "";

    /// <summary>Which icon template of the bubble shows the item.</summary>
    public int prefabIndex = -1;

    public string skin = "";
    public string animation = "";
    public string animation2 = "";
}
