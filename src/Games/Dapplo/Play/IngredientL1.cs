namespace Orvix.Games.Dapplo;

/// <summary>A level-1 icon: a grilled food, with the child of its seasoning switched on (none without one).</summary>
public sealed class IngredientL1 : TazuMono
{
    public void InitData(IngredientData item)
    {
        foreach (var (index, variant) in Node.Children.Index()) variant.Active = index == item.seasoningId;
    }
}
