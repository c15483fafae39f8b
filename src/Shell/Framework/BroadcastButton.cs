namespace Orvix.Shell;

/// <summary>Turns a click on the first button on or below its node into an event of the bus.</summary>
public abstract class BroadcastButton : TazuMono
{
    public Button? button => field = field.OrNull() ?? Node.Below<Button>();

    protected override void OnAwake() => button?.Clicked += Broadcast;

    protected abstract void Broadcast();
}
