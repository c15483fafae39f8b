namespace Orvix.Games.Dapplo;

/// <summary>The bubble of level 2: an icon of each food, drink or fries, showing its size.</summary>
public sealed class QiPaoL2 : IngredientQiPao<IngredientL2>;
