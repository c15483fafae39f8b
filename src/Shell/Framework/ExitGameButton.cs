namespace Orvix.Shell;

/// <summary>Leaves the game for the menu.</summary>
public sealed class ExitGameButton : BroadcastButton
{
    protected override void Broadcast() => EventManager.Broadcast(TazuEventType.OnClickExitGameBtn);
}
