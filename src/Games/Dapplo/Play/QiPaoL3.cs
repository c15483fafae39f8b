/*
 * Fills in the shared order bubble for pizzas: it makes one card per unit of a dish's count, and
 * dishes of the same name share a key, hence one served count.
 */
namespace Orvix.Games.Dapplo;

/// <summary>The bubble of level 3: a pizza card for each pizza ordered.</summary>
public sealed class QiPaoL3 : QiPao<StapleFoodData>
{
    public required Template<Pisa> pisaPrefab;

    protected override Node Make(DapploModel model, StapleFoodData dish)
    {
        var card = foodParent.Add(pisaPrefab());
        card.InitData(model, dish);
        return card.Node;
    }

    protected override int CountOf(StapleFoodData dish) => dish.stapleFood.count;

    protected override string KeyOf(StapleFoodData dish) => dish.name;

    protected override void Logged(string line) => EngineLog.Info(line);
}
