namespace Orvix.Games.Dapplo;

/// <summary>One ordered item, or the base of a dish: food id, how many, size index and seasoning (-1 for none).</summary>
public sealed class IngredientData
{
    public int id;
    public int count = 1;

    /// <summary>Level 2: the cup or box size of a drink or fries. Level 3: the pizza, 0 for 6 inch, 1 for 8, 2 for 10.</summary>
    public int size = -1;

    /// <summary>Level 1: the seasoning piece's index and the icon's variant.</summary>
    public int seasoningId = -1;

    public IngredientData() { }

    /// <summary>Only a list of exactly four numbers fills the item; any other keeps the defaults and an empty name.</summary>
    public IngredientData(List<int>? numbers)
    {
        if (numbers is not [var id, var count, var size, var seasoningId]) return;
        (this.id, this.count, this.size, this.seasoningId) = (id, count, size, seasoningId);
        name = $"{id}_{size}_{seasoningId}";
    }

    /// <summary>The key of the item in the bubble.</summary>
    public string name { get; } = "";
}
