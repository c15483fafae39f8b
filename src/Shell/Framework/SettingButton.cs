namespace Orvix.Shell;

/// <summary>Asks for the settings, which lie behind the parental gate.</summary>
public sealed class SettingButton : BroadcastButton
{
    protected override void Broadcast() => EventManager.Broadcast(TazuEventType.OnClickSettingBtn);
}
