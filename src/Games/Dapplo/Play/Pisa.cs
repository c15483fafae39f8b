namespace Orvix.Games.Dapplo;

/// <summary>A pizza card in the bubble: the pizza with its toppings in their sections, its cheese and its size.</summary>
public sealed class Pisa : CustomSkin
{
    public required Text sizeText;

    public string bodyName = "body10cun";

    public List<int> sizeIntList = [6, 8, 10];

    public List<string> sizeStringList = ["6寸", "8寸", "10寸"];

    public void InitData(DapploModel model, StapleFoodData dish)
    {
        var size = dish.stapleFood.size;
        sizeText.Value = sizeStringList[size];
        List<string> skins = [.. dish.entreeIds.Select((id, k) => $"peiliao/{model.entreeInfoDic[id].skin}-{k + 1}")];
        skins.Add($"zhishi/h-{dish.cheese}");
        skins.Add(bodyName);
        UpdateSkin(skins);
        skeleton.Play($"cp{dish.entreeIds.Count}pin{sizeIntList[size]}cun", loop: true);
    }
}
