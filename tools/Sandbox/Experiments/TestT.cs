using Orvix.Engine;
using Orvix.Shell;

/// <summary>Ten draws that leave 5 out, and a comparison of roles of any two kinds.</summary>
public sealed class TestT : Component
{
    public static bool CompareLevel<T1, T2>(T1 t1, T2 t2) where T1 : IRole where T2 : IRole => t1.level >= t2.level;

    public void Test()
    {
        var (npc, player, monster) = (new MyNPC { level = 1 }, new MyPlayer { level = 2 }, new MyMonster { level = 3 });
        CompareLevel(npc, player);
        CompareLevel(npc, monster);
        CompareLevel(player, monster);
    }

    protected override void Started()
    {
        var numbers = Enumerable.Range(0, 10).ToList();
        for (var i = 0; i < 10; i++) EngineLog.Info(numbers.GetRandomItem(5));
    }
}
