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

    /// <summary>The amount in which the order's card shows its side dishes. A level-4 order is one bowl.</summary>
    public string ContornoAmount => ingredientDic.Values.FirstOrDefault()?[0].Get<IngredientL4>()?.amount ?? "1";

    protected override int CountOf(StapleFoodData dish) => dish.stapleFood.count;

    protected override string KeyOf(StapleFoodData dish) => dish.name;
}
