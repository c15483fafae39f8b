namespace Orvix.Games.Dapplo;

/// <summary>The bubble of level 4: a bowl card for each bowl ordered.</summary>
public sealed class QiPaoL4 : QiPao<StapleFoodData>
{
    /// <summary>The card templates, chosen by the template index of the dish's first entree row.</summary>
    public required List<Template<IngredientL4>> ingredientPrefabs;

    protected override Node Make(DapploModel model, StapleFoodData dish)
    {
        var card = foodParent.Add(ingredientPrefabs[model.entreeInfos[dish.entreeIds[0]].prefabIndex]());
        card.InitData(model, dish);
        return card.Node;
    }

    protected override int CountOf(StapleFoodData dish) => dish.stapleFood.count;

    protected override string KeyOf(StapleFoodData dish) => dish.name;
}
