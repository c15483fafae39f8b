// Nested records whose JSON the records scene prints.

public sealed class QiuA
{
    public int id;
}

public sealed class QiuB
{
    static Dictionary<int, QiuA>? dictionary;

    public QiuA? a;

    /// <summary>
    /// Makes the dictionary at the first read and returns that same instance afterwards; being
    /// static, it is shared by all QiuB objects.
    /// </summary>
    public static Dictionary<int, QiuA> aDic => dictionary ??= [];
}

public sealed class QiuC
{
    public int id;

    public QiuC() { }

    public QiuC(int id) => this.id = id;
}

public sealed class QiuCGroup
{
    public QiuC? center;
    public List<QiuC> qius = [];
}
