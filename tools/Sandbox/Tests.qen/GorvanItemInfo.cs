namespace Tests.qen;

/// <summary>One house of the rabbit-house prototype: its slot, and whether a rabbit is in it.</summary>
public sealed class GorvanItemInfo
{
    public int index = -1;
    public bool hasTarget;

    public GorvanItemInfo(int index, bool hasTarget) => (this.index, this.hasTarget) = (index, hasTarget);

    public string des => hasTarget ? "有" : "无";
}
