/*
 * Fills generic records when it starts and logs the two Water values, a text and the number 100;
 * the other three records are discarded.
 */
using Orvix.Engine;

/// <summary>Fills generic records of one type.</summary>
public sealed class fanxing : Component
{
    protected override void Started()
    {
        var name = new Water<string> { info = "KuangQuanShui" };
        var temperature = new Water<int> { info = 100 };
        EngineLog.Info("水的名字: " + name.info + "   水的温度: " + temperature.info);
        _ = new TestChild1 { data = "KuangQuanShui" };
        _ = new Testchild2 { data = 100 };
        _ = new Son1 { data1 = "KuangQuanShui", data2 = 10 };
    }
}
