namespace Orvix.Games.Dapplo;

/// <summary>The bubble of level 1: an icon of each grilled item, showing its seasoning.</summary>
public sealed class QiPaoL1 : QiPao<IngredientData>
{
    /// <summary>The icon templates, chosen by the item table's template index.</summary>
    public required List<Template<IngredientL1>> ingredientPrefabs;

    protected override Node Make(DapploModel model, IngredientData item)
    {
        var icon = foodParent.Add(ingredientPrefabs[model.ingredientInfoDic[item.id].prefabIndex]());
        icon.InitData(item);
        return icon.Node;
    }

    protected override int CountOf(IngredientData item) => item.count;

    protected override string KeyOf(IngredientData item) => item.name;

    protected override void Logged(string line)
    {
        if (line.StartsWith("ShowFood ")) EngineLog.Info("data.name ==  " + line["ShowFood ".Length..]);
    }
}
