namespace Orvix.Games.Dapplo;

/// <summary>A level-1 icon: a grilled food, with the child of its seasoning switched on (none without one).</summary>
public sealed class IngredientL1 : IngredientIcon
{
    protected override int VariantOf(IngredientData item) => item.seasoningId;
}
