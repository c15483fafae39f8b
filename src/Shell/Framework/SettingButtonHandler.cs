namespace Orvix.Shell;

/// <summary>Shows a game's settings button only where there is no menu, in place of the exit button.</summary>
public sealed class SettingButtonHandler : TazuMono
{
    protected override void OnAwake() => Node.Active = !HotFixManager.instance.HasMenu;
}
