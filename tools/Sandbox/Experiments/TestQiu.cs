using Orvix.Engine;

/// <summary>Prints ten groups of four balls around a centre.</summary>
public sealed class TestQiu : Component
{
    public List<QiuCGroup> qius = [];

    protected override void Created()
    {
        for (var i = 0; i < 10; i++)
        {
            qius.Add(new QiuCGroup { center = new QiuC(i), qius = [new QiuC(i), new QiuC(i + 1), new QiuC(i + 2), new QiuC(i + 3)] });
        }
        EngineLog.Info(Json.Write(qius));
    }
}
