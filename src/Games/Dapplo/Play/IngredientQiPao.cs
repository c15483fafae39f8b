namespace Orvix.Games.Dapplo;

/// <summary>The bubble of level 1 or 2: an icon for each unit of an ordered item, keyed by the item's name.</summary>
public abstract class IngredientQiPao<TIcon> : QiPao<IngredientData> where TIcon : IngredientIcon
{
    /// <summary>The icon templates, chosen by the item table's template index.</summary>
    public required List<Template<TIcon>> ingredientPrefabs;

    protected override Node Make(DapploModel model, IngredientData item)
    {
        var icon = foodParent.Add(ingredientPrefabs[model.ingredientInfoDic[item.id].prefabIndex]());
        icon.InitData(item);
        return icon.Node;
    }

    protected override int CountOf(IngredientData item) => item.count;

    protected override string KeyOf(IngredientData item) => item.name;
}
