namespace Orvix.Shell;

/// <summary>Shows a game's exit button only where there is a menu to go back to.</summary>
public sealed class ExitGameButtonHandler : TazuMono
{
    protected override void OnAwake() => Node.Active = HotFixManager.instance.HasMenu;
}
