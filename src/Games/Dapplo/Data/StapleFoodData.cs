namespace Orvix.Games.Dapplo;

/// <summary>One ordered dish: a pizza (level 3) or a bowl (level 4).</summary>
public sealed class StapleFoodData
{
    public IngredientData stapleFood = new();

    /// <summary>The pizza's toppings in order; in a bowl, the first names the card's look.</summary>
    public List<int> entreeIds = [];

    /// <summary>The id of the cheese piece that the pizza needs.</summary>
    public int cheese = 1;

    /// <summary>The bowl's side dishes.</summary>
    public List<int> contornoIds = [];

    /// <summary>The key of the dish in the bubble: the base's name and each topping id.</summary>
    public string name => field ??= string.Concat([stapleFood.name, .. entreeIds.Select(id => $"_{id}")]);
}
