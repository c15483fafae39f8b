/*
 * Makes two Water<T1, T2> records when it starts, one keyed by text and one by number, and
 * discards both.
 */
using Orvix.Engine;

/// <summary>Fills generic records of two types.</summary>
public sealed class fanxing2 : Component
{
    protected override void Started()
    {
        _ = new Water<string, WaterBase> { data = "20130610", info = new WaterBase { name = "KuangQuanShui", temperature = 20 } };
        _ = new Water<int, WaterBase> { data = 20130610, info = new WaterBase { name = "ChunJingShui", temperature = 20 } };
    }
}
