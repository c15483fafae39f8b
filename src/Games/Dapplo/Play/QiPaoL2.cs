namespace Orvix.Games.Dapplo;

/// <summary>The bubble of level 2: an icon of each food, drink or fries, showing its size.</summary>
public sealed class QiPaoL2 : QiPao<IngredientData>
{
    /// <summary>The icon templates, chosen by the item table's template index.</summary>
    public required List<Template<IngredientL2>> ingredientPrefabs;

    protected override Node Make(DapploModel model, IngredientData item)
    {
        var icon = foodParent.Add(ingredientPrefabs[model.ingredientInfoDic[item.id].prefabIndex]());
        icon.InitData(item);
        return icon.Node;
    }

    protected override int CountOf(IngredientData item) => item.count;

    protected override string KeyOf(IngredientData item) => item.name;
}
