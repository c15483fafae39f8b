namespace Orvix.Games.Dapplo;

/// <summary>Something that goes on a pizza: while it is held, it notes the mould section that it touches.</summary>
public abstract class SectionFood : DapploFood, ITriggerEnter, ITriggerExit
{
    /// <summary>The section that it touched last; not cleared when it leaves.</summary>
    public PisaMengBan? pisaMengBan;

    /// <summary>Meets the mould sections; on only while it is held.</summary>
    public required Collider trigger;

    public void OnTriggerEnter(Collider other)
    {
        EngineLog.Info(other.Node.Name);
        if (other.Node.Get<PisaMengBan>() is { } section)
        {
            EngineLog.Info("赋值！！");
            pisaMengBan = section;
        }
        else EngineLog.Info("NULL;;;;");
    }

    public void OnTriggerExit(Collider other) => EngineLog.Info("离开！！");

    public override void OnPointerDownEvent()
    {
        base.OnPointerDownEvent();
        Sense(trigger, true);
    }

    /// <summary>Brings the contacts up to date before a release is judged: the last move may have come in this very frame.</summary>
    protected void SenseRelease() => Sense(trigger, false);
}
