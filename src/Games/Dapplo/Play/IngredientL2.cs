namespace Orvix.Games.Dapplo;

/// <summary>A level-2 icon: a food, or a drink or fries with the child of its size switched on.</summary>
public sealed class IngredientL2 : TazuMono
{
    public void InitData(IngredientData item)
    {
        foreach (var (index, variant) in Node.Children.Index()) variant.Active = index == item.size;
    }
}
