namespace Orvix.Games.Dapplo;

/// <summary>A level-2 icon: a food, or a drink or fries with the child of its size switched on.</summary>
public sealed class IngredientL2 : IngredientIcon
{
    protected override int VariantOf(IngredientData item) => item.size;
}
