namespace Orvix.Games.Dapplo;

/// <summary>
/// How many pieces of each kind have been dropped where they belong: one count a kind, shared by all its pieces.
/// A grill food, customer food, drink or fries count goes back to 0 when a piece of that kind is destroyed; a topping or
/// cheese count only when a pizza is finished, so that a piece dropped off the pizza cannot let its kind in twice.
/// Every count starts from 0 with each question.
/// </summary>
public static class DropCounters
{
    static readonly PerRun<Dictionary<FoodsEnum, int>> Counts = new(() => []);

    /// <summary>Counts one more accepted drop of the kind, and returns the new count.</summary>
    public static int Add(FoodsEnum kind) => Counts.Value[kind] = Of(kind) + 1;

    public static int Of(FoodsEnum kind) => Counts.Value.GetValueOrDefault(kind);

    public static void Reset(FoodsEnum kind) => Counts.Value.Remove(kind);

    public static void ResetAll() => Counts.Value.Clear();

    /// <summary>The toppings and the cheese: their counts belong to the pizza in progress.</summary>
    public static bool BelongsToPizza(FoodsEnum kind) => kind is >= FoodsEnum.HuoLongGuo and <= FoodsEnum.ZhiShi;

    public static void ResetPizza()
    {
        foreach (var kind in Counts.Value.Keys.Where(BelongsToPizza).ToList()) Reset(kind);
    }
}
