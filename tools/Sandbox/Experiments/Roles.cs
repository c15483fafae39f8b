// Roles that can be compared by level, for the generic comparison of TestT.

public interface IRole
{
    int level { get; set; }
}

public sealed class MyPlayer : IRole
{
    public int level { get; set; }
}

public sealed class MyNPC : IRole
{
    public int level { get; set; }
}

public sealed class MyMonster : IRole
{
    public int level { get; set; }
}
