namespace Orvix.Games.Dapplo;

/// <summary>A bowl card in the bubble: the staple and its side dishes, each in an amount drawn once for the whole card.</summary>
public sealed class IngredientL4 : CustomSkin
{
    public List<string> contornoCountList = ["1", "2"];

    /// <summary>The amount drawn for this card; the bowl shows its side dishes so too.</summary>
    public string amount { get; private set; } = "1";

    public void InitData(DapploModel model, StapleFoodData dish)
    {
        var staple = model.stapleFoodInfoDic[dish.stapleFood.id];
        var entree = model.entreeInfos[dish.entreeIds[0]];
        List<string> skins = [staple.panSkinPrefix + entree.panSkin];
        if (dish.stapleFood.seasoningId != -1 && model.seasoningInfoDic.GetValueOrDefault(dish.stapleFood.seasoningId) is { chaoSkin.Length: > 0 } seasoning)
        {
            skins.Add(seasoning.chaoSkin);
        }
        amount = contornoCountList.GetRandomItem() ?? amount;
        skins.AddRange(dish.contornoIds.Select(id => $"peiliao/{model.contornoInfoDic[id].skin}{amount}"));
        UpdateSkin(skins);
        skeleton.Play(entree.panAnimation);
    }
}
