namespace Orvix.Games.Dapplo;

/// <summary>
/// The customer's order bubble (qi pao). It shows one icon or card for each unit ordered, all of them until the order
/// timer hides them, and then one more for every serving, in the order in which they were made.
/// </summary>
public abstract class QiPao<TEntry> : TazuMono, IQiPao where TEntry : class
{
    /// <summary>Holds the icons or cards.</summary>
    public required Node foodParent;

    /// <summary>The icons of each ordered key.</summary>
    public Dictionary<string, List<Node>> ingredientDic { get; } = [];

    /// <summary>How many icons of each key servings have revealed.</summary>
    public Dictionary<string, int> recordDic { get; } = [];

    /// <summary>Whether every icon has been revealed by a serving.</summary>
    public bool AllServed => ingredientDic.Count > 0 && ingredientDic.All(entry => recordDic[entry.Key] >= entry.Value.Count);

    public void ShowIngredints(DapploModel model, List<TEntry> entries)
    {
        foreach (var entry in entries)
        {
            for (var unit = 0; unit < CountOf(entry); unit++)
            {
                var icon = Make(model, entry);
                var key = KeyOf(entry);
                if (ingredientDic.TryGetValue(key, out var icons))
                {
                    icons.Add(icon);
                    Logged("add2 " + key);
                }
                else
                {
                    ingredientDic[key] = [icon];
                    recordDic[key] = 0;
                    Logged("add " + key);
                }
            }
        }
    }

    /// <summary>Hides what has not been served yet.</summary>
    public void HideFoods()
    {
        foreach (var (key, icons) in ingredientDic)
        {
            foreach (var icon in icons.Skip(recordDic[key])) icon.Active = false;
        }
    }

    /// <summary>Reveals the next icon of the entry's key.</summary>
    public void ShowFood(TEntry entry)
    {
        var key = KeyOf(entry);
        Logged("ShowFood " + key);
        if (!ingredientDic.TryGetValue(key, out var icons)) return;
        if (recordDic[key] >= icons.Count)
        {
            EngineLog.Error("数据异常，下标越界！");
            return;
        }
        icons[recordDic[key]++].Shown();
    }

    /// <summary>Makes one icon under <see cref="foodParent"/>.</summary>
    protected abstract Node Make(DapploModel model, TEntry entry);

    protected abstract int CountOf(TEntry entry);

    protected abstract string KeyOf(TEntry entry);

    protected virtual void Logged(string line) { }
}
