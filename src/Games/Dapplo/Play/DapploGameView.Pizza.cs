namespace Orvix.Games.Dapplo;

// The pizza in progress: its base, its mould mask and the ids that its accepted pieces have added.
public sealed partial class DapploGameView
{
    /// <summary>Makes a pizza base from an accepted dough, laid out for the number of toppings of the first ordered dish.</summary>
    public void InsPisa(SizeEnum size)
    {
        foodPisa = pisaParent.Add(pisa_pre());
        isBingAccepted = true;
        var layout = FirstDish.entreeIds.Count switch
        {
            1 => SizeEnum.xiao,
            2 => SizeEnum.Zhong,
            3 => SizeEnum.Da,
            _ => (SizeEnum?)null,
        };
        if (layout is { } code) foodPisa.InitData(size, code);
    }

    /// <summary>Makes the mould mask of a layout over the newest base, as large as the base.</summary>
    public void InsMuJuMengBan(SizeEnum layout, Node parent)
    {
        var template = layout switch { SizeEnum.Zhong => shaungpinMuJu, SizeEnum.Da => sanpinMuJu, _ => null };
        if (template == null) return;
        muJuMengBan = parent.Add(template());
        if (foodPisa.OrNull() is { } pizza)
        {
            muJuMengBan.Position = pizza.Node.Position;
            muJuMengBan.Scale = new Vector2(FoodPisa.Span(pizza.sizeEnum));
        }
    }

    public void SetL3thisfoodid(int id)
    {
        L3thisfoodid.Add(id);
        EngineLog.Info($"检测 添加 {id} 加完后 {L3thisfoodid.Count}");
    }

    /// <summary>The ordered dish whose recipe the ids on the pizza make, or none.</summary>
    public StapleFoodData? GetstapleFoodData()
    {
        foreach (var (index, key) in L3foodId.Index())
        {
            if (key.Count == L3thisfoodid.Count && MathToolss.ListEquals(key, L3thisfoodid)) return round.stapleFoods[index];
        }
        return null;
    }

    /// <summary>Clears a finished pizza away with everything in the drag layer, and makes room for the next.</summary>
    public void L3ClearData()
    {
        if (foodPisa.OrNull() is { } pizza) Served(pizza.Node.WorldPosition);
        dragParent.DestroyChildren();
        L3thisfoodid.Clear();
        isBingAccepted = false;
        DropCounters.ResetPizza();
        EngineLog.Info("检测 清理 " + L3thisfoodid.Count);
    }
}
