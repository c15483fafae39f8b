namespace Orvix.Shell;

/// <summary>Asks the shell screen around it to go back.</summary>
public sealed class BackButton : BroadcastButton
{
    protected override void Broadcast() => EventManager.Broadcast(TazuEventType.OnClickBackBtn, Node.Above<BaseUIView>());
}
