namespace Orvix.Games.Dapplo;

/// <summary>One order: the dishes of levels 3 and 4, and the single items of levels 1 and 2.</summary>
public sealed class DapploRoundData
{
    public List<StapleFoodData> stapleFoods = [];
    public List<IngredientData> ingredients = [];
}
